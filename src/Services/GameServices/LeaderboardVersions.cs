namespace Stalwen.Services.GameServices;

/// <summary>The board's current version, its next reset (null when it never resets) and the versions before it, newest first.</summary>
public sealed record LeaderboardVersions(string CurrentVersionId, DateTimeOffset? NextReset, IReadOnlyList<LeaderboardVersion> Past);
