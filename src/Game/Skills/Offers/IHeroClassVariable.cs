namespace Tarnwick.Skills.Offers;

/// <summary>The shared variable holding the run's hero class (the class variable implements it).</summary>
public interface IHeroClassVariable
{
    IHeroClass? Value { get; }
}
