/*
 * Moves and turns the hero each update until knock-back, stun or a missing direction ends the
 * state.
 */
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Run.Players.States;

public sealed class PlayerMoveState(Player player) : PlayerState(player)
{
    protected override void OnStateEnter(State? from, object? data) => Player.PlayAnim(Player.MoveAnim, true);

    protected override void OnStateUpdate()
    {
        if (CheckKnockBackOrStun())
        {
            return;
        }

        Player.UpdateDirection();
        // Compares squared lengths: 1e-10 means a direction shorter than 0.00001.
        if (Player.Direction.LengthSquared() < 1e-10f)
        {
            ChangeState<PlayerIdleState>();
            return;
        }

        Player.Move();
        Player.Rotate();
    }
}
