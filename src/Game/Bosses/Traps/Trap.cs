using Tarnwick.Combat.Damage;
using Tarnwick.Run.Fences;

namespace Tarnwick.Bosses.Traps;

/// <summary>
/// A trap laid in the arena: it falls into place, then hurts the first living taker that steps on it
/// by 5 % of that taker's maximum HP, marked as a trap hit (which holds a trappable boss), and is
/// gone. An unvisited trap is gone after its time.
/// </summary>
public class Trap : FenceDropperItem, ITriggerListener
{
    public const float HpShare = 0.05f;
    public const float FallHeight = 5f;
    public const float FallTime = 0.3f;

    public float aliveTime;
    public float t;

    public override void Drop()
    {
        t = aliveTime;
        var transform = Transform;
        transform.KillTweens();
        var landing = transform.Position;
        var high = landing;
        high.Y = FallHeight;
        transform.Position = high;
        transform.TweenMoveY(landing.Y, FallTime);
    }

    public override void Tick()
    {
        base.Tick();
        t -= Time.DeltaTime;
        if (t <= 0f)
        {
            Despawn();
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Transform.KillTweens();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsActiveAndEnabled || other.GameObject.GetComponentInParent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        taker.TakeDamage(new DamageData { physicDamage = taker.MaxHp * HpShare, trap = true });
        Despawn();
    }

    private void Despawn()
    {
        pools.DespawnOrHide(GameObject);
    }
}
