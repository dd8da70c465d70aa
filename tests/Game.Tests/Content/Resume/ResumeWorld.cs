using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.DataStorage;
using Tarnwick.Home.Popups;
using Tarnwick.RunScene;
using Tarnwick.SceneFlow;

namespace Stalwen.Game.Tests.Content.Resume;

/// <summary>
/// A save folder that outlives one world: each <see cref="Start"/> is a new start of the game on it.
/// Dropping a world without quitting is the game being killed: what was not saved is lost.
/// </summary>
public sealed class ResumeWorld : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public ResumeWorld()
    {
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);
        GameData.Set(Launcher.PlayFirstTimeKey, true);
        GameData.Set("is_done_tutorial_routine", true);
        GameData.Set("is_done_tutorial_phase2_routine", true);
        GameData.Save();
    }

    public World World { get; private set; } = null!;

    public HeadlessHost Host { get; private set; } = null!;

    public RunAssets? Run => RunLog.For(World).Current as RunAssets;

    /// <summary>Starts the game afresh from what is on disk and waits until home is up.</summary>
    public void Start(ulong seed)
    {
        GameData.Clear();
        World = new World(seed);
        Host = new HeadlessHost(World);
        GameScenes.Start(World);
        RunLog.For(World).AutoPlay = true;
        Assert.True(Host.RunUntil(() => World.Scenes.ActiveScene.Name == SceneNames.Home, 60 * 5), "home opened");
        var loading = Find<LoadingScreen>();
        Assert.True(Host.RunUntil(() => !loading.Loading, 120), "the loading screen closed");
        Host.RunSeconds(0.2f);
    }

    /// <summary>Waits until the run scene is up with its hero.</summary>
    public RunAssets WaitForRun()
    {
        Assert.True(Host.RunUntil(() => World.Scenes.ActiveScene.Name == SceneNames.Game && Run?.Hero.Value != null, 60 * 10), "the run started");
        return Run!;
    }

    public HomePopupController Home => Find<HomePopupController>();

    public T Find<T>()
        where T : Component
    {
        foreach (var scene in new[] { World.Scenes.ActiveScene, World.Scenes.PersistentScene })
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
        _setup.Dispose();
    }
}
