using Stalwen.Services.Consent;
using Tarnwick.Online;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Tarnwick.Telemetry.Advertising;

/// <summary>
/// The ad manager. Loads banners, interstitials and rewarded ads through the mediation once consent
/// is known to allow ads, retries failed loads after a growing delay, gates interstitials by played
/// levels and game time, answers rewarded requests with the requester's callbacks and reports to
/// analytics. Mediation reports may come from any thread: each becomes an action in a queue under
/// a re-entrant lock, and one action runs per frame on the main thread.
/// </summary>
public partial class Ads : BaseMono
{
    public const float RetryStep = 5f;

    public Event? showNoInternetEvent;
    public BooleanVariable? isRemovedAds;
    public AbstractMediation? deviceMediation;
    public DictionaryEvent? adRequestEvent;
    public DictionaryEvent? adCompleteEvent;
    public DictionaryEvent? analyticsAdPaidEvent;
    public Event? adsInitializedEvent;

    public bool rewarded = true;
    public float maxRewardedDelayTime = 30;
    public Event? rewardedShowedEvent;
    public Event? rewardedClosedEvent;
    public Event? rewardedChangedEvent;
    public ShortDoubleEvent? watchAdsEvent;

    public bool interstitial = true;
    public float maxInterstitialDelayTime = 30;
    public Config? showInterval;
    public Config? showIntervalLevel;
    public Config? minLevel;
    public Event? interstitialShowedEvent;
    public Event? interstitialClosedEvent;

    public bool banner = true;
    public float maxBannerDelayTime = 30;
    public BannerPosition bannerPos = BannerPosition.Bottom;
    public Event? bannerShowedEvent;
    public Event? bannerHidEvent;

    public IntegerVariable? adCount;

    /// <summary>Where the consent service is found.</summary>
    public ServiceDirectory? services;

    private readonly object _queueLock = new();
    private readonly Queue<Action> _queue = new();

    private int playedLevelCount;
    private int interstitialPlayedLevelCountReset;
    private float bannerDelayTime;
    private float rewardedDelayTime;
    private float interstitialDelayTime;
    private float interstitialLastTimeShow;
    private double startAdShow;
    private double endAdShow;
    private AdsShowRewardedData? adsShowRewardedData;
    private bool _started;
    private bool _rewardedOnScreen;

    public Ads() => tick = true;

    /// <summary>True once the mediation is ready and the first loads have started.</summary>
    public bool IsStarted => _started;

    public int PlayedLevelCount => playedLevelCount;

