namespace Tarnwick.Framework.Events.Payloads;

/// <summary>
/// A rewarded-ad request. The ad service calls <see cref="OnCompleted"/> when the player has earned
/// the reward (at once when ads were removed by purchase), <see cref="OnAvailable"/> just before it
/// shows an ad, <see cref="OnNotAvailable"/> when none can be shown and <see cref="OnClosed"/> when
/// the shown ad closes. Every callback is optional.
/// </summary>
public class AdsShowRewardedData
{
    public Action? OnAvailable;
    public Action? OnNotAvailable;
    public Action? OnCompleted;
    public Action? OnClosed;

    /// <summary>The ad placement's name, reported to analytics.</summary>
    public string? placementType;
}
