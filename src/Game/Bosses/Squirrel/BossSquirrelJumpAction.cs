using Stalwen.Engine.Tweening.Core;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Squirrel;

/// <summary>
/// <see cref="BossLeapAction.count"/> leaps, each coming down a little short of the nearest enemy (within
/// 20 units; ahead when none) and slamming the ground round it, marked beforehand by an indicator. The
/// squirrel can be neither hit nor touched for damage for the whole use; its landings stay inside the arena.
/// </summary>
public class BossSquirrelJumpAction : BossLeapAction
{
    public float distanceToSlamPos;
    public float jumpSpeed = 1f;
    public float jumpPoint;
    public float slamPoint = 0.4f;

    public Vector3 SlamPoint { get; private set; }

    private float Speed => jumpSpeed > 0f ? jumpSpeed : 1f;

    public override void DoUse()
    {
        base.DoUse();
        StopRoutines();
        StartRoutine(IEJump(Boss!));
    }

    private IEnumerator IEJump(Boss boss)
    {
        var length = boss.GetAnimationDuration(jumpAnim);
        for (var i = 0; i < count; i++)
        {
            var enemy = boss.GetNearestEnemy(null, boss.Position, LockOnRange);
            boss.UpdateDirection();
            boss.Rotate();
            BossAirborne.TakeOff(boss);
            boss.PlayAnim(jumpAnim, false, Speed);
            yield return BossWaits.Seconds(length * jumpPoint / Speed);
            var target = enemy?.Position ?? boss.Position + (boss.Transform.Forward * maxDistance);
            SlamPoint = target;
            MarkLanding(target);
            var side = boss.IsRight ? -distanceToSlamPos : distanceToSlamPos;
            LandingPoint = BossLanding.ClampToArena(boss, target with { X = target.X + side });
            TweenHandle flight = boss.Transform.TweenMove(LandingPoint, length * (slamPoint - jumpPoint) / Speed);
            yield return flight.WaitForCompletion();
            Slam(boss, target, target);
            yield return BossWaits.Seconds(MathF.Max(0f, length * (1f - slamPoint - jumpPoint)));
            boss.PlayAnim(boss.IdleAnim, true);
        }

        BossAirborne.Land(boss);
        DoStopUse();
    }
}
