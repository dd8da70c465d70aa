/*
 * Turns the mediation's events into queued actions and keeps the enabled ad formats loaded.
 * LoadAll subscribes a format's wrappers and then asks for its first ad; reports then pass through
 * Enqueue, and Tick runs the matching handler, one per frame. A failed load or show leads to
 * another load after a growing wait, a closed full-screen ad leads to one at once, and a
 * successful load sets the wait back to zero. The rewarded handlers share adsShowRewardedData and
 * _rewardedOnScreen with ShowRewarded, and the close handlers feed the gate in
 * IsInterstitialAvailable.
 */
namespace Tarnwick.Telemetry.Advertising;

/// <summary>Loading, the report wrappers and the handlers the queue runs on the main thread.</summary>
public partial class Ads
{
    /// <summary>
    /// StartFormats calls this after StartIfAllowed has found deviceMediation set, which the
    /// null-forgiving reads in the Add methods rely on. Nothing here unsubscribes, so a second call
    /// would queue each report twice.
    /// </summary>
    private void LoadAll()
    {
        if (banner)
        {
            // Subscribing comes before loading: DummyMediation reports the load before LoadBanner
            // returns, and a report raised with no listener would be lost.
            AddBannerListeners();
            LoadBanner();
        }

        if (interstitial)
        {
            AddInterstitialListeners();
            LoadInterstitial();
        }

        if (rewarded)
        {
            AddRewardedListeners();
            LoadRewarded();
        }
    }

    private void LoadBanner()
    {
        Tarnlog.Log("LoadBanner");
        deviceMediation?.LoadBanner(bannerPos);
    }

    private void LoadInterstitial()
    {
        Tarnlog.Log("LoadInterstitial");
        deviceMediation?.LoadInterstitial();
    }

    private void LoadRewarded()
    {
        Tarnlog.Log("LoadRewarded");
        deviceMediation?.LoadRewarded();
    }

    // Each wrapper only captures the report's values and queues the handler; nothing else runs on
    // the reporting thread.
    private void AddBannerListeners()
    {
        // The local ties the paid wrapper to the mediation that raised the report, even if
        // deviceMediation is set to another one later.
        var m = deviceMediation!;
        m.OnBannerLoaded += () => Enqueue(OnBannerLoaded);
        m.OnBannerFailedToLoad += _ => Enqueue(OnBannerFailedToLoad);
        m.OnBannerOpening += () => Enqueue(OnBannerOpening);
        m.OnBannerClosed += () => Enqueue(OnBannerClosed);
        m.OnBannerLeavingApplication += () => Enqueue(OnBannerLeavingApplication);
        // Banner and interstitial revenue goes straight back to the mediation; only the rewarded
        // wrapper uses this class's OnAdPaid, which raises analyticsAdPaidEvent too.
        m.OnBannerAdPaid += report => Enqueue(() => m.OnAdPaid(report));
    }

    private void AddInterstitialListeners()
    {
        var m = deviceMediation!;
        m.OnInterstitialLoaded += () => Enqueue(OnInterstitialLoaded);
        m.OnInterstitialFailedToLoad += error => Enqueue(() => OnInterstitialFailedToLoad(error));
        m.OnInterstitialShow += () => Enqueue(OnInterstitialShow);
        m.OnInterstitialFailedToShow += error => Enqueue(() => OnInterstitialFailedToShow(error));
        m.OnInterstitialClicked += () => Enqueue(OnInterstitialClicked);
        m.OnInterstitialClosed += () => Enqueue(OnInterstitialClosed);
        m.OnInterstitialLeavingApplication += () => Enqueue(OnInterstitialLeavingApplication);
        m.OnInterstitialAdPaid += report => Enqueue(() => m.OnAdPaid(report));
    }

