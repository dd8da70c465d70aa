using System.Numerics;

namespace Stalwen.Engine.Input;

/// <summary>
/// Where raw input comes from: the desktop backend reads the mouse and keyboard; tests script it.
/// Read once per frame, at the start of the frame.
/// </summary>
public interface IInputSource
{
    /// <summary>The pointer (mouse) position in window pixels, origin at the top left, y down.</summary>
    Vector2 PointerPosition { get; }

    /// <summary>True while the primary button (the one finger) is held.</summary>
    bool PointerHeld { get; }

    /// <summary>Wheel movement since the last frame, positive away from the user.</summary>
    float ScrollDelta { get; }

    bool IsKeyHeld(Key key);

    /// <summary>The characters typed since the last frame, for text entry.</summary>
    ReadOnlySpan<char> TypedText { get; }
}
