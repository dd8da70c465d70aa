using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Modes.DreamRealmMode.Heroes.States;

/// <summary>A state of a squad hero.</summary>
public abstract class HeroState(Hero hero) : State
{
    public Hero Hero { get; } = hero;
}
