namespace Tarnwick.Telemetry.Advertising;

/// <summary>
/// A mediation without an ad network: every operation answers at once with fixed reports, on the
/// calling thread and before it returns, so the ad flows run in tests and developer builds. It
/// never fails, never reports a click and never pays for banners or interstitials.
/// </summary>
public class DummyMediation : AbstractMediation
{
    public static readonly AdReport RewardedReport = new("dummy", "rewarded", 1234.0, "editor", "placement", "adFormat");

    private bool isInterstitialAvailable;
    private bool isRewardedAvailable;

    public override void Initialize(Action onCompleted) => onCompleted?.Invoke();

    public override void OnAdPaid(AdReport report) =>
        Tarnlog.Log("DummyMediation.OnAdPaid", report.Source, report.Id, report.Value, report.Network, report.Placement, report.AdFormat);

    public override void LoadBanner(BannerPosition bannerPosition) => FireBannerLoaded();

    public override void ShowBanner() => FireBannerOpening();

    public override void HideBanner()
    {
    }

    public override bool IsInterstitialAvailable() => isInterstitialAvailable;

    public override void LoadInterstitial()
    {
        isInterstitialAvailable = true;
        FireInterstitialLoaded();
    }

    public override void ShowInterstitial()
    {
        isInterstitialAvailable = false;
        FireInterstitialShow();
        FireInterstitialClosed();
    }

    public override bool IsRewardedAvailable() => isRewardedAvailable;

    public override void LoadRewarded()
    {
        isRewardedAvailable = true;
        FireRewardedLoaded();
    }

    public override void ShowRewarded()
    {
        isRewardedAvailable = false;
        FireRewardedShow();
        FireRewardedUserEarnedReward(RewardedReport);
        FireRewardedAdPaid(RewardedReport);
        FireRewardedClosed();
    }
}
