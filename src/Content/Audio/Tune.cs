using Stalwen.Engine.Audio;

namespace Stalwen.Content.Audio;

/// <summary>
/// Short looping patterns for music: a row of steps, each a note number (semitones from A4, or
/// <see cref="Rest"/>), played on one waveform at a tempo. Several rows make one clip that loops.
/// </summary>
public static class Tune
{
    public const int Rest = int.MinValue;

    public static float Frequency(int note) => 440f * MathF.Pow(2f, note / 12f);

    /// <summary>The tones of one row: every step a note held for <paramref name="hold"/> of the step.</summary>
    public static IEnumerable<ClipTone> Row(Waveform waveform, float stepSeconds, float volume, float hold, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            if (notes[i] == Rest)
            {
                continue;
            }

            var f = Frequency(notes[i]);
            yield return new ClipTone(waveform, f, f, i * stepSeconds, stepSeconds * hold) { Volume = volume, Attack = 0.01f, ReleaseShare = 0.5f };
        }
    }

    /// <summary>A soft noise tick on every step that is not a rest: the hats of a pattern.</summary>
    public static IEnumerable<ClipTone> Hats(float stepSeconds, float volume, params bool[] steps)
    {
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i])
            {
                yield return new ClipTone(Waveform.Noise, 6000f, 6000f, i * stepSeconds, 0.04f) { Volume = volume, Attack = 0.001f, ReleaseShare = 0.9f };
            }
        }
    }
}
