using Tarnwick.Combat.Damage;

namespace Tarnwick.Modes.WorldBossMode.Fight;

/// <summary>The boss's body: whatever walks into it takes the boss hit.</summary>
public class WorldBossHurtBox : BaseMono, IWorldBossMissile, ITriggerListener
{
    private WorldBoss? _boss;

    public void Setup(WorldBoss boss) => _boss = boss;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.GetComponentInParent<IDamageTaker>() is { } taker && taker is not WorldBossDamageTaker)
        {
            taker.TakeDamage(BossHit.For(taker, _boss));
        }
    }
}
