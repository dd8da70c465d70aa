namespace Tarnwick.Framework.Common;

/// <summary>Returns a pooled effect to its pool a while after each time it appears.</summary>
public class DelayDespawn : BaseMono
{
    public float delay;

    public override void DoEnable()
    {
        base.DoEnable();

        // The routine ends with the object, so one hidden early is not returned a second time.
        this.Delay(delay, false, Despawn);
    }

    private void Despawn()
    {
        if (GameObject.ActiveInHierarchy)
        {
            pools.DespawnOrHide(GameObject);
        }
    }
}
