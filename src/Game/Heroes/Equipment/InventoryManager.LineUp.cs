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
            var item = i < items.Length ? items[i]?.Equipment : null;
            lineUp[LineUpKeys[i]] = item?.id ?? "null";
        }

        return lineUp;
    }
}
