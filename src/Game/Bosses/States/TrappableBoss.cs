using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Bosses.States;

/// <summary>A boss that a trap hit holds in place for 10 s, dropping whatever action it was running.</summary>
public class TrappableBoss : Boss
{
    public string trappedAnim = string.Empty;

    public string TrappedAnim => trappedAnim;

    public bool IsTrapped => StateMachine?.CurrentState is BossTrappedState;

    protected override State[] CreateStates() =>
    [
        new BossIdleState(this),
        new BossMoveState(this),
        new BossActionState(this),
        new BossStunState(this),
        new BossKnockBackState(this),
        new BossDeadState(this),
        new BossTrappedState(this),
    ];

    public override void TakeDamage(DamageData damage)
    {
        if (!Alive)
        {
            return;
        }

        // Already trapped: the machine stays where it is and the time left is not renewed.
        if (damage.trap)
        {
            StateMachine?.ChangeState<BossTrappedState>();
        }

        base.TakeDamage(damage);
    }
}
