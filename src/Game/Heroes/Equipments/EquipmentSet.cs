namespace Tarnwick.Heroes.Equipments;

/// <summary>
/// An equipment set: one item kind per slot type, and the bonuses that wearing several of its pieces
/// unlocks (two pieces, four pieces). A piece counts whatever its tier or level: the set is what it is.
/// </summary>
public class EquipmentSet : BaseSO
{
    public string title = string.Empty;

    /// <summary>The set's kinds, one per slot type.</summary>
    public EquipmentGroup[] groups = [];

    /// <summary>By the number of pieces they ask for, fewest first.</summary>
    public EquipmentSetBonus[] bonuses = [];

    public int PieceCount => groups.Length;

    public bool Contains(EquipmentGroup? group) => group != null && Array.IndexOf(groups, group) >= 0;

    /// <summary>How many of <paramref name="slots"/> hold a piece of this set.</summary>
    public int WornPieces(IEnumerable<InventoryItem?> slots)
    {
        var worn = 0;
        foreach (var slot in slots)
        {
            if (slot?.Equipment is { } piece && Contains(piece.Group))
            {
                worn++;
            }
        }

        return worn;
    }
}
