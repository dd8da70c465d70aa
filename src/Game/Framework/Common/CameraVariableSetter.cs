using Stalwen.Engine.Rendering.Cameras;

namespace Tarnwick.Framework.Common;

/// <summary>Publishes a scene's camera in a variable when the scene starts.</summary>
public class CameraVariableSetter : BaseMono
{
    public CameraVariable? variable;
    public Camera? camera;

    public override void Initialize()
    {
        base.Initialize();
        if (variable != null)
        {
            variable.Value = camera;
        }
    }
}
