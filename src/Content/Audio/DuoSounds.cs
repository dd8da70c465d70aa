/*
 * Defines each duo skill's clip as a few overlapping tones, given as start pitch, end pitch, start
 * time and length in seconds. The clips are static fields gathered in All, which SoundBank.All
 * takes in whole, so a new duo clip has to be added to All here to be seen there.
 */
using Stalwen.Engine.Audio;

namespace Stalwen.Content.Audio;

/// <summary>
/// The duo skills' sounds, made by code like the rest: each mixes something of its two halves (a
/// dart's whistle with a bolt's crackle, a fireball's roar with a bomb's thud) so a duo is heard as
/// its recipe.
/// </summary>
public static class DuoSounds
{
    /// <summary>
    /// The crackle enters at 0.03, while the rising whistle still sounds until 0.08, and runs on to
    /// 0.17, so the two are heard as one throw.
    /// </summary>
    public static readonly AudioClip ThunderDarts = new("duo_thunder_darts",
        new ClipTone(Waveform.Sine, 900f, 1500f, 0f, 0.08f) { Volume = 0.2f, Attack = 0.003f },
        new ClipTone(Waveform.Noise, 5000f, 3000f, 0.03f, 0.14f) { Volume = 0.22f, Attack = 0.001f });

    /// <summary>
    /// The noise takes 0.04 to reach full strength, so the launch swells as a roar instead of
    /// cracking like the blast.
    /// </summary>
    public static readonly AudioClip MeteorLaunch = new("duo_meteor_launch",
        new ClipTone(Waveform.Noise, 900f, 500f, 0f, 0.26f) { Volume = 0.3f, Attack = 0.04f },
        new ClipTone(Waveform.Saw, 160f, 90f, 0f, 0.26f) { Volume = 0.15f });

    /// <summary>
    /// Lower and slightly longer than SoundBank.Explosion (noise 500 to 80 over 0.5, against 600 to
    /// 100 over 0.45), which keeps the two apart by ear.
    /// </summary>
    public static readonly AudioClip MeteorBlast = new("duo_meteor_blast",
        new ClipTone(Waveform.Noise, 500f, 80f, 0f, 0.5f) { Volume = 0.55f, Attack = 0.001f },
        new ClipTone(Waveform.Sine, 70f, 30f, 0f, 0.45f) { Volume = 0.5f, Attack = 0.001f });

    /// <summary>
    /// The steady 2400 tone starts at 0.05 and rings until 0.25, twice as long as the sweep,
    /// leaving an icy tail.
    /// </summary>
    public static readonly AudioClip FrostBlades = new("duo_frost_blades",
        new ClipTone(Waveform.Triangle, 1600f, 2200f, 0f, 0.12f) { Volume = 0.18f, Attack = 0.002f },
        new ClipTone(Waveform.Sine, 2400f, 2400f, 0.05f, 0.2f) { Volume = 0.1f, Attack = 0.002f });

    public static readonly AudioClip SpearStorm = new("duo_spear_storm",
        new ClipTone(Waveform.Noise, 2600f, 900f, 0f, 0.1f) { Volume = 0.3f, Attack = 0.001f },
        new ClipTone(Waveform.Square, 330f, 220f, 0f, 0.08f) { Volume = 0.1f, Attack = 0.001f });

    /// <summary>
    /// The axe's tone peaks after 0.004 and the fire's noise after 0.02, so the throw is heard
    /// first.
    /// </summary>
    public static readonly AudioClip BlazingAxes = new("duo_blazing_axes",
        new ClipTone(Waveform.Noise, 1400f, 700f, 0f, 0.2f) { Volume = 0.28f, Attack = 0.02f },
        new ClipTone(Waveform.Triangle, 260f, 180f, 0f, 0.16f) { Volume = 0.22f, Attack = 0.004f });

    /// <summary>
    /// The square tone is a zap over the first 0.06 only; the noise and the low saw carry the
    /// thunder to about 0.4.
    /// </summary>
    public static readonly AudioClip Thunderstorm = new("duo_thunderstorm",
        new ClipTone(Waveform.Noise, 3500f, 1500f, 0f, 0.4f) { Volume = 0.45f, Attack = 0.001f },
        new ClipTone(Waveform.Saw, 70f, 35f, 0f, 0.42f) { Volume = 0.3f, Attack = 0.001f },
        new ClipTone(Waveform.Square, 700f, 1100f, 0f, 0.06f) { Volume = 0.08f, Attack = 0.001f });

    /// <summary>
    /// Must stay below the clips: initialisers run in textual order, and a clip declared later
    /// would be null in this list.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> All = [ThunderDarts, MeteorLaunch, MeteorBlast, FrostBlades, SpearStorm, BlazingAxes, Thunderstorm];
}
