/*
 * Checks how InputState maps keys, a mouse pointer and typed text to what a game reads: a
 * direction, a finger, a tap, a back press and text. Most tests set the scripted source, call
 * Sample and read the state, so a change is seen only after the next sample. The time passed to
 * Sample is what the length of a press is measured by. The camera test instead adds the state to a
 * world as a system and lets the host step it.
 */
using System.Numerics;
using Stalwen.Engine.Input;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Tests.Rendering;

namespace Stalwen.Engine.Tests.Input;

public sealed class InputMappingTests
{
    private static (InputState State, ScriptedInputSource Source) Create()
    {
        var source = new ScriptedInputSource();
        return (new InputState(source), source);
    }

    /// <summary>
    /// Opposite keys cancel, and a diagonal is cut to length 1, so each part is 1/√2, about 0.7071.
    /// W and Up together count as one push: adding them would give (1, 2) with D, or about (0.447,
    /// 0.894) once normalised.
    /// </summary>
    public static TheoryData<Key[], float, float> Directions => new()
    {
        { [], 0f, 0f },
        { [Key.W], 0f, 1f },
        { [Key.Up], 0f, 1f },
        { [Key.S], 0f, -1f },
        { [Key.Left], -1f, 0f },
        { [Key.D], 1f, 0f },
        { [Key.W, Key.D], 0.70710677f, 0.70710677f },
        { [Key.Up, Key.A], -0.70710677f, 0.70710677f },
        { [Key.W, Key.S], 0f, 0f },
        { [Key.A, Key.Right], 0f, 0f },
        { [Key.W, Key.Up, Key.D], 0.70710677f, 0.70710677f },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void Keys_drive_one_joystick_direction(Key[] held, float x, float y)
    {
        var (state, source) = Create();
        foreach (var key in held)
        {
            source.Press(key);
        }

        state.Sample(TestFrame.Delta);

        Assert.Equal(x, state.KeyboardDirection.X, 5);
        Assert.Equal(y, state.KeyboardDirection.Y, 5);
    }

    [Fact]
    public void The_mouse_is_one_finger_going_down_held_and_up()
    {
        var (state, source) = Create();
        source.PointerPosition = new Vector2(100f, 200f);
        source.PointerHeld = true;
        state.Sample(TestFrame.Delta);
        Assert.Equal((true, true, false), (state.PointerDown, state.PointerHeld, state.PointerUp));
        Assert.Equal(new Vector2(100f, 200f), state.PointerStartPosition);

        source.PointerPosition = new Vector2(104f, 203f);
        state.Sample(TestFrame.Delta);
        Assert.Equal((false, true, false), (state.PointerDown, state.PointerHeld, state.PointerUp));

        source.PointerHeld = false;
        state.Sample(TestFrame.Delta);
        Assert.Equal((false, false, true), (state.PointerDown, state.PointerHeld, state.PointerUp));
        Assert.True(state.Tap);
        // The finger is still reported in the frame it lifts, and is gone after the next sample.
        Assert.Equal(1, state.GetFingers(new Finger[4], ignoreStartedOverGui: false));

        state.Sample(TestFrame.Delta);
        Assert.False(state.PointerUp || state.Tap);
        Assert.Null(state.CurrentFinger);
    }

    /// <summary>
    /// In the first row 0.1 s makes 5 samples of 0.02 s, and 5 units of movement still leave it a
    /// tap. In the second, 0.6 s is 30 samples and too long even without moving; in the third, 40
    /// units is too far even for a short press.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5f, true)]
    [InlineData(0.6f, 0f, false)]
    [InlineData(0.1f, 40f, false)]
    public void A_tap_is_a_short_press_that_barely_moves(float heldSeconds, float moved, bool isTap)
    {
        var (state, source) = Create();
        source.PointerHeld = true;
        state.Sample(TestFrame.Delta);
        var frames = (int)(heldSeconds / 0.02f);
        for (var i = 0; i < frames; i++)
        {
            state.Sample(0.02f);
        }

        source.PointerPosition = new Vector2(moved, 0f);
        source.PointerHeld = false;
        state.Sample(TestFrame.Delta);

        Assert.True(state.PointerUp);
        Assert.Equal(isTap, state.Tap);
    }

    [Fact]
    public void A_press_that_began_over_the_ui_is_left_out_until_the_next_press()
    {
        var (state, source) = Create();
        var fingers = new Finger[1];
        source.PointerHeld = true;
        state.Sample(TestFrame.Delta);
        // Marking comes after the sample that saw the press, since the mark belongs to that press.
        // It holds through the release and is dropped when a new press begins.
        state.MarkPointerOverUI();
        Assert.Equal(0, state.GetFingers(fingers, ignoreStartedOverGui: true));
        Assert.Equal(1, state.GetFingers(fingers, ignoreStartedOverGui: false));
        Assert.True(fingers[0].StartedOverGui);

        source.PointerHeld = false;
        state.Sample(TestFrame.Delta);
        Assert.Equal(0, state.GetFingers(fingers, ignoreStartedOverGui: true));

        source.PointerHeld = true;
        state.Sample(TestFrame.Delta);
        Assert.False(state.PointerStartedOverUI);
        Assert.Equal(1, state.GetFingers(fingers, ignoreStartedOverGui: true));
    }

    [Fact]
    public void Escape_is_back_once_per_press()
    {
        var (state, source) = Create();
        source.Press(Key.Escape);
        state.Sample();
        Assert.True(state.BackPressed);
        // Escape is still held, so the second sample is no new press.
        state.Sample();
        Assert.False(state.BackPressed);
    }

    [Fact]
    public void The_pointer_at_the_centre_of_the_view_points_at_the_ground_the_camera_looks_at()
    {
        var (world, host) = SceneWorld.Create();
        // The pointer at (270, 480) is the centre only on a 540 by 960 screen. The ray through it
        // then meets the ground at the point handed to LookDownAt.
        Screen.Width = 540;
        Screen.Height = 960;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.LookDownAt(new Vector3(3f, 0f, -2f), 55f);
        var source = new ScriptedInputSource { PointerPosition = new Vector2(270f, 480f) };
        world.AddSystem(new InputState(source));
        host.Step();

        var ground = InputState.Of(world)!.PointerWorldPosition!.Value;
        Assert.Equal(3f, ground.X, 3);
        Assert.Equal(0f, ground.Y, 3);
        Assert.Equal(-2f, ground.Z, 3);
    }

    [Fact]
    public void Typed_text_is_kept_for_one_frame()
    {
        var (state, source) = Create();
        source.Typed = "abc";
        state.Sample();
        Assert.Equal("abc", state.TypedText.ToString());
        // Typed is emptied by hand to play a frame in which nothing is typed.
        source.Typed = string.Empty;
        state.Sample();
        Assert.Equal(0, state.TypedText.Length);
    }
}
