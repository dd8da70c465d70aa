/*
 * Sets up a world in which a real loading screen switches between four small scenes while
 * recorders note what happens. The constructor loads the start scene, empties the lists and then
 * builds the screen's cover and events. Tests send a Request, step the Host and read Active,
 * Covered, Built, Activated, Raised and Failures. FailingScene, HomeTemplates and SaveSucceeds are
 * read at the moment of the build or save, so they can be set after construction but must be set
 * before the request they should affect.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Localization;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Scenes;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Framework.Variables;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Game.Tests.SceneFlow;

/// <summary>
/// A headless world with the four scenes registered, started in the first one, and a loading
/// screen built as the launcher scene builds it (events and variables recorded).
/// </summary>
internal sealed class LoadingRig
{
    public LoadingRig(string startScene = SceneNames.Launcher, float closeSeconds = 0.5f)
    {
        World = new World(11);
        Host = new HeadlessHost(World);
        foreach (var name in new[] { SceneNames.Launcher, SceneNames.CutScene, SceneNames.Home, SceneNames.Game })
        {
            // The four names share one builder, which tells them apart by the scene it is given.
            World.Scenes.Register(name, Build);
        }

        World.Scenes.SceneLoaded += scene => Activated.Add(scene.Name);
        World.Scenes.LoadScene(startScene);
        // The start scene was built and activated just now; emptying both lists leaves room for
        // what the test's own requests cause.
        Built.Clear();
        Activated.Clear();
        var ticker = new Ticker();
        TickerMono.CreateFor(ticker);

        var root = new GameObject("LoadingScreen");
        Screen = root.AddComponent<LoadingScreen>();
        var canvas = UiFactory.CreateCanvas("Cover", LoadingScreen.CoverOrder);
        canvas.Transform.SetParent(root.Transform);
        Screen.canvas = canvas;
        Screen.canvasGroup = canvas.GameObject.AddComponent<CanvasGroup>();
        Screen.launching = UiFactory.CreateRect(canvas.Transform, "Launching").GameObject;
        Screen.launchingBG = UiFactory.CreateImage(Screen.launching.Transform, "Background", Stalwen.Engine.Rendering.Color.Black);
        Screen.progress = UiFactory.CreateSlider(Screen.launching.Transform, "Progress");
        var label = UiFactory.CreateText(Screen.launching.Transform, "Percent", string.Empty);
        Screen.progressText = label.GameObject.AddComponent<LocalizedText>();
        // With a bare placeholder as its term the label shows the number itself, which a test
        // compares with the bar.
        Screen.progressText.SetTerm("{Value}");
        Screen.loading = UiFactory.CreateRect(canvas.Transform, "Loading").GameObject;
        Curtain = Screen.loading.AddComponent<CurtainTransition>();
        // How long the curtain takes to close. Tests pass 0 to take the cover out of their timing.
        Curtain.closeDuration = closeSeconds;
        Screen.sceneTransition = Curtain;
        Screen.errorMessagePopup = UiFactory.CreateRect(canvas.Transform, "Error").GameObject;
        Screen.errorMessageText = UiFactory.CreateText(Screen.errorMessagePopup.Transform, "Message", string.Empty);
        Screen.errorMessagePopup.SetActive(false);
        Screen.previousScene = new StringVariable { id = "previous_scene" };
        Screen.homeSuccessFromOpenAppEvent = Recorded("fromOpenApp");
        Screen.homeSuccessFromGamePlayEvent = Recorded("fromGamePlay");
        Screen.loadingHomeFromGamePlayEvent = Recorded("loadingFromGamePlay");
        Screen.loadingFailedEvent = new DictionaryEvent();
        Screen.loadingFailedEvent.AddListener(new FailureRecorder(Failures));
        // A lambda, so a test can change SaveSucceeds after construction and the next save sees
        // it.
        Screen.saveStore = () => SaveSucceeds;
        // The cover starts hidden while the screen's own object stays active. Covered reads this
        // flag.
        canvas.GameObject.SetActive(false);
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public LoadingScreen Screen { get; }

    public CurtainTransition Curtain { get; }

    /// <summary>The scenes whose builder ran, in order (a scene built ahead is listed before it is let in).</summary>
    public List<string> Built { get; } = [];

    /// <summary>The scenes made active, in order.</summary>
    public List<string> Activated { get; } = [];

    /// <summary>A scene whose builder makes its root object and then throws this message.</summary>
    public string? FailingScene { get; set; }

    /// <summary>Templates the home scene's launcher brings to life as it starts (none: the scene has no launcher).</summary>
    public List<GameObject>? HomeTemplates { get; set; }

    /// <summary>The launcher of the home scene built last, if it had one.</summary>
    public SceneReadyLauncher? HomeLauncher { get; private set; }

    public List<string> Raised { get; } = [];

    public List<Dictionary<string, object>> Failures { get; } = [];

    public bool SaveSucceeds { get; set; } = true;

    public string Active => World.Scenes.ActiveScene.Name;

    public bool Covered => Screen.canvas!.GameObject.ActiveSelf;

    /// <summary>
    /// Calls the screen directly instead of raising an event. Without arguments it is a splash with
    /// no minimum time and no condition.
    /// </summary>
    public void Request(string scene, LoadingTransition type = LoadingTransition.Splash, float minLoadTime = 0f, Func<bool>? condition = null) =>
        Screen.Load(new LoadingScreenData { type = type, scene = scene, minLoadTime = minLoadTime, launchCondition = condition });

    /// <summary>Steps until the scene is active; the real seconds it took.</summary>
    public float SecondsUntilActive(string scene, float limit = 30f)
    {
        // Measured in unscaled time, so the result also holds while a curtain has set the time
        // scale to 0. The limit is turned into frames at 60 a second: 30 s is 1800 frames.
        var start = World.Time.UnscaledTime;
        Assert.True(Host.RunUntil(() => Active == scene, (int)(limit * 60f)), $"{scene} was not reached within {limit} s");
        return World.Time.UnscaledTime - start;
    }

    private void Build(Scene scene)
    {
        // Noted before anything can throw, so a scene that fails to build is listed as well.
        Built.Add(scene.Name);
        // The root is made before the failure below, leaving a half-built scene behind so that
        // tests can check it does not reach the active one.
        new GameObject(scene.Name + "Root").AddComponent<RectTransform>();
        if (scene.Name == FailingScene)
        {
            throw new InvalidOperationException($"{scene.Name} is missing its art");
        }

        // An empty list still gives home a launcher; null gives it none. The templates are copied
        // into a new collection, so later changes to the list do not reach this launcher.
        if (scene.Name == SceneNames.Home && HomeTemplates != null)
        {
            HomeLauncher = new GameObject("HomeLauncher").AddComponent<SceneReadyLauncher>();
            HomeLauncher.prefabs = [.. HomeTemplates];
        }
    }

    private Event Recorded(string name)
    {
        var raised = new Event();
        // The events made here write to one shared list, which lets a test check their order as
        // well as their number.
        raised.AddListener(new NameRecorder(name, Raised));
        return raised;
    }

    private sealed class NameRecorder(string name, List<string> log) : IEventListener
    {
        public void OnEventRaised() => log.Add(name);
    }

    private sealed class FailureRecorder(List<Dictionary<string, object>> failures) : IEventListener<Dictionary<string, object>>
    {
        /// <summary>
        /// Keeps the dictionary it is handed; tests read its "from", "to" and "exception" entries.
        /// </summary>
        public void OnEventRaised(Dictionary<string, object> value) => failures.Add(value);
    }
}
