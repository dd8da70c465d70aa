namespace Stalwen.Services.Backend;

/// <summary>One row of a statistic board: zero-based position, the player's value, name (may be missing) and locations.</summary>
public sealed record StatisticEntry(string PlayerId, string? DisplayName, int Position, int StatValue, IReadOnlyList<PlayerLocation> Locations);
