using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Traps;

/// <summary>A zone that keeps every living taker inside it slowed, and for 0.2 s after it leaves. Its hits deal nothing.</summary>
public class SlowDownElement : BaseMono, ITriggerListener
{
    public const float SlowTime = 0.2f;

    private DamageData _slowData;

    public override void Initialize()
    {
        base.Initialize();
        _slowData = new DamageData { slowDuration = SlowTime, isGravity = true };
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true } taker)
        {
            taker.TakeDamage(_slowData);
        }
    }
}
