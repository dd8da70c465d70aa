using Tarnwick.Home.Missions;
using static Stalwen.Content.Missions.MissionCounter;

namespace Stalwen.Content.Missions;

/// <summary>
/// The daily and weekly missions and the achievement chains. Each day brings the fixed daily
/// missions and three drawn from the pool; the weekly ones ask for a week's worth of the same.
/// Medals buy the groups' chests.
/// </summary>
public static class MissionTable
{
    public const int DailyRandomAmount = 3;

    public static readonly MissionDefinition[] Daily =
    [
        new("daily_spend_energy", "Spend {count} energy", EnergySpent, 10, 20),
        new("daily_win_chapter", "Win {count} chapter", ChaptersWon, 1, 20),
        new("daily_claim_all", "Claim {count} other daily missions", DailyClaims, 3, 20),
    ];

    public static readonly MissionDefinition[] DailyPool =
    [
        new("daily_kill_100", "Defeat {count} enemies", EnemiesKilled, 100, 20),
        new("daily_kill_300", "Defeat {count} enemies", EnemiesKilled, 300, 20),
        new("daily_spend_energy_20", "Spend {count} energy", EnergySpent, 20, 20),
        new("daily_win_2", "Win {count} chapters", ChaptersWon, 2, 20),
        new("daily_kill_500", "Defeat {count} enemies", EnemiesKilled, 500, 20),
        new("daily_spend_energy_30", "Spend {count} energy", EnergySpent, 30, 20),
    ];

    public static readonly MissionDefinition[] Weekly =
    [
        new("weekly_spend_energy", "Spend {count} energy", EnergySpent, 150, 20),
        new("weekly_win_chapters", "Win {count} chapters", ChaptersWon, 7, 20),
        new("weekly_kill", "Defeat {count} enemies", EnemiesKilled, 3000, 20),
        new("weekly_level", "Reach account level {count}", AccountLevel, 5, 20, MissionType.GreaterOrEqualInt),
        new("weekly_claim_all", "Claim {count} other weekly missions", WeeklyClaims, 4, 20),
    ];

    /// <summary>The medals each chest of a group asks for, with its gems and gold.</summary>
    public static readonly (int Medals, int Gems, int Gold)[] DailyChests = [(20, 10, 200), (40, 20, 400), (60, 30, 600), (80, 40, 800)];

    public static readonly (int Medals, int Gems, int Gold)[] WeeklyChests = [(20, 30, 1000), (40, 60, 2000), (60, 90, 3000), (100, 150, 5000)];

    /// <summary>The achievement chains: each step's target, and the gems its claim adds.</summary>
    public static readonly (string Id, string Description, MissionCounter Counter, MissionType Type, (double Target, int Gems)[] Steps)[] Achievements =
    [
        ("achievement_kills", "Defeat {count} enemies in all", EnemiesKilled, MissionType.SumGreaterOrEqual, [(100, 10), (1000, 20), (10000, 50), (100000, 100)]),
        ("achievement_chapters", "Win {count} chapters in all", ChaptersWon, MissionType.SumGreaterOrEqual, [(1, 10), (5, 20), (20, 50), (50, 100)]),
        ("achievement_level", "Reach account level {count}", AccountLevel, MissionType.GreaterOrEqualInt, [(3, 10), (5, 20), (10, 50), (20, 100)]),
        ("achievement_energy", "Spend {count} energy in all", EnergySpent, MissionType.SumGreaterOrEqual, [(50, 10), (500, 20), (5000, 50)]),
    ];
}
