using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A passive guard: the boss blocks every hit except while it performs an action. A trapped boss is
/// held open to hits, as the trap means it to be: the guard stays down while the trap holds it.
/// </summary>
public class BossInvincibleAction : BossAction
{
    public override void DoUpdate()
    {
        if (Boss is not { } boss)
        {
            return;
        }

        boss.Block = boss.UsingAction || boss.StateMachine?.CurrentState is BossTrappedState ? 0f : 1f;
    }
}
