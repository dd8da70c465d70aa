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
}
