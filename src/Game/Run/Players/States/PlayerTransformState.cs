using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Run.Players.States;

/// <summary>The ultimate's transform: the game clock stops and the hero cannot be hurt; the ultimate fires on the way out.</summary>
public sealed class PlayerTransformState(Player player) : PlayerState(player)
{
    public const float TransformInvincibility = 999f;


    protected override void OnStateEnter(State? from, object? data)
    {
        Time.TimeScale = 0f;
        Player.InvincibleDuration = TransformInvincibility;
        Player.StartTransformSequence();
        Player.PlayUltimateStartSound();
    }

    protected override void OnStateExit(State? to)
    {
        Player.StopTransformSequence();
        Player.UseUltimate();
        Player.InvincibleDuration = 0f;
        Time.TimeScale = Player.RunTimeScale;
    }
}
