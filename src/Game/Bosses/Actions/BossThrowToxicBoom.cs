using System.Collections;
using System.Numerics;
using Stalwen.Engine.Loop;

namespace Tarnwick.Bosses;

/// <summary>
/// A salvo of <see cref="count"/> lobbed bombs, one every <see cref="throwInterval"/> seconds, each
/// landing scattered round the nearest enemy and leaving a toxic zone. Bombs thrown live on after a stop.
/// </summary>
public class BossThrowToxicBoom : BossAction
{
    public float damage;
    public int count;
    public float throwInterval;
    public string throwAnimName = string.Empty;
    public float throwDistanceOffset;
    public float toxicAliveTime;
    public TrajectoryMissileLastZone? boomPrefab;

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEThrow(Boss!));
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        if (Boss is { } boss)
        {
            boss.PlayAnim(boss.IdleAnim, true);
            boss.SetTakeHitAnimEnable(true);
        }

        base.ForceStopUse();
    }

    private IEnumerator IEThrow(Boss boss)
    {
        boss.PlayAnim(throwAnimName, true);
        boss.SetTakeHitAnimEnable(false);
        for (var i = 0; i < count; i++)
        {
            if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is not { } target)
            {
                continue;
            }

            var r = CasterWorld.Random.InsideUnitSphere();
            var landing = new Vector3(target.Position.X + (r.X * throwDistanceOffset), 0f, target.Position.Z + (r.Z * throwDistanceOffset));
            BossProps.Spawn(pools, boomPrefab, boss.ThrowAnchor, Quaternion.Identity)?.Setup(boss, damage, landing, toxicAliveTime);
            yield return BossWaits.Seconds(throwInterval);
        }

        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
        yield return BossWaits.Seconds(0.2f);
        DoStopUse();
    }
}
