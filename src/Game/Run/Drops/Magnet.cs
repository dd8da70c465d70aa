using Tarnwick.Combat.Stats;

namespace Tarnwick.Run.Drops;

/// <summary>The hero's pickup trigger: its radius follows the magnet stat, and a drop that enters it starts its pickup.</summary>
public class Magnet : BaseMono, ITriggerListener
{
    public Stat? magnet;
    public SphereCollider? collider;

    public override void Tick()
    {
        if (collider != null && magnet != null)
        {
            collider.Radius = magnet.CombatValue;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        var drop = other.GameObject.GetComponentInParent<DropItem>();
        drop?.OnPickup(false, Transform.Position);
    }
}
