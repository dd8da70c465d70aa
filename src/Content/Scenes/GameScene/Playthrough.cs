using System.Diagnostics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.SceneFlow;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>What a headless playthrough saw: the run's report (none when it never ended) and the frame costs.</summary>
public sealed record PlaythroughResult(RunReport? Run, bool BackHome, int Frames, double AverageMs, double WorstMs)
{
    /// <summary>The run reached its end and the player was back home.</summary>
    public bool Finished => Run != null && BackHome;
}

/// <summary>
/// Plays the main road without a player: from a first start (the privacy step accepted for the
/// player) through home into the first chapter run under auto-play, to its end and back home.
/// </summary>
public static class Playthrough
{
    public const float FrameDelta = 1f / 60f;

    /// <summary>Steps <paramref name="world"/> (with the game's scenes started) until the run is over and home is reached again.</summary>
    public static PlaythroughResult Run(World world, int maxFrames)
    {
        var flow = FlowAssets.For(world);
        var log = RunLog.For(world);
        var roots = new List<GameObject>();
        var watch = new Stopwatch();
        var total = 0.0;
        var worst = 0.0;
        var frames = 0;
        var requested = false;
        while (frames < maxFrames)
        {
            var scene = world.Scenes.ActiveScene.Name;
            if (scene == SceneNames.Launcher)
            {
                AcceptPrivacy(world, roots);
            }
            else if (scene == SceneNames.Home && !requested && !IsLoading(flow))
            {
                requested = true;
                flow.LoadingScreenEvent.Raise(new LoadingScreenData { scene = SceneNames.Game });
            }
            else if (scene == SceneNames.Home && log.Last != null && !IsLoading(flow))
            {
                break;
            }

            watch.Restart();
            world.Step(FrameDelta);
            watch.Stop();
            var ms = watch.Elapsed.TotalMilliseconds;
            total += ms;
            worst = Math.Max(worst, ms);
            frames++;
        }

        var home = world.Scenes.ActiveScene.Name == SceneNames.Home && log.Last != null;
        return new PlaythroughResult(log.Last, home, frames, frames > 0 ? total / frames : 0.0, worst);
    }

    private static bool IsLoading(FlowAssets flow) => flow.LoadingScreen is { } screen && screen.Loading;

    private static void AcceptPrivacy(World world, List<GameObject> roots)
    {
        roots.Clear();
        world.Scenes.ActiveScene.GetRootGameObjects(roots);
        foreach (var root in roots)
        {
            if (root.GetComponent<PrivacyInitialization>()?.Dialog is { } dialog && dialog.Buttons.Count > 0)
            {
                dialog.Buttons[0].Press();
                return;
            }
        }
    }
}
