using static Tarnwick.Run.Chapters.Timeline.EnemySpawnType;

namespace Stalwen.Content.Chapters;

/// <summary>
/// Chapters 6 to 10, each on a land of its own with its own foes and elite, going on from the fifth
/// as the first five grow: enemies about 0.8 HP and 0.5 damage factors stronger each chapter, runs a
/// minute longer every other chapter (16:00 to 18:00), a boss every four minutes and a half-again
/// crowd before each, the lighter of the earlier bosses first (a boss of 20,000 HP or more at 4:00 stopped
/// heroes that had won the chapter before for a day; chapter 9 opens with the iron brigand for it), the
/// chapter's own boss at the end; the granite titan, whose fight rather than its HP is the hard one,
/// only in chapter 7; a win pays 10 more gems and 400 more gold
/// each chapter, and the chests a little more. The item a win pays climbs the purple band with them:
/// one star (Epic1) in chapters 6 and 7, two (Epic2) from chapter 8, so a slot can merge into its first
/// Legendary within a first week's wins.
/// </summary>
public static class LaterChapters
{
    private const int All = EnemySpawnConfig.Unlimited;

    public static readonly ChapterDefinition[] Chapters =
    [
        new(
            "chapter_6",
            "Frozen Barrens",
            BaseExp: 16f,
            ExpIncs: [(1, 8f), (10, 12f), (20, 16f)],
            MulHp: 5.8f,
            MulAtk: 3.9f,
            Steps:
            [
                new(0f, 30, EnemySpawnType.Random, All, [("frost_ghoul", 0.6f), ("imp", 0.4f)]),
                new(60f, 42, Wave, All, [("wisp", 0.6f), ("frost_ghoul", 0.4f)]),
                new(150f, 54, EnemySpawnType.Random, All, [("brute", 0.3f), ("frost_ghoul", 0.4f), ("imp", 0.3f)]) { Also = [Elite("frost_knight_elite")] },
                new(240f, 50, Boss, All, [("frost_miner", 1f)]),
                new(270f, 500, Flock, All, [("wisp", 1f)]) { Also = [Horde("bat", "wisp"), Trickle("frost_ghoul", "beetle")] },
                new(380f, 78, EnemySpawnType.Random, All, [("brute", 0.4f), ("frost_ghoul", 0.3f), ("wisp", 0.3f)]) { Also = [Elite("frost_knight_elite")] },
                new(480f, 60, Boss, All, [("iron_brigand", 1f)]),
                new(510f, 92, Wave, All, [("imp", 0.4f), ("wisp", 0.3f), ("frost_ghoul", 0.3f)]) { Also = [Elite("frost_knight_elite")] },
                new(620f, 104, EnemySpawnType.Random, All, [("brute", 0.4f), ("beetle", 0.3f), ("frost_ghoul", 0.3f)]) { Also = [Elite("frost_knight_elite")] },
                new(720f, 70, Boss, All, [("tide_raider", 1f)]) { Fenced = true },
                new(750f, 116, Flock, All, [("wisp", 1f)]) { Also = [Elite("frost_knight_elite"), Trickle("brute", "frost_ghoul")] },
                new(860f, 1000, EnemySpawnType.Random, All, [("brute", 0.5f), ("frost_ghoul", 0.5f)]) { Also = [Horde("bat", "wisp"), Elite("frost_knight_elite"), Elite("frost_knight_elite")] },
                new(960f, 80, Boss, All, [(LaterChapterBosses.RimeTroll, 1f)]),
            ],
            WinGems: 80,
            WinGold: 2400,
            AgainGold: 520) { EnemyCap = 1000, WinItemTier = TierType.Epic1, Map = ChapterMaps.FrozenBarrens, Milestones = [new(240, 16, 350), new(480, 32, 700), new(960, 48, 1050)] },
        new(
            "chapter_7",
            "Cinder Waste",
            BaseExp: 18f,
            ExpIncs: [(1, 9f), (10, 13f), (20, 17f)],
            MulHp: 6.6f,
            MulAtk: 4.4f,
            Steps:
            [
                new(0f, 32, EnemySpawnType.Random, All, [("cinder_beetle", 0.5f), ("imp", 0.5f)]),
                new(60f, 44, Wave, All, [("bat", 0.5f), ("imp", 0.5f)]),
                new(150f, 56, EnemySpawnType.Random, All, [("brute", 0.3f), ("cinder_beetle", 0.4f), ("imp", 0.3f)]) { Also = [Elite("cinder_knight_elite")] },
                new(240f, 50, Boss, All, [("iron_brigand", 1f)]),
                new(270f, 600, Flock, All, [("bat", 0.5f), ("wisp", 0.5f)]) { Also = [Horde("bat", "wisp"), Trickle("cinder_beetle", "imp")] },
                new(380f, 82, EnemySpawnType.Random, All, [("brute", 0.4f), ("cinder_beetle", 0.4f), ("imp", 0.2f)]) { Also = [Elite("cinder_knight_elite")] },
                new(480f, 60, Boss, All, [("ember_troll", 1f)]),
                new(510f, 96, Wave, All, [("imp", 0.5f), ("cinder_beetle", 0.5f)]) { Also = [Elite("cinder_knight_elite")] },
                new(620f, 108, EnemySpawnType.Random, All, [("brute", 0.4f), ("cinder_beetle", 0.3f), ("imp", 0.3f)]) { Also = [Elite("cinder_knight_elite")] },
                new(720f, 70, Boss, All, [("granite_titan", 1f)]),
                new(750f, 120, Flock, All, [("wisp", 1f)]) { Also = [Elite("cinder_knight_elite"), Trickle("brute", "cinder_beetle")] },
                new(860f, 130, EnemySpawnType.Random, All, [("brute", 0.5f), ("imp", 0.5f)]) { Also = [Elite("cinder_knight_elite")] },
                new(940f, 1200, Wave, All, [("cinder_beetle", 0.5f), ("imp", 0.5f)]) { Also = [Horde("bat", "wisp"), Elite("cinder_knight_elite"), Elite("cinder_knight_elite")] },
                new(1020f, 80, Boss, All, [(LaterChapterBosses.CinderWyrm, 1f)]),
            ],
            WinGems: 90,
            WinGold: 2800,
            AgainGold: 590) { EnemyCap = 1200, WinItemTier = TierType.Epic1, Map = ChapterMaps.CinderWaste, Milestones = [new(240, 18, 400), new(510, 36, 800), new(1020, 54, 1200)] },
        new(
            "chapter_8",
            "Drowned Fen",
            BaseExp: 20f,
            ExpIncs: [(1, 10f), (10, 14f), (20, 18f)],
            MulHp: 7.4f,
            MulAtk: 4.9f,
            Steps:
            [
                new(0f, 34, EnemySpawnType.Random, All, [("slime", 0.5f), ("ghoul", 0.5f)]),
                new(60f, 46, Wave, All, [("wisp", 0.5f), ("slime", 0.5f)]),
                new(150f, 58, EnemySpawnType.Random, All, [("bog_brute", 0.3f), ("ghoul", 0.4f), ("beetle", 0.3f)]) { Also = [Elite("fen_knight_elite")] },
                new(240f, 50, Boss, All, [("thorn_wyrm", 1f)]),
                new(270f, 800, Flock, All, [("wisp", 1f)]) { Also = [Horde("slime", "wisp"), Trickle("bog_brute", "slime")] },
                new(380f, 86, EnemySpawnType.Random, All, [("bog_brute", 0.4f), ("ghoul", 0.3f), ("wisp", 0.3f)]) { Also = [Elite("fen_knight_elite")] },
                new(480f, 60, Boss, All, [("tide_raider", 1f)]) { Fenced = true },
                new(510f, 100, Wave, All, [("slime", 0.4f), ("wisp", 0.3f), ("bog_brute", 0.3f)]) { Also = [Elite("fen_knight_elite")] },
                new(620f, 112, EnemySpawnType.Random, All, [("bog_brute", 0.4f), ("beetle", 0.3f), ("ghoul", 0.3f)]) { Also = [Elite("fen_knight_elite")] },
                new(720f, 70, Boss, All, [("marsh_toad", 1f)]),
                new(750f, 124, Flock, All, [("wisp", 1f)]) { Also = [Elite("fen_knight_elite"), Trickle("bog_brute", "ghoul")] },
                new(860f, 136, EnemySpawnType.Random, All, [("bog_brute", 0.5f), ("slime", 0.5f)]) { Also = [Elite("fen_knight_elite")] },
                new(940f, 1400, Wave, All, [("ghoul", 0.5f), ("bog_brute", 0.5f)]) { Also = [Horde("slime", "wisp"), Elite("fen_knight_elite"), Elite("fen_knight_elite")] },
                new(1020f, 80, Boss, All, [(LaterChapterBosses.FenTitan, 1f)]),
            ],
            WinGems: 100,
            WinGold: 3200,
            AgainGold: 660) { EnemyCap = 1400, WinItemTier = TierType.Epic2, Map = ChapterMaps.DrownedFen, Milestones = [new(240, 20, 450), new(510, 40, 900), new(1020, 60, 1350)] },
        new(
            "chapter_9",
            "Sunken Dunes",
            BaseExp: 22f,
            ExpIncs: [(1, 11f), (10, 15f), (20, 19f)],
            MulHp: 8.2f,
            MulAtk: 5.4f,
            Steps:
            [
                new(0f, 36, EnemySpawnType.Random, All, [("sand_imp", 0.5f), ("beetle", 0.5f)]),
                new(60f, 48, Wave, All, [("bat", 0.5f), ("sand_imp", 0.5f)]),
                new(160f, 60, EnemySpawnType.Random, All, [("brute", 0.3f), ("sand_imp", 0.4f), ("beetle", 0.3f)]) { Also = [Elite("dune_knight_elite")] },
                new(270f, 50, Boss, All, [("iron_brigand", 1f)]),
                new(300f, 1000, Flock, All, [("bat", 0.5f), ("wisp", 0.5f)]) { Also = [Horde("bat", "wisp"), Trickle("sand_imp", "beetle")] },
                new(420f, 90, EnemySpawnType.Random, All, [("brute", 0.4f), ("sand_imp", 0.4f), ("wisp", 0.2f)]) { Also = [Elite("dune_knight_elite")] },
                new(540f, 60, Boss, All, [("ember_troll", 1f)]),
                new(570f, 104, Wave, All, [("sand_imp", 0.5f), ("bat", 0.5f)]) { Also = [Elite("dune_knight_elite")] },
                new(690f, 116, EnemySpawnType.Random, All, [("brute", 0.4f), ("beetle", 0.3f), ("sand_imp", 0.3f)]) { Also = [Elite("dune_knight_elite")] },
                new(810f, 70, Boss, All, [("prism_warden", 1f)]),
                new(840f, 128, Flock, All, [("wisp", 1f)]) { Also = [Elite("dune_knight_elite"), Trickle("brute", "sand_imp")] },
                new(960f, 1700, EnemySpawnType.Random, All, [("brute", 0.5f), ("sand_imp", 0.5f)]) { Also = [Horde("bat", "wisp"), Elite("dune_knight_elite"), Elite("dune_knight_elite")] },
                new(1080f, 80, Boss, All, [(LaterChapterBosses.DuneSpider, 1f)]) { Hazards = true },
            ],
            WinGems: 110,
            WinGold: 3600,
            AgainGold: 730) { EnemyCap = 1700, WinItemTier = TierType.Epic2, Map = ChapterMaps.SunkenDunes, Milestones = [new(270, 22, 500), new(540, 44, 1000), new(1080, 66, 1500)] },
        new(
            "chapter_10",
            "Nightfall Keep",
            BaseExp: 24f,
            ExpIncs: [(1, 12f), (10, 16f), (20, 20f)],
            MulHp: 9f,
            MulAtk: 5.9f,
            Steps:
            [
                new(0f, 38, EnemySpawnType.Random, All, [("shade_wisp", 0.5f), ("frost_ghoul", 0.5f)]),
                new(60f, 50, Wave, All, [("shade_wisp", 0.5f), ("sand_imp", 0.5f)]),
                new(160f, 62, EnemySpawnType.Random, All, [("bog_brute", 0.3f), ("cinder_beetle", 0.4f), ("sand_imp", 0.3f)]) { Also = [Elite("shadow_knight_elite")] },
                new(270f, 50, Boss, All, [(LaterChapterBosses.RimeTroll, 1f)]),
                new(300f, 1200, Flock, All, [("shade_wisp", 1f)]) { Also = [Horde("shade_wisp", "bat"), Trickle("frost_ghoul", "cinder_beetle")] },
                new(420f, 92, EnemySpawnType.Random, All, [("bog_brute", 0.4f), ("sand_imp", 0.3f), ("shade_wisp", 0.3f)]) { Also = [Elite("shadow_knight_elite")] },
                new(540f, 60, Boss, All, [(LaterChapterBosses.CinderWyrm, 1f)]),
                new(570f, 108, Wave, All, [("sand_imp", 0.4f), ("shade_wisp", 0.3f), ("bog_brute", 0.3f)]) { Also = [Elite("shadow_knight_elite")] },
                new(690f, 120, EnemySpawnType.Random, All, [("bog_brute", 0.4f), ("cinder_beetle", 0.3f), ("frost_ghoul", 0.3f)]) { Also = [Elite("shadow_knight_elite")] },
                new(810f, 70, Boss, All, [(LaterChapterBosses.FenTitan, 1f)]),
                new(840f, 132, Flock, All, [("shade_wisp", 1f)]) { Also = [Elite("shadow_knight_elite"), Trickle("bog_brute", "sand_imp")] },
                new(960f, 2000, EnemySpawnType.Random, All, [("bog_brute", 0.5f), ("shade_wisp", 0.5f)]) { Also = [Horde("shade_wisp", "bat"), Elite("shadow_knight_elite"), Elite("shadow_knight_elite")] },
                new(1080f, 80, Boss, All, [(LaterChapterBosses.NightWarden, 1f)]),
            ],
            WinGems: 120,
            WinGold: 4000,
            AgainGold: 800) { EnemyCap = 2000, WinItemTier = TierType.Epic2, Map = ChapterMaps.NightfallKeep, Milestones = [new(270, 24, 550), new(540, 48, 1100), new(1080, 72, 1650)] },
    ];

    /// <summary>The one elite a step brings along.</summary>
    private static SpawnRule Elite(string kind) => new(EnemySpawnType.Random, 1, [(kind, 1f)]);

    /// <summary>
    /// A swarm of two light kinds poured in many at a tick. Each enemy keeps a share of the chapter's HP,
    /// so the swarm lives long enough to pile up round the hero for the area skills to mow, but hits for
    /// a tenth: only the ring that touches the hero deals damage, so ten times the crowd is not ten times the threat.
    /// </summary>
    private static SpawnRule Horde(string first, string second) =>
        new(EnemySpawnType.Random, All, [(first, 0.5f), (second, 0.5f)]) { Hp = HordeHp, Damage = HordeDamage, Burst = HordeBurst };

    private const float HordeHp = 0.8f;

    private const float HordeDamage = 0.3f;

    /// <summary>Enemies a horde tries to bring at each spawn tick (four a second): a full horde in a few seconds.</summary>
    private const int HordeBurst = 80;

    /// <summary>A second stream of two kinds beside a step's own, for the thick crowd before a boss.</summary>
    private static SpawnRule Trickle(string first, string second) => new(EnemySpawnType.Random, All, [(first, 0.5f), (second, 0.5f)]);
}
