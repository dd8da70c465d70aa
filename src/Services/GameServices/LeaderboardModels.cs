namespace Stalwen.Services.GameServices;

/// <summary>One board entry: a stable player id, the name "name#digits", zero-based rank, score and metadata JSON (or null).</summary>
public sealed record LeaderboardEntry(string PlayerId, string PlayerName, int Rank, double Score, string? Metadata, DateTimeOffset Updated);

/// <summary>One read of a board, in rank order.</summary>
public sealed record LeaderboardPage(int Offset, int Limit, int Total, IReadOnlyList<LeaderboardEntry> Results);

/// <summary>One version of a board and when it began.</summary>
public sealed record LeaderboardVersion(string Id, DateTimeOffset Start);

/// <summary>The board's current version, its next reset (null when it never resets) and the versions before it, newest first.</summary>
public sealed record LeaderboardVersions(string CurrentVersionId, DateTimeOffset? NextReset, IReadOnlyList<LeaderboardVersion> Past);

/// <summary>When a board starts a new version.</summary>
public enum ResetSchedule
{
    Never,
    Daily,
    Season,
}

/// <summary>What a second score of the same player does.</summary>
public enum ScorePolicy
{
    Replace,
    KeepBest,
}

/// <summary>
/// A board's set-up: its schedule (seasons last <paramref name="SeasonDays"/> days from Monday 1 January
/// 2024 UTC; days begin at UTC midnight), its score policy, and the top score of its generated rivals.
/// </summary>
public sealed record LeaderboardDefinition(string Id, ResetSchedule Schedule, ScorePolicy Policy = ScorePolicy.Replace, int SeasonDays = 7, double RivalScoreMax = 1000);
