using Stalwen.Engine.Rendering.Cameras;

namespace Tarnwick.Framework.Inputs;

/// <summary>A joystick whose screen direction can be turned into a direction on the ground relative to the camera.</summary>
public class InputJoystick : BaseMono
{
    public Camera? mainCamera;
    public Vector3 cameraForward;

    public Vector3 Direction { get; private set; }

    public bool Stop { get; set; }

    /// <summary>Sets the screen direction (x right, y up) that <see cref="GetInput"/> turns onto the ground.</summary>
    public void SetScreenDirection(Vector2 direction) => Direction = new Vector3(direction, 0f);

    /// <summary>
    /// Replaces the stored screen direction, in place, by x times the camera's right axis plus y times
    /// its flat forward axis; zero while stopped, and a zero direction is left alone.
    /// </summary>
    public void GetInput()
    {
        if (Stop)
        {
            Direction = Vector3.Zero;
            return;
        }

        if (Direction.IsZero() || mainCamera == null)
        {
            return;
        }

        var camera = mainCamera.Transform;
        cameraForward = camera.Forward.Flat().Normalized();
        Direction = (Direction.X * camera.Right) + (Direction.Y * cameraForward);
    }
}
