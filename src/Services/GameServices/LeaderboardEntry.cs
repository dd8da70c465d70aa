namespace Stalwen.Services.GameServices;

/// <summary>One board entry: a stable player id, the name "name#digits", zero-based rank, score and metadata JSON (or null).</summary>
public sealed record LeaderboardEntry(string PlayerId, string PlayerName, int Rank, double Score, string? Metadata, DateTimeOffset Updated);
