namespace Stalwen.Services.GameServices;

/// <summary>The signed-in player of the suite.</summary>
internal sealed record SignedInPlayer(string Id, string Name);
