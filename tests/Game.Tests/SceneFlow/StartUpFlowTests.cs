using System.Numerics;
using Stalwen.Content.Scenes;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;

namespace Stalwen.Game.Tests.SceneFlow;

/// <summary>The game as the App starts it, headless, with the pointer driven by the test.</summary>
// Serial: one start waits on the real local services, which get ready on pool threads while the test
// counts frames, and a pool kept busy by the tests running beside it can let the frames run out first.
[Collection(Serial.Collection)]
public sealed class StartUpFlowTests : IDisposable
{
    // A store as empty as a first start's: not even the run's hints marked as seen.
    private readonly GameSceneTestSetup _setup = new(firstRunHints: true);

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_first_start_asks_for_privacy_then_plays_the_intro_into_the_first_run_and_a_second_start_goes_home()
    {
        var first = new Game();
        first.Host.Run(30);
        var privacy = first.Find<PrivacyInitialization>();
        Assert.NotNull(privacy.Dialog);
        Assert.Equal(0f, first.World.Time.TimeScale);
        first.Host.Run(120);
        Assert.Equal(SceneNames.Launcher, first.Active);

        first.Tap(privacy.Dialog!.Buttons[0].GetComponent<RectTransform>()!);
        Assert.True(GameData.Get(Launcher.IsUserAgreePrivacyKey, false));
        Assert.Equal(1f, first.World.Time.TimeScale);
        var loading = first.Find<LoadingScreen>();
        Assert.True(first.Host.RunUntil(() => loading.launching!.ActiveInHierarchy, 10));
        first.Host.Run(20);
        Assert.InRange(loading.progress!.Value, 0.2f, 0.99f);

        Assert.True(first.Host.RunUntil(() => first.Active == SceneNames.CutScene, 120));
        Assert.True(first.Host.RunUntil(() => !loading.Loading, 60));
        Assert.True(first.Host.RunUntil(() => first.Active == SceneNames.Game, 60 * 180));
        Assert.True(first.Host.RunUntil(() => !loading.Loading, 120));
        first.World.Quit();

        var second = new Game();
        var scenes = new List<string>();
        second.World.Scenes.SceneLoaded += scene => scenes.Add(scene.Name);
        Assert.True(second.Host.RunUntil(() => second.Active == SceneNames.Home, 60 * 3));
        Assert.Equal([SceneNames.Home], scenes);
    }

    [Fact]
    public void Skipping_the_intro_goes_into_the_first_run_through_the_in_game_transition()
    {
        var game = new Game();
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);
        Assert.True(game.Host.RunUntil(() => game.Active == SceneNames.CutScene, 60 * 3));
        var popup = game.Find<Tarnwick.CutScene.CutSceneProgressPopup>();
        Assert.True(game.Host.RunUntil(() => popup.skipBtn!.ActiveInHierarchy, 60 * 10));

        game.Tap(popup.skipBtn!.GetComponent<RectTransform>()!);

        Assert.True(popup.IsNextScene);
        var loading = game.Find<LoadingScreen>();
        Assert.True(loading.loading!.ActiveSelf);
        var start = game.World.Time.UnscaledTime;
        Assert.True(game.Host.RunUntil(() => game.Active == SceneNames.Game, 60 * 5));
        Assert.InRange(game.World.Time.UnscaledTime - start, 2f, 2.2f);
        Assert.True(game.Host.RunUntil(() => !loading.Loading, 60));

        // It is the hint run: the move hint comes up and holds the run until the player touches.
        Assert.True(game.Host.RunUntil(() => Tarnwick.RunScene.RunLog.For(game.World).Screens?.hints is { Showing: true }, 60 * 10));
        Assert.Equal(0f, game.World.Time.TimeScale);
    }

    [Fact]
    public void With_the_local_services_the_start_waits_for_their_own_readiness_and_needs_no_timeout()
    {
        using var serviceFolder = new TempFolder();
        using var services = Stalwen.Services.Hosting.LocalServices.Start(serviceFolder.Path);
        var game = new Game(Tarnwick.Online.ServiceDirectory.From(services));
        var failures = new List<Dictionary<string, object>>();
        FlowAssets.For(game.World).LoadingFailedEvent.AddListener(new FailureLog(failures));
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);

        Assert.True(game.Host.RunUntil(() => game.Active == SceneNames.CutScene, 60 * 8));

        Assert.Empty(failures);
        var launcherScene = game.Find<LoadingScreen>();
        Assert.Equal(SceneNames.Launcher, launcherScene.PreviousSceneName);
    }

    private sealed class FailureLog(List<Dictionary<string, object>> failures) : Tarnwick.Framework.Events.IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => failures.Add(value);
    }

    private sealed class Game
    {
        private readonly ScriptedInputSource _input = new();

        public Game(Tarnwick.Online.ServiceDirectory? services = null)
        {
            World = new World(5);
            World.AddSystem(new InputState(_input));
            Host = new HeadlessHost(World);
            GameData.Clear();
            GameScenes.Start(World, services);
        }

        public World World { get; }

        public HeadlessHost Host { get; }

        public string Active => World.Scenes.ActiveScene.Name;

        public T Find<T>()
            where T : Stalwen.Engine.Objects.Component => GameSceneTestSetup.Find<T>(World);

        public void Tap(RectTransform target)
        {
            var centre = target.WorldRect.Center;
            _input.PointerPosition = new Vector2(centre.X, Screen.Height - centre.Y);
            _input.PointerHeld = true;
            Host.Step();
            _input.PointerHeld = false;
            Host.Step();
        }
    }
}
