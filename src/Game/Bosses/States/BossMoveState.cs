using Tarnwick.Bosses.Core;
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Bosses.States;

/// <summary>Walks toward the nearest enemy until an action is ready or there is nobody to walk to.</summary>
public sealed class BossMoveState(Boss boss) : BossState(boss)
{
    protected override void OnStateEnter(State? from, object? data) => Boss.PlayAnim(Boss.MoveAnim, true);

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
        if (Boss.IsZero(Boss.Direction))
        {
            ChangeState<BossIdleState>();
            return;
        }

        Boss.Move();
        Boss.Rotate();
    }
}
