/*
 * Checks an audio device that mixes voices into an in-memory track of 16-bit samples, and the
 * writer that turns that track into a WAV stream. Each test plays the same quarter-second beep,
 * then calls Update with a stretch of time, which is what makes the track grow. Positions in the
 * track are therefore sample numbers, seconds times Rate, and loudness is measured over ranges of
 * them.
 */
using Stalwen.Engine.Audio;

namespace Stalwen.Engine.Tests.Audio;

public sealed class RecordingAudioDeviceTests
{
    private const int Rate = 8000;
    private static readonly AudioClip Beep = new("beep", new ClipTone(Waveform.Square, 440f, 440f, 0f, 0.25f) { ReleaseShare = 0f });

    private static float Loudness(IReadOnlyList<short> track, int from, int to)
    {
        var sum = 0.0;
        for (var i = from; i < to; i++)
        {
            // The cast to double comes before Abs because Math.Abs on a short throws for -32768.
            sum += Math.Abs((double)track[i]);
        }

        return (float)(sum / Math.Max(1, to - from) / short.MaxValue);
    }

    [Fact]
    public void A_one_shot_is_mixed_in_step_with_the_frames_and_then_silence_follows()
    {
        var device = new RecordingAudioDevice(Rate);
        var voice = device.Play(Beep, 1f, 1f, loop: false);

        device.Update(0.5f);

        Assert.Equal(Rate / 2, device.Track.Count);
        Assert.True(Loudness(device.Track, 0, Rate / 5) > 0.2f, "the beep is heard");
        // The beep lasts 0.25 s, 2000 samples at 8000 a second; the silent range starts two
        // samples later, at 2002.
        Assert.Equal(0f, Loudness(device.Track, (Rate / 4) + 2, Rate / 2));
        Assert.False(device.IsPlaying(voice));
    }

    [Fact]
    public void A_loop_goes_on_until_stopped_and_a_muted_voice_is_silent()
    {
        var device = new RecordingAudioDevice(Rate);
        var loop = device.Play(Beep, 1f, 1f, loop: true);
        var muted = device.Play(Beep, 0f, 1f, loop: true);

        device.Update(1f);
        // Samples 6000 to 8000 lie in the beep's fourth pass, which a voice played once would not
        // reach.
        Assert.True(Loudness(device.Track, (Rate * 3) / 4, Rate) > 0.2f, "the loop came round again");
        Assert.True(device.IsPlaying(muted));

        device.Stop(loop);
        device.Update(0.25f);
        Assert.Equal(0f, Loudness(device.Track, Rate, device.Track.Count));
    }

    [Fact]
    public void The_wav_file_carries_a_riff_header_and_every_sample()
    {
        var device = new RecordingAudioDevice(Rate);
        device.Play(Beep, 1f, 1f, loop: false);
        device.Update(0.1f);
        using var stream = new MemoryStream();

        WavFile.Write(stream, device.Track, Rate);

        var bytes = stream.ToArray();
        Assert.Equal(44 + (device.Track.Count * 2), bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
        Assert.Equal(Rate, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(device.Track.Count * 2, BitConverter.ToInt32(bytes, 40));
        // Samples take two bytes each after the 44-byte header, so sample 10 starts at byte 64.
        Assert.Equal(device.Track[10], BitConverter.ToInt16(bytes, 44 + 20));
    }
}
