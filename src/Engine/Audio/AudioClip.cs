namespace Stalwen.Engine.Audio;

/// <summary>A sound made by code from tones and noise. Its samples are generated the first time a device needs them.</summary>
public sealed class AudioClip : IAsset
{
    public const int DefaultSampleRate = 22050;

    public AudioClip(string name, params ClipTone[] tones)
    {
        Name = name;
        Tones = tones;
        var end = 0f;
        foreach (var tone in tones)
        {
            if (!float.IsFinite(tone.Start) || !float.IsFinite(tone.Duration) || tone.Start < 0f || tone.Duration <= 0f)
            {
                throw new ArgumentException($"Clip '{name}' has a tone with a bad start ({tone.Start}) or duration ({tone.Duration}).", nameof(tones));
            }

            end = MathF.Max(end, tone.Start + tone.Duration);
        }

        Length = end;
    }

    public string Name { get; }

    public IReadOnlyList<ClipTone> Tones { get; }

    /// <summary>Seconds from the first sample to the last.</summary>
    public float Length { get; }

    /// <summary>The backend's handle for the loaded sound; -1 until it has been loaded.</summary>
    public int DeviceHandle { get; set; } = -1;

    /// <summary>Mono 16-bit samples at <paramref name="sampleRate"/> per second.</summary>
    public short[] GenerateSamples(int sampleRate = DefaultSampleRate) => ClipSynthesizer.Render(this, sampleRate);

    public override string ToString() => $"AudioClip '{Name}' {Length:0.###} s";
}
