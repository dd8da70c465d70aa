namespace Tarnwick.Framework.Common;

/// <summary>Stays at a fixed offset from a target every frame.</summary>
public class KeepFollow : BaseMono
{
    public Transform? target;
    public Vector3 offset;

    public override void Tick()
    {
        if (target != null)
        {
            Transform.Position = target.Position + offset;
        }
    }
}
