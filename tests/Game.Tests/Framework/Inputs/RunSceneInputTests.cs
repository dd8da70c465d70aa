/*
 * Opens the real run scene and checks that its input handler is a virtual joystick sharing one
 * touch record with the hero. Stopping input through the handler must therefore reach the hero
 * without any copying.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Inputs;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Framework.Inputs;

/// <summary>The run scene's touch state, as the hero reads it.</summary>
public sealed class RunSceneInputTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_run_publishes_one_touch_state_that_the_hero_reads_and_stopping_it_stills_the_hero()
    {
        var world = _setup.OpenRun(7);
        _setup.Frames.Step(30);
        var handler = GameSceneTestSetup.Find<InputHandler>(world);
        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;

        Assert.IsType<VirtualJoystick>(handler);
        Assert.Same(handler.data, hero.input!.Value);

        // A direction is planted first, so the zero read after two frames proves that stopping
        // cleared it and not that it was never set.
        handler.data.Direction = System.Numerics.Vector2.One;
        handler.OnStopInput();
        _setup.Frames.Step(2);
        Assert.True(hero.input.Value is { Stopped: true, IsActive: false });
        Assert.Equal(System.Numerics.Vector2.Zero, hero.input.Value.Direction);
    }
}
