using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// The inventory list's three orders, all ascending and stable: 0 slot, tier, level; 1 tier, slot,
/// level; 2 level. The list is shown from its end, so the highest keys come first.
/// </summary>
public static class EquipmentSort
{
    public const int Orders = 3;

    public static List<Equipment> Sort(IEnumerable<Equipment> owned, int sortType) => sortType switch
    {
        0 => [.. owned.OrderBy(static e => e.Type).ThenBy(static e => e.TierType).ThenBy(static e => e.Level)],
        1 => [.. owned.OrderBy(static e => e.TierType).ThenBy(static e => e.Type).ThenBy(static e => e.Level)],
        2 => [.. owned.OrderBy(static e => e.Level)],
        _ => [.. owned],
    };
}
