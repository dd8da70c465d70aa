using System.Collections;
using System.Numerics;
using Tarnwick.Variables;

namespace Tarnwick.Bosses;

/// <summary>
/// A salvo of time bombs at the nearest enemy within 20 units, each scattered round it and kept inside
/// the arena, one every <see cref="throwInterval"/> while the throw animation loops.
/// </summary>
public class BossThrowTimeBombAction : BossAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public int count;
    public float throwInterval;
    public string throwAnim = string.Empty;
    public float radius;
    public float offset;
    public float delayTime;
    public TimeBomb? missilePrefab;
    public IntegerVariable? gameMode;
    public RectVariable? spinBoundRect;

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

    public Vector3 ClampBomPos(Vector3 pos) => BossArenaBounds.Clamp(Boss!, gameMode, spinBoundRect, pos);

    private IEnumerator IEThrow(Boss boss)
    {
        boss.PlayAnim(throwAnim, true);
        boss.SetTakeHitAnimEnable(false);
        for (var i = 0; i < count; i++)
        {
            if (boss.GetNearestEnemy(null, boss.Position, BossThrowCycle.NearReach) is not { } target)
            {
                continue;
            }

            var aim = BossArenaBounds.ScatteredAim(boss, gameMode, spinBoundRect, target.Position, offset);
            BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, Quaternion.Identity)
                ?.Setup(boss, physicDamageMult, magicDamageMult, aim, radius, delayTime);
            yield return BossWaits.Seconds(throwInterval);
        }

        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
        yield return BossWaits.Seconds(BossThrowCycle.RestTime);
        DoStopUse();
    }
}
