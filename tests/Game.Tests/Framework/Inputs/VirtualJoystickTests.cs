/*
 * Checks how a virtual joystick turns keys, a finger drag or a gamepad stick into one direction of
 * length at most 1, with y pointing up the screen. Tests script the fixture's source, then call
 * Tick, which steps the world so the input state is refreshed before the joystick reads it. The
 * result is read back from the joystick's data record, the same object it publishes in a variable
 * for others.
 */
using System.Numerics;
using Stalwen.Engine.Input;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Inputs;

namespace Stalwen.Game.Tests.Framework.Inputs;

public class VirtualJoystickTests
{
    /// <summary>
    /// One over the square root of two: each component of a unit vector pointing diagonally.
    /// </summary>
    private const float Diagonal = 0.70710677f;
    private readonly InputFixture _f = new();
    private readonly VirtualJoystick _joystick;

    public VirtualJoystickTests()
    {
        _joystick = new GameObject("joystick").AddComponent<VirtualJoystick>();
        // The drag distance in pixels that counts as a full push; the expected values of the drag
        // tests are computed from it.
        _joystick.radius = 80f;
    }

    private Vector2 Direction => _joystick.data.Direction;

    /// <summary>
    /// Opposite keys cancel even when one is a letter and the other an arrow, as with W and Down,
    /// and two perpendicular keys give a unit diagonal, not (1, 1).
    /// </summary>
    public static TheoryData<Key[], float, float> KeyCases => new()
    {
        { [Key.W], 0f, 1f },
        { [Key.Up], 0f, 1f },
        { [Key.S], 0f, -1f },
        { [Key.A], -1f, 0f },
        { [Key.Right], 1f, 0f },
        { [Key.W, Key.D], Diagonal, Diagonal },
        { [Key.Down, Key.Left], -Diagonal, -Diagonal },
        { [Key.A, Key.D], 0f, 0f },
        { [Key.W, Key.Down], 0f, 0f },
        { [], 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(KeyCases))]
    public void Keys_set_the_direction_as_a_joystick_would(Key[] keys, float x, float y)
    {
        foreach (var key in keys)
        {
            _f.Source.Press(key);
        }

        Tick();

        Assert.Equal(x, Direction.X, 5);
        Assert.Equal(y, Direction.Y, 5);
    }

    [Fact]
    public void Letting_go_of_the_keys_stops_the_direction()
    {
        _f.Source.Press(Key.D);
        Tick();
        _f.Source.Release(Key.D);
        Tick();

        Assert.Equal(Vector2.Zero, Direction);
    }

    /// <summary>
    /// Offsets from the press at (100, 100) are divided by the radius of 80: 40 pixels right gives
    /// 0.5. Pixel y grows downwards, so moving to y = 20 gives +1. Longer drags are capped at
    /// length 1: 300 pixels gives 1, and (-60, 60), about 85 pixels long, gives the diagonal.
    /// </summary>
    [Theory]
    [InlineData(140f, 100f, 0.5f, 0f)]
    [InlineData(100f, 20f, 0f, 1f)]
    [InlineData(100f, 140f, 0f, -0.5f)]
    [InlineData(400f, 100f, 1f, 0f)]
    [InlineData(40f, 160f, -Diagonal, -Diagonal)]
    public void A_drag_points_from_where_the_finger_went_down_with_y_up_the_screen(float toX, float toY, float x, float y)
    {
        _f.Press(new Vector2(100f, 100f));
        // The press needs a tick of its own so that the joystick records the starting point; there
        // is no offset yet, hence no direction.
        Tick();
        Assert.Equal(Vector2.Zero, Direction);

        _f.MoveTo(new Vector2(toX, toY));
        Tick();

        Assert.Equal(x, Direction.X, 4);
        Assert.Equal(y, Direction.Y, 4);
        Assert.True(_joystick.data.Drag);
    }

    [Fact]
    public void Lifting_the_finger_ends_the_drag_direction()
    {
        _f.Press(new Vector2(100f, 100f));
        Tick();
        _f.MoveTo(new Vector2(200f, 100f));
        Tick();
        _f.Release();
        Tick();

        Assert.Equal(Vector2.Zero, Direction);
    }

