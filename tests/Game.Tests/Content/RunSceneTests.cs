/*
 * Runs the scene without auto-play, feeds keys through a scripted source, and reads the outcome
 * from the run's assets, its hints and the main camera. Input systems are added while the run is
 * prepared; key changes then take effect as frames are stepped. The hint test quits its first run
 * and opens a second in the same setup, to see that a hint once stored as shown stays away.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Input;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content;

/// <summary>The run scene entered directly, as a person plays it: no auto-play, the keyboard steers.</summary>
public sealed class RunSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose()
    {
        _setup.Dispose();
    }

    [Fact]
    public void Without_auto_play_the_hero_stands_until_the_player_steers_and_then_walks_that_way()
    {
        var input = new ScriptedInputSource();
        var world = _setup.OpenRun(9, w => w.AddSystem(new InputState(input)));
        Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        var hero = run.Hero.Value!;
        Assert.False(run.IsAutoPlay.Value);
        var start = hero.Position;
        Step(30);
        Assert.True(System.Numerics.Vector3.Distance(start, hero.Position) < 0.01f, "no input, no walking");

        // The key stays down for all 60 frames, since nothing releases it; the walk is measured
        // along X from the spot where the hero stood still.
        input.Press(Key.D);
        Step(60);
        Assert.True(hero.Position.X - start.X > 2f, $"the hero walked right ({hero.Position.X - start.X:0.00} units)");
        Assert.True(run.Clock.Value > 1f, "the run clock runs");
        world.Quit();
    }

    [Fact]
    public void A_first_run_waits_on_the_move_hint_until_a_key_goes_down_then_shows_the_gem_hint_and_never_again()
    {
        // Must be stored before the run opens: with the flag at false the move hint is due, and
        // the run waits on it.
        GameData.Set(RunAssets.ShownControlTutorialKey, false);
        var input = new ScriptedInputSource();
        var world = _setup.OpenRun(9, w => w.AddSystem(new InputState(input)));
        Step(60);
        var run = (RunAssets)RunLog.For(world).Current!;
        var hints = RunLog.For(world).Screens!.hints!;
        Assert.True(hints.controlHint!.ActiveSelf, "the move hint is up");
        // The clock has to read exactly this value 120 frames later, which tells a held run from a
        // slow one.
        var clock = run.Clock.Value;
        Step(120);
        Assert.Equal(clock, run.Clock.Value);

        input.Press(Key.D);
        Step(10);
        Assert.False(hints.controlHint.ActiveSelf);
        Assert.True(run.Clock.Value > clock, "the run goes on once the player has touched the move control");
        // Letting D go means the A pressed later is a fresh press, not part of a move already
        // under way.
        input.Release(Key.D);

        Step(60 * 4);
        Assert.True(hints.expHint!.ActiveSelf, "the gem hint follows");
        var during = run.Clock.Value;
        Step(30);
        Assert.True(run.Clock.Value > during, "the gem hint does not hold the run");
        input.Press(Key.A);
        Step(5);
        Assert.False(hints.expHint.ActiveSelf);
        Assert.True(GameData.Get(RunAssets.ShownControlTutorialKey, false), "shown for good");
        world.Quit();

        // This run is given no scripted input, so no key could end a wait on the move hint; a
        // clock past 1 after 120 frames shows there was none.
        var next = _setup.OpenRun(9);
        Step(120);
        Assert.False(RunLog.For(next).Screens!.hints!.Showing);
        Assert.True(RunLog.For(next).Current!.Clock.Value > 1f, "the next run starts without waiting");
        next.Quit();
    }

    [Fact]
    public void The_camera_draws_back_while_a_boss_fights_and_comes_back_after()
    {
        var world = _setup.OpenRun(9);
        Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        var camera = Stalwen.Engine.Rendering.Cameras.Camera.Main!;
        var calm = camera.OrthographicSize;

        // The events are raised by hand, so the camera's answer is tested without a boss on the
        // field.
        run.BossBegin.Raise();
        Step(120);
        // The size must grow by more than a fifth: from a calm size of 10 it has to pass 12.
        Assert.True(camera.OrthographicSize > calm * 1.2f, $"drawn back for the boss ({calm} to {camera.OrthographicSize})");

        run.BossEnd.Raise();
        Step(120);
        // Equal to two decimals, as the camera may still be easing over the last fraction.
        Assert.Equal(calm, camera.OrthographicSize, 2);
        world.Quit();
    }

    private void Step(int frames) => _setup.Frames.Step(frames);
}
