namespace Tarnwick.Home.Wiring;

/// <summary>Publishes its object through a variable, so other components can reach it.</summary>
public class TransformVariableSetter : BaseMono
{
    public TransformVariable? variable;

    public override void Initialize()
    {
        base.Initialize();
        if (variable != null)
        {
            variable.Value = Transform;
        }
    }
}
