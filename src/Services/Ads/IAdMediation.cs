namespace Stalwen.Services.Ads;

/// <summary>The ad-mediation SDK: set-up, banners, interstitials and rewarded ads by unit id.</summary>
public interface IAdMediation
{
    AdCallbacks Callbacks { get; }

    bool IsInitialized { get; }

    void SetSdkKey(string sdkKey);

    void SetUserId(string userId);

    void SetVerboseLogging(bool enabled);

    /// <summary>Starts the SDK; <see cref="AdCallbacks.SdkInitialized"/> follows.</summary>
    void InitializeSdk();

    void CreateBanner(string adUnitId, AdViewPosition position);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId, string? placement = null);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId, string? placement = null);
}
