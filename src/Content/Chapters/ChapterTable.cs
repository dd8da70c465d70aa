/*
 * Builds Main, the single ordered list of main chapters, by joining the five definitions written
 * out here with those of LaterChapters, which reads nothing back from this class. Position carries
 * meaning: ChapterReachedSave takes chapter number n from index n - 1 and counts everything before
 * it as won, so inserting or reordering a chapter shifts what each number means. Static fields
 * initialise from top to bottom, so the shared spawn rules must stay above FirstFive, and
 * FirstFive above Main. If a rule moved below, the steps would hold null in its place without a
 * compile error.
 */
using static Tarnwick.Run.Chapters.Timeline.EnemySpawnType;

namespace Stalwen.Content.Chapters;

/// <summary>
/// The main chapters. Each builds up the same way: a quiet start of slow chasers, then rings and
/// flocks, an elite every couple of minutes, the crowd at its thickest in the last two minutes, and
/// the boss at the end. The first (boss at 10:00 of run clock) is the one a new player wins; the
/// second (12:00) and third (15:00, with a boss half way, the last fought fenced in among traps) hit
/// harder and come thicker; the fourth (15:00) sends a boss every five minutes, the fifth (16:00) one every four, its first two
/// the fourth's (the granite titan and the marsh toad, twice their HP and sooner, were the wall of a
/// first day there; they come in chapters 7 and 8, as the sixth's bosses grow from the fourth's). A win pays gems, gold and one random item of the chapter's tier.
/// The first five are fought on the meadow; chapters 6 to 10 (<see cref="LaterChapters"/>) go on from there.
/// </summary>
public static class ChapterTable
{
    /// <summary>
    /// Passed as a step's or rule's Count to leave the number of spawned enemies open, so a step is
    /// held back by its Max alive instead: the first step of chapter_1 keeps up to 12 slimes on the
    /// field with no total set. The elite rule below passes 1 in the same position, which is what
    /// makes it a single enemy and not a stream. Being a constant, it is exempt from the
    /// top-to-bottom order that the static fields here depend on.
    /// </summary>
    private const int All = EnemySpawnConfig.Unlimited;

    /// <summary>The one elite a step brings along.</summary>
    private static readonly SpawnRule Elite = new(EnemySpawnType.Random, 1, [("knight_elite", 1f)]);

    /// <summary>A second stream of chasers beside a step's own, for the thick crowd before a boss.</summary>
    private static readonly SpawnRule Trickle = new(EnemySpawnType.Random, All, [("slime", 0.5f), ("ghoul", 0.5f)]);

