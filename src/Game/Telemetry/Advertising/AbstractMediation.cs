/*
 * Defines the calls that request banner, interstitial and rewarded ads and the events that report
 * what became of them. Requests go down to a concrete subclass through the abstract methods; news
 * comes back when that subclass calls a protected Fire method, which raises the matching event.
 * The class keeps no state besides its subscriber lists and enforces no order between requests or
 * reports.
 */
namespace Tarnwick.Telemetry.Advertising;

/// <summary>
/// The seam between the ad manager and whatever serves ads. Reports may fire on any thread, so a
/// subscriber only hands work over; adding and removing a subscriber is safe while a report fires.
/// </summary>
public abstract class AbstractMediation : BaseSO
{
    /// <summary>
    /// A report raised while its event has no subscriber is dropped, not queued, so handlers must
    /// be attached before the load or show whose outcome they need.
    /// </summary>
    public event Action? OnBannerLoaded;
    public event Action<string>? OnBannerFailedToLoad;
    public event Action? OnBannerOpening;
    public event Action? OnBannerClosed;
    public event Action? OnBannerClicked;
    public event Action? OnBannerLeavingApplication;
    public event Action<AdReport>? OnBannerAdPaid;
    public event Action? OnInterstitialLoaded;
    public event Action<string>? OnInterstitialFailedToLoad;
    public event Action? OnInterstitialShow;
    public event Action<string>? OnInterstitialFailedToShow;
    public event Action? OnInterstitialClicked;
    public event Action? OnInterstitialClosed;
    public event Action? OnInterstitialLeavingApplication;
    public event Action<AdReport>? OnInterstitialAdPaid;
    public event Action? OnRewardedLoaded;
    public event Action<string>? OnRewardedFailedToLoad;
    public event Action? OnRewardedShow;
    public event Action<string>? OnRewardedFailedToShow;
    public event Action? OnRewardedClicked;
    /// <summary>
    /// The reward has its own event, apart from the close, so OnRewardedClosed alone does not prove
    /// that a reward was earned.
    /// </summary>
    public event Action<AdReport>? OnRewardedUserEarnedReward;
    public event Action? OnRewardedClosed;
    public event Action<AdReport>? OnRewardedAdPaid;

    /// <summary>Starts the ad service; <paramref name="onCompleted"/> runs when it is ready, on whatever thread the service answers.</summary>
    public abstract void Initialize(Action onCompleted);

    /// <summary>The app paused or resumed; the ad manager never calls it.</summary>
    public virtual void OnApplicationPaused(bool isPaused)
    {
    }

    /// <summary>A revenue report handed back by the ad manager.</summary>
    public virtual void OnAdPaid(AdReport report)
    {
    }

    /// <summary>
    /// Loads return nothing, so success or failure can reach a subscriber only as an event.
    /// </summary>
    public abstract void LoadBanner(BannerPosition bannerPosition);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    /// <summary>
    /// Interstitial and rewarded ads can be polled before they are shown; banners have no such
    /// query, which leaves their load events as the only signal here.
    /// </summary>
    public abstract bool IsInterstitialAvailable();

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial();

    public abstract bool IsRewardedAvailable();

    public abstract void LoadRewarded();

    public abstract void ShowRewarded();

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses need these wrappers. The
    /// null-conditional call reads the delegate once, so an unsubscribe on another thread cannot
    /// make it null between test and call, though the removed handler may still run that one time.
    /// Handlers run in turn on the calling thread; an exception in one skips the rest and reaches
    /// the subclass.
    /// </summary>
    protected void FireBannerLoaded() => OnBannerLoaded?.Invoke();
    protected void FireBannerFailedToLoad(string error) => OnBannerFailedToLoad?.Invoke(error);
    protected void FireBannerOpening() => OnBannerOpening?.Invoke();
    protected void FireBannerClosed() => OnBannerClosed?.Invoke();
    protected void FireBannerClicked() => OnBannerClicked?.Invoke();
    protected void FireBannerLeavingApplication() => OnBannerLeavingApplication?.Invoke();
    protected void FireBannerAdPaid(AdReport report) => OnBannerAdPaid?.Invoke(report);
    protected void FireInterstitialLoaded() => OnInterstitialLoaded?.Invoke();
    protected void FireInterstitialFailedToLoad(string error) => OnInterstitialFailedToLoad?.Invoke(error);
    protected void FireInterstitialShow() => OnInterstitialShow?.Invoke();
    protected void FireInterstitialFailedToShow(string error) => OnInterstitialFailedToShow?.Invoke(error);
    protected void FireInterstitialClicked() => OnInterstitialClicked?.Invoke();
    protected void FireInterstitialClosed() => OnInterstitialClosed?.Invoke();
    protected void FireInterstitialLeavingApplication() => OnInterstitialLeavingApplication?.Invoke();
    protected void FireInterstitialAdPaid(AdReport report) => OnInterstitialAdPaid?.Invoke(report);
    protected void FireRewardedLoaded() => OnRewardedLoaded?.Invoke();
    protected void FireRewardedFailedToLoad(string error) => OnRewardedFailedToLoad?.Invoke(error);
    protected void FireRewardedShow() => OnRewardedShow?.Invoke();
    protected void FireRewardedFailedToShow(string error) => OnRewardedFailedToShow?.Invoke(error);
    protected void FireRewardedClicked() => OnRewardedClicked?.Invoke();
    protected void FireRewardedUserEarnedReward(AdReport report) => OnRewardedUserEarnedReward?.Invoke(report);
    protected void FireRewardedClosed() => OnRewardedClosed?.Invoke();
    protected void FireRewardedAdPaid(AdReport report) => OnRewardedAdPaid?.Invoke(report);
}
