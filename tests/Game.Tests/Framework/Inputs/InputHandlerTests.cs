/*
 * Drives an input handler with a scripted pointer and checks the touch record it keeps, along with
 * the joystick's mapping of a screen direction onto the ground. The fixture must exist before the
 * handler ticks, since it creates the world and its input. In each frame the world steps first,
 * refreshing the input state, and the handler then reads it; Tick keeps that order.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Tarnwick.Framework.Inputs;

namespace Stalwen.Game.Tests.Framework.Inputs;

public class InputHandlerTests
{
    private readonly InputFixture _f = new();
    private readonly InputHandler _handler;

    public InputHandlerTests() => _handler = new GameObject("input").AddComponent<InputHandler>();

    private InputHandlerData Data => _handler.data;

    [Fact]
    public void A_touch_is_down_then_dragged_then_up_in_the_frame_it_is_lifted_and_gone_after()
    {
        _f.Press(new Vector2(50f, 50f));
        Tick();
        Assert.True(Data is { IsActive: true, Down: true, Drag: true, Up: false });

        _f.MoveTo(new Vector2(80f, 50f));
        Tick();
        Assert.True(Data is { IsActive: true, Down: false, Drag: true });

        _f.Release();
        Tick();
        // The record stays active during the lifting frame so that readers can see Up; the next
        // tick clears it.
        Assert.True(Data is { IsActive: true, Up: true, Drag: false });

        Tick();
        Assert.True(Data is { IsActive: false, Up: false, Down: false, Tap: false });
    }

    [Fact]
    public void A_quick_press_that_barely_moves_is_a_tap()
    {
        _f.Press(new Vector2(50f, 50f));
        Tick();
        _f.Release();
        Tick();

        Assert.True(Data.Tap);
    }

    [Fact]
    public void A_touch_that_begins_on_a_control_never_becomes_the_games_finger()
    {
        _f.Press(new Vector2(50f, 50f));
        _f.Frame();
        // The mark goes between the world's step and the handler's tick, because the handler
        // decides at the moment of the press whether the finger belongs to the game. Moving off
        // the control later does not change that decision.
        _f.Input.MarkPointerOverUI();
        _handler.Tick();
        Assert.False(Data.IsActive);

        _f.MoveTo(new Vector2(300f, 400f));
        Tick();
        Assert.False(Data.IsActive);
        _f.Release();
        Tick();
        Assert.False(Data.IsActive);
    }

    [Fact]
    public void After_input_is_stopped_no_finger_is_taken_again()
    {
        _f.Press(new Vector2(50f, 50f));
        Tick();
        _handler.OnStopInput();

        // Covers the finger still held when input stopped, its release, and a fresh press: none
        // may make the record active.
        Tick();
        _f.Release();
        Tick();
        _f.Press(new Vector2(60f, 60f));
        Tick();

        Assert.False(Data.IsActive);
        Assert.True(Data.Stopped);
    }

    [Fact]
    public void Initialising_publishes_the_record_in_the_variable()
    {
        var variable = new InputHandlerDataVariable();
        _handler.inputHandlerDataVariable = variable;

        _handler.Initialize();

        Assert.Same(Data, variable.Value);
    }

    [Fact]
    public void The_world_position_without_a_finger_is_the_origin() =>
        Assert.Equal(Vector3.Zero, new InputHandlerData().GetWorldPosition(10f));

    [Fact]
    public void The_joystick_turns_its_screen_direction_onto_the_ground_relative_to_the_camera()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        // A yaw of 90 degrees turns forward, +Z, into +X, so pushing the stick up must give (1, 0,
        // 0). The 50 degree pitch must neither tilt nor shorten the result.
        camera.Transform.Rotation = Rotation.Euler(50f, 90f, 0f);
        var joystick = new GameObject("joystick").AddComponent<InputJoystick>();
        joystick.mainCamera = camera;

        joystick.SetScreenDirection(new Vector2(0f, 1f));
        joystick.GetInput();
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 0f), joystick.Direction) < 1e-4f);

        joystick.Stop = true;
        joystick.GetInput();
        Assert.Equal(Vector3.Zero, joystick.Direction);
    }

    private void Tick()
    {
        _f.Frame();
        _handler.Tick();
    }
}
