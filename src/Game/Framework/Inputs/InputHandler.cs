using Stalwen.Engine.Input;

namespace Tarnwick.Framework.Inputs;

/// <summary>
/// Reads the fingers every tick and publishes the scene's touch state: the first finger the filter
/// lets through drives the game, until input is stopped.
/// </summary>
public class InputHandler : BaseMono
{
    public InputHandlerDataVariable? inputHandlerDataVariable;
    public InputHandlerData data = new();
    public FingerFilter use = new();
    public List<Finger> fingers = [];

    public InputHandler() => tick = true;

    public override void Initialize()
    {
        base.Initialize();
        if (inputHandlerDataVariable != null)
        {
            inputHandlerDataVariable.Value = data;
        }
    }

    public override void Tick()
    {
        base.Tick();
        data.Finger = null;
        if (data.Stopped)
        {
            return;
        }

        use.GetFingers(WorldOrNull, fingers);
        if (fingers.Count > 0)
        {
            data.Finger = fingers[0];
        }
    }

    /// <summary>Stops taking fingers for good; a new scene's handler starts with a fresh record.</summary>
    public void OnStopInput() => data.Stopped = true;
}
