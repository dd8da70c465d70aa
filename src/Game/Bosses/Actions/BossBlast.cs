using System.Numerics;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses;

/// <summary>
/// The one blast of the area slams: every collider of the boss's enemy layers within the radius (at
/// most 16) whose damage taker can be targeted takes the same hit, once per collider.
/// </summary>
public static class BossBlast
{
    public const int HitBufferSize = 16;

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
    public static int Blast(Boss boss, Vector3 centre, float radius, DamageData hit, Collider[] buffer)
    {
        var count = Physics.OverlapSphereNonAlloc(centre, radius, buffer, boss.EnemyLayerMask);
        var dealt = 0;
        for (var i = 0; i < count; i++)
        {
            var taker = buffer[i].GameObject.GetComponentInParent<IDamageTaker>();
            buffer[i] = null!;
            if (taker is { CanBeTargeted: true })
            {
                taker.TakeDamage(hit);
                dealt++;
            }
        }

        return dealt;
    }
}
