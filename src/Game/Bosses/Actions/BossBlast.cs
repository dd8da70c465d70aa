using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The one blast of the area slams: every damage taker that can be targeted among the colliders of
/// the boss's enemy layers within the radius (at most 16) takes the same hit, once however many of
/// its colliders are in range.
/// </summary>
public static class BossBlast
{
    public static DamageData Hit(Boss boss, float physicDamageMult, float magicDamageMult, float stun) => new()
    {
        skillCaster = boss,
        type = DamageType.NoType,
        physicDamage = boss.PhysicDamage * physicDamageMult,
        magicDamage = boss.MagicDamage * magicDamageMult,
        criticalDamage = boss.CriticalDamage,
        criticalRate = boss.CriticalRate,
        stunDuration = stun,
    };

    /// <summary>Hits around <paramref name="centre"/>; returns how many hits were dealt.</summary>
    public static int Blast(Boss boss, Vector3 centre, float radius, DamageData hit, AreaHit area) =>
        area.Strike(centre, radius, boss.EnemyLayerMask, hit, TargetRule.CanBeTargeted);
}