    public int QueuedActions
    {
        get
        {
            lock (_queueLock)
            {
                return _queue.Count;
            }
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
        Tarnlog.Log("----------- Ads Initialize -----------");
        playedLevelCount = 0;
        interstitialPlayedLevelCountReset = 0;
        StartWhenConsentAllows();
    }

    public override void CleanUp()
    {
    }

    /// <summary>Runs at most one queued action, with the lock held; a failing action is logged and lost.</summary>
    public override void Tick()
    {
        base.Tick();
        lock (_queueLock)
        {
            if (_queue.Count == 0)
            {
                return;
            }

            var action = _queue.Dequeue();
            try
            {
                action();
            }
            catch (Exception e)
            {
                Tarnlog.LogError("An ad action failed", e.GetType().Name, e.Message);
            }
        }
    }

    /// <summary>Appends an action; callable from any thread.</summary>
    public void Enqueue(Action action)
    {
        lock (_queueLock)
        {
            _queue.Enqueue(action);
        }
    }

    public void OnLevelEnded()
    {
        playedLevelCount++;
        interstitialPlayedLevelCountReset++;
    }

    /// <summary>Shows the banner, unless the player has removed ads.</summary>
    public void ShowBanner()
    {
        if (AdsRemoved)
        {
            Tarnlog.Log("ShowBanner", "ads are removed");
            return;
        }

        Tarnlog.Log("ShowBanner");
        deviceMediation?.ShowBanner();
        bannerShowedEvent?.Raise();
    }

    public void HideBanner()
    {
        Tarnlog.Log("HideBanner");
        deviceMediation?.HideBanner();
        bannerHidEvent?.Raise();
    }

    public bool IsRewardedAvailable()
    {
        Tarnlog.Log("IsRewardedAvailable");
        return _started && deviceMediation is not null && deviceMediation.IsRewardedAvailable();
    }

    /// <summary>
    /// Answers a rewarded request. While an ad of an earlier request is on screen a new request is
    /// answered not available, so the reward and close of that ad reach the one who asked for it.
    /// </summary>
    public void ShowRewarded(AdsShowRewardedData data)
    {
        if (_rewardedOnScreen)
        {
            Tarnlog.Log("ShowRewarded", "an ad is already on screen");
            data?.OnNotAvailable?.Invoke();
            return;
        }

        adsShowRewardedData = data;
        adRequestEvent?.Raise(new Dictionary<string, object> { ["placementType"] = data?.placementType! });
        if (AdsRemoved)
        {
            data?.OnCompleted?.Invoke();
            watchAdsEvent?.Raise(new ShortDouble(1));
            return;
        }

        if (IsRewardedAvailable())
        {
            data?.OnAvailable?.Invoke();
            Tarnlog.Log("ShowRewarded");
            rewardedShowedEvent?.Raise();
            _rewardedOnScreen = true;
            deviceMediation!.ShowRewarded();
        }
        else
        {
            showNoInternetEvent?.Raise();
            data?.OnNotAvailable?.Invoke();
        }
    }

    /// <summary>The interstitial gate: ads not removed, enough levels, enough game time since the last full-screen ad, one loaded.</summary>
    public bool IsInterstitialAvailable()
    {
        if (!_started || AdsRemoved || deviceMediation is null)
        {
            return false;
        }

        return playedLevelCount >= (minLevel?.Value.LongValue ?? 0)
            && GameTime - interstitialLastTimeShow >= (showInterval?.Value.DoubleValue ?? 0)
            && interstitialPlayedLevelCountReset >= (showIntervalLevel?.Value.LongValue ?? 0)
            && deviceMediation.IsInterstitialAvailable();
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialAvailable())
        {
            return;
        }

        Tarnlog.Log("ShowInterstitial");
        interstitialShowedEvent?.Raise();
        deviceMediation!.ShowInterstitial();
    }

    private bool AdsRemoved => isRemovedAds is { Value: true };

    private float GameTime => WorldOrNull?.Time.Time ?? 0f;

    private void StartWhenConsentAllows()
    {
        if (services?.Consent is not { } consent)
        {
            Tarnlog.LogError("Ads not started: no consent service tells whether ads are allowed");
            Settled();
            return;
        }

        if (consent.Status != ConsentStatus.Unknown)
        {
            StartIfAllowed(consent);
            return;
        }

        var update = MainThread.Start(() => consent.UpdateAsync(new ConsentRequestParameters(TagForUnderAgeOfConsent: false)));
        MainThread.When(World, update, task =>
        {
            var error = task.IsCompletedSuccessfully ? task.Result?.ToString() : MainThread.ErrorOf(task);
            if (error is not null)
            {
                // Without consent information there is no consent to rely on: no ads in this run.
                Tarnlog.LogError("Ads not started: consent could not be settled", error);
                Settled();
                return;
            }

            StartIfAllowed(consent);
        });
    }

    private void StartIfAllowed(IConsentService consent)
    {
        if (!consent.CanRequestAds())
        {
            Tarnlog.Log("Ads not started: consent does not allow ad requests", consent.Status);
            Settled();
            return;
        }

        if (deviceMediation is null)
        {
            Tarnlog.LogError("Ads not started: no mediation is set");
            Settled();
            return;
        }

        deviceMediation.Initialize(OnMediationInitialized);
    }

    // The mediation may answer on its own thread: the start goes through the queue like every report.
    private void OnMediationInitialized() => Enqueue(StartFormats);

    private void StartFormats()
    {
        _started = true;
        LoadAll();
        Settled();
    }

    /// <summary>
    /// Ads that will not start this run are as settled as ads that have: the first scene waits for the
    /// ready event, and would otherwise wait out its whole budget for nothing.
    /// </summary>
    private void Settled() => adsInitializedEvent?.Raise();

    private IEnumerator DelayThen(float seconds, Action load)
    {
        yield return new WaitRealSeconds(seconds);
        load();
    }
}
