/*
 * Drives the Ads manager over three mediations: the SDK one on the test bed's local services, a
 * scripted one whose reports a test fires by hand, and the dummy. Manager wires the shared events
 * and variables into an Ads component, Scripted also starts it, and Request builds a request whose
 * callbacks write to _calls. Reports wait in a queue that is worked off one per tick, so a test
 * steps the bed between a report and the check of its effect. A test that needs other settings
 * replaces _bed before it calls Manager.
 */
using Stalwen.Game.Tests.Online;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Telemetry.Advertising;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Stalwen.Game.Tests.Telemetry;

public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// Every text in it is different, so a payload that mixes up two fields fails its check.
    /// </summary>
    private static readonly AdReport Dummy = new("dummy", "rewarded", 1234.0, "editor", "placement", "adFormat");

    /// <summary>
    /// Not readonly, because some tests dispose it and put one with other settings in its place;
    /// Dispose then releases whichever is current.
    /// </summary>
    private ServiceTestBed _bed;
    private readonly DictionaryEvent _request = new();
    private readonly DictionaryEvent _complete = new();
    private readonly DictionaryEvent _paid = new();
    private readonly Event _noInternet = new();
    private readonly BooleanVariable _removed = new();
    private readonly IntegerVariable _adCount = new();
    private readonly ShortDoubleEvent _watched = new();
    /// <summary>
    /// One list for all callbacks, so the order between callbacks and between requests can be
    /// checked too.
    /// </summary>
    private readonly List<string> _calls = [];
    /// <summary>
    /// Collects from every event passed to Listen. Tests that listen to two events tell the
    /// payloads apart by a key, such as end_type or revenue.
    /// </summary>
    private readonly List<Dictionary<string, object>> _payloads = [];

    public AdsTests() => _bed = Bed();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Zero latency and countdown keep the local ads from adding waits of their own; extra settings
    /// come after these two.
    /// </summary>
    private static ServiceTestBed Bed(params (string, string)[] extra) => new(
        settings: [(SettingKeys.AdsLatencyMs, "0"), (SettingKeys.AdsCountdownSeconds, "0"), .. extra]);

    /// <summary>
    /// Reads _bed when called, so a replaced bed must be in place by then. The component is only
    /// configured here; the caller still has to call Initialize.
    /// </summary>
    private Ads Manager(AbstractMediation mediation) => _bed.Add<Ads>(a =>
    {
        a.services = _bed.Directory;
        a.deviceMediation = mediation;
        a.adRequestEvent = _request;
        a.adCompleteEvent = _complete;
        a.analyticsAdPaidEvent = _paid;
        a.showNoInternetEvent = _noInternet;
        a.isRemovedAds = _removed;
        a.adCount = _adCount;
        a.watchAdsEvent = _watched;
        // Banners and interstitials are off by default, which keeps their loads out of the
        // rewarded tests; a test that needs one switches it on before Initialize.
        a.banner = false;
        a.interstitial = false;
    });

    private SdkMediation StandIn() => new()
    {
        services = _bed.Directory,
        sdkKey = "test-sdk-key",
        rewardedUnitKey = "rewarded-unit",
        interstitialUnitKey = "interstitial-unit",
        bannerUnitKey = "banner-unit",
    };

    /// <summary>
    /// Returns a manager that has already started, with a rewarded ad reported as ready.
    /// </summary>
    private (Ads Ads, ScriptedMediation Mediation) Scripted(bool interstitial = false)
    {
        var mediation = new ScriptedMediation { RewardedReady = true };
        var ads = Manager(mediation);
        ads.interstitial = interstitial;
        ads.Initialize();
        // Ready stays null until the manager has got as far as starting the mediation, which takes
        // some frames.
        _bed.StepUntil(() => mediation.Ready is not null);
        mediation.Ready!();
        // The start is completed on a tick, so IsStarted is only checked after this step.
        _bed.Step();
        Assert.True(ads.IsStarted);
        return (ads, mediation);
    }

    /// <summary>
    /// The tag goes in front of each entry and carries its own trailing space: "first " gives
    /// "first available".
    /// </summary>
    private AdsShowRewardedData Request(string? placement = "home_spin", string tag = "") => new()
    {
        placementType = placement,
        OnAvailable = () => _calls.Add(tag + "available"),
        OnNotAvailable = () => _calls.Add(tag + "not available"),
        OnCompleted = () => _calls.Add(tag + "completed"),
        OnClosed = () => _calls.Add(tag + "closed"),
    };

    private void Listen(DictionaryEvent dictionary) => dictionary.AddListener(new PayloadListener(_payloads));

    [Fact]
    public void A_rewarded_request_through_the_stand_in_is_shown_completed_and_closed()
    {
        Listen(_complete);
        Listen(_paid);
        var ads = Manager(StandIn());
        ads.Initialize();
        Assert.True(_bed.StepUntil(ads.IsRewardedAvailable));

        ads.ShowRewarded(Request());
        Assert.True(_bed.StepUntil(() => _calls.Contains("completed")));
        // The ad stays on screen after the reward until it is closed, so the test closes it to get
        // the last callback.
        _bed.Ads.Presentation.Close();
        Assert.True(_bed.StepUntil(() => _calls.Contains("closed")));

        Assert.Equal(["available", "completed", "closed"], _calls);
        Assert.Equal(1, _adCount.Value);
        // Single throws unless exactly one payload has the key, so this also proves that the
        // completion was reported once.
        var completion = _payloads.Single(p => p.ContainsKey("end_type"));
        Assert.Equal(("done", "home_spin", "stalwen_mediation"), (completion["end_type"], completion["placement"], completion["ad_platform"]));
        var revenue = _payloads.Single(p => p.ContainsKey("revenue"));
        Assert.Equal(("home_spin", "USD", "rewarded-unit"), (revenue["placement_type"], revenue["currency"], revenue["unit"]));
        // Closing leads to a new load, so another ad becomes available without a further request.
        Assert.True(_bed.StepUntil(ads.IsRewardedAvailable));
    }

    [Fact]
    public void A_rewarded_request_is_answered_not_available_when_the_stand_in_has_no_fill()
    {
        // The constructor's bed has the default settings. It is replaced before Manager and
        // StandIn take their services from it.
        _bed.Dispose();
        _bed = Bed((SettingKeys.AdsFillRate, "0"));
        var noInternet = 0;
        _noInternet.AddListener(new Listener(() => noInternet++));
        var ads = Manager(StandIn());
        ads.Initialize();
        Assert.True(_bed.StepUntil(() => ads.IsStarted));
        // Leaves time for the load to be tried and come back without an ad.
        _bed.Step(5);

        ads.ShowRewarded(Request());

        Assert.Equal(["not available"], _calls);
        Assert.Equal(1, noInternet);
    }

    [Fact]
    public void Reports_from_another_thread_run_on_the_main_thread_one_per_tick()
    {
        var (ads, mediation) = Scripted();
        var main = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        var request = Request();
        // Both callbacks now record their thread instead of writing to _calls.
        request.OnCompleted = () => threads.Add(Environment.CurrentManagedThreadId);
        request.OnClosed = () => threads.Add(Environment.CurrentManagedThreadId);
        ads.ShowRewarded(request);

        var reporter = new Thread(() =>
        {
            mediation.Show();
            mediation.Earn(Dummy);
            mediation.Close();
        });
        reporter.Start();
        // Waiting for the thread to finish means all three reports are in before they are counted.
        reporter.Join();

        Assert.Equal(3, ads.QueuedActions);
        Assert.Empty(threads);
        // The first tick handles the show report, which calls neither callback; the second brings
        // the reward and the third the close.
        _bed.Step();
        Assert.Equal(2, ads.QueuedActions);
        _bed.Step();
        Assert.Equal(1, ads.QueuedActions);
        Assert.Equal([main], threads);
        _bed.Step();
        Assert.Equal([main, main], threads);
        // Guards the test itself: the reports did come from a different thread.
        Assert.NotEqual(main, reporter.ManagedThreadId);
    }

    [Fact]
    public void The_completion_payload_times_the_ad_from_show_to_reward()
    {
        Listen(_complete);
        var (ads, mediation) = Scripted();
        ads.ShowRewarded(Request(placement: null));
        // The show report has to be handled before the clock moves, as the ad is timed from there.
        mediation.Show();
        _bed.Step();

        // A tick is 100 nanoseconds, so this is 12.3456 seconds or 12345.6 milliseconds. The
        // payload holds 12345: the fraction is cut off, not rounded up.
        _bed.Clock.Utc = _bed.Clock.Utc.AddTicks(123_456_000);
        mediation.Earn(Dummy);
        _bed.Step();

        var completion = Assert.Single(_payloads);
        Assert.Equal(12345, completion["ad_duration"]);
        // The key is present with a null value; a missing key would make the indexer throw.
        Assert.Null(completion["placement"]);
        Assert.Equal(("adFormat", "dummy", "editor"), (completion["ad_format"], completion["ad_platform"], completion["ad_network"]));
    }

    [Fact]
    public void Rewarded_revenue_goes_back_to_the_mediation_and_to_analytics()
    {
        Listen(_paid);
        var (ads, mediation) = Scripted();
        ads.ShowRewarded(Request("lose_popup"));
        // Revenue is reported on its own here, without a show or a reward before it.
        mediation.Paid(Dummy);
        _bed.Step();

        Assert.Equal([Dummy], mediation.PaidBack);
        var paid = Assert.Single(_payloads);
        // Compared as a sequence, so a key that is added, dropped or moved fails the test.
        Assert.Equal(
            ["mediation", "revenue", "currency", "network", "placement", "placement_type", "unit", "adFormat"],
            paid.Keys);
        // The placement type is taken from the request, not from the report, whose own placement
        // text differs.
        Assert.Equal((1234.0, "lose_popup", "rewarded"), (paid["revenue"], paid["placement_type"], paid["unit"]));
    }

    [Fact]
    public void With_ads_removed_a_request_completes_at_once_without_an_ad()
    {
        Listen(_complete);
        var watched = new List<ShortDouble>();
        _watched.AddListener(new ValueListener<ShortDouble>(watched.Add));
        var (ads, mediation) = Scripted();
        // Set after the start, which shows that the flag is read at the time of the request.
        _removed.Value = true;

        ads.ShowRewarded(Request());

        // Neither available nor closed is called, since no ad is opened.
        Assert.Equal(["completed"], _calls);
        Assert.Equal(0, mediation.RewardedShows);
        Assert.Equal(0, _adCount.Value);
        Assert.Empty(_payloads);
        // The watch event is raised with 1 even though the ad count stays at 0.
        Assert.Equal([new ShortDouble(1)], watched);
    }

    [Fact]
    public void A_second_request_while_an_ad_is_on_screen_is_refused_and_the_reward_reaches_the_first()
    {
        var (ads, mediation) = Scripted();
        ads.ShowRewarded(Request(tag: "first "));
        ads.ShowRewarded(Request(tag: "second "));

        mediation.Earn(Dummy);
        mediation.Close();
        // One step for the reward and one for the close; only then is the screen free for the
        // third request.
        _bed.Step(2);
        ads.ShowRewarded(Request(tag: "third "));

        Assert.Equal(["first available", "second not available", "first completed", "first closed", "third available"], _calls);
        // The first and the third request; the refused one never reached the mediation.
        Assert.Equal(2, mediation.RewardedShows);
    }

    /// <summary>
    /// Two ways of not having consent: it is required and hasn't been given, or the update failed
    /// and the answer is unknown.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Ads_do_not_start_unless_consent_is_known_to_allow_them(bool required, bool updateFails)
    {
        _bed.Dispose();
        _bed = Bed((SettingKeys.ConsentRequired, required ? "true" : "false"), (SettingKeys.ConsentUpdateFails, updateFails ? "true" : "false"));
        var mediation = new ScriptedMediation { RewardedReady = true };
        var ads = Manager(mediation);

        ads.Initialize();
        _bed.Step(5);
        ads.ShowRewarded(Request());

        // Still null, so the manager never got as far as starting the mediation. The request is
        // answered all the same.
        Assert.Null(mediation.Ready);
        Assert.False(ads.IsStarted);
        Assert.Equal(["not available"], _calls);
        Assert.True(_bed.Log.Contains("Ads not started"));
    }

    [Fact]
    public void Failed_loads_retry_after_a_growing_delay_that_a_success_resets()
    {
        var (ads, mediation) = Scripted();
        ads.maxRewardedDelayTime = 12;
        var loads = mediation.RewardedLoadTimes;

        for (var failure = 0; failure < 3; failure++)
        {
            var before = loads.Count;
            mediation.FailRewardedLoad();
            // The longest wait is 12 seconds of game time, hence the larger frame limit.
            Assert.True(_bed.StepUntil(() => loads.Count > before, maxFrames: 1000));
        }

        mediation.FireLoaded();
        // The loaded report is queued as well, so the delay is reset only once this tick has
        // handled it.
        _bed.Step();
        var last = loads.Count;
        mediation.FailRewardedLoad();
        Assert.True(_bed.StepUntil(() => loads.Count > last, maxFrames: 1000));

        // The first load is the start's; each later one is a retry after the failure just before it.
        var waits = loads.Zip(loads.Skip(1), (a, b) => Math.Round(b - a)).ToList();
        // Five loads give four gaps: 5, then doubled to 10, then held at the maximum of 12, and
        // back to 5 after the success.
        Assert.Equal([5, 10, 12, 5], waits);
    }

    [Fact]
    public void Interstitials_wait_for_their_levels_and_game_time()
    {
        var (ads, mediation) = Scripted(interstitial: true);
        mediation.InterstitialReady = true;
        ads.minLevel = Setting("2");
        ads.showIntervalLevel = Setting("1");
        ads.showInterval = Setting("60");

        // One level and a full minute are not enough: the minimum of 2 levels is still unmet,
        // although the time has passed.
        ads.OnLevelEnded();
        _bed.Frames.Seconds(60f);
        _bed.Step();
        Assert.False(ads.IsInterstitialAvailable());
        ads.OnLevelEnded();
        Assert.True(ads.IsInterstitialAvailable());

        ads.ShowInterstitial();
        mediation.CloseInterstitial();
        _bed.Step();
        // After a show the level interval of 1 is met at once, so this time it is the 60 seconds
        // that hold the ad back.
        ads.OnLevelEnded();
        Assert.False(ads.IsInterstitialAvailable());
        _bed.Frames.Seconds(60f);
        _bed.Step();
        Assert.True(ads.IsInterstitialAvailable());

        _removed.Value = true;
        // Removing ads closes the gate even with the level and time conditions met.
        Assert.False(ads.IsInterstitialAvailable());
        Assert.Equal(1, mediation.InterstitialShows);
    }

    [Fact]
    public void A_loaded_banner_is_shown_unless_ads_are_removed()
    {
        var mediation = new ScriptedMediation();
        var ads = Manager(mediation);
        ads.banner = true;
        ads.Initialize();
        _bed.StepUntil(() => mediation.Ready is not null);
        mediation.Ready!();
        _bed.Step(2);
        Assert.Equal(1, mediation.BannerShows);

        _removed.Value = true;
        // An explicit call has no effect either once ads are removed, so the count stays at 1.
        ads.ShowBanner();
        Assert.Equal(1, mediation.BannerShows);
    }

    [Fact]
    public void With_the_dummy_a_rewarded_request_queues_four_reports_handled_on_four_ticks()
    {
        Listen(_paid);
        var ads = Manager(new DummyMediation());
        ads.Initialize();
        Assert.True(_bed.StepUntil(ads.IsRewardedAvailable));
        // Works off the reports left from the start and the first load, so that the count after
        // the request is the request's own.
        _bed.Step(3);
        Assert.Equal(0, ads.QueuedActions);

        ads.ShowRewarded(Request());
        // All four reports are queued within the call itself, while the available callback has
        // already run directly.
        Assert.Equal(4, ads.QueuedActions);
        Assert.Equal(["available"], _calls);
        Assert.False(ads.IsRewardedAvailable());

        // The four ticks in turn: one that calls no callback, the reward, the revenue and the
        // close.
        _bed.Step();
        Assert.Equal(["available"], _calls);
        _bed.Step();
        Assert.Equal(["available", "completed"], _calls);
        _bed.Step();
        var paid = Assert.Single(_payloads);
        Assert.Equal(("dummy", 1234.0, "editor", "rewarded"), (paid["mediation"], paid["revenue"], paid["network"], paid["unit"]));
        _bed.Step();
        Assert.Equal(["available", "completed", "closed"], _calls);

        // The closed handler's reload answers at once; its loaded report waits for the next tick.
        Assert.True(ads.IsRewardedAvailable());
        Assert.Equal(1, ads.QueuedActions);
    }

    [Fact]
    public void The_ads_mediation_setting_picks_the_dummy()
    {
        _bed.Dispose();
        // The choice is made from the directory's settings, so each half of the test needs a bed
        // of its own. Without the setting the SDK mediation is chosen.
        _bed = Bed((SettingKeys.AdsMediation, "dummy"));
        Assert.IsType<DummyMediation>(Stalwen.Content.Scenes.Launcher.MediationChoice.Make(_bed.Directory, "key"));
        _bed.Dispose();
        _bed = Bed();
        Assert.IsType<SdkMediation>(Stalwen.Content.Scenes.Launcher.MediationChoice.Make(_bed.Directory, "key"));
    }

    /// <summary>
    /// Sets the default value first and then calls OnAfterLoad by hand, because nothing loads this
    /// config in a test.
    /// </summary>
    private static Config Setting(string value)
    {
        var config = new Config { key = "k", defaultValue = value };
        config.OnAfterLoad();
        return config;
    }

    private sealed class Listener(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }

    private sealed class ValueListener<T>(Action<T> onRaised) : IEventListener<T>
    {
        public void OnEventRaised(T value) => onRaised(value);
    }

    /// <summary>
    /// Keeps the dictionary it is given, not a copy, so a later change by the sender would show up
    /// in the list.
    /// </summary>
    private sealed class PayloadListener(List<Dictionary<string, object>> into) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => into.Add(value);
    }
}
