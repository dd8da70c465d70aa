/*
 * Turns a clip's tone descriptions into 16-bit mono samples. Render sizes one float buffer for the
 * whole clip, AddTone adds each tone into it at its start offset, and only the finished sum is
 * limited and converted. Overlapping tones therefore mix in floating point, where the sum may pass
 * 1 without harm.
 */
namespace Stalwen.Engine.Audio;

/// <summary>Renders a clip's tones into samples, mixing them and limiting the sum so loud chords do not wrap round.</summary>
public static class ClipSynthesizer
{
    public static short[] Render(AudioClip clip, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1000);
        // A clip without tones has length 0 and still yields one silent sample.
        var count = Math.Max(1, (int)MathF.Ceiling(clip.Length * sampleRate));
        var mix = new float[count];
        foreach (var tone in clip.Tones)
        {
            AddTone(tone, mix, sampleRate);
        }

        var samples = new short[count];
        for (var i = 0; i < count; i++)
        {
            // A soft limiter: near-linear for quiet sounds, never past full scale.
            samples[i] = (short)(MathF.Tanh(mix[i]) * short.MaxValue);
        }

        return samples;
    }

    private static void AddTone(ClipTone tone, float[] mix, int sampleRate)
    {
        var first = (int)(tone.Start * sampleRate);
        var length = (int)(tone.Duration * sampleRate);
        var phase = 0.0;
        // Setting the lowest bit keeps the seed non-zero; the xor-shift steps below would turn
        // zero into zero for ever.
        var noise = (uint)(tone.StartFrequency * 7919f) | 1u;
        var releaseStart = 1f - Math.Clamp(tone.ReleaseShare, 0f, 1f);
        for (var i = 0; i < length && first + i < mix.Length; i++)
        {
            var t = i / (float)length;
            var frequency = tone.StartFrequency + ((tone.EndFrequency - tone.StartFrequency) * t);
            // Phase is accumulated in cycles rather than computed from time, so a gliding
            // frequency bends the wave without jumps; dropping the whole part keeps it within one
            // cycle.
            phase += frequency / sampleRate;
            phase -= Math.Floor(phase);
            var p = (float)phase;
            float value;
            switch (tone.Waveform)
            {
                case Waveform.Square: value = p < 0.5f ? 1f : -1f; break;
                case Waveform.Triangle: value = (4f * MathF.Abs(p - 0.5f)) - 1f; break;
                case Waveform.Saw: value = (2f * p) - 1f; break;
                case Waveform.Noise:
                    noise ^= noise << 13;
                    noise ^= noise >> 17;
                    noise ^= noise << 5;
                    value = ((noise & 0xFFFF) / 32767.5f) - 1f;
                    break;
                default: value = MathF.Sin(p * MathF.Tau); break;
            }

            var seconds = i / (float)sampleRate;
            var envelope = tone.Attack > 0f ? MathF.Min(seconds / tone.Attack, 1f) : 1f;
            if (t > releaseStart && releaseStart < 1f)
            {
                // Fades linearly to the end: with a ReleaseShare of 0.6 the release starts at t =
                // 0.4, so t = 0.7 gives 1 - 0.3 / 0.6 = 0.5.
                envelope *= 1f - ((t - releaseStart) / (1f - releaseStart));
            }

            mix[first + i] += value * envelope * tone.Volume;
        }
    }
}
