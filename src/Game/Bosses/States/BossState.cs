using Tarnwick.Bosses.Core;
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Bosses.States;

/// <summary>A state of a boss's machine; it drives the boss that owns the machine.</summary>
public abstract class BossState(Boss boss) : State
{
    public Boss Boss { get; } = boss;

    /// <summary>The knock-back and stun checks that come first in idle, move and action.</summary>
    protected bool LeaveForStatus() => ChangeStateWhen<BossKnockBackState>(Boss.IsKnockBack) || ChangeStateWhen<BossStunState>(Boss.IsStun);
}
