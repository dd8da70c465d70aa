/*
 * Declares the game's clips as static fields, from single ClipTone sweeps or from rows of notes
 * laid out by the helpers in Tune. Callers use a field directly, as RunSounds does for the music,
 * boss warning and victory, or ask OfPickup, which maps a drop type to one of these clips and
 * gives null for types it doesn't list. All reads the fields and DuoSounds.All when the class
 * initialises, so it must stay below the clips, and a new clip has to be added to it by hand.
 */
using Stalwen.Engine.Audio;
using static Stalwen.Content.Audio.Tune;

namespace Stalwen.Content.Audio;

/// <summary>
/// Every sound of the game, made by code from tones and noise when first played: the home and run
/// music as short loops, and the effects of fighting, picking up, levelling and the result screens.
/// </summary>
public static class SoundBank
{
    /// <summary>
    /// Seconds per step, shared by both music loops: 16 steps of 0.18 make 2.88 seconds. Changing
    /// it alters the tempo of both without putting their rows out of line.
    /// </summary>
    private const float Step = 0.18f;

    /// <summary>
    /// The rows must end together for the loop to join cleanly: 8 bass notes at twice the step, 16
    /// melody notes and 16 hat flags each fill 2.88 seconds. Adding a note to one row means
    /// lengthening the others to match.
    /// </summary>
    public static readonly AudioClip HomeMusic = new("music_home",
    [
        .. Row(Waveform.Triangle, Step * 2, 0.32f, 0.95f, -24, -17, -20, -15, -24, -17, -19, -12),
        .. Row(Waveform.Sine, Step, 0.16f, 0.8f, 0, 4, 7, 4, 3, 7, 10, 7, 0, 4, 7, 12, 10, 7, 5, 4),
        .. Hats(Step, 0.05f, true, false, true, false, true, false, true, true, true, false, true, false, true, false, true, true),
    ]);

    /// <summary>
    /// Each of the three rows has 16 entries. A Rest is silent but still takes its step, so
    /// removing one would pull the later notes forward against the bass. RunSounds gives this clip
    /// to the normal, endless and world boss modes alike.
    /// </summary>
    public static readonly AudioClip RunMusic = new("music_run",
    [
        .. Row(Waveform.Saw, Step, 0.14f, 0.7f, -24, -24, -12, -24, -22, -22, -10, -22, -20, -20, -8, -20, -17, -17, -5, -19),
        .. Row(Waveform.Square, Step, 0.06f, 0.6f, 3, Rest, 7, 3, 5, Rest, 10, 5, 7, Rest, 12, 7, 10, 8, 7, 5),
        .. Hats(Step, 0.07f, true, true, true, true, true, true, true, true, true, true, true, true, true, true, true, true),
    ]);

    /// <summary>
    /// A noise burst with a quieter falling tone under it, over within 0.06 seconds, so quick blows
    /// stay separate.
    /// </summary>
    public static readonly AudioClip Hit = new("hit",
        new ClipTone(Waveform.Noise, 1800f, 600f, 0f, 0.06f) { Volume = 0.35f, Attack = 0.001f },
        new ClipTone(Waveform.Square, 220f, 110f, 0f, 0.05f) { Volume = 0.12f, Attack = 0.001f });

    public static readonly AudioClip HeroHurt = new("hero_hurt",
        new ClipTone(Waveform.Saw, 300f, 120f, 0f, 0.16f) { Volume = 0.3f, Attack = 0.002f });

    /// <summary>
    /// The noise gives the splintering and the sine, falling from 140 to 60, the thump beneath it.
    /// </summary>
    public static readonly AudioClip BarrelBreak = new("barrel_break",
        new ClipTone(Waveform.Noise, 900f, 200f, 0f, 0.22f) { Volume = 0.45f, Attack = 0.001f },
        new ClipTone(Waveform.Sine, 140f, 60f, 0f, 0.18f) { Volume = 0.4f, Attack = 0.001f });

    /// <summary>
    /// The attack of 0.02 is a sixth of the clip, which makes it a swish; the 0.001 used for Hit
    /// would turn it into a knock.
    /// </summary>
    public static readonly AudioClip Slash = new("slash",
        new ClipTone(Waveform.Noise, 3000f, 800f, 0f, 0.12f) { Volume = 0.3f, Attack = 0.02f });

    public static readonly AudioClip Arrow = new("arrow",
        new ClipTone(Waveform.Sine, 700f, 1300f, 0f, 0.09f) { Volume = 0.22f, Attack = 0.004f },
        new ClipTone(Waveform.Noise, 5000f, 5000f, 0f, 0.05f) { Volume = 0.1f });

    public static readonly AudioClip Kunai = new("kunai",
        new ClipTone(Waveform.Square, 1200f, 1800f, 0f, 0.06f) { Volume = 0.12f, Attack = 0.002f });

    public static readonly AudioClip Throw = new("throw",
        new ClipTone(Waveform.Triangle, 500f, 300f, 0f, 0.12f) { Volume = 0.25f, Attack = 0.004f });

    /// <summary>
    /// The noise keeps its pitch while the saw drops from 90 to 40, so the crackle stays bright
    /// over a sinking rumble.
    /// </summary>
    public static readonly AudioClip Lightning = new("lightning",
        new ClipTone(Waveform.Noise, 4000f, 4000f, 0f, 0.3f) { Volume = 0.4f, Attack = 0.001f },
        new ClipTone(Waveform.Saw, 90f, 40f, 0f, 0.3f) { Volume = 0.25f, Attack = 0.001f });

