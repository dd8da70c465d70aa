using Stalwen.Engine.Input;
using Stalwen.Engine.Rendering.Cameras;

namespace Tarnwick.Framework.Inputs;

/// <summary>
/// The one view of the touch state that the player and other readers share through a variable: the
/// finger that drives the game this frame, whether input was stopped, and the joystick's direction.
/// </summary>
public class InputHandlerData
{
    /// <summary>The finger that drives the game this frame, or none.</summary>
    public Finger? Finger { get; set; }

    /// <summary>Input was stopped: no finger is taken any more.</summary>
    public bool Stopped { get; set; }

    /// <summary>The joystick's movement direction: x to the right, y up the screen.</summary>
    public Vector2 Direction { get; set; }

    public bool IsActive => Finger.HasValue;

    public bool Down => Finger is { Down: true };

    public bool Up => Finger is { Up: true };

    /// <summary>A finger is held that did not start over an on-screen control.</summary>
    public bool Drag => Finger is { StartedOverGui: false, Held: true };

    public bool Tap => Finger is { Tap: true };

    /// <summary>The finger's point <paramref name="distance"/> in front of the main camera, or the origin without a finger or camera.</summary>
    public Vector3 GetWorldPosition(float distance)
    {
        if (Finger is not { } finger || Camera.Main is not { } camera)
        {
            return Vector3.Zero;
        }

        return camera.ScreenToWorldPoint(new Vector3(finger.ScreenPosition, distance));
    }
}
