namespace Tarnwick.Online.SeasonBoards;

/// <summary>The board's current version, its next reset in whole seconds since 1970 UTC (0 when it never resets) and how many versions ended before it.</summary>
public sealed record SeasonInfo(string VersionId, long NextResetSeconds, int ArchivedVersions);
