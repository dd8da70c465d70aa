/*
 * Launches missileCount missiles at each release, while the inherited cycle repeats the whole fan
 * up to count times and handles the target search, animation and waits.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Actions;

/// <summary>Throws a fan of straight missiles 10 degrees apart at the nearest enemy within its reach.</summary>
public class BossThrowMultipleAction : BossThrowCycle
{
    public const float FanStep = 10f;

    public float physicDamageMult;
    public float magicDamageMult;
    public string throwAnim = string.Empty;
    public int missileCount = 1;
    public float missileSpeed;
    public float missileAlive;
    public float explosionRadius;
    public Missile? missilePrefab;

    protected override string PlayedAnim => throwAnim;

    protected override float SearchRadius => maxDistance;

    protected override void Release(Boss boss, IDamageTaker target, Vector3 aimAtStart)
    {
        var from = boss.ThrowAnchor;
        // Aim is taken at the release, from the throw anchor, so aimAtStart plays no part.
        var look = Rotation.LookFlat(target.HitPosition - from);
        for (var k = 0; k < missileCount; k++)
        {
            // Four missiles turn by -15, -5, 5 and 15 degrees; a single one turns by 0 and follows
            // look.
            BossProps.Spawn(pools, missilePrefab, from, BossAim.Turn((k - ((missileCount - 1) / 2f)) * FanStep) * look)
                ?.Setup(boss, physicDamageMult, magicDamageMult, 0f, missileSpeed, missileAlive, explosionRadius, null, DamageType.NoType);
        }
    }
}
