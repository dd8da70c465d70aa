namespace Tarnwick.Framework.Core;

/// <summary>Ticks a plain entity from a scene object; whoever spawns the object assigns the entity.</summary>
public class EntityMono : BaseMono
{
    public IEntity? Entity { get; set; }

    public override void Tick()
    {
        base.Tick();
        Entity?.Tick();
    }
}
