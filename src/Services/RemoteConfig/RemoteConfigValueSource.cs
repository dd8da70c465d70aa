namespace Stalwen.Services.RemoteConfig;

/// <summary>Where a value comes from: activated remote values, registered defaults, or nothing (static: empty text).</summary>
public enum RemoteConfigValueSource
{
    Static,
    Remote,
    Default,
}
