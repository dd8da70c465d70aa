namespace Tarnwick.Run.Drops;

public static class DropItemTypes
{
    /// <summary>
    /// Chests have no pickup rule on the hero; drop tables refuse them, so a chest never lies on the
    /// ground only to vanish when collected.
    /// </summary>
    public static bool IsChest(this DropItemType type) => type is DropItemType.ChestWood or DropItemType.ChestGold or DropItemType.ChestRare;
}
