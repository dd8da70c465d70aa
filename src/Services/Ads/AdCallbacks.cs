/*
 * Joins the ad network to its listeners: game code subscribes to the public events, and the
 * mediation raises them through the internal Fire methods. Where an event exists once per ad
 * format, the Fire method picks the right one from the format it is given. Ad events carry the
 * unit id as their first argument, so one handler can serve several units. The class has no queue
 * or lock of its own; the thread and order of the callbacks are those of the Fire calls.
 */
namespace Stalwen.Services.Ads;

/// <summary>
/// Every callback of the mediation SDK. They fire on the SDK's own worker thread, in the order the
/// ad produced them; subscribers hand the work over to the main thread themselves.
/// </summary>
public sealed class AdCallbacks
{
    public event Action? SdkInitialized;

    public event Action<string, AdInfo>? RewardedLoaded;
    public event Action<string, AdError>? RewardedLoadFailed;
    public event Action<string, AdInfo>? RewardedDisplayed;
    public event Action<string, AdInfo>? RewardedClicked;
    public event Action<string, AdInfo>? RewardedHidden;
    public event Action<string, AdError, AdInfo>? RewardedDisplayFailed;
    public event Action<string, AdReward, AdInfo>? RewardedReceivedReward;
    public event Action<string, AdInfo>? RewardedRevenuePaid;

    public event Action<string, AdInfo>? InterstitialLoaded;
    public event Action<string, AdError>? InterstitialLoadFailed;
    public event Action<string, AdInfo>? InterstitialDisplayed;
    public event Action<string, AdInfo>? InterstitialClicked;
    public event Action<string, AdInfo>? InterstitialHidden;
    public event Action<string, AdError, AdInfo>? InterstitialDisplayFailed;
    public event Action<string, AdInfo>? InterstitialRevenuePaid;

    public event Action<string, AdInfo>? BannerLoaded;
    public event Action<string, AdError>? BannerLoadFailed;
    public event Action<string, AdInfo>? BannerExpanded;
    public event Action<string, AdInfo>? BannerCollapsed;
    public event Action<string, AdInfo>? BannerClicked;
    public event Action<string, AdInfo>? BannerRevenuePaid;

    internal void FireSdkInitialized() => SdkInitialized?.Invoke();

    /// <summary>
    /// The switch reads one event's handler list once and then calls it: null means that nobody
    /// subscribed, and a handler removed during the call may still run one last time. Banner takes
    /// the last arm.
    /// </summary>
    internal void FireLoaded(AdFormat format, string unit, AdInfo info) =>
        (format switch { AdFormat.Rewarded => RewardedLoaded, AdFormat.Interstitial => InterstitialLoaded, _ => BannerLoaded })?.Invoke(unit, info);

    internal void FireLoadFailed(AdFormat format, string unit, AdError error) =>
        (format switch { AdFormat.Rewarded => RewardedLoadFailed, AdFormat.Interstitial => InterstitialLoadFailed, _ => BannerLoadFailed })?.Invoke(unit, error);

    /// <summary>
    /// Banners have no displayed event of their own, so they are mapped to BannerExpanded here and
    /// to BannerCollapsed in FireHidden.
    /// </summary>
    internal void FireDisplayed(AdFormat format, string unit, AdInfo info) =>
        (format switch { AdFormat.Rewarded => RewardedDisplayed, AdFormat.Interstitial => InterstitialDisplayed, _ => BannerExpanded })?.Invoke(unit, info);

    internal void FireClicked(AdFormat format, string unit, AdInfo info) =>
        (format switch { AdFormat.Rewarded => RewardedClicked, AdFormat.Interstitial => InterstitialClicked, _ => BannerClicked })?.Invoke(unit, info);

    internal void FireHidden(AdFormat format, string unit, AdInfo info) =>
        (format switch { AdFormat.Rewarded => RewardedHidden, AdFormat.Interstitial => InterstitialHidden, _ => BannerCollapsed })?.Invoke(unit, info);

    /// <summary>
    /// Takes Rewarded or Interstitial only; any other format would reach the interstitial's
    /// subscribers.
    /// </summary>
    internal void FireDisplayFailed(AdFormat format, string unit, AdError error, AdInfo info) =>
        (format == AdFormat.Rewarded ? RewardedDisplayFailed : InterstitialDisplayFailed)?.Invoke(unit, error, info);

    internal void FireRevenuePaid(AdFormat format, string unit, AdInfo info) =>
        (format switch { AdFormat.Rewarded => RewardedRevenuePaid, AdFormat.Interstitial => InterstitialRevenuePaid, _ => BannerRevenuePaid })?.Invoke(unit, info);

    internal void FireReward(string unit, AdReward reward, AdInfo info) => RewardedReceivedReward?.Invoke(unit, reward, info);
}
