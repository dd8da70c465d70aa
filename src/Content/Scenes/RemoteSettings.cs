using Tarnwick.Telemetry.RemoteConfiguration;

namespace Stalwen.Content.Scenes;

/// <summary>
/// The values the operator may tune from the remote configuration without a new build, with the
/// defaults this build plays with when none has been fetched.
/// </summary>
public sealed class RemoteSettings
{
    /// <summary>Seconds of game time between two interstitials.</summary>
    public Config AdShowInterval { get; } = New("ads_show_interval", "90", ConfigKind.Number);

    /// <summary>Levels played between two interstitials.</summary>
    public Config AdShowIntervalLevel { get; } = New("ads_show_interval_level", "2", ConfigKind.WholeNumber);

    /// <summary>Levels played before the first interstitial.</summary>
    public Config AdMinLevel { get; } = New("ads_min_level", "3", ConfigKind.WholeNumber);

    /// <summary>"0" switches the offline check of listed regions off.</summary>
    public Config ForceOnline { get; } = New("force_online", "0");

    /// <summary>This build's version; home offers the update when the published one differs.</summary>
    public const string ThisVersion = "0.1";

    /// <summary>The latest published version of the game.</summary>
    public Config GameVersion { get; } = New("game_version_android", ThisVersion);

    public Config[] All => [AdShowInterval, AdShowIntervalLevel, AdMinLevel, ForceOnline, GameVersion];

    private static Config New(string key, string defaultValue, ConfigKind kind = ConfigKind.Text) => new() { id = key, Name = key, key = key, defaultValue = defaultValue, kind = kind };
}
