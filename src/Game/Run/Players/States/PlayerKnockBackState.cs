/*
 * Clears the hero's path on entry, then advances the knock-back each update and goes idle once it
 * is over.
 */
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Run.Players.States;

public sealed class PlayerKnockBackState(Player player) : PlayerState(player)
{
    protected override void OnStateEnter(State? from, object? data) => Player.ResetPath();

    protected override void OnStateUpdate()
    {
        Player.MoveKnockBack();
        if (!Player.IsKnockBack)
        {
            ChangeState<PlayerIdleState>();
        }
    }
}
