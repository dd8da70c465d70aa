using Stalwen.Engine.Rendering;
using Tarnwick.Core;
using Tarnwick.Variables;

namespace Tarnwick.Common;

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
