namespace Stalwen.Content.Passes;

/// <summary>
/// The two passes' numbers: the season pass's three seasons of twenty levels (two weeks each) and the
/// champion pass's 75 levels of 100 medals around Hercules, with the products that open their paid tracks.
/// </summary>
internal static class PassTable
{
    public const string SeasonId = "season_pass";
    public const string ChampionId = "champion_season_pass";
    public const int SeasonDays = 14;
    public const int SeasonCount = 3;
    public const int SeasonLevels = 20;
    public const int ExpPerLevel = 100;
    public const int ExpPerChapterWin = 40;
    public const int ChampionLevels = 75;
    public const double MedalsPerLevel = 100;
    public const string Champion = "hercules";

    /// <summary>Product id, store price in US dollars.</summary>
    public static readonly (string Id, float Price) SeasonStalwen = ("season_pass_stalwen", 4.99f);
    public static readonly (string Id, float Price) SeasonPremium = ("season_pass_premium", 9.99f);
    public static readonly (string Id, float Price) FirstHalf = ("champion_pass_first_half", 4.99f);
    public static readonly (string Id, float Price) LastHalf = ("champion_pass_last_half", 4.99f);
    public static readonly (string Id, float Price) Full = ("champion_pass_full", 8.99f);

    /// <summary>A season level's three tracks: free, stalwen and premium; every fifth level pays a chest.</summary>
    public static ((RewardType Type, int Count) Free, (RewardType Type, int Count) Stalwen, (RewardType Type, int Count) Premium) SeasonLevel(int season, int level) =>
        level % 5 == 0
            ? ((RewardType.ChestWood, 1), (RewardType.ChestRare, 1), (RewardType.Diamond, 150 + (season * 50)))
            : ((RewardType.Gold, 500 * level), (RewardType.Diamond, 20), (RewardType.Gold, 2000 + (level * 200)));

    /// <summary>A champion level's free and premium rewards; milestones (every fifth, and 36) pay more.</summary>
    public static ((RewardType Type, int Count) Free, (RewardType Type, int Count) Premium) ChampionLevel(int level) => level switch
    {
        ChampionLevels => ((RewardType.Diamond, 200), (RewardType.Diamond, 1000)),
        36 => ((RewardType.Gold, 5000), (RewardType.ChestRare, 3)),
        _ when level % 5 == 0 => ((RewardType.ChestWood, 1), (RewardType.ClassPiece, 10)),
        _ when level % 2 == 0 => ((RewardType.Diamond, 20), (RewardType.Diamond, 60)),
        _ => ((RewardType.Gold, 1000), (RewardType.Gold, 3000)),
    };

    /// <summary>The pass missions of a day: what they count, their target and the medals they pay.</summary>
    public static readonly (string Id, string Description, string Counter, double Target, int Medals)[] DailyMissions =
    [
        ("pass_daily_energy", "Spend {count} energy", "energy", 20, 100),
        ("pass_daily_chapter", "Win {count} chapter", "chapter", 1, 150),
        ("pass_daily_kills", "Defeat {count} enemies", "kills", 300, 100),
        ("pass_daily_kills_big", "Defeat {count} enemies", "kills", 1000, 200),
    ];
}