    [Fact]
    public void Held_keys_win_over_a_drag()
    {
        _f.Press(new Vector2(100f, 100f));
        Tick();
        _f.MoveTo(new Vector2(200f, 100f));
        _f.Source.Press(Key.S);
        Tick();

        // The drag alone would give full right. The exact (0, -1) shows that the keys replace it
        // and are not blended with it.
        Assert.Equal(new Vector2(0f, -1f), Direction);
    }

    /// <summary>
    /// The dead zone works on the stick's length: (0.1, -0.1) is about 0.14 long and gives nothing.
    /// Past it the range is rescaled, and 0.6 becoming 0.5 fits a zone of 0.2, as (0.6 - 0.2) /
    /// 0.8. A corner push of (1, 1) is cut to unit length.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0f, 0f, 0f)]
    [InlineData(0.1f, -0.1f, 0f, 0f)]
    [InlineData(0.6f, 0f, 0.5f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(1f, 1f, Diagonal, Diagonal)]
    public void The_gamepad_stick_steers_as_a_drag_does_past_its_dead_zone(float stickX, float stickY, float x, float y)
    {
        _f.Source.GamepadConnected = true;
        _f.Source.GamepadLeftStick = new Vector2(stickX, stickY);

        Tick();

        Assert.Equal(x, Direction.X, 4);
        Assert.Equal(y, Direction.Y, 4);
    }

    [Fact]
    public void Leaning_the_stick_hands_the_hero_back_from_auto_play_and_clears_the_hint_once()
    {
        var touched = 0;
        _joystick.touchDownEvent = new Tarnwick.Framework.Events.Event();
        _joystick.touchDownEvent.AddListener(new Tarnwick.Framework.Events.ActionListener(() => touched++));
        _joystick.isAutoPlay = new Tarnwick.Framework.Variables.BooleanVariable { runtimeValue = true };
        _f.Source.GamepadConnected = true;
        // Drift inside the dead zone must not count as a touch, or a resting pad would end auto
        // play.
        _f.Source.GamepadLeftStick = new Vector2(0.1f, 0f);
        Tick();
        Assert.Equal(0, touched);

        _f.Source.GamepadLeftStick = new Vector2(0.9f, 0f);
        Tick();
        // The stick is still leaning in this second tick, and the event must not be raised again.
        Tick();

        Assert.Equal(1, touched);
        Assert.False(_joystick.isAutoPlay.Value);
    }

    [Fact]
    public void A_gamepad_pulled_out_mid_lean_leaves_no_direction_behind()
    {
        _f.Source.GamepadConnected = true;
        _f.Source.GamepadLeftStick = new Vector2(1f, 0f);
        Tick();
        // Only the connection flag changes; the source still holds the stick at full right, so the
        // joystick must not use that stale value.
        _f.Source.GamepadConnected = false;

        Tick();

        Assert.Equal(Vector2.Zero, Direction);
    }

    [Fact]
    public void A_drag_that_began_on_a_control_never_moves_the_joystick()
    {
        _f.Press(new Vector2(100f, 100f));
        _f.Frame();
        // Marked after the world's step and before the joystick's tick, so the press is already
        // known to be on a control when the joystick first sees it.
        _f.Input.MarkPointerOverUI();
        _joystick.Tick();
        _f.MoveTo(new Vector2(300f, 300f));
        Tick();

        Assert.Equal(Vector2.Zero, Direction);
        Assert.False(_joystick.data.IsActive);
    }

    [Fact]
    public void A_stopped_joystick_reads_nothing()
    {
        _joystick.data.Stopped = true;
        _f.Source.Press(Key.W);
        _f.Press(new Vector2(10f, 10f));

        Tick();

        Assert.Equal(Vector2.Zero, Direction);
        Assert.False(_joystick.data.IsActive);
    }

    [Fact]
    public void Initialising_publishes_the_joysticks_own_record()
    {
        var variable = new InputHandlerDataVariable();
        _joystick.inputHandlerDataVariable = variable;

        _joystick.Initialize();
        _f.Source.Press(Key.D);
        // The tick comes after publishing, so the direction seen through the variable shows that
        // the record is updated in place and not replaced.
        Tick();

        Assert.Same(_joystick.data, variable.Value);
        Assert.Equal(new Vector2(1f, 0f), variable.Value!.Direction);
    }

    private void Tick()
    {
        _f.Frame();
        _joystick.Tick();
    }
}
