using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Run.Players.States;

/// <summary>The hero lies dead; two seconds of game time later it stands up if it has a revive charge.</summary>
public sealed class PlayerDeadState(Player player) : PlayerState(player)
{
    public const float ReviveDelay = 2f;

    private float _time;

    protected override void OnStateEnter(State? from, object? data)
    {
        Player.DoStopTransform();
        Player.PlayAnim(Player.DeadAnim, false);
        Player.OnDead();
        _time = Time.TimeSinceStart;
    }

    protected override void OnStateUpdate()
    {
        if (Time.TimeSinceStart - _time > ReviveDelay && Player.Revive > 0)
        {
            Player.DoRevive();
            ChangeState<PlayerIdleState>();
        }
    }
}
