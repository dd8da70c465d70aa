namespace Tarnwick.Combat.Stats;

/// <summary>How a modifier's value m combines with the running value v of its layer (r is the layer's raw value).</summary>
public enum StatModifyOperator
{
    /// <summary>v + m.</summary>
    Add = 0,

    /// <summary>v × m.</summary>
    Mult = 1,

    /// <summary>v + (m − 1) × r: the percentage operator, so percentages of one layer add up.</summary>
    MultAdaptive = 2,

    /// <summary>The larger of v and m (m is a floor).</summary>
    Max = 3,

    /// <summary>The smaller of v and m (m is a ceiling).</summary>
    Min = 4,
}
