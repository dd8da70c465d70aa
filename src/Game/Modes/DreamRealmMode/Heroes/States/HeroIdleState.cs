using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Modes.DreamRealmMode.Heroes.States;

/// <summary>Standing; a stun takes the hero to the stun state.</summary>
public sealed class HeroIdleState(Hero hero) : HeroState(hero)
{
    protected override void OnStateEnter(State? from, object? data) => Hero.PlayAnim(Hero.IdleAnim, true);

    protected override void OnStateUpdate()
    {
        if (Hero.IsStun)
        {
            ChangeState<HeroStunState>();
        }
    }
}
