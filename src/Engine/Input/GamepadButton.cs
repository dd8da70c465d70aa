namespace Stalwen.Engine.Input;

/// <summary>The gamepad buttons the game reads, named by their place on the pad, not their label.</summary>
public enum GamepadButton
{
    /// <summary>The lower face button: confirms.</summary>
    South,

    /// <summary>The right face button: the device's Back.</summary>
    East,

    /// <summary>The right one of the middle buttons: pauses.</summary>
    Start,

    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}
