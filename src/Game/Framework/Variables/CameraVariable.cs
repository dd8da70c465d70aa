using Stalwen.Engine.Rendering.Cameras;

namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding the camera a scene draws through, for components that face or follow it.</summary>
public class CameraVariable : BaseVariable<Camera?>
{
}
