namespace Stalwen.Content.Skills;

/// <summary>One stat change of a skill level: the stat by its field name on the hero's stat block ("physicDamage").</summary>
public sealed record StatBonus(string Stat, StatModifyOperator Operator, float Value)
{
    /// <summary>A percentage: 1.1 adds a tenth of the value.</summary>
    public static StatBonus Percent(string stat, float factor) => new(stat, StatModifyOperator.MultAdaptive, factor);

    public static StatBonus Plus(string stat, float amount) => new(stat, StatModifyOperator.Add, amount);
}
