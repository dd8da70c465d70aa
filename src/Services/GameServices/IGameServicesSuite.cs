namespace Stalwen.Services.GameServices;

/// <summary>The game-services suite: initialised once per process in a named environment.</summary>
public interface IGameServicesSuite
{
    /// <summary>The environment name the suite was initialised with, or null before.</summary>
    string? Environment { get; }

    bool IsInitialized { get; }

    /// <summary>Initialises in "production", "development" or another lower-case name; fails on an unusable name or when offline.</summary>
    Task InitializeAsync(string environmentName);

    IGameAuthentication Authentication { get; }

    ICloudSaveService CloudSave { get; }

    ILeaderboardService Leaderboards { get; }
}
