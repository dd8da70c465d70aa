namespace Stalwen.Services.GameServices;

/// <summary>One read of a board, in rank order.</summary>
public sealed record LeaderboardPage(int Offset, int Limit, int Total, IReadOnlyList<LeaderboardEntry> Results);
