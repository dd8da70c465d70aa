/*
 * Plays the run scene through a scripted gamepad and checks the hero, the run's clock and the
 * current screen. OpenRun adds an input system that reads the shared _input while the run is
 * prepared, then steps 60 frames so that hero and screens are there. A test changes _input and
 * then steps frames, because the change is only noticed when the world steps. A held run shows as
 * a clock that reads exactly the same after more frames.
 */
using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Input;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content;

/// <summary>The run scene played with a gamepad and left for another window, as a desktop player does.</summary>
public sealed class RunSceneControlsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly ScriptedInputSource _input = new() { GamepadConnected = true };

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_stick_walks_the_hero_only_once_it_leans_past_its_dead_zone()
    {
        var run = OpenRun();
        var hero = run.Hero.Value!;
        var start = hero.Position;
        // A lean of 0.15 has to count as rest: over 30 frames the hero may move less than 0.01
        // units.
        _input.GamepadLeftStick = new Vector2(0.15f, 0f);
        Step(30);
        Assert.True(Vector3.Distance(start, hero.Position) < 0.01f, "a stick resting off centre does not walk");

        // The stick's Y axis drives the hero along world Z, so walking up the screen is read as a
        // growing Position.Z.
        _input.GamepadLeftStick = new Vector2(0f, 1f);
        Step(60);

        Assert.True(hero.Position.Z - start.Z > 2f, $"the hero walked up the screen ({hero.Position.Z - start.Z:0.00} units)");
    }

    [Fact]
    public void Start_pauses_the_run_east_gives_it_back_and_south_presses_the_pause_screens_resume()
    {
        var run = OpenRun();
        var screens = RunLog.For(_setup.World).Screens!;

        Tap(GamepadButton.Start);
        Step(30);
        Assert.Same(screens.pause, screens.controller!.Current);
        // Read only once the pause screen is up, since the clock may still have moved in the
        // frames before it opened.
        var clock = run.Clock.Value;
        Step(30);
        Assert.Equal(clock, run.Clock.Value);

        Tap(GamepadButton.East);
        Step(30);
        Assert.Same(screens.hud, screens.controller.Current);
        Assert.True(run.Clock.Value > clock, "the run goes on");

        // On the HUD, East opens the pause screen, the same button that closed it a moment ago, so
        // the test can reach South without Start.
        Tap(GamepadButton.East);
        Step(30);
        Assert.Same(screens.pause, screens.controller.Current);
        Tap(GamepadButton.South);
        Step(30);
        Assert.Same(screens.hud, screens.controller.Current);
    }

    [Fact]
    public void Leaving_the_run_from_the_pause_screen_asks_first_and_back_keeps_the_run()
    {
        OpenRun();
        var screens = RunLog.For(_setup.World).Screens!;
        Tap(GamepadButton.Start);
        Step(30);
        // The handler is called directly, without a button press; it must lead to the backHome
        // screen and not out of the run.
        screens.pause!.OnHome();
        Step(30);
        Assert.Same(screens.backHome, screens.controller!.Current);

        Tap(GamepadButton.East);
        Step(30);

        Assert.Same(screens.pause, screens.controller.Current);
    }

    [Fact]
    public void A_pad_pulled_out_while_steering_pauses_the_run()
    {
        OpenRun();
        var screens = RunLog.For(_setup.World).Screens!;
        _input.GamepadLeftStick = new Vector2(1f, 0f);
        Step(10);

        // The stick keeps its full lean and only the connection changes, so the pause can be put
        // down to the lost pad.
        _input.GamepadConnected = false;
        Step(30);

        Assert.Same(screens.pause, screens.controller!.Current);
    }

    [Fact]
    public void Losing_the_focus_stops_the_run_and_saves_and_getting_it_back_goes_on()
    {
        var run = OpenRun();
        var host = new HeadlessHost(_setup.World);
        // Set in memory with no call to Save here, so finding the 7 on disk later shows that
        // losing the focus wrote the file.
        GameData.Set("probe_before_focus_loss", 7);
        var clock = run.Clock.Value;

        _input.HasFocus = false;
        host.Run(120);

        Assert.Equal(clock, run.Clock.Value);
        Assert.True(_setup.World.IsPaused);
        // A second storage over the same folder and file name reads what reached the disk, not
        // what GameData holds in memory; a missing key would give 0 and fail.
        var saved = new Tarnwick.Framework.DataStorage.DataStorage(_setup.Folder, GameData.FileName);
        Assert.Equal(7, saved.Get("probe_before_focus_loss", 0));

        _input.HasFocus = true;
        host.Run(30);

        Assert.False(_setup.World.IsPaused);
        Assert.True(_setup.World.HasFocus);
        Assert.True(run.Clock.Value > clock, "the run goes on");
    }

    private RunAssets OpenRun()
    {
        var world = _setup.OpenRun(9, w => w.AddSystem(new InputState(_input)));
        Step(60);
        return (RunAssets)RunLog.For(world).Current!;
    }

    /// <summary>A press and a release one frame later.</summary>
    private void Tap(GamepadButton button)
    {
        // The frame between the two calls lets the input system see the button down. The release
        // is only seen on the next step, so callers step again after a tap.
        _input.Press(button);
        Step(1);
        _input.Release(button);
    }

    private void Step(int frames) => _setup.Frames.Step(frames);
}
