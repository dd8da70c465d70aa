/*
 * Each update tests in a fixed order: knock-back and stun first, then a ready action, and last the
 * direction, so walking starts only when nothing more urgent applies.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Bosses.States;

/// <summary>Stands still, turns toward the nearest enemy and starts walking or acting.</summary>
public sealed class BossIdleState(Boss boss) : BossState(boss)
{
    protected override void OnStateEnter(State? from, object? data)
    {
        Boss.ResetPath();
        Boss.PlayAnim(Boss.IdleAnim, true);
    }

    protected override void OnStateUpdate()
    {
        if (LeaveForStatus())
        {
            return;
        }

        if (Boss.IsActionAvailable())
        {
            ChangeState<BossActionState>();
            return;
        }

        Boss.UpdateDirection();
        Boss.Rotate();
        // A zero direction keeps the boss idle, as when a CowardBoss holds its distance.
        if (!Boss.IsZero(Boss.Direction))
        {
            ChangeState<BossMoveState>();
        }
    }
}
