namespace Stalwen.Services.Backend;

/// <summary>The answer of a custom-id login.</summary>
public sealed record LoginResult(string PlayerId, bool NewlyCreated);

/// <summary>A place the backend has seen the player log in from.</summary>
public sealed record PlayerLocation(string CountryCode);

/// <summary>A player's profile as the backend keeps it.</summary>
public sealed record PlayerProfile(string PlayerId, string? DisplayName, IReadOnlyList<PlayerLocation> Locations);

/// <summary>One row of a statistic board: zero-based position, the player's value, name (may be missing) and locations.</summary>
public sealed record StatisticEntry(string PlayerId, string? DisplayName, int Position, int StatValue, IReadOnlyList<PlayerLocation> Locations);

/// <summary>One statistic change in an update.</summary>
public sealed record StatisticUpdate(string StatisticName, int Value);

/// <summary>Who may read a per-player data record.</summary>
public enum UserDataPermission
{
    Private = 0,
    Public = 1,
}

/// <summary>One per-player data record.</summary>
public sealed record UserDataRecord(string Value, UserDataPermission Permission, DateTimeOffset LastUpdated);
