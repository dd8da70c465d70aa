namespace Stalwen.Engine.Input;

/// <summary>
/// What the player asks for, whichever device asked: screens read these instead of keys and
/// buttons, so a keyboard, a gamepad and a script drive them alike.
/// </summary>
public enum InputAction
{
    /// <summary>Press the focused or default button of the top screen (Enter, the gamepad's south button).</summary>
    Confirm,

    /// <summary>The device's Back (Escape, the gamepad's east button).</summary>
    Back,

    /// <summary>Pause the run (the gamepad's Start; a gamepad removed while it was in use asks it too).</summary>
    Pause,

    /// <summary>Switch between the window and full screen (F11, Alt+Enter).</summary>
    ToggleFullScreen,

    /// <summary>Move the top screen's focus to its next button (the D-pad's right or down, the arrows right or down, Tab).</summary>
    FocusNext,

    /// <summary>Move it to the previous button (the D-pad's left or up, the arrows left or up, Shift+Tab).</summary>
    FocusPrevious,
}
