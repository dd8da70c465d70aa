namespace Tarnwick.Heroes.Equipments;

/// <summary>What a copy of a tier needs to be merged into the next tier.</summary>
public enum MergeType
{
    /// <summary>The tier does not merge.</summary>
    None = 0,

    /// <summary>One more copy of the same slot type and tier, of any kind.</summary>
    SameTypeSameTier = 1,

    /// <summary>Two more copies of the very same item.</summary>
    AllSame = 2,
}
