namespace Stalwen.Services.Backend;

/// <summary>One per-player data record.</summary>
public sealed record UserDataRecord(string Value, UserDataPermission Permission, DateTimeOffset LastUpdated);
