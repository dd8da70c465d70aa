using Stalwen.Engine.Loop;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses;

/// <summary>
/// Acid ground: 50 physic damage, through defence and marked as burning, to whatever stands in it,
/// once per 0.8 s for the whole area (the interval is shared by everything inside).
/// </summary>
public class AxitArea : BaseMono, ITriggerListener
{
    public const float DamageInterval = 0.8f;
    public const float BurnDamage = 50f;

    private DamageData _burnData;
    private float _lastTimeDoDamage;

    public override void Initialize()
    {
        base.Initialize();
        _burnData = new DamageData { physicDamage = BurnDamage, ignoreDefence = true, isBurning = true, burnInterval = DamageInterval };
        _lastTimeDoDamage = Time.TimeSinceStart;
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.GameObject.GetComponentInParent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        var now = Time.TimeSinceStart;
        if (now - _lastTimeDoDamage <= DamageInterval)
        {
            return;
        }

        _lastTimeDoDamage = now;
        taker.TakeDamage(_burnData);
    }
}
