namespace Tarnwick.Framework.Common;

/// <summary>
/// Faces the camera after everything has moved (late tick): forward is the parent's forward laid flat
/// on the plane across the view, up points back along the view towards the camera.
/// </summary>
public class Billboard : BaseMono
{
    public CameraVariable? mainCamera;

    public override void LateTick()
    {
        if (mainCamera?.Value is not { } camera)
        {
            return;
        }

        var view = camera.Transform.Forward;
        var forward = Transform.Parent?.Forward ?? Vector3.UnitZ;
        if (view.LengthSquared() > 0f)
        {
            var normal = Vector3.Normalize(view);
            forward -= Vector3.Dot(forward, normal) * normal;
        }

        Transform.Rotation = Rotation.LookRotation(forward, -view);
    }
}
