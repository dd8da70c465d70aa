namespace Stalwen.Services.Backend;

/// <summary>The answer of a custom-id login.</summary>
public sealed record LoginResult(string PlayerId, bool NewlyCreated);
