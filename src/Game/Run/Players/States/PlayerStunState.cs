/*
 * Stops the hero and shows the stun effect until the stun ends or a knock-back takes over.
 */
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Run.Players.States;

public sealed class PlayerStunState(Player player) : PlayerState(player)
{
    protected override void OnStateEnter(State? from, object? data)
    {
        Player.ResetPath();
        Player.PlayAnim(Player.StunAnim, true);
        Player.SetStunFxEnable(true);
    }

    protected override void OnStateUpdate()
    {
        // Tested first, so a knock-back wins even when the stun ends in the same update.
        if (Player.IsKnockBack)
        {
            ChangeState<PlayerKnockBackState>();
        }
        else if (!Player.IsStun)
        {
            ChangeState<PlayerIdleState>();
        }
    }

    protected override void OnStateExit(State? to) => Player.SetStunFxEnable(false);
}
