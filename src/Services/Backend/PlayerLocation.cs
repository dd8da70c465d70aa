namespace Stalwen.Services.Backend;

/// <summary>A place the backend has seen the player log in from.</summary>
public sealed record PlayerLocation(string CountryCode);
