/*
 * Each update pushes the boss first and tests the flag afterwards, so the state hands over to idle
 * in the same update that finds the push finished.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Bosses.States;

/// <summary>Pushed along the knock-back direction at 20 units per second, without contact damage.</summary>
public sealed class BossKnockBackState(Boss boss) : BossState(boss)
{
    protected override void OnStateEnter(State? from, object? data)
    {
        Boss.ResetPath();
        Boss.SetHurtBoxEnable(false);
    }

    protected override void OnStateUpdate()
    {
        Boss.MoveKnockBack();
        if (!Boss.IsKnockBack)
        {
            ChangeState<BossIdleState>();
        }
    }

    /// <summary>
    /// Undoes the switch-off made on entry, whichever state comes next.
    /// </summary>
    protected override void OnStateExit(State? to) => Boss.SetHurtBoxEnable(true);
}
