using Stalwen.Engine.Rendering;

namespace Tarnwick.Variables;

/// <summary>A variable holding the camera a scene draws through, for components that face or follow it.</summary>
public class CameraVariable : BaseVariable<Camera?>
{
}
