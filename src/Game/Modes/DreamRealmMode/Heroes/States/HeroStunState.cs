/*
 * Checks the hero's stun flag on each update and returns to idle once it clears; the idle state
 * makes the opposite switch on the same flag.
 */
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Modes.DreamRealmMode.Heroes.States;

/// <summary>Stunned, with the stun effect on, until the stun ends.</summary>
public sealed class HeroStunState(Hero hero) : HeroState(hero)
{
    protected override void OnStateEnter(State? from, object? data)
    {
        Hero.PlayAnim(Hero.StunAnim, true);
        Hero.SetStunFxEnable(true);
    }

    protected override void OnStateUpdate()
    {
        if (!Hero.IsStun)
        {
            ChangeState<HeroIdleState>();
        }
    }

    /// <summary>
    /// Tied to the exit, so a death in mid-stun also turns the effect off.
    /// </summary>
    protected override void OnStateExit(State? to) => Hero.SetStunFxEnable(false);
}
