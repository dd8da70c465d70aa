namespace Tarnwick.Heroes.Rewards;

/// <summary>The shared variable holding the run's hero; none outside a run (the player variable implements it).</summary>
public interface IRewardHeroVariable
{
    IRewardHero? Value { get; }
}
