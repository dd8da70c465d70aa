namespace Tarnwick.Combat.Stats;

/// <summary>One class-level-scaled row of a talent.</summary>
[Serializable]
public class BonusStatModifier
{
    /// <summary>Growth per class level: the copy's value is the source's × (bonus × (level − 1) + 1).</summary>
    public float bonus;

    public StatModifier? statModifier;
}
