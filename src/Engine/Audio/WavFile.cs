/*
 * Writes the header and samples in one forward pass, with sizes computed from the sample count
 * beforehand, and leaves the stream open for its caller.
 */
using System.Text;

namespace Stalwen.Engine.Audio;

/// <summary>The plain WAV container: a RIFF header and 16-bit little-endian mono samples.</summary>
public static class WavFile
{
    public static void Write(Stream stream, IReadOnlyList<short> samples, int sampleRate)
    {
        var data = samples.Count * 2;
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of remaining header plus the samples, so 100
        // samples give 236.
        writer.Write(36 + data);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data);
        for (var i = 0; i < samples.Count; i++)
        {
            writer.Write(samples[i]);
        }
    }
}
