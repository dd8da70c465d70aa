using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Platform;
using Stalwen.Services.Hosting;
using Stalwen.Services.Settings;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;

namespace Stalwen.Game.Tests.Support;

/// <summary>
/// What a test that builds the game's own scenes stands on: a save folder of its own and the portrait
/// screen, and a player who has seen the first run's hints (which hold the run until a touch) unless
/// the test is about them. It starts the game (or opens the run scene) in a new world stepped by
/// <see cref="Frames"/>, over the local services when asked, whose background work the frames wait
/// for. Disposing it drops the folders and the services and gives back the run's layer names and
/// collision pairs, which are process-wide, for the tests that name layers of their own.
/// </summary>
public sealed class GameSceneTestSetup : IDisposable
{
    private static readonly int[] RunLayerNumbers = [RunLayers.Hero, RunLayers.Enemy, RunLayers.HeroHits, RunLayers.EnemyHits];

    private readonly TempFolder _folder = new();
    private TempFolder? _servicesFolder;

    public GameSceneTestSetup(bool firstRunHints = false)
    {
        GameData.UseFolder(_folder.Path);
        GameData.Clear();
        if (!firstRunHints)
        {
            GameData.Set(RunAssets.ShownControlTutorialKey, true);
            GameData.Set(Tarnwick.RunScreens.Hud.UltimateButton.ButtonId + Tarnwick.RunScreens.Hud.UltimateButton.FirstShowSuffix, false);
        }

        Screen.Width = 540;
        Screen.Height = 960;
    }

    /// <summary>The save folder, for a test that points the store at it again as a new start would.</summary>
    public string Folder => _folder.Path;

    /// <summary>The world last started or opened.</summary>
    public World World { get; private set; } = null!;

    /// <summary>Steps <see cref="World"/> by the test frame, waiting for <see cref="Work"/> before each frame.</summary>
    public Stepper Frames { get; private set; } = null!;

    /// <summary>The background work of the local services, when the game was started over them.</summary>
    public ServiceWork Work { get; } = new();

    public LocalServices? Services { get; private set; }

    /// <summary>Marks the first start as done and saves it: privacy accepted, the first battle played, home's tutorials finished.</summary>
    public static void PastTheFirstStart()
    {
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);
        GameData.Set(Launcher.PlayFirstTimeKey, true);
        GameData.Set("is_done_tutorial_routine", true);
        GameData.Set("is_done_tutorial_phase2_routine", true);
        GameData.Save();
    }

    /// <summary>
    /// Marks the skills these chapters bring in as announced by the hero choice (every chapter's when
    /// none are named), for a test of a player who has come that far: their runs offer those skills.
    /// </summary>
    public static void AnnouncedSkillsOf(params string[] chapters)
    {
        foreach (var (chapter, _) in Stalwen.Content.Chapters.ChapterOnboardingTable.All)
        {
            if (chapters.Length == 0 || chapters.Contains(chapter))
            {
                GameData.Set(chapter + Tarnwick.Skills.Board.ChapterOnboardingData.ShownKeySuffix, true);
            }
        }
    }

    /// <summary>Starts the game at its first scene in a new world; with settings, over the local services on a data folder of their own.</summary>
    public World StartGame(ulong seed, ServiceSettings? services = null)
    {
        NewWorld(seed);
        if (services == null)
        {
            GameScenes.Start(World);
            return World;
        }

        _servicesFolder ??= new TempFolder();
        Services = LocalServices.Start(_servicesFolder.Path, services);
        GameScenes.Start(World, WaitedServices.Directory(Services, Work));
        return World;
    }

    /// <summary>Starts the game afresh from what is on disk, as a new start would, and waits until home is up and its loading screen gone.</summary>
    public World StartIntoHome(ulong seed)
    {
        GameData.Clear();
        StartGame(seed);
        WaitForHome();
        WaitForTheLoadingScreen();
        return World;
    }

    /// <summary>A returning player's start (<see cref="PastTheFirstStart"/>) over the local services with no settings of their own, up to home.</summary>
    public World StartReturningPlayer(ulong seed)
    {
        PastTheFirstStart();
        StartGame(seed, ServiceSettings.FromValues(new Dictionary<string, string>()));
        WaitForHome(60 * 10);
        return World;
    }

    /// <summary>Steps until the game has signed in to the local services it was started over.</summary>
    public void WaitForSignIn() =>
        Assert.True(Frames.StepUntil(() => Services!.GameServices.Authentication.IsSignedIn, 60 * 5), "signed in");

    /// <summary>Steps until home's popup stack shows a screen; the stack, for the test to press on.</summary>
    public Tarnwick.Home.Popups.HomePopupController WaitForTheHomeStack()
    {
        var home = Find<Tarnwick.Home.Popups.HomePopupController>(World);
        Assert.True(Frames.StepUntil(() => home.Current is not null, 60 * 5));
        return home;
    }

    /// <summary>Steps the started game until its active scene is home.</summary>
    public void WaitForHome(int maxFrames = 60 * 5) =>
        Assert.True(Frames.StepUntil(() => World.Scenes.ActiveScene.Name == SceneNames.Home, maxFrames), "home opened");

    /// <summary>Steps until the loading screen that brought the scene in is gone.</summary>
    public void WaitForTheLoadingScreen()
    {
        var loading = Find<LoadingScreen>(World);
        Assert.True(Frames.StepUntil(() => !loading.Loading, 120), "the loading screen closed");
    }

    /// <summary>Lets home settle and closes what stands over its tab screen (the start-up offers, a tutorial step).</summary>
    public void DismissTheStartUpOffers()
    {
        Frames.Step(30);
        var home = Find<Tarnwick.Home.Popups.HomePopupController>(World);
        while (home.Current is { } top && top.Name != Tarnwick.Home.Popups.HomePopupNames.TabPopup)
        {
            home.Dismiss(top, false);
            Frames.Step(2);
        }
    }

    /// <summary>Opens the run scene directly in a new world; <paramref name="prepare"/> sees the world before the scene loads.</summary>
    public World OpenRun(ulong seed, Action<World>? prepare = null)
    {
        NewWorld(seed);
        GameScenes.Register(World);
        prepare?.Invoke(World);
        World.Scenes.LoadScene(SceneNames.Game);
        return World;
    }

    /// <summary>The first component of type T in the running or the persistent scene, inactive ones included.</summary>
    public static T Find<T>(World world)
        where T : Component
    {
        foreach (var scene in new[] { world.Scenes.ActiveScene, world.Scenes.PersistentScene })
        {
            foreach (var root in scene.RootObjects)
            {
                if (root.GetComponentInChildren<T>(includeInactive: true) is { } found)
                {
                    return found;
                }
            }
        }

        throw new InvalidOperationException($"No {typeof(T).Name} in the game.");
    }

    public void Dispose()
    {
        Services?.Dispose();
        _servicesFolder?.Dispose();
        GameData.UseFolder(null);
        _folder.Dispose();
        foreach (var a in RunLayerNumbers)
        {
            Layers.SetName(a, string.Empty);
            if (World == null)
            {
                // No game was started: there is no physics to put back.
                continue;
            }

            foreach (var b in RunLayerNumbers)
            {
                Physics.IgnoreLayerCollision(a, b, false);
            }
        }
    }

    private void NewWorld(ulong seed)
    {
        World = new World(seed);
        Frames = new Stepper(World) { Work = Work };
    }
}
