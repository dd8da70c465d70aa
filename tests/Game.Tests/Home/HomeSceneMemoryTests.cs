using System.Runtime.CompilerServices;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Home.Popups;

namespace Stalwen.Game.Tests.Home;

/// <summary>
/// A home left behind is let go: each visit builds home's screens again, so a screen still held by
/// what outlives the scene (a hero, an event's ladder) would keep every earlier home alive.
/// </summary>
public sealed class HomeSceneMemoryTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public HomeSceneMemoryTests() => GameSceneTestSetup.PastTheFirstStart();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Coming_home_again_lets_the_last_home_and_its_screens_go()
    {
        var world = _setup.StartIntoHome(5);
        var left = Weakly(world);

        // Through the loading screen, as every switch goes: it hands the pool's instances back first.
        var loading = GameSceneTestSetup.Find<LoadingScreen>(world);
        loading.Load(new LoadingScreenData { scene = SceneNames.Home });
        Assert.True(_setup.Frames.StepUntil(() => !loading.Loading, 60 * 10), "home opened again");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.IsAlive, "the earlier home's popups are still held after home was built again");
    }

    // Made apart, so that no local of the test keeps the popups alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Weakly(World world) => new(GameSceneTestSetup.Find<HomePopupController>(world));
}
