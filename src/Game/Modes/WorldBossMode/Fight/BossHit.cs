using Tarnwick.Combat.Damage;

namespace Tarnwick.Modes.WorldBossMode.Fight;

/// <summary>
/// The one hit every damaging thing of the world boss deals: of the world-boss kind, worth the
/// target's max HP times the boss's attack stat. The hero turns any such hit into its own 7 % rule.
/// </summary>
public static class BossHit
{
    public static DamageData For(IDamageTaker target, WorldBoss? boss) => new()
    {
        type = DamageType.WorldBoss,
        physicDamage = target.MaxHp * (boss?.Stat?.physicDamage ?? 0f),
    };

    /// <summary>Deals the hit to <paramref name="target"/> when it can be targeted.</summary>
    public static bool Deal(IDamageTaker? target, WorldBoss? boss)
    {
        if (target is not { CanBeTargeted: true })
        {
            return false;
        }

        target.TakeDamage(For(target, boss));
        return true;
    }
}
