using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Bosses.States;

/// <summary>
/// Runs one usable action, picked at random on entry, until it ends. While here the boss ignores
/// knock-back and stun from hits; leaving (death, a trap) force-stops a still running action.
/// </summary>
public sealed class BossActionState(Boss boss) : BossState(boss)
{
    public BossAction? Action { get; private set; }

    protected override void OnStateEnter(State? from, object? data)
    {
        Boss.BeginAction();
        Boss.ResetPath();
        Action = Boss.GetCanUseAction();
        if (Action != null)
        {
            Action.DoUse();
            Boss.moveTally?.Record(Action);
        }
    }

    protected override void OnStateUpdate()
    {
        if (LeaveForStatus())
        {
            return;
        }

        if (Action is { Using: true })
        {
            return;
        }

        ChangeState<BossIdleState>();
    }

    protected override void OnStateExit(State? to)
    {
        Boss.EndAction();
        if (Action is { Using: true })
        {
            Action.DoForceStopUse();
        }
    }
}
