using System.Numerics;
using Stalwen.Engine.Input;
using RL = Raylib_cs.Raylib;
using RaylibKey = Raylib_cs.KeyboardKey;

namespace Stalwen.Engine.Raylib;

/// <summary>The window's mouse and keyboard as the game's input: the left button is the one finger.</summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly RaylibKey[] KeyMap = BuildKeyMap();
    private readonly char[] _typed = new char[64];
    private int _typedCount;

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public float ScrollDelta { get; private set; }

    public ReadOnlySpan<char> TypedText => _typed.AsSpan(0, _typedCount);

    public bool IsKeyHeld(Key key) => (int)key < KeyMap.Length && KeyMap[(int)key] != RaylibKey.Null && RL.IsKeyDown(KeyMap[(int)key]);

    /// <summary>Reads the window's events of the last frame; the host calls it once before each step.</summary>
    public void Poll()
    {
        PointerPosition = RL.GetMousePosition();
        PointerHeld = RL.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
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
                Key.F12 => RaylibKey.F12,
                _ => RaylibKey.Null,
            };
        }

        return map;
    }
}
