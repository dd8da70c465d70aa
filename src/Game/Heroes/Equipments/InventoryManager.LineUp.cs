namespace Tarnwick.Heroes.Equipments;

public partial class InventoryManager
{
    /// <summary>The battle line-up keys of the slots, by slot position.</summary>
    public static readonly string[] LineUpKeys = ["glove_id", "helmet_id", "ring_id", "suit_id", "charm_id", "boost_id"];

    /// <summary>
    /// The run's line-up report: each slot's item template id by position, "null" for an empty slot
    /// (and for a position the slot list lacks).
    /// </summary>
    public Dictionary<string, object> GetLineUp()
    {
        var lineUp = new Dictionary<string, object>();
        for (var i = 0; i < LineUpKeys.Length; i++)
        {
            lineUp[LineUpKeys[i]] = ItemIdAt(i) ?? "null";
        }

        return lineUp;
    }

    /// <summary>The item template id in a slot position, or none for an empty slot or a position the slot list lacks.</summary>
    public string? ItemIdAt(int slot) => slot >= 0 && slot < items.Length ? items[slot]?.Equipment?.id : null;
}