    /// <summary>
    /// Keep each chapter's steps in ascending time with a boss step last:
    /// ChapterDefinition.FinalBoss takes the last boss step, so chapter_3 gives tide_raider (900)
    /// and not frost_miner (480), and ChapterReachedSave stores the last step's time as the play
    /// time. The last milestone falls on that same second. Weights in a step add up to 1. No
    /// chapter here sets EnemyCap, so each Max must stay within RunEnemyCap, 220; the highest is
    /// 124. Ids are save key prefixes and are matched by the challenge and onboarding tables, so
    /// renaming one loses its progress.
    /// </summary>
    private static readonly ChapterDefinition[] FirstFive =
    [
        new(
            "chapter_1",
            "Mossy Meadow",
            BaseExp: 6f,
            ExpIncs: [(1, 3f), (6, 5f), (15, 8f)],
            MulHp: 0.75f,
            MulAtk: 0.6f,
            Steps:
            [
                new(0f, 12, EnemySpawnType.Random, All, [("slime", 1f)]),
                new(30f, 16, EnemySpawnType.Random, All, [("slime", 0.8f), ("ghoul", 0.2f)]),
                new(70f, 20, Wave, All, [("slime", 0.6f), ("bat", 0.4f)]),
                new(110f, 24, EnemySpawnType.Random, All, [("slime", 0.5f), ("ghoul", 0.35f), ("imp", 0.15f)]),
                new(150f, 28, EnemySpawnType.Random, All, [("ghoul", 0.5f), ("slime", 0.3f), ("imp", 0.2f)]),
                new(200f, 32, Wave, All, [("slime", 0.6f), ("ghoul", 0.3f), ("bat", 0.1f)]),
                new(240f, 36, EnemySpawnType.Random, All, [("ghoul", 0.5f), ("slime", 0.3f), ("imp", 0.2f)]) { Also = [Elite] },
                new(290f, 40, EnemySpawnType.Random, All, [("slime", 0.5f), ("bat", 0.3f), ("beetle", 0.2f)]),
                new(330f, 44, EnemySpawnType.Random, All, [("ghoul", 0.4f), ("beetle", 0.4f), ("imp", 0.2f)]) { Also = [Elite] },
                new(380f, 48, Flock, All, [("bat", 1f)]) { Also = [new(EnemySpawnType.Random, All, [("ghoul", 0.5f), ("beetle", 0.5f)])] },
                new(420f, 52, EnemySpawnType.Random, All, [("beetle", 0.4f), ("ghoul", 0.3f), ("imp", 0.3f)]) { Also = [Trickle] },
                new(470f, 60, Wave, All, [("slime", 0.4f), ("bat", 0.3f), ("ghoul", 0.3f)]) { Also = [Elite, Trickle] },
                new(520f, 70, EnemySpawnType.Random, All, [("ghoul", 0.3f), ("beetle", 0.4f), ("imp", 0.3f)]) { Also = [Trickle, Trickle] },
                new(560f, 80, Flock, All, [("bat", 1f)]) { Also = [new(EnemySpawnType.Random, All, [("beetle", 0.5f), ("ghoul", 0.5f)]), Trickle, Trickle] },
                new(600f, 40, Boss, All, [("moss_golem", 1f)]),
            ],
            WinGems: 30,
            WinGold: 500,
            AgainGold: 150) { WinItemTier = TierType.Uncommon, Map = ChapterMaps.Meadow, Milestones = [new(120, 5, 100), new(300, 10, 200), new(600, 20, 300)] },
        new(
            "chapter_2",
            "Ember Fields",
            BaseExp: 8f,
            ExpIncs: [(1, 4f), (8, 7f), (18, 10f)],
            MulHp: 1.8f,
            MulAtk: 1.5f,
            Steps:
            [
                new(0f, 16, EnemySpawnType.Random, All, [("ghoul", 0.7f), ("imp", 0.3f)]),
                new(45f, 26, Wave, All, [("imp", 0.4f), ("bat", 0.6f)]),
                new(100f, 34, EnemySpawnType.Random, All, [("beetle", 0.5f), ("imp", 0.4f), ("brute", 0.1f)]),
                new(160f, 42, Flock, All, [("bat", 0.5f), ("wisp", 0.5f)]) { Also = [Elite, new(EnemySpawnType.Random, All, [("ghoul", 0.6f), ("imp", 0.4f)])] },
                new(220f, 50, EnemySpawnType.Random, All, [("brute", 0.2f), ("beetle", 0.5f), ("imp", 0.3f)]),
                new(290f, 58, Wave, All, [("imp", 0.5f), ("wisp", 0.5f)]) { Also = [Elite] },
                new(360f, 66, EnemySpawnType.Random, All, [("brute", 0.3f), ("beetle", 0.4f), ("imp", 0.3f)]),
                new(430f, 74, Flock, All, [("wisp", 1f)]) { Also = [Elite, new(EnemySpawnType.Random, All, [("brute", 0.4f), ("imp", 0.6f)])] },
                new(500f, 84, EnemySpawnType.Random, All, [("brute", 0.35f), ("beetle", 0.35f), ("imp", 0.3f)]),
                new(570f, 95, Wave, All, [("imp", 0.4f), ("wisp", 0.3f), ("brute", 0.3f)]) { Also = [Elite] },
                new(640f, 105, EnemySpawnType.Random, All, [("brute", 0.4f), ("imp", 0.4f), ("beetle", 0.2f)]) { Also = [Elite] },
                new(720f, 60, Boss, All, [("ember_troll", 1f)]),
            ],
            WinGems: 40,
            WinGold: 800,
            AgainGold: 220) { WinItemTier = TierType.Rare, Map = ChapterMaps.Meadow, Milestones = [new(180, 8, 150), new(360, 15, 300), new(720, 25, 450)] },
        new(
            "chapter_3",
            "Hollow Crags",
            BaseExp: 10f,
            ExpIncs: [(1, 5f), (10, 9f), (20, 12f)],
            MulHp: 3f,
            MulAtk: 2.2f,
            Steps:
            [
                new(0f, 20, EnemySpawnType.Random, All, [("beetle", 0.5f), ("imp", 0.5f)]),
                new(60f, 32, Wave, All, [("wisp", 0.5f), ("ghoul", 0.5f)]),
                new(130f, 44, EnemySpawnType.Random, All, [("brute", 0.3f), ("beetle", 0.5f), ("imp", 0.2f)]) { Also = [Elite] },
                new(210f, 54, Flock, All, [("bat", 0.4f), ("wisp", 0.6f)]) { Also = [new(EnemySpawnType.Random, All, [("beetle", 0.5f), ("imp", 0.5f)])] },
                new(290f, 64, EnemySpawnType.Random, All, [("brute", 0.4f), ("imp", 0.6f)]) { Also = [Elite] },
                new(380f, 74, Wave, All, [("imp", 0.5f), ("wisp", 0.5f)]) { Also = [Elite] },
                new(480f, 50, Boss, All, [("frost_miner", 1f)]),
                new(500f, 84, EnemySpawnType.Random, All, [("brute", 0.5f), ("wisp", 0.5f)]),
                new(580f, 94, Flock, All, [("wisp", 1f)]) { Also = [Elite, new(EnemySpawnType.Random, All, [("brute", 0.5f), ("imp", 0.5f)])] },
                new(660f, 104, EnemySpawnType.Random, All, [("brute", 0.4f), ("beetle", 0.3f), ("imp", 0.3f)]) { Also = [Elite] },
                new(740f, 114, Wave, All, [("imp", 0.4f), ("wisp", 0.3f), ("brute", 0.3f)]) { Also = [Elite] },
                new(820f, 124, EnemySpawnType.Random, All, [("brute", 0.5f), ("imp", 0.5f)]) { Also = [Elite, Elite] },
                new(900f, 80, Boss, All, [("tide_raider", 1f)]) { Fenced = true },
            ],
            WinGems: 50,
            WinGold: 1200,
            AgainGold: 300) { WinItemTier = TierType.Epic, Map = ChapterMaps.Meadow, Milestones = [new(240, 10, 200), new(480, 20, 400), new(900, 30, 600)] },
        new(
            "chapter_4",
            "Ashen Reach",
            BaseExp: 12f,
            ExpIncs: [(1, 6f), (10, 10f), (20, 14f)],
            MulHp: 4.2f,
            MulAtk: 2.9f,
            Steps:
            [
                new(0f, 24, EnemySpawnType.Random, All, [("imp", 0.5f), ("beetle", 0.5f)]),
                new(60f, 36, Wave, All, [("wisp", 0.6f), ("bat", 0.4f)]),
                new(140f, 48, EnemySpawnType.Random, All, [("brute", 0.4f), ("imp", 0.6f)]) { Also = [Elite] },
                new(220f, 58, Flock, All, [("wisp", 1f)]) { Also = [new(EnemySpawnType.Random, All, [("brute", 0.5f), ("beetle", 0.5f)])] },
                new(300f, 50, Boss, All, [("iron_brigand", 1f)]),
                new(320f, 70, EnemySpawnType.Random, All, [("brute", 0.5f), ("wisp", 0.5f)]) { Also = [Elite] },
                new(420f, 80, Wave, All, [("imp", 0.5f), ("wisp", 0.5f)]) { Also = [Elite] },
                new(520f, 90, EnemySpawnType.Random, All, [("brute", 0.4f), ("beetle", 0.3f), ("imp", 0.3f)]) { Also = [Elite] },
                new(600f, 60, Boss, All, [("thorn_wyrm", 1f)]),
                new(620f, 100, Flock, All, [("wisp", 1f)]) { Also = [Elite, new(EnemySpawnType.Random, All, [("brute", 0.5f), ("imp", 0.5f)])] },
                new(720f, 112, Wave, All, [("imp", 0.4f), ("wisp", 0.3f), ("brute", 0.3f)]) { Also = [Elite] },
                new(810f, 124, EnemySpawnType.Random, All, [("brute", 0.5f), ("imp", 0.5f)]) { Also = [Elite, Elite] },
                new(900f, 80, Boss, All, [("prism_warden", 1f)]),
            ],
            WinGems: 60,
            WinGold: 1600,
            AgainGold: 380) { WinItemTier = TierType.Epic, Map = ChapterMaps.Meadow, Milestones = [new(300, 12, 250), new(600, 24, 500), new(900, 36, 750)] },
        new(
            "chapter_5",
            "Hollow Wilds",
            BaseExp: 14f,
            ExpIncs: [(1, 7f), (10, 11f), (20, 15f)],
            MulHp: 5f,
            MulAtk: 3.4f,
            Steps:
            [
                new(0f, 28, EnemySpawnType.Random, All, [("imp", 0.5f), ("beetle", 0.5f)]),
                new(60f, 40, Wave, All, [("wisp", 0.6f), ("bat", 0.4f)]),
                new(150f, 52, EnemySpawnType.Random, All, [("brute", 0.4f), ("imp", 0.6f)]) { Also = [Elite] },
                new(240f, 50, Boss, All, [("iron_brigand", 1f)]),
                new(270f, 64, Flock, All, [("wisp", 1f)]) { Also = [new(EnemySpawnType.Random, All, [("brute", 0.5f), ("beetle", 0.5f)])] },
                new(380f, 76, EnemySpawnType.Random, All, [("brute", 0.5f), ("wisp", 0.5f)]) { Also = [Elite] },
                new(480f, 60, Boss, All, [("thorn_wyrm", 1f)]),
                new(510f, 90, Wave, All, [("imp", 0.5f), ("wisp", 0.5f)]) { Also = [Elite] },
                new(620f, 100, EnemySpawnType.Random, All, [("brute", 0.4f), ("beetle", 0.3f), ("imp", 0.3f)]) { Also = [Elite] },
                new(720f, 70, Boss, All, [("cave_spider", 1f)]) { Hazards = true },
                new(750f, 110, Flock, All, [("wisp", 1f)]) { Also = [Elite, new(EnemySpawnType.Random, All, [("brute", 0.5f), ("imp", 0.5f)])] },
                new(860f, 124, EnemySpawnType.Random, All, [("brute", 0.5f), ("imp", 0.5f)]) { Also = [Elite, Elite] },
                new(960f, 80, Boss, All, [("thunder_squirrel", 1f)]),
            ],
            WinGems: 70,
            WinGold: 2000,
            AgainGold: 450) { WinItemTier = TierType.Epic, Map = ChapterMaps.Meadow, Milestones = [new(240, 14, 300), new(480, 28, 600), new(960, 42, 900)] },
    ];

    /// <summary>Every main chapter in play order (declared after the first five, which it reads as it starts).</summary>
    public static readonly ChapterDefinition[] Main = [.. FirstFive, .. LaterChapters.Chapters];
}
