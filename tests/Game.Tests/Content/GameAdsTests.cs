/*
 * Drives rewarded ad requests through the game's event and records which callbacks answer, in what
 * order and on which thread. The constructor accepts the privacy terms and starts the game with
 * chosen ad settings; a test then waits for the ad manager, raises a request and steps frames
 * until the answer comes. The nested classes repeat this with no fill and with the dummy
 * mediation, each holding a GameAdsTests of its own as a test bed.
 */
using Stalwen.Content.Scenes;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;

namespace Stalwen.Game.Tests.Content;

/// <summary>
/// The game's one ad manager as the first scene makes it, over the local ad network: a request
/// raised on the game's event plays an ad on the overlay and answers on the main thread.
/// </summary>
public sealed class GameAdsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly World _world;
    private readonly List<string> _calls = [];
    /// <summary>
    /// Taken when the test object is built, on the thread that also steps the frames, so it is the
    /// one callbacks are compared with.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly List<int> _threads = [];

    /// <summary>
    /// xUnit accepts only one public constructor on a test class, so the variants go through the
    /// private one, which the nested classes can reach.
    /// </summary>
    public GameAdsTests() : this(fillRate: "1")
    {
    }

    private GameAdsTests(string fillRate, string mediation = "sdk")
    {
        // Ads are asked for only once the privacy terms are accepted.
        Tarnwick.Framework.DataStorage.GameData.Set(Tarnwick.Framework.Core.FirstSceneLauncher.Launcher.IsUserAgreePrivacyKey, true);
        Tarnwick.Framework.DataStorage.GameData.Save();
        // No latency and a two-second countdown let an ad load and finish well within the 600
        // frames that StepUntil allows by default.
        _world = _setup.StartGame(3, ServiceSettings.FromValues(new Dictionary<string, string>
        {
            [SettingKeys.AdsLatencyMs] = "0",
            [SettingKeys.AdsCountdownSeconds] = "2",
            [SettingKeys.AdsFillRate] = fillRate,
            [SettingKeys.AdsMediation] = mediation,
        }));
    }

    private FlowAssets Flow => FlowAssets.For(_world);

    public void Dispose()
    {
        _world.Quit();
        _setup.Dispose();
    }

    private bool StepUntil(Func<bool> condition, int frames = 600) => _setup.Frames.StepUntil(condition, frames);

    private AdsShowRewardedData Request() => new()
    {
        placementType = "test_placement",
        OnAvailable = () => Note("available"),
        OnNotAvailable = () => Note("not available"),
        OnCompleted = () => Note("completed"),
        OnClosed = () => Note("closed"),
    };

    /// <summary>
    /// Both lists grow together, so the thread at an index belongs to the call at the same index.
    /// </summary>
    private void Note(string call)
    {
        _calls.Add(call);
        _threads.Add(Environment.CurrentManagedThreadId);
    }

    private void ReadyForAds()
    {
        Assert.True(StepUntil(() => Flow.Ads is { IsStarted: true } ads && ads.IsRewardedAvailable()), "the ad manager started and loaded a rewarded ad");
        // A second listener would answer each request twice and spoil the exact call lists the
        // tests compare.
        Assert.Single(Flow.AdsShowRewardedEvent.Listeners);
    }

    [Fact]
    public void A_request_plays_the_ad_on_the_overlay_with_time_stopped_and_every_answer_comes_on_the_main_thread()
    {
        ReadyForAds();
        // Gives time a known speed, so that the stop at 0 and the return to 1 can both be seen.
        _world.Time.TimeScale = 1f;

        Flow.AdsShowRewardedEvent.Raise(Request());
        Assert.True(StepUntil(() => Flow.AdOverlay!.Showing), "the ad is on screen");
        Assert.Equal(0f, _world.Time.TimeScale);
        Assert.DoesNotContain("completed", _calls);

        Assert.True(StepUntil(() => _calls.Contains("closed")), "the ad ran to its end and closed itself");

        Assert.Equal(["available", "completed", "closed"], _calls);
        Assert.All(_threads, t => Assert.Equal(_mainThread, t));
        Assert.False(Flow.AdOverlay!.Showing);
        Assert.Equal(1f, _world.Time.TimeScale);
        Assert.Equal(1, Flow.AdCount.Value);
    }

    [Fact]
    public void Skipping_the_ad_closes_it_without_the_reward()
    {
        ReadyForAds();
        Flow.AdsShowRewardedEvent.Raise(Request());
        Assert.True(StepUntil(() => Flow.AdOverlay!.Showing));

        // Pressed as soon as the ad shows, before its countdown can run out, so "completed" must
        // be missing from the calls.
        Flow.AdOverlay!.closeButton!.Press();

        Assert.True(StepUntil(() => _calls.Contains("closed")));
        Assert.Equal(["available", "closed"], _calls);
    }

    [Fact]
    public void With_ads_removed_a_request_completes_at_once_and_shows_nothing()
    {
        ReadyForAds();
        Flow.IsRemovedAds.Value = true;

        Flow.AdsShowRewardedEvent.Raise(Request());

        // No frame is stepped between the request and this check, so the reward must be given
        // inside Raise itself. The step after it gives an overlay the chance to appear if one was
        // wrongly asked for.
        Assert.Equal(["completed"], _calls);
        _setup.Frames.Step();
        Assert.False(Flow.AdOverlay!.Showing);
    }

    /// <summary>A network with no fill.</summary>
    public sealed class NoFill : IDisposable
    {
        private readonly GameAdsTests _bed = new("0");

        public void Dispose() => _bed.Dispose();

        [Fact]
        public void A_request_is_answered_not_available_with_the_no_ad_notice_and_nothing_else()
        {
            // ReadyForAds would not do here, as it also waits for a loaded ad, which a fill rate
            // of 0 withholds.
            Assert.True(_bed.StepUntil(() => _bed.Flow.Ads is { IsStarted: true }));
            // The condition is never true, so this simply runs ten frames and its result is
            // ignored.
            _bed.StepUntil(() => false, 10);

            _bed.Flow.AdsShowRewardedEvent.Raise(_bed.Request());

            Assert.Equal(["not available"], _bed._calls);
            Assert.True(_bed.Flow.AdOverlay!.NoticeShowing);
            Assert.False(_bed.Flow.AdOverlay.Showing);
            Assert.True(_bed.StepUntil(() => !_bed.Flow.AdOverlay.NoticeShowing), "the notice goes by itself");
        }
    }

    /// <summary>The dummy mediation the "ads.mediation" setting picks.</summary>
    public sealed class Dummy : IDisposable
    {
        /// <summary>
        /// The fill rate is 0 here too, yet ReadyForAds must succeed, which shows that the dummy
        /// does not depend on it.
        /// </summary>
        private readonly GameAdsTests _bed = new("0", "dummy");

        public void Dispose() => _bed.Dispose();

        [Fact]
        public void A_request_is_answered_within_four_frames_whatever_the_fill_rate_with_nothing_on_screen()
        {
            _bed.ReadyForAds();
            Assert.IsType<Tarnwick.Telemetry.Advertising.DummyMediation>(_bed.Flow.Ads!.deviceMediation);
            _bed._setup.Frames.Step(3);

            _bed.Flow.AdsShowRewardedEvent.Raise(_bed.Request());
            _bed._setup.Frames.Step(4);

            Assert.Equal(["available", "completed", "closed"], _bed._calls);
            Assert.False(_bed.Flow.AdOverlay!.Showing);
            Assert.True(_bed.Flow.Ads.IsRewardedAvailable());
        }
    }
}
