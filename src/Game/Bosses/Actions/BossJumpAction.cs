using Stalwen.Engine.Tweening.Core;
using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss leaps <see cref="BossLeapAction.count"/> times onto the nearest enemy (or ahead when none is
/// near) and blasts where it lands. Landings are kept inside the arena, and a stopped leap stops its flight.
/// </summary>
public class BossJumpAction : BossLeapAction
{
    public const float FlightDelay = 0.5f;
    public const float FlightTime = 0.8f;

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEJump(Boss!));
    }

    private IEnumerator IEJump(Boss boss)
    {
        for (var i = 0; i < count; i++)
        {
            var target = boss.GetNearestEnemy(null, boss.Position, LockOnRange)?.Position
                ?? boss.Position + (boss.Transform.Forward * maxDistance);
            LandingPoint = BossLanding.ClampToArena(boss, target);
            BossAirborne.TakeOff(boss);
            boss.PlayAnim(jumpAnim, false);
            MarkLanding(LandingPoint);
            TweenHandle flight = boss.Transform.TweenMove(LandingPoint, FlightTime).SetDelay(FlightDelay);
            yield return flight.WaitForCompletion();
            Slam(boss, boss.Position, LandingPoint);
            yield return BossWaits.Seconds(0.2f);
            boss.PlayAnim(boss.IdleAnim, true);
            boss.SetHitBoxEnable(true);
            boss.SetHurtBoxEnable(true);
        }

        DoStopUse();
    }
}
