namespace Stalwen.Content.Modes;

/// <summary>
/// The numbers of the spin runs: the sword drops, the hero's ring, the timeline's pace, the elite
/// sword schedule per hero rank, the spin skill chances and the endless spin run's day chapters.
/// </summary>
public static class SpinTable
{
    public const float SwordInterval = 3f;
    public const int SwordLimit = 20;
    public const float SpawnInterval = 0.8f;
    public const float BossSpawnInterval = 6f;

    /// <summary>Run seconds of the steps: a light trickle, a thicker one, then the boss.</summary>
    public const float SecondStep = 20f;
    public const float BossStep = 45f;

    /// <summary>Swords a foe's ring starts with, and a boss's.</summary>
    public const int FoeSwords = 2;
    public const int BossSwords = 5;

    /// <summary>Share of a chapter boss's HP and damage it fights with in a spin run, where the ring is the hero's main weapon.</summary>
    public const float BossShare = 0.5f;

    /// <summary>Percent chances of common, elite and diamond spin skills; they sum to 100.</summary>
    public static readonly float[] GroupChances = [60f, 30f, 10f];
    public const int CardsPerRoll = 3;

    /// <summary>Blow multipliers of the two levels of the spin skill that trades every sword away, and of the one kept from a fall to the next.</summary>
    public static readonly float[] DemonTradeLevels = [1.6f, 2f];
    public static readonly float[] KingBootLevels = [1.2f, 1.4f];

    /// <summary>Gold given instead of a spin skill once every spin skill is learnt.</summary>
    public const int FullSkillsGold = 100;

    public const float BaseExp = 10f;
    public static readonly (int Level, float Inc)[] ExpIncs = [(1, 5f), (10, 8f)];

    /// <summary>Run times from which a dropped sword is elite, by hero rank (D to SS).</summary>
    public static readonly float[][] EliteTimes =
    [
        [30f], [28f], [26f], [24f, 50f], [22f, 45f], [20f, 40f], [18f, 36f], [15f, 30f, 45f],
    ];

    /// <summary>The endless spin run's day chapters: the main chapter whose foes and boss come, and the day's hardship ("slow", "one_hp" or none).</summary>
    public static readonly (string Id, string ChapterId, string Debuff)[] DayChapters =
    [
        ("spin_endless_day_1", "chapter_1", ""),
        ("spin_endless_day_2", "chapter_2", "slow"),
        ("spin_endless_day_3", "chapter_3", ""),
        ("spin_endless_day_4", "chapter_1", "one_hp"),
    ];

    /// <summary>Gems and gold of the endless spin run's end, whichever way it ends.</summary>
    public const int EndlessGems = 10;
    public const int EndlessGold = 300;

    /// <summary>
    /// The most foes of the timeline and the surges living at once in the endless spin run: the peak
    /// crowd, which the last surge fills before the boss.
    /// </summary>
    public const int EnemyCap = 1000;

    /// <summary>The chapters' swarmers, ringless, light and quick.</summary>
    private static readonly string[] Swarm = ["bat", "wisp"];

    /// <summary>
    /// The swarms that grow the endless spin run's crowd to the cap within its 45 s, the last holding it
    /// through the boss fight. Frail (the hero's ring cuts through them) and weak of hand, they drop a
    /// small share, so that a thousand do not level the hero tenfold.
    /// </summary>
    public static readonly EndlessSurgeDefinition[] Surges =
    [
        new(10f, 150, 15, Swarm, 0.5f, 0.1f, 0.2f),
        new(20f, 400, 40, Swarm, 0.75f, 0.1f, 0.1f),
        new(30f, EnemyCap, 100, Swarm, 1f, 0.1f, 0.05f),
    ];
}
