namespace Tarnwick.Modes.DreamRealmMode.Heroes.States;

/// <summary>Holds the hero as it is: the squad has no transformation of its own yet.</summary>
public sealed class HeroTransformState(Hero hero) : HeroState(hero)
{
}
