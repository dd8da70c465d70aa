using Tarnwick.Run.Chapters;
using static Tarnwick.Run.Chapters.EnemySpawnType;


namespace Stalwen.Content.Chapters;

/// <summary>
/// The main chapters. The first is short (its boss at 2:30 of run clock) so that a first run, and the
/// headless playthrough, end in a few minutes; the later ones build up for longer and hit harder.
/// </summary>
public static class ChapterTable
{
    private const int All = EnemySpawnConfig.Unlimited;

    public static readonly ChapterDefinition[] Main =
    [
        new(
            "chapter_1",
            "Mossy Meadow",
            BaseExp: 6f,
            ExpIncs: [(1, 3f), (6, 5f)],
            MulHp: 1f,
            MulAtk: 1f,
            Steps:
            [
                new(0f, 24, EnemySpawnType.Random, All, [("slime", 1f)]),
                new(25f, 34, EnemySpawnType.Random, All, [("slime", 0.7f), ("ghoul", 0.3f)]),
                new(50f, 40, Wave, All, [("slime", 0.6f), ("bat", 0.4f)]),
                new(75f, 46, EnemySpawnType.Random, All, [("slime", 0.4f), ("ghoul", 0.4f), ("beetle", 0.2f)]),
                new(100f, 50, Flock, All, [("bat", 1f)]),
                new(115f, 55, EnemySpawnType.Random, All, [("ghoul", 0.5f), ("beetle", 0.4f), ("knight_elite", 0.02f)]),
                new(150f, 60, Boss, All, [("moss_golem", 1f)]),
            ],
            WinGems: 30,
            WinGold: 500,
            AgainGold: 150),
        new(
            "chapter_2",
            "Ember Fields",
            BaseExp: 8f,
            ExpIncs: [(1, 4f), (8, 7f)],
            MulHp: 1.8f,
            MulAtk: 1.5f,
            Steps:
            [
                new(0f, 30, EnemySpawnType.Random, All, [("ghoul", 0.6f), ("imp", 0.4f)]),
                new(60f, 45, Wave, All, [("imp", 0.5f), ("bat", 0.5f)]),
                new(120f, 60, EnemySpawnType.Random, All, [("beetle", 0.5f), ("imp", 0.4f), ("brute", 0.1f)]),
                new(200f, 70, Flock, All, [("bat", 0.5f), ("wisp", 0.5f)]),
                new(260f, 80, EnemySpawnType.Random, All, [("brute", 0.3f), ("beetle", 0.5f), ("knight_elite", 0.03f)]),
                new(330f, 90, Wave, All, [("imp", 0.5f), ("wisp", 0.5f)]),
                new(420f, 90, Boss, All, [("ember_troll", 1f)]),
            ],
            WinGems: 40,
            WinGold: 800,
            AgainGold: 220),
        new(
            "chapter_3",
            "Hollow Crags",
            BaseExp: 10f,
            ExpIncs: [(1, 5f), (10, 9f)],
            MulHp: 3f,
            MulAtk: 2.2f,
            Steps:
            [
                new(0f, 40, EnemySpawnType.Random, All, [("beetle", 0.5f), ("imp", 0.5f)]),
                new(90f, 60, Wave, All, [("wisp", 0.5f), ("ghoul", 0.5f)]),
                new(180f, 80, EnemySpawnType.Random, All, [("brute", 0.4f), ("beetle", 0.5f), ("knight_elite", 0.05f)]),
                new(300f, 90, Flock, All, [("bat", 0.4f), ("wisp", 0.6f)]),
                new(420f, 100, EnemySpawnType.Random, All, [("brute", 0.5f), ("imp", 0.5f), ("knight_elite", 0.05f)]),
                new(540f, 60, Boss, All, [("moss_golem", 1f)]),
                new(560f, 100, EnemySpawnType.Random, All, [("brute", 0.5f), ("wisp", 0.5f)]),
                new(660f, 90, Boss, All, [("ember_troll", 1f)]),
            ],
            WinGems: 50,
            WinGold: 1200,
            AgainGold: 300),
    ];
}
