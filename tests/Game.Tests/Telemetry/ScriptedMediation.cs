/*
 * Replaces a real ad mediation with one whose callbacks fire only when a test calls them, apart
 * from the banner. Load and show requests are just counted or timed, availability is whatever the
 * test set, and methods such as `Earn`, `Paid` and `Close` pass the matching report on to the base
 * class.
 */
using Stalwen.Engine.Loop;
using Tarnwick.Telemetry.Advertising;

namespace Stalwen.Game.Tests.Telemetry;

/// <summary>A mediation the test drives: it fires whatever report the test asks for, on the calling thread.</summary>
public sealed class ScriptedMediation : AbstractMediation
{
    public Action? Ready { get; private set; }

    public bool RewardedReady { get; set; }

    public bool InterstitialReady { get; set; }

    public int RewardedShows { get; private set; }

    public int InterstitialShows { get; private set; }

    public int BannerShows { get; private set; }

    public List<double> RewardedLoadTimes { get; } = [];

    public List<AdReport> PaidBack { get; } = [];

    public override void Initialize(Action onCompleted) => Ready = onCompleted;

    public override void OnAdPaid(AdReport report) => PaidBack.Add(report);

    /// <summary>
    /// Reports success inside the load call itself, so a caller has to cope with the callback
    /// arriving before this returns.
    /// </summary>
    public override void LoadBanner(BannerPosition bannerPosition) => FireBannerLoaded();

    public override void ShowBanner() => BannerShows++;

    public override void HideBanner()
    {
    }

    public override bool IsInterstitialAvailable() => InterstitialReady;

    public override void LoadInterstitial()
    {
    }

    public override void ShowInterstitial() => InterstitialShows++;

    public override bool IsRewardedAvailable() => RewardedReady;

    /// <summary>
    /// Notes the unscaled time so tests can measure gaps between retries. It needs a current world,
    /// and the outcome must be fired separately.
    /// </summary>
    public override void LoadRewarded() => RewardedLoadTimes.Add(World.Current!.Time.UnscaledTimeAsDouble);

    public override void ShowRewarded() => RewardedShows++;

    public void Show() => FireRewardedShow();

    public void Earn(AdReport report) => FireRewardedUserEarnedReward(report);

    public void Paid(AdReport report) => FireRewardedAdPaid(report);

    public void Close() => FireRewardedClosed();

    public void FailRewardedLoad() => FireRewardedFailedToLoad("no fill");

    public void FireLoaded() => FireRewardedLoaded();

    public void CloseInterstitial() => FireInterstitialClosed();
}
