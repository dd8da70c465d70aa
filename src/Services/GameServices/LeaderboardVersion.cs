namespace Stalwen.Services.GameServices;

/// <summary>One version of a board and when it began.</summary>
public sealed record LeaderboardVersion(string Id, DateTimeOffset Start);
