namespace Stalwen.Services.Backend;

/// <summary>A player's profile as the backend keeps it.</summary>
public sealed record PlayerProfile(string PlayerId, string? DisplayName, IReadOnlyList<PlayerLocation> Locations);
