/*
 * Entry switches contact damage off and the stun effect on, and exit reverses both, so the pair
 * stays balanced whichever state follows.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Bosses.States;

/// <summary>Stands stunned, without contact damage, until the stun runs out.</summary>
public sealed class BossStunState(Boss boss) : BossState(boss)
{
    protected override void OnStateEnter(State? from, object? data)
    {
        Boss.ResetPath();
        Boss.PlayAnim(Boss.StunAnim, true);
        Boss.SetHurtBoxEnable(false);
        Boss.SetStunFxEnable(true);
    }

    protected override void OnStateUpdate()
    {
        // Knock-back wins over a running stun; if the stun outlasts the push, idle's status check
        // leads back here.
        if (Boss.IsKnockBack)
        {
            ChangeState<BossKnockBackState>();
        }
        else if (!Boss.IsStun)
        {
            ChangeState<BossIdleState>();
        }
    }

    protected override void OnStateExit(State? to)
    {
        Boss.SetHurtBoxEnable(true);
        Boss.SetStunFxEnable(false);
    }
}
