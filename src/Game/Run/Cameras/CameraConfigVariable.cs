namespace Tarnwick.Run.Cameras;

/// <summary>The running map's camera config, shared by the camera, the spawners and the boss steps.</summary>
public class CameraConfigVariable : BaseVariable<CameraConfig?>
{
}
