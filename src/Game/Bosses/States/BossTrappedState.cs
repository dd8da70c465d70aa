using Tarnwick.Bosses.Core;
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Bosses.States;

/// <summary>Held by a trap for 10 s, unable to block; then back to idle with the stat block restored.</summary>
public sealed class BossTrappedState(TrappableBoss boss) : BossState(boss)
{
    public const float TrappedTime = 10f;

    public float Remaining { get; private set; }

    protected override void OnStateEnter(State? from, object? data)
    {
        Boss.ResetPath();
        Boss.PlayAnim(boss.TrappedAnim, true);
        Boss.Block = 0f;
        Remaining = TrappedTime;
    }

    protected override void OnStateUpdate()
    {
        Remaining -= Time.DeltaTime;
        if (Remaining <= 0f)
        {
            ChangeState<BossIdleState>();
        }
    }

    protected override void OnStateExit(State? to) => Boss.Block = Boss.stat?.block ?? 0f;
}
