namespace Stalwen.Engine.Input;

/// <summary>The keys the game reads. Escape is the device's Back key.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Tab,
    Home,
    End,
    LeftShift,
    LeftControl,
    C,
    V,
    X,
    P,
    F1,
    F11,
    F12,
    LeftAlt,
    RightAlt,
}
