using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.ArtifactCollection;

/// <summary>One level of an artifact: the cards that reach it from the level below and its stat bonuses.</summary>
[Serializable]
public class ArtifactEffect
{
    /// <summary>Not used by the first level, which the unlocking card reaches.</summary>
    public int cardCost;

    public StatModifier[] modifiers = [];
}
