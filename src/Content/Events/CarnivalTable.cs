/*
 * Holds the carnival's missions and chests as static tables, built once when the class is first
 * used. Both phases come from Days, which scales some targets and leaves the rewards alone, and
 * TypeOf says how a counter is measured against its target.
 */
using Stalwen.Content.Missions;
using Tarnwick.Home.Missions;
using static Stalwen.Content.Missions.MissionCounter;

namespace Stalwen.Content.Events;

/// <summary>
/// The two newcomer carnival phases: seven days of missions each, paying medals and gems, and the
/// medal chests along the bar. The second phase asks for more of the same.
/// </summary>
public static class CarnivalTable
{
    public const int EventDays = 7;

    public sealed record DayRow(int Day, (string Description, MissionCounter Counter, double Target, int Medals, int Gems)[] Missions);

    public static readonly DayRow[] Phase1 = Days(1);

    /// <summary>
    /// Three times the first phase's scaled targets: on day 7, 1000 enemies become 3000 and account
    /// level 5 becomes 15.
    /// </summary>
    public static readonly DayRow[] Phase2 = Days(3);

    public static readonly (int Medals, int Gems, int Gold)[] Phase1Chests = [(60, 50, 2000), (150, 80, 4000), (270, 120, 6000), (420, 200, 10000)];

    public static readonly (int Medals, int Gems, int Gold)[] Phase2Chests = [(60, 80, 4000), (150, 120, 8000), (270, 180, 12000), (420, 300, 20000)];

    /// <summary>
    /// A level is a standing value, not an amount that adds up. If levels were summed, reaching 2
    /// and then 3 would already meet a target of 5.
    /// </summary>
    public static MissionType TypeOf(MissionCounter counter) => counter == AccountLevel ? MissionType.GreaterOrEqual : MissionType.SumGreaterOrEqual;

    /// <summary>
    /// Energy, enemy and account level targets are multiplied by scale; chapter wins and mission
    /// claims stay fixed, so they ask the same in both phases.
    /// </summary>
    private static DayRow[] Days(int scale) =>
    [
        new(1, [("Spend {count} energy", EnergySpent, 10 * scale, 10, 20), ("Defeat {count} enemies", EnemiesKilled, 100 * scale, 10, 20), ("Win {count} chapter", ChaptersWon, 1, 10, 30)]),
        new(2, [("Spend {count} energy", EnergySpent, 20 * scale, 10, 20), ("Defeat {count} enemies", EnemiesKilled, 200 * scale, 10, 20), ("Reach account level {count}", AccountLevel, 2 * scale, 10, 30)]),
        new(3, [("Spend {count} energy", EnergySpent, 30 * scale, 10, 20), ("Defeat {count} enemies", EnemiesKilled, 300 * scale, 10, 30), ("Claim {count} daily missions", DailyClaims, 3, 10, 30)]),
        new(4, [("Win {count} chapters", ChaptersWon, 2, 10, 30), ("Defeat {count} enemies", EnemiesKilled, 400 * scale, 10, 30), ("Reach account level {count}", AccountLevel, 3 * scale, 10, 40)]),
        new(5, [("Spend {count} energy", EnergySpent, 40 * scale, 10, 30), ("Defeat {count} enemies", EnemiesKilled, 500 * scale, 10, 30), ("Claim {count} weekly missions", WeeklyClaims, 1, 10, 40)]),
        new(6, [("Win {count} chapters", ChaptersWon, 3, 10, 40), ("Defeat {count} enemies", EnemiesKilled, 700 * scale, 10, 40), ("Claim {count} daily missions", DailyClaims, 6, 10, 40)]),
        new(7, [("Spend {count} energy", EnergySpent, 60 * scale, 10, 40), ("Defeat {count} enemies", EnemiesKilled, 1000 * scale, 10, 50), ("Reach account level {count}", AccountLevel, 5 * scale, 10, 50)]),
    ];
}
