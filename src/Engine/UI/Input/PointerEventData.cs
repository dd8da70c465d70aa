namespace Stalwen.Engine.UI.Input;

/// <summary>The pointer as the UI sees it, handed to the handlers. One instance is reused, so read it during the call.</summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is, in screen pixels with y up from the bottom of the window.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where it went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel movement this frame, positive away from the user.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object under the pointer that was hit first.</summary>
    public GameObject? Target { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>False once a drag began: the press no longer ends in a click.</summary>
    public bool EligibleForClick { get; internal set; }
}
