using Stalwen.Engine.Input;
using RL = Raylib_cs.Raylib;
using RaylibKey = Raylib_cs.KeyboardKey;

namespace Stalwen.Engine.Raylib.Input;

/// <summary>
/// The window's mouse, keyboard and gamepad as the game's input: the left button is the one finger,
/// its position taken into the game's viewport; a press that begins on a bar beside the picture is
/// no finger. The first gamepad plugged in is played with; when it goes the next one present takes
/// over, so pads come and go while playing.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private const int GamepadSlots = 4;
    private static readonly RaylibKey[] KeyMap = BuildKeyMap();
    private readonly char[] _typed = new char[64];
    private int _typedCount;
    private int _gamepad = -1;
    private bool _pressOnBar;

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public float ScrollDelta { get; private set; }

    public ReadOnlySpan<char> TypedText => _typed.AsSpan(0, _typedCount);

    public bool GamepadConnected => _gamepad >= 0;

    public Vector2 GamepadLeftStick { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsKeyHeld(Key key) => (int)key < KeyMap.Length && KeyMap[(int)key] != RaylibKey.Null && RL.IsKeyDown(KeyMap[(int)key]);

    public bool IsGamepadButtonHeld(GamepadButton button) => _gamepad >= 0 && RL.IsGamepadButtonDown(_gamepad, button switch
    {
        GamepadButton.South => Raylib_cs.GamepadButton.RightFaceDown,
        GamepadButton.East => Raylib_cs.GamepadButton.RightFaceRight,
        GamepadButton.Start => Raylib_cs.GamepadButton.MiddleRight,
        GamepadButton.DPadUp => Raylib_cs.GamepadButton.LeftFaceUp,
        GamepadButton.DPadDown => Raylib_cs.GamepadButton.LeftFaceDown,
        GamepadButton.DPadLeft => Raylib_cs.GamepadButton.LeftFaceLeft,
        GamepadButton.DPadRight => Raylib_cs.GamepadButton.LeftFaceRight,
        _ => Raylib_cs.GamepadButton.Unknown,
    });

    /// <summary>Reads the window's events of the last frame into the game's <paramref name="viewport"/>; the host calls it once before each step.</summary>
    public void Poll(GameViewport viewport)
    {
        HasFocus = RL.IsWindowFocused();
        var mouse = RL.GetMousePosition();
        var held = RL.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        if (held && !PointerHeld && !_pressOnBar)
        {
            _pressOnBar = !viewport.Contains(mouse);
        }
        else if (!held)
        {
            _pressOnBar = false;
        }

        PointerPosition = viewport.ToGame(mouse);
        PointerHeld = held && !_pressOnBar;
        PollGamepad();
        ScrollDelta = RL.GetMouseWheelMove();
        _typedCount = 0;
        for (var codepoint = RL.GetCharPressed(); codepoint != 0; codepoint = RL.GetCharPressed())
        {
            // Characters outside the basic plane do not fit one char; input fields take the rest.
            if (codepoint <= char.MaxValue && !char.IsControl((char)codepoint) && _typedCount < _typed.Length)
            {
                _typed[_typedCount++] = (char)codepoint;
            }
        }
    }

    private void PollGamepad()
    {
        if (_gamepad < 0 || !RL.IsGamepadAvailable(_gamepad))
        {
            var was = _gamepad;
            _gamepad = -1;
            for (var slot = 0; slot < GamepadSlots && _gamepad < 0; slot++)
            {
                if (RL.IsGamepadAvailable(slot))
                {
                    _gamepad = slot;
                }
            }

            if (_gamepad != was)
            {
                EngineLog.Info(_gamepad >= 0 ? $"Gamepad connected: {RL.GetGamepadName_(_gamepad)}" : "Gamepad removed");
            }
        }

        // The pad's y grows downwards; the game's stick points up the screen.
        GamepadLeftStick = _gamepad < 0
            ? Vector2.Zero
            : new Vector2(RL.GetGamepadAxisMovement(_gamepad, Raylib_cs.GamepadAxis.LeftX), -RL.GetGamepadAxisMovement(_gamepad, Raylib_cs.GamepadAxis.LeftY));
    }

    private static RaylibKey[] BuildKeyMap()
    {
        var keys = Enum.GetValues<Key>();
        var map = new RaylibKey[keys.Length];
        foreach (var key in keys)
        {
            map[(int)key] = key switch
            {
                Key.W => RaylibKey.W,
                Key.A => RaylibKey.A,
                Key.S => RaylibKey.S,
                Key.D => RaylibKey.D,
                Key.Up => RaylibKey.Up,
                Key.Down => RaylibKey.Down,
                Key.Left => RaylibKey.Left,
                Key.Right => RaylibKey.Right,
                Key.Escape => RaylibKey.Escape,
                Key.Enter => RaylibKey.Enter,
                Key.Space => RaylibKey.Space,
                Key.Backspace => RaylibKey.Backspace,
                Key.Delete => RaylibKey.Delete,
                Key.Tab => RaylibKey.Tab,
                Key.Home => RaylibKey.Home,
                Key.End => RaylibKey.End,
                Key.LeftShift => RaylibKey.LeftShift,
                Key.LeftControl => RaylibKey.LeftControl,
                Key.C => RaylibKey.C,
                Key.V => RaylibKey.V,
                Key.X => RaylibKey.X,
                Key.P => RaylibKey.P,
                Key.F1 => RaylibKey.F1,
                Key.F11 => RaylibKey.F11,
                Key.F12 => RaylibKey.F12,
                Key.LeftAlt => RaylibKey.LeftAlt,
                Key.RightAlt => RaylibKey.RightAlt,
                _ => RaylibKey.Null,
            };
        }

        return map;
    }
}
