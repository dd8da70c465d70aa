using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Home.Popups;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content.Resume;

/// <summary>
/// A save folder that outlives one world: each <see cref="Start"/> is a new start of the game on it.
/// Dropping a world without quitting is the game being killed: what was not saved is lost.
/// </summary>
public sealed class ResumeWorld : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public ResumeWorld() => GameSceneTestSetup.PastTheFirstStart();

    public World World => _setup.World;

    public Stepper Frames => _setup.Frames;

    public RunAssets? Run => RunLog.For(World).Current as RunAssets;

    /// <summary>Starts the game afresh from what is on disk and waits until home is up.</summary>
    public void Start(ulong seed)
    {
        _setup.StartIntoHome(seed);
        RunLog.For(World).AutoPlay = true;
        Frames.UnscaledSeconds(0.2f);
    }

    /// <summary>Opens the run scene directly in a new world on the same save folder.</summary>
    public World OpenRun(ulong seed, Action<World>? prepare = null) => _setup.OpenRun(seed, prepare);

    /// <summary>Waits until the run scene is up with its hero.</summary>
    public RunAssets WaitForRun()
    {
        Assert.True(Frames.StepUntil(() => World.Scenes.ActiveScene.Name == SceneNames.Game && Run?.Hero.Value != null, 60 * 10), "the run started");
        return Run!;
    }

    public HomePopupController Home => Find<HomePopupController>();

    public T Find<T>()
        where T : Component => GameSceneTestSetup.Find<T>(World);

    public void Dispose()
    {
        _setup.Dispose();
    }
}
