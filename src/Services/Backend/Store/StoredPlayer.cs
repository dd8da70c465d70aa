namespace Stalwen.Services.Backend.Store;

/// <summary>An account as the store keeps it.</summary>
public sealed record StoredPlayer(string PlayerId, bool Banned, bool NewlyCreated);