    public static readonly AudioClip FireballLaunch = new("fireball",
        new ClipTone(Waveform.Noise, 1200f, 1200f, 0f, 0.18f) { Volume = 0.25f, Attack = 0.03f },
        new ClipTone(Waveform.Sine, 200f, 320f, 0f, 0.18f) { Volume = 0.2f });

    /// <summary>
    /// Also the sound of picking up a bomb, through OfPickup, so a change is heard there too.
    /// </summary>
    public static readonly AudioClip Explosion = new("explosion",
        new ClipTone(Waveform.Noise, 600f, 100f, 0f, 0.45f) { Volume = 0.55f, Attack = 0.001f },
        new ClipTone(Waveform.Sine, 90f, 35f, 0f, 0.4f) { Volume = 0.5f, Attack = 0.001f });

    /// <summary>
    /// Two notes in a row, not a chord: the second starts at 0.06, exactly where the first ends,
    /// and the clip lasts 0.18 seconds. Gold and diamonds share it.
    /// </summary>
    public static readonly AudioClip Coin = new("coin",
        new ClipTone(Waveform.Square, Frequency(19), Frequency(19), 0f, 0.06f) { Volume = 0.12f },
        new ClipTone(Waveform.Square, Frequency(24), Frequency(24), 0.06f, 0.12f) { Volume = 0.12f });

    /// <summary>
    /// OfPickup plays this for experience drops; at 0.05 seconds and volume 0.1 it is among the
    /// shortest and quietest clips here.
    /// </summary>
    public static readonly AudioClip Gem = new("gem",
        new ClipTone(Waveform.Sine, Frequency(24), Frequency(28), 0f, 0.05f) { Volume = 0.1f, Attack = 0.002f });

    public static readonly AudioClip Heal = new("heal",
        new ClipTone(Waveform.Sine, Frequency(7), Frequency(19), 0f, 0.3f) { Volume = 0.25f, Attack = 0.02f });

    /// <summary>
    /// The four notes take 4 x 0.07 = 0.28 seconds, which is where the held tone starts. If the
    /// row's step or length changes, that start time has to follow.
    /// </summary>
    public static readonly AudioClip LevelUp = new("level_up",
    [
        .. Row(Waveform.Square, 0.07f, 0.14f, 0.9f, 0, 4, 7, 12),
        new ClipTone(Waveform.Sine, Frequency(16), Frequency(16), 0.28f, 0.35f) { Volume = 0.25f },
    ]);

    /// <summary>
    /// OfPickup reuses this for magnets and both kinds of spin, so it isn't heard only when a
    /// choice opens.
    /// </summary>
    public static readonly AudioClip SkillChoiceOpen = new("skill_choice",
        new ClipTone(Waveform.Triangle, Frequency(12), Frequency(24), 0f, 0.25f) { Volume = 0.25f, Attack = 0.01f });

    /// <summary>
    /// The low drone lasts 1.4 seconds, the length of the four notes at 0.35 each, so it lies under
    /// the whole alarm.
    /// </summary>
    public static readonly AudioClip BossWarning = new("boss_warning",
    [
        .. Row(Waveform.Saw, 0.35f, 0.3f, 0.9f, -17, -12, -17, -12),
        new ClipTone(Waveform.Sine, 55f, 55f, 0f, 1.4f) { Volume = 0.35f, Attack = 0.05f },
    ]);

    /// <summary>
    /// Both rows have 7 entries, 0.98 seconds in all; the rests in the lower row hold its notes in
    /// place under the tune.
    /// </summary>
    public static readonly AudioClip Victory = new("victory",
    [
        .. Row(Waveform.Square, 0.14f, 0.16f, 0.85f, 0, 4, 7, 12, Rest, 7, 12),
        .. Row(Waveform.Triangle, 0.14f, 0.3f, 0.95f, -24, Rest, -17, Rest, Rest, -12, -12),
    ]);

    /// <summary>
    /// The falling saw enters at 0.9, together with the fourth and last note, and runs to 1.7, half
    /// a second past the end of the row.
    /// </summary>
    public static readonly AudioClip Defeat = new("defeat",
    [
        .. Row(Waveform.Triangle, 0.3f, 0.3f, 0.95f, 7, 5, 3, -2),
        new ClipTone(Waveform.Saw, 110f, 55f, 0.9f, 0.8f) { Volume = 0.2f },
    ]);

    public static readonly AudioClip UiClick = new("ui_click",
        new ClipTone(Waveform.Sine, 900f, 700f, 0f, 0.04f) { Volume = 0.25f, Attack = 0.001f });

    /// <summary>The sound of picking up a drop of <paramref name="type"/>, or none.</summary>
    public static AudioClip? OfPickup(Tarnwick.Run.Drops.DropItemType type) => type switch
    {
        Tarnwick.Run.Drops.DropItemType.Gold or Tarnwick.Run.Drops.DropItemType.Diamond => Coin,
        Tarnwick.Run.Drops.DropItemType.Exp => Gem,
        Tarnwick.Run.Drops.DropItemType.Food => Heal,
        Tarnwick.Run.Drops.DropItemType.Magnet => SkillChoiceOpen,
        Tarnwick.Run.Drops.DropItemType.Bomb => Explosion,
        Tarnwick.Run.Drops.DropItemType.Spin or Tarnwick.Run.Drops.DropItemType.CoinSpin => SkillChoiceOpen,
        _ => null,
    };

    /// <summary>Every clip, for checks and for the recording's look at which were heard.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
        [HomeMusic, RunMusic, Hit, HeroHurt, BarrelBreak, Slash, Arrow, Kunai, Throw, Lightning, FireballLaunch, Explosion, Coin, Gem, Heal, LevelUp, SkillChoiceOpen, BossWarning, Victory, Defeat, UiClick, .. DuoSounds.All];
}
