/*
 * Replaces the inherited loop of throws with a single timed volley, so count is the number of
 * bombs here, not of throws. IEThrow picks the target and runs the waits, and Release then spawns
 * the whole fan from the target's position at that moment. Both exits of IEThrow call DoStopUse.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// One volley of bombs that leave damage zones, fanned 15 degrees apart at 1.2 times the distance to
/// the nearest enemy. A boss off screen throws nothing.
/// </summary>
public class BossThrowLastAreaAction : BossThrowCycle
{
    public const float FanStep = 15f;
    public const float Reach = 1.2f;

    public float damage;
    public TrajectoryMissileLastZone? missilePrefab;
    public float lastAreaAliveTime;
    public string animName = string.Empty;

    protected override string PlayedAnim => animName;

    /// <summary>
    /// Activate measures this animation instead of animName, so the wait after the release follows
    /// the boss's own throw animation.
    /// </summary>
    protected override string TimingAnim => Boss?.ThrowAnim ?? string.Empty;

    protected override float IdleTimeScale => ThrowSpeed;

    protected override void Release(Boss boss, IDamageTaker target, Vector3 aimAtStart)
    {
        var v = target.Position - boss.Position;
        for (var k = 0; k < count; k++)
        {
            // Subtracting (count - 1) / 2 centres the fan: three bombs turn by -15, 0 and 15
            // degrees, four by -22.5, -7.5, 7.5 and 22.5.
            var point = boss.Position + (Reach * Vector3.Transform(v, BossAim.Turn((k - ((count - 1) / 2f)) * FanStep)));
            BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, Quaternion.Identity)?.Setup(boss, damage, point, lastAreaAliveTime);
        }
    }

    protected override IEnumerator IEThrow(Boss boss)
    {
        var target = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity);
        if (boss.SkeletonRenderer is not { IsVisible: true } || target == null)
        {
            DoStopUse();
            yield break;
        }

        boss.PlayAnim(PlayedAnim, false, ThrowSpeed);
        yield return BossWaits.Seconds(throwTime / ThrowSpeed);
        Release(boss, target, target.Position);
        yield return BossWaits.Seconds((completeAnimTime - throwTime) / ThrowSpeed);
        boss.PlayAnim(boss.IdleAnim, true, IdleTimeScale);
        yield return BossWaits.Seconds(RestTime);
        DoStopUse();
    }
}
