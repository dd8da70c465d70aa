using Stalwen.Services.GameServices;

namespace Stalwen.Services.Backend;

/// <summary>
/// The game's score boards with versions (the power and chapter boards of each level bracket, the
/// season boards of the gauntlet, the endless run and the world boss, the spin endless run's day
/// boards) as a backend keeps them: a client can name no other board, nor post a score the game could
/// not have produced. The game declares the same boards to its services at start-up; a board it
/// declares that is missing here is logged by the server-backed suite.
/// </summary>
public sealed class ScoreBoardCatalog
{
    /// <summary>The level brackets of the power and chapter boards and of the gauntlet and world-boss boards.</summary>
    public const int LevelBrackets = 6;

    /// <summary>The endless run's rank brackets.</summary>
    public const int EndlessBrackets = 3;

    /// <summary>Seasons of the gauntlet, the endless run and the world boss last a week.</summary>
    public const int SeasonDays = 7;

    /// <summary>A hero's power: far above any the game's items and levels add up to, far below what would look real.</summary>
    public const double MaxPower = 1_000_000_000;

    public const double MaxChapter = 10_000;

    /// <summary>Metres run in one endless run; no run lasts long enough to reach it.</summary>
    public const double MaxDistance = 10_000_000;

    /// <summary>A season's damage on the world boss: a few fights a day of a minute each.</summary>
    public const double MaxBossDamage = 1_000_000_000_000;

    /// <summary>Seconds survived in a day's spin endless runs: a day has no more.</summary>
    public const double MaxDaySeconds = 86_400;

    private readonly Dictionary<string, ScoreBoardRule> _boards;

    public ScoreBoardCatalog(IEnumerable<ScoreBoardRule> boards) => _boards = boards.ToDictionary(b => b.Id, StringComparer.Ordinal);

    /// <summary>The game's boards, which the game server and the in-process backend keep.</summary>
    public static ScoreBoardCatalog Game { get; } = new(GameBoards());

    public IEnumerable<ScoreBoardRule> Boards => _boards.Values;

    /// <summary>The board of that id, or null for an id the game does not have.</summary>
    public ScoreBoardRule? Find(string? id) => id != null && _boards.TryGetValue(id, out var board) ? board : null;

    private static IEnumerable<ScoreBoardRule> GameBoards()
    {
        for (var bracket = 1; bracket <= LevelBrackets; bracket++)
        {
            var n = bracket.ToString(CultureInfo.InvariantCulture);
            yield return new(new LeaderboardDefinition("personal_power_leaderboard-" + n, ResetSchedule.Never), 0, MaxPower);
            yield return new(new LeaderboardDefinition("personal_chapter_leaderboard-" + n, ResetSchedule.Never), 0, MaxChapter);
            yield return new(new LeaderboardDefinition("Boss_Gauntlet_Rank_" + n, ResetSchedule.Season, ScorePolicy.Replace, SeasonDays), 0, BoardCatalog.MaxBossKills);
            yield return new(new LeaderboardDefinition("World_Boss_Rank_" + n, ResetSchedule.Season, ScorePolicy.Replace, SeasonDays), 0, MaxBossDamage);
        }

        for (var bracket = 1; bracket <= EndlessBrackets; bracket++)
        {
            yield return new(new LeaderboardDefinition("Endless_Rank_" + bracket.ToString(CultureInfo.InvariantCulture), ResetSchedule.Season, ScorePolicy.Replace, SeasonDays), 0, MaxDistance);
        }

        yield return new(new LeaderboardDefinition("spin_endless_highest", ResetSchedule.Daily), 0, MaxDaySeconds);
        yield return new(new LeaderboardDefinition("spin_endless_total", ResetSchedule.Daily), 0, MaxDaySeconds);
    }
}
