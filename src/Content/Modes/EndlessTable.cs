namespace Stalwen.Content.Modes;

/// <summary>One rank bracket of the endless boards: its account levels, board, title and reward tiers.</summary>
public sealed record EndlessBracketDefinition(string Id, string Title, int MinLevel, int MaxLevel, int LimitUser, EndlessTierDefinition[] Tiers);

/// <summary>A reward tier from a board position: gems and gold by mail, and a bonus of gems with a chance in percent.</summary>
public sealed record EndlessTierDefinition(int Position, int Gems, int Gold, int BonusGems = 0, float BonusPercent = 0f);

/// <summary>What a corridor row holds: its boss (on boss rows), the enemies it adds to the stream, and its barrels and rocks.</summary>
public sealed record EndlessUnitDefinition(string Id, string? Boss, int MaxEnemy, int Barrels, int Rocks);

/// <summary>
/// The endless run's content: the day's free and ad runs, the run's length and revives, the three
/// daily time rewards, the win reward, the rank brackets with their tiers, and the one corridor map:
/// its tile size, rows kept around the hero, ordinary and boss rows, the stream's enemies, the cap on
/// the living and the swarms that surge in with the clock, and the bosses' and enemies' strength on it.
/// </summary>
public static class EndlessTable
{
    public const string Id = "endless_mode_data";
    public const string Title = "Zozurod Oru";
    public const string MapId = "endless_map_1";
    public const string BoardPrefix = "Endless_Rank";
    public const int MaxFreeChance = 1;
    public const int MaxAdsChance = 2;
    public const float MaxTimeCombat = 150f;
    public const int ReviveTime = 2;
    public const int SeasonDays = 7;
    public const int SpawnRange = 3;
    public const float BossGateOffset = 4f;

    /// <summary>A row's width across the corridor and its depth along it.</summary>
    public const float TileWidth = 18f;
    public const float TileDepth = 10f;

    /// <summary>Boss HP here is a share of the chapter boss's, since it still grows with every row reached.</summary>
    public const float BossHpFactor = 0.2f;
    public const float BossDamageFactor = 0.6f;

    public static readonly (RewardType Type, int Count)[] TimeRewards =
    [
        (RewardType.Gold, 400),
        (RewardType.Diamond, 15),
        (RewardType.Gold, 1000),
    ];

    public const int WinGems = 20;
    public const int WinGold = 600;

    public static readonly EndlessBracketDefinition[] Brackets =
    [
        new("endless_rank_1", "Rookie", 1, 30, 50, [new(1, 300, 3000, 100, 50f), new(2, 200, 2000, 50, 25f), new(4, 100, 1000), new(11, 30, 500)]),
        new("endless_rank_2", "Veteran", 31, 60, 50, [new(1, 400, 4000, 150, 50f), new(2, 250, 2500, 80, 25f), new(4, 150, 1500), new(11, 50, 800)]),
        new("endless_rank_3", "Champion", 61, Tarnwick.Modes.Endless.EndlessRankSO.OpenTop, 50, [new(1, 500, 5000, 200, 50f), new(2, 300, 3000, 100, 25f), new(4, 200, 2000), new(11, 80, 1000)]),
    ];

    public static readonly EndlessUnitDefinition[] NormalUnits =
    [
        new("open_field", null, 4, 0, 2),
        new("barrel_row", null, 3, 2, 1),
        new("rock_garden", null, 5, 1, 4),
    ];

    public static readonly EndlessUnitDefinition[] BossUnits =
    [
        new("golem_den", "moss_golem", 2, 0, 0),
        new("troll_den", "ember_troll", 2, 0, 0),
    ];

    /// <summary>The stream's enemies, drawn uniformly.</summary>
    public static readonly string[] Enemies = ["slime", "ghoul", "bat", "beetle"];

    /// <summary>
    /// The most enemies of the stream and the surges living at once: the peak crowd of the run, which
    /// the last surge fills. No surge may ask for more, and no cap may pass the chapters' highest.
    /// </summary>
    public const int EnemyCap = 1500;

    /// <summary>The chapters' swarmers: light and quick, come in many.</summary>
    private static readonly string[] Swarm = ["bat", "wisp"];

    /// <summary>
    /// The swarms that grow the crowd with the clock to the cap before the time limit. The first comes
    /// as frail as the stream's swarmers and feeds the hero a quarter of its drops; the later ones grow
    /// sturdier, up to twice the stream's HP, so that they pile up round a hero grown strong instead of
    /// melting as they come, and drop less, so that thousands do not level the hero tenfold. Each hits
    /// for under a sixth of the stream's damage: only the ring that touches the hero deals any.
    /// </summary>
    public static readonly EndlessSurgeDefinition[] Surges =
    [
        new(35f, 200, 20, Swarm, 1f, 0.15f, 0.25f),
        new(65f, 600, 50, Swarm, 1.25f, 0.15f, 0.15f),
        new(90f, 1000, 100, Swarm, 1.75f, 0.15f, 0.1f),
        new(115f, EnemyCap, 120, Swarm, 2f, 0.15f, 0.1f),
    ];

    public const float BaseExp = 5f;

    public static readonly (int Level, float Inc)[] ExpIncs = [(1, 3f), (10, 6f), (25, 10f)];
}
