/*
 * Plays the start of the game frame by frame, from the launcher scene to the first run or to the
 * home scene, and checks the order of scenes, the loading screen and the time scale. Each game is
 * a StartUpGame, whose constructor clears GameData and starts the scenes. RunUntil returns whether
 * its condition came true within the given number of frames, so each assertion on it is also a
 * time limit.
 */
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

/// <summary>The game as the App starts it, headless and without services, with the pointer driven by the test.</summary>
public sealed class StartUpFlowTests : IDisposable
{
    // A store as empty as a first start's: not even the run's hints marked as seen.
    private readonly GameSceneTestSetup _setup = new(firstRunHints: true);

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_first_start_asks_for_privacy_then_plays_the_intro_into_the_first_run_and_a_second_start_goes_home()
    {
        var first = new StartUpGame();
        first.Host.Run(30);
        var privacy = first.Find<PrivacyInitialization>();
        Assert.NotNull(privacy.Dialog);
        Assert.Equal(0f, first.World.Time.TimeScale);
        // Another 120 frames without input must leave the launcher active: the start waits for the
        // player's answer, not for a timer.
        first.Host.Run(120);
        Assert.Equal(SceneNames.Launcher, first.Active);

        first.Tap(privacy.Dialog!.Buttons[0].GetComponent<RectTransform>()!);
        Assert.True(GameData.Get(Launcher.IsUserAgreePrivacyKey, false));
        Assert.Equal(1f, first.World.Time.TimeScale);
        var loading = first.Find<LoadingScreen>();
        Assert.True(first.Host.RunUntil(() => loading.launching!.ActiveInHierarchy, 10));
        first.Host.Run(20);
        // The range leaves out both ends: after 20 more frames the bar must have moved but must
        // not be full.
        Assert.InRange(loading.progress!.Value, 0.2f, 0.99f);

        Assert.True(first.Host.RunUntil(() => first.Active == SceneNames.CutScene, 120));
        // The loading screen was found in the launcher scene and is still read here, so it has to
        // outlive the change of scene.
        Assert.True(first.Host.RunUntil(() => !loading.Loading, 60));
        // The intro plays to its end here, hence a limit of 10800 frames where the loads get 120
        // or fewer.
        Assert.True(first.Host.RunUntil(() => first.Active == SceneNames.Game, 60 * 180));
        Assert.True(first.Host.RunUntil(() => !loading.Loading, 120));
        first.World.Quit();

        // Both games use the static GameData store, and this constructor clears it. The second
        // start can therefore reach the home scene only through what the first one saved.
        var second = new StartUpGame();
        var scenes = new List<string>();
        // The handler is attached after the constructor has started the scenes, so the list holds
        // the loads from then on. Home alone in it means neither the intro nor a run was loaded on
        // the way.
        second.World.Scenes.SceneLoaded += scene => scenes.Add(scene.Name);
        Assert.True(second.Host.RunUntil(() => second.Active == SceneNames.Home, 60 * 3));
        Assert.Equal([SceneNames.Home], scenes);
    }

    [Fact]
    public void Skipping_the_intro_goes_into_the_first_run_through_the_in_game_transition()
    {
        var game = new StartUpGame();
        // Set after construction, because the constructor calls GameData.Clear, and before any
        // frame runs, so that the launcher finds the terms accepted.
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);
        Assert.True(game.Host.RunUntil(() => game.Active == SceneNames.CutScene, 60 * 3));
        var popup = game.Find<Tarnwick.CutScene.CutSceneProgressPopup>();
        Assert.True(game.Host.RunUntil(() => popup.skipBtn!.ActiveInHierarchy, 60 * 10));

        game.Tap(popup.skipBtn!.GetComponent<RectTransform>()!);

        Assert.True(popup.IsNextScene);
        var loading = game.Find<LoadingScreen>();
        Assert.True(loading.loading!.ActiveSelf);
        // Unscaled time is measured so that a changed time scale cannot distort the 2 to 2.2
        // seconds the transition must take.
        var start = game.World.Time.UnscaledTime;
        Assert.True(game.Host.RunUntil(() => game.Active == SceneNames.Game, 60 * 5));
        Assert.InRange(game.World.Time.UnscaledTime - start, 2f, 2.2f);
        Assert.True(game.Host.RunUntil(() => !loading.Loading, 60));

        // It is the hint run: the move hint comes up and holds the run until the player touches.
        Assert.True(game.Host.RunUntil(() => Tarnwick.RunScene.RunLog.For(game.World).Screens?.hints is { Showing: true }, 60 * 10));
        Assert.Equal(0f, game.World.Time.TimeScale);
    }
}
