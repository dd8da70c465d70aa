/*
 * Keeps the state a caller sets until the caller changes it; InputState samples it once per frame,
 * so a press released before the next sample goes unseen.
 */
namespace Stalwen.Engine.Input;

/// <summary>An input source that tests and headless runs set by hand, gamepad and window focus included.</summary>
public sealed class ScriptedInputSource : IInputSource
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<GamepadButton> _buttons = [];

    public Vector2 PointerPosition { get; set; }

    public bool PointerHeld { get; set; }

    public float ScrollDelta { get; set; }

    /// <summary>
    /// Reading does not clear this, so the same characters arrive at each sample until it is reset.
    /// </summary>
    public string Typed { get; set; } = string.Empty;

    public ReadOnlySpan<char> TypedText => Typed;

    public bool GamepadConnected { get; set; }

    public Vector2 GamepadLeftStick { get; set; }

    public bool HasFocus { get; set; } = true;

    public bool IsKeyHeld(Key key) => _held.Contains(key);

    public void Press(Key key) => _held.Add(key);

    public void Release(Key key) => _held.Remove(key);

    /// <summary>
    /// Unplugging hides pressed buttons without forgetting them: they read as held again after
    /// reconnecting.
    /// </summary>
    public bool IsGamepadButtonHeld(GamepadButton button) => GamepadConnected && _buttons.Contains(button);

    public void Press(GamepadButton button) => _buttons.Add(button);

    public void Release(GamepadButton button) => _buttons.Remove(button);
}
