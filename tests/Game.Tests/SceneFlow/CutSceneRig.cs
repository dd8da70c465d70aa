/*
 * Hosts the cut scene popups in a headless World and records what they ask for. The constructor
 * wires the canvas while it is inactive and then switches it on, but the intro waits for Start. A
 * test sets how the videos answer, calls Start and steps the host, for example with
 * SecondsUntilRequest. Scene requests reach Requests through a listener on the popup's loading
 * event, and StandInVideo and RecordingBattle count the calls made to them.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.CutScene;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.SceneFlow;

namespace Stalwen.Game.Tests.SceneFlow;

/// <summary>The intro's popup stack with two stand-in videos whose preparing the test decides.</summary>
internal sealed class CutSceneRig
{
    public CutSceneRig(float openingLength = 6f, float closingLength = 12f, bool withBattle = false)
    {
        World = new World(13);
        Host = new HeadlessHost(World);
        var ticker = new Ticker();
        TickerMono.CreateFor(ticker);
        var canvas = UiFactory.CreateCanvas("Popups", 10);
        // Inactive until the last line of the constructor, so no component becomes active with its
        // fields half set.
        canvas.GameObject.SetActive(false);
        Controller = canvas.GameObject.AddComponent<CutScenePopupController>();
        // Leaves the initializing to Start, which gives a test time to set fails or neverAnswers
        // on the videos first.
        Controller.manualInitialize = true;
        var go = canvas.GameObject.CreateChild("Progress");
        go.AddComponent<RectTransform>();
        Popup = go.AddComponent<CutSceneProgressPopup>();
        Popup.videoPlayer1 = Video(go, "Opening", openingLength);
        Popup.videoPlayer2 = Video(go, "Closing", closingLength);
        Popup.screen1 = go.CreateChild("Screen1");
        Popup.screen2 = go.CreateChild("Screen2");
        Popup.skipBtn = go.CreateChild("Skip");
        Popup.winPopup = go.CreateChild("Win");
        Popup.blackScreen = UiFactory.CreateImage(go.Transform, "Black", Stalwen.Engine.Rendering.Color.Black);
        Popup.nextScene = SceneNames.Home;
        Popup.loadingScreenEvent = new LoadingScreenEvent();
        Popup.loadingScreenEvent.AddListener(new RequestRecorder(Requests));
        // Without a battle the popup's field stays unset and Battle is null, so tests can run the
        // intro both ways.
        if (withBattle)
        {
            Battle = go.AddComponent<RecordingBattle>();
            Popup.battle = Battle;
        }

        var speech = canvas.GameObject.CreateChild("Speech");
        speech.AddComponent<RectTransform>();
        Speech = speech.AddComponent<CutSceneBoxTextPopup>();
        Speech.heroBoxText = speech.CreateChild("Hero");
        Speech.buddaBoxText = speech.CreateChild("Budda");
        canvas.GameObject.SetActive(true);
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public CutScenePopupController Controller { get; }

    public CutSceneProgressPopup Popup { get; }

    public CutSceneBoxTextPopup Speech { get; }

    public RecordingBattle? Battle { get; }

    /// <summary>
    /// The cast holds because the constructor puts a StandInVideo in this field; a test that swaps
    /// in another kind of video breaks it.
    /// </summary>
    public StandInVideo Opening => (StandInVideo)Popup.videoPlayer1!;

    public StandInVideo Closing => (StandInVideo)Popup.videoPlayer2!;

    public List<LoadingScreenData> Requests { get; } = [];

    /// <summary>Starts the intro as its launcher does; returns the real time it started at.</summary>
    public float Start()
    {
        Controller.Initialize();
        return World.Time.UnscaledTime;
    }

    /// <summary>Steps until the intro has asked for the next scene; the real seconds it took.</summary>
    public float SecondsUntilRequest(float limit = 60f)
    {
        var start = World.Time.UnscaledTime;
        // The limit is turned into steps at 60 a second, so 60 seconds allow 3600 steps before the
        // assertion fails. Requests is not cleared, so an earlier request also meets the
        // condition.
        Assert.True(Host.RunUntil(() => Requests.Count > 0, (int)(limit * 60f)), "the intro asked for no scene");
        return World.Time.UnscaledTime - start;
    }

    private static StandInVideo Video(GameObject parent, string name, float length)
    {
        var video = parent.CreateChild(name).AddComponent<StandInVideo>();
        video.length = length;
        return video;
    }

    private sealed class RequestRecorder(List<LoadingScreenData> requests) : IEventListener<LoadingScreenData>
    {
        public void OnEventRaised(LoadingScreenData value) => requests.Add(value);
    }
}

/// <summary>A video that prepares at once, fails, or never answers, as the test sets it.</summary>
internal sealed class StandInVideo : CutSceneVideo
{
    public float length;
    public bool fails;
    public bool neverAnswers;
    public int plays;

    /// <summary>
    /// Set by Prepare and not reset: until then the video is neither prepared nor failed, whatever
    /// the flags say.
    /// </summary>
    private bool _asked;

    /// <summary>
    /// With both flags off the video is ready as soon as it is asked. With neverAnswers alone both
    /// this and PrepareFailed stay false, which plays a video that hangs; fails turns PrepareFailed
    /// on even if neverAnswers is set too.
    /// </summary>
    public override bool IsPrepared => _asked && !fails && !neverAnswers;

    public override bool PrepareFailed => _asked && fails;

    public override float Length => length;

    public override void Prepare() => _asked = true;

    public override void Play() => plays++;

    /// <summary>
    /// Stopping leaves the play count and the prepared state as they were, so a test can still read
    /// them afterwards.
    /// </summary>
    public override void Stop()
    {
    }
}

internal sealed class RecordingBattle : CutSceneBattle
{
    /// <summary>
    /// A count instead of a flag, so a test can tell a battle begun twice from one begun once.
    /// </summary>
    public int begun;

    public override void Begin() => begun++;
}
