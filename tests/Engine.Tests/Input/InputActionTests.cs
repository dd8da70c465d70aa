/*
 * Checks how InputState turns a scripted device into actions, a stick vector and a move direction.
 * A test changes the source and then calls Sample, which reads it once per frame. A press is a
 * change from one sample to the next, so some tests sample first to set a baseline. The pad is
 * plugged in from the start unless a test says otherwise.
 */
using System.Numerics;
using Stalwen.Engine.Input;

namespace Stalwen.Engine.Tests.Input;

/// <summary>The actions screens read, asked for from the keyboard or the gamepad, and the pad coming and going.</summary>
public sealed class InputActionTests
{
    private readonly ScriptedInputSource _source = new() { GamepadConnected = true };
    private readonly InputState _state;

    public InputActionTests() => _state = new InputState(_source);

    /// <summary>
    /// Each row holds keys, pad buttons and the one action they must raise. Alt with Enter must
    /// give ToggleFullScreen without Confirm, and Shift with Tab FocusPrevious without FocusNext,
    /// because the test checks the other actions too.
    /// </summary>
    public static TheoryData<Key[], GamepadButton[], InputAction> Askings => new()
    {
        { [Key.Enter], [], InputAction.Confirm },
        { [], [GamepadButton.South], InputAction.Confirm },
        { [Key.Escape], [], InputAction.Back },
        { [], [GamepadButton.East], InputAction.Back },
        { [], [GamepadButton.Start], InputAction.Pause },
        { [Key.F11], [], InputAction.ToggleFullScreen },
        { [Key.LeftAlt, Key.Enter], [], InputAction.ToggleFullScreen },
        { [Key.RightAlt, Key.Enter], [], InputAction.ToggleFullScreen },
        { [Key.Tab], [], InputAction.FocusNext },
        { [Key.Down], [], InputAction.FocusNext },
        { [], [GamepadButton.DPadRight], InputAction.FocusNext },
        { [Key.LeftShift, Key.Tab], [], InputAction.FocusPrevious },
        { [Key.Left], [], InputAction.FocusPrevious },
        { [], [GamepadButton.DPadUp], InputAction.FocusPrevious },
    };

    [Theory]
    [MemberData(nameof(Askings))]
    public void Each_device_asks_for_its_action_once_per_press_and_for_nothing_else(Key[] keys, GamepadButton[] buttons, InputAction expected)
    {
        // Without this sample the pad would first be seen with its button already down, which does
        // not count as a press.
        _state.Sample();
        foreach (var key in keys)
        {
            _source.Press(key);
        }

        foreach (var button in buttons)
        {
            _source.Press(button);
        }

        _state.Sample();
        foreach (var action in Enum.GetValues<InputAction>())
        {
            Assert.Equal(action == expected, _state.WasActionPressed(action));
        }

        _state.Sample();
        Assert.False(_state.WasActionPressed(expected), "held, not pressed again");
    }

    /// <summary>
    /// Lengths up to 0.2 give zero and the rest is stretched over the remaining 0.8: 0.6 becomes
    /// (0.6 - 0.2) / 0.8 = 0.5. The corner (1, 1) is about 1.41 long and is held to 1.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 0f, 0f)]
    [InlineData(0.2f, 0f, 0f)]
    [InlineData(0.6f, 0f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(1f, 1f, 1f)]
    public void The_stick_counts_past_its_dead_zone_growing_from_zero_to_full(float x, float y, float expectedLength)
    {
        _source.GamepadLeftStick = new Vector2(x, y);

        _state.Sample();

        Assert.Equal(expectedLength, _state.GamepadStick.Length(), 4);
        // A zero vector has no direction to normalise, so the direction is compared only outside
        // the dead zone.
        if (expectedLength > 0f)
        {
            Assert.Equal(Vector2.Normalize(new Vector2(x, y)).X, Vector2.Normalize(_state.GamepadStick).X, 4);
        }
    }

    [Fact]
    public void Held_move_keys_steer_over_the_stick()
    {
        _source.GamepadLeftStick = new Vector2(0f, 1f);
        _source.Press(Key.D);

        _state.Sample();

        Assert.Equal(new Vector2(1f, 0f), _state.MoveDirection);
    }

    [Fact]
    public void A_button_already_down_when_the_pad_is_plugged_in_is_no_press()
    {
        _source.GamepadConnected = false;
        _state.Sample();
        _source.Press(GamepadButton.South);
        _source.GamepadConnected = true;

        _state.Sample();

        Assert.True(_state.GamepadConnected);
        Assert.False(_state.WasActionPressed(InputAction.Confirm));
        // The release must be sampled before the same button can count as newly pressed.
        _source.Release(GamepadButton.South);
        _state.Sample();
        _source.Press(GamepadButton.South);
        _state.Sample();
        Assert.True(_state.WasActionPressed(InputAction.Confirm), "the next press counts");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_pad_pulled_out_after_being_played_with_asks_for_a_pause_and_stops_steering(bool played, bool pauses)
    {
        _state.Sample();
        if (played)
        {
            // Moving the stick past its dead zone counts as playing with the pad; without that,
            // unplugging asks for no pause.
            _source.GamepadLeftStick = new Vector2(0.8f, 0f);
            _state.Sample();
        }

        _source.GamepadConnected = false;
        _state.Sample();

        Assert.Equal(pauses, _state.WasActionPressed(InputAction.Pause));
        Assert.Equal(Vector2.Zero, _state.MoveDirection);
        Assert.False(_state.GamepadConnected);
        _state.Sample();
        Assert.False(_state.WasActionPressed(InputAction.Pause), "once");
    }
}
