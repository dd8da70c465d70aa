using Tarnwick.Combat.Stats;

namespace Tarnwick.Run.Players;

/// <summary>
/// What the hero features need of the player's stat block: a reset to the base values and the two
/// stats that scale the hero-collection bonuses. The run's player stat block provides it.
/// </summary>
public interface IHeroStatBlock
{
    /// <summary>Removes every modifier of every layer from every stat of the block.</summary>
    void ResetStats();

    Stat? OwnHeroStatBonus { get; }

    Stat? EveryHeroReachLevel30StatBonus { get; }
}
