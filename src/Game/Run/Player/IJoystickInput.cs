using System.Numerics;

namespace Tarnwick.Run.Players;

/// <summary>
/// The joystick as the hero reads it: x to the right, y up the screen. The touch state shared by the
/// input layer answers it.
/// </summary>
public interface IJoystickInput
{
    Vector2 Direction { get; }
}
