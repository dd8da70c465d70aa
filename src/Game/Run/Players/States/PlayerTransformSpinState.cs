/*
 * Freezes game time while the transform sequence runs; unlike PlayerTransformState, it does not
 * fire the ultimate on exit.
 */
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Run.Players.States;

/// <summary>The spin boost's transform: like the ultimate's, but an invincibility already running is left as it was.</summary>
public sealed class PlayerTransformSpinState(Player player) : PlayerState(player)
{
    /// <summary>
    /// Remembers from entry to exit whether the invincibility came from elsewhere; only one granted
    /// here is set back to 0.
    /// </summary>
    private bool _isInvincible;

    protected override void OnStateEnter(State? from, object? data)
    {
        Time.TimeScale = 0f;
        if (!Player.IsInvincible)
        {
            Player.InvincibleDuration = PlayerTransformState.TransformInvincibility;
            _isInvincible = false;
        }
        else
        {
            _isInvincible = true;
        }

        Player.StartTransformSequence();
        Player.PlayUltimateStartSound();
    }

    protected override void OnStateExit(State? to)
    {
        Player.StopTransformSequence();
        if (!_isInvincible)
        {
            Player.InvincibleDuration = 0f;
        }

        // Restores the run's own speed, which need not be 1.
        Time.TimeScale = Player.RunTimeScale;
    }
}
