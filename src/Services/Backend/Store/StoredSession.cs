namespace Stalwen.Services.Backend.Store;

/// <summary>A live session as the store keeps it: whose it is and when it ends (Unix milliseconds).</summary>
public sealed record StoredSession(string PlayerId, long Expires);