    /// <summary>
    /// The queue keeps the order of the reports. DummyMediation raises show, reward, paid and
    /// closed inside one call, and their handlers still run in that order, over at least four
    /// frames.
    /// </summary>
    private void AddRewardedListeners()
    {
        var m = deviceMediation!;
        m.OnRewardedLoaded += () => Enqueue(OnRewardedLoaded);
        m.OnRewardedFailedToLoad += error => Enqueue(() => OnRewardedFailedToLoad(error));
        m.OnRewardedShow += () => Enqueue(OnRewardedShow);
        m.OnRewardedFailedToShow += error => Enqueue(() => OnRewardedFailedToShow(error));
        m.OnRewardedClicked += () => Enqueue(OnRewardedClicked);
        m.OnRewardedUserEarnedReward += report => Enqueue(() => OnRewardedUserEarnedReward(report));
        m.OnRewardedClosed += () => Enqueue(OnRewardedClosed);
        m.OnRewardedAdPaid += report => Enqueue(() => OnAdPaid(report));
    }

    private void OnBannerLoaded()
    {
        Tarnlog.Log(nameof(OnBannerLoaded));
        // A load ends the run of failures, so the next failure waits 5 seconds again.
        bannerDelayTime = 0;
        ShowBanner();
    }

    private void OnBannerFailedToLoad()
    {
        Tarnlog.Log(nameof(OnBannerFailedToLoad));
        bannerDelayTime = NextDelay(nameof(DelayLoadBanner), bannerDelayTime, maxBannerDelayTime);
        DelayLoadBanner();
    }

    /// <summary>
    /// Only waits and loads: OnBannerFailedToLoad has already raised bannerDelayTime, whereas the
    /// interstitial and rewarded counterparts raise their delay themselves.
    /// </summary>
    private void DelayLoadBanner() => StartRoutine(DelayThen(bannerDelayTime, LoadBanner));

    private void OnBannerOpening() => Tarnlog.Log(nameof(OnBannerOpening));

    private void OnBannerClosed() => Tarnlog.Log(nameof(OnBannerClosed));

    private void OnBannerLeavingApplication() => Tarnlog.Log(nameof(OnBannerLeavingApplication));

    private void OnInterstitialLoaded()
    {
        Tarnlog.Log(nameof(OnInterstitialLoaded));
        interstitialDelayTime = 0;
    }

    private void OnInterstitialFailedToLoad(string error)
    {
        Tarnlog.Log(nameof(OnInterstitialFailedToLoad), error);
        DelayLoadInterstitial();
    }

    private void OnInterstitialFailedToShow(string error)
    {
        Tarnlog.Log(nameof(OnInterstitialFailedToShow), error);
        DelayLoadInterstitial();
    }

    /// <summary>
    /// Failed loads and failed shows both come here and lengthen the same wait;
    /// OnInterstitialLoaded resets it.
    /// </summary>
    private void DelayLoadInterstitial()
    {
        interstitialDelayTime = NextDelay(nameof(DelayLoadInterstitial), interstitialDelayTime, maxInterstitialDelayTime);
        StartRoutine(DelayThen(interstitialDelayTime, LoadInterstitial));
    }

    private void OnInterstitialShow() => Tarnlog.Log(nameof(OnInterstitialShow));

    private void OnInterstitialClicked() => Tarnlog.Log(nameof(OnInterstitialClicked));

    private void OnInterstitialLeavingApplication() => Tarnlog.Log(nameof(OnInterstitialLeavingApplication));

    private void OnInterstitialClosed()
    {
        Tarnlog.Log(nameof(OnInterstitialClosed));
        interstitialClosedEvent?.Raise();
        // Restarts both parts of the gate in IsInterstitialAvailable. With a showInterval of 60, a
        // close at game time 100 blocks the next interstitial until 160, and showIntervalLevel
        // levels must be ended again as well.
        interstitialLastTimeShow = GameTime;
        interstitialPlayedLevelCountReset = 0;
        LoadInterstitial();
    }

    private void OnRewardedLoaded()
    {
        Tarnlog.Log(nameof(OnRewardedLoaded));
        rewardedDelayTime = 0;
        rewardedChangedEvent?.Raise();
    }

