namespace Stalwen.Engine.Input;

/// <summary>
/// Where raw input comes from: the desktop backend reads the window's mouse, keyboard and gamepads;
/// tests script it. Read once per frame, at the start of the frame.
/// </summary>
public interface IInputSource
{
    /// <summary>The pointer (mouse) position in the game's pixels, origin at the top left, y down.</summary>
    Vector2 PointerPosition { get; }

    /// <summary>True while the primary button (the one finger) is held.</summary>
    bool PointerHeld { get; }

    /// <summary>Wheel movement since the last frame, positive away from the user.</summary>
    float ScrollDelta { get; }

    bool IsKeyHeld(Key key);

    /// <summary>The characters typed since the last frame, for text entry.</summary>
    ReadOnlySpan<char> TypedText { get; }

    /// <summary>True while a gamepad is plugged in; a source without gamepads never has one.</summary>
    bool GamepadConnected => false;

    /// <summary>The gamepad's left stick as it lies, x right, y up, each axis -1 to 1 (no dead zone applied).</summary>
    Vector2 GamepadLeftStick => Vector2.Zero;

    bool IsGamepadButtonHeld(GamepadButton button) => false;

    /// <summary>False while the window has lost the focus (the player is elsewhere); a source without a window always has it.</summary>
    bool HasFocus => true;
}
