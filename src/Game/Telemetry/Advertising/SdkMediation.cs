/*
 * Connects the ad manager to the ad SDK found in the service directory. Initialize subscribes to
 * the SDK's callbacks, then sets the key and starts it; from then on operations go down to the SDK
 * and its callbacks come back up through the Fire methods. Ads listens to those reports and moves
 * them to the main thread through its own queue, so nothing here switches threads. Without an SDK,
 * loads and shows do nothing and both availability checks answer false.
 */
using Stalwen.Services.Ads;
using Tarnwick.Online;

namespace Tarnwick.Telemetry.Advertising;

/// <summary>
/// The mediation used on devices: forwards every operation to the ad-mediation SDK with the
/// configured ad units and turns the SDK's callbacks into the mediation's reports, on the thread
/// the SDK delivers them. The SDK key and the unit ids are deployment settings, never literals.
/// </summary>
public class SdkMediation : AbstractMediation
{
    public ServiceDirectory? services;
    /// <summary>
    /// Sent as the Source of each report, which Ads passes to analytics as "ad_platform" and
    /// "mediation".
    /// </summary>
    public string mediationName = "stalwen_mediation";
    public string sdkKey = string.Empty;
    public string rewardedUnitKey = string.Empty;
    public string interstitialUnitKey = string.Empty;
    public string bannerUnitKey = string.Empty;

    /// <summary>
    /// Null until Initialize finds an SDK; the operations below use it through null-conditional
    /// calls.
    /// </summary>
    private IAdMediation? _sdk;

    public string RewardedUnitKey => rewardedUnitKey;

    public string InterstitialUnitKey => interstitialUnitKey;

    public string BannerUnitKey => bannerUnitKey;

    public override void Initialize(Action onCompleted)
    {
        if (services?.AdMediation is not { } sdk)
        {
            Tarnlog.LogError("No ad SDK is connected; no ad will load");
            return;
        }

        _sdk = sdk;
        var callbacks = sdk.Callbacks;
        // Subscriptions come before InitializeSdk, so a callback raised during the start already
        // has its listener. They are not removed here, so a second Initialize on the same SDK
        // would double each report.
        callbacks.SdkInitialized += onCompleted;
        callbacks.RewardedLoaded += (_, _) => FireRewardedLoaded();
        // The first argument is dropped in these callbacks: with one configured unit per format,
        // the event itself tells which ad is meant. Of an error only the message is passed on.
        callbacks.RewardedLoadFailed += (_, error) => FireRewardedFailedToLoad(error.Message);
        callbacks.RewardedDisplayed += (_, _) => FireRewardedShow();
        callbacks.RewardedClicked += (_, _) => FireRewardedClicked();
        callbacks.RewardedHidden += (_, _) => FireRewardedClosed();
        callbacks.RewardedDisplayFailed += (_, error, _) => FireRewardedFailedToShow(error.Message);
        callbacks.RewardedReceivedReward += (_, _, info) => FireRewardedUserEarnedReward(Report(info));
        callbacks.RewardedRevenuePaid += (_, info) => FireRewardedAdPaid(Report(info));
        callbacks.InterstitialLoaded += (_, _) => FireInterstitialLoaded();
        callbacks.InterstitialLoadFailed += (_, error) => FireInterstitialFailedToLoad(error.Message);
        callbacks.InterstitialDisplayed += (_, _) => FireInterstitialShow();
        callbacks.InterstitialClicked += (_, _) => FireInterstitialClicked();
        callbacks.InterstitialHidden += (_, _) => FireInterstitialClosed();
        callbacks.InterstitialDisplayFailed += (_, error, _) => FireInterstitialFailedToShow(error.Message);
        callbacks.InterstitialRevenuePaid += (_, info) => FireInterstitialAdPaid(Report(info));
        callbacks.BannerLoaded += (_, _) => FireBannerLoaded();
        callbacks.BannerLoadFailed += (_, error) => FireBannerFailedToLoad(error.Message);
        // Opening and closed mean that the banner was expanded or collapsed, not that ShowBanner
        // or HideBanner was called.
        callbacks.BannerExpanded += (_, _) => FireBannerOpening();
        callbacks.BannerCollapsed += (_, _) => FireBannerClosed();
        callbacks.BannerClicked += (_, _) => FireBannerClicked();
        callbacks.BannerRevenuePaid += (_, info) => FireBannerAdPaid(Report(info));

        // The key and the logging choice are set before InitializeSdk, so they already hold when
        // the SDK starts.
        sdk.SetSdkKey(sdkKey);
        // No device id goes to the network, and its chatter stays out of a player's log.
        sdk.SetVerboseLogging(false);
        sdk.InitializeSdk();
    }

    /// <summary>
    /// The position is given only at creation; ShowBanner and HideBanner pass just the unit. The
    /// outcome arrives later as BannerLoaded or BannerLoadFailed.
    /// </summary>
    public override void LoadBanner(BannerPosition bannerPosition) => _sdk?.CreateBanner(bannerUnitKey, ToViewPosition(bannerPosition));

    public override void ShowBanner() => _sdk?.ShowBanner(bannerUnitKey);

    public override void HideBanner() => _sdk?.HideBanner(bannerUnitKey);

    public override bool IsInterstitialAvailable() => _sdk?.IsInterstitialReady(interstitialUnitKey) ?? false;

    public override void LoadInterstitial() => _sdk?.LoadInterstitial(interstitialUnitKey);

    public override void ShowInterstitial() => _sdk?.ShowInterstitial(interstitialUnitKey);

    /// <summary>
    /// A missing SDK counts as not ready, so Ads.ShowRewarded answers the requester with
    /// OnNotAvailable instead of trying to show an ad.
    /// </summary>
    public override bool IsRewardedAvailable() => _sdk?.IsRewardedAdReady(rewardedUnitKey) ?? false;

    public override void LoadRewarded() => _sdk?.LoadRewardedAd(rewardedUnitKey);

    public override void ShowRewarded() => _sdk?.ShowRewardedAd(rewardedUnitKey);

    /// <summary>
    /// Bottom has no arm of its own and takes the default, as does a number outside the enum: both
    /// 1 and 99 give BottomCenter.
    /// </summary>
    public static AdViewPosition ToViewPosition(BannerPosition position) => position switch
    {
        BannerPosition.Top => AdViewPosition.TopCenter,
        BannerPosition.TopLeft => AdViewPosition.TopLeft,
        BannerPosition.TopRight => AdViewPosition.TopRight,
        BannerPosition.BottomLeft => AdViewPosition.BottomLeft,
        BannerPosition.BottomRight => AdViewPosition.BottomRight,
        BannerPosition.Center => AdViewPosition.Centered,
        _ => AdViewPosition.BottomCenter,
    };

    /// <summary>
    /// The revenue is passed on unconverted, and Ads.OnAdPaid labels it "USD" for rewarded ads.
    /// </summary>
    private AdReport Report(AdInfo info) => new(mediationName, info.AdUnitId, info.Revenue, info.NetworkName, info.Placement, info.AdFormat);
}