    private void OnRewardedFailedToLoad(string error)
    {
        Tarnlog.Log(nameof(OnRewardedFailedToLoad), error);
        DelayLoadRewarded();
    }

    private void OnRewardedFailedToShow(string error)
    {
        Tarnlog.Log(nameof(OnRewardedFailedToShow), error);
        // While this flag is true ShowRewarded turns new requests away, so a failed show has to
        // clear it just as a close does.
        _rewardedOnScreen = false;
        DelayLoadRewarded();
    }

    private void DelayLoadRewarded()
    {
        rewardedDelayTime = NextDelay(nameof(DelayLoadRewarded), rewardedDelayTime, maxRewardedDelayTime);
        StartRoutine(DelayThen(rewardedDelayTime, LoadRewarded));
    }

    private void OnRewardedShow()
    {
        Tarnlog.Log(nameof(OnRewardedShow));
        // Taken when the queued handler runs, not when the mediation reported, so the measured
        // duration includes any wait in the queue.
        startAdShow = TimeUtils.CurrentSeconds;
    }

    private void OnRewardedClicked() => Tarnlog.Log(nameof(OnRewardedClicked));

    private void OnRewardedUserEarnedReward(AdReport report)
    {
        Tarnlog.Log(nameof(OnRewardedUserEarnedReward));
        adsShowRewardedData?.OnCompleted?.Invoke();
        endAdShow = TimeUtils.CurrentSeconds;
        // The duration is turned from seconds into whole milliseconds and the cast drops the
        // fraction: 12.3456 seconds is reported as 12345.
        adCompleteEvent?.Raise(new Dictionary<string, object>
        {
            ["ad_format"] = report.AdFormat,
            ["ad_platform"] = report.Source,
            ["ad_network"] = report.Network,
            ["end_type"] = "done",
            ["ad_duration"] = (int)((endAdShow - startAdShow) * 1000),
            ["placement"] = adsShowRewardedData?.placementType!,
        });
        // ShowRewarded raises this event too when ads are removed and the reward is given without
        // an ad; adCount grows only here, for an ad that earned its reward.
        watchAdsEvent?.Raise(new ShortDouble(1));
        adCount?.Add(1);
    }

    private void OnRewardedClosed()
    {
        Tarnlog.Log(nameof(OnRewardedClosed));
        // Cleared before OnClosed runs, so a requester that asks for another ad from its callback
        // is not refused because of the ad that just ended.
        _rewardedOnScreen = false;
        adsShowRewardedData?.OnClosed?.Invoke();
        rewardedClosedEvent?.Raise();
        rewardedChangedEvent?.Raise();
        // A rewarded ad also restarts the interstitial time interval, but leaves the count of
        // levels ended since the last interstitial as it is.
        interstitialLastTimeShow = GameTime;
        LoadRewarded();
    }

    /// <summary>Rewarded revenue: back to the mediation, and to analytics with the request's placement.</summary>
    private void OnAdPaid(AdReport report)
    {
        Tarnlog.Log(nameof(OnAdPaid));
        deviceMediation?.OnAdPaid(report);
        // "placement" comes from the report, while "placement_type" comes from the request held
        // when this action runs.
        analyticsAdPaidEvent?.Raise(new Dictionary<string, object>
        {
            ["mediation"] = report.Source,
            ["revenue"] = report.Value,
            ["currency"] = "USD",
            ["network"] = report.Network,
            ["placement"] = report.Placement!,
            ["placement_type"] = adsShowRewardedData?.placementType!,
            ["unit"] = report.Id,
            ["adFormat"] = report.AdFormat,
        });
    }

    /// <summary>The next wait of a growing retry: 5 seconds more each failure, up to the format's cap.</summary>
    private static float NextDelay(string operation, float current, float max)
    {
        // With a cap of 30 the waits are 5, 10, 15, 20, 25, 30 and then stay at 30; with a cap of
        // 12 they are 5, 10, 12.
        var next = Math.Min(current + RetryStep, max);
        Tarnlog.Log(operation, next);
        return next;
    }
}
