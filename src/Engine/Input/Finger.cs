namespace Stalwen.Engine.Input;

/// <summary>A finger on the screen this frame; on the desktop the mouse is the one finger.</summary>
public readonly record struct Finger(int Index, Vector2 ScreenPosition, Vector2 StartScreenPosition, bool Down, bool Up, bool Held, bool Tap, bool StartedOverGui, float Age);
