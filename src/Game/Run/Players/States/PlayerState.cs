using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Run.Players.States;

/// <summary>A state of the hero's machine; it reads and drives the hero it belongs to.</summary>
public abstract class PlayerState(Player player) : State
{
    public Player Player { get; } = player;

    /// <summary>Knock-back wins over stun; true when either took over.</summary>
    protected bool CheckKnockBackOrStun() => ChangeStateWhen<PlayerKnockBackState>(Player.IsKnockBack) || ChangeStateWhen<PlayerStunState>(Player.IsStun);
}
