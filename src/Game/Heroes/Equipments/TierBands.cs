namespace Tarnwick.Heroes.Equipments;

/// <summary>The tier ranges that rules of the equipment features single out.</summary>
public static class TierBands
{
    /// <summary>The purple band (<see cref="TierType.Epic"/> to <see cref="TierType.Epic2"/>), counted by the manager.</summary>
    public static bool IsPurple(TierType tier) => tier is >= TierType.Epic and <= TierType.Epic2;

    /// <summary>From <see cref="TierType.Legendary"/> up an item of a set may switch to another set.</summary>
    public static bool CanSwitchSet(TierType tier) => tier > TierType.Epic2;

    /// <summary>From <see cref="TierType.Mythical"/> up.</summary>
    public static bool IsTop(TierType tier) => tier > TierType.Legendary3;
}
