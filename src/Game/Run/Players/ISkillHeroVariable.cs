namespace Tarnwick.Run.Players;

/// <summary>The shared variable through which skills reach the run's hero (the player variable implements it).</summary>
public interface ISkillHeroVariable
{
    ISkillHero? Value { get; }
}
