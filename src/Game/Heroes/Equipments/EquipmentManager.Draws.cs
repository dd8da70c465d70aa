namespace Tarnwick.Heroes.Equipments;

public partial class EquipmentManager
{
    /// <summary>Every template, all tiers, of every group open to random draws, in group order.</summary>
    public List<Equipment> GetAvailableEquipments()
    {
        var result = new List<Equipment>();
        foreach (var group in groups)
        {
            if (group == null || group.notGiveRandom)
            {
                continue;
            }

            foreach (var e in group.equipments)
            {
                if (e != null)
                {
                    result.Add(e);
                }
            }
        }

        return result;
    }

    /// <summary>A random template of the tier among the groups open to draws; none when no group has one.</summary>
    public Equipment? GetRandom(EquipmentTier? tier) => Draw(RandomCandidates(tier, null));

    public Equipment? GetRandom(EquipmentTier? tier, ItemInventoryType itemType) => Draw(RandomCandidates(tier, itemType));

    public Equipment? GetEquipmentById(string id)
    {
        foreach (var group in groups)
        {
            if (group == null)
            {
                continue;
            }

            foreach (var e in group.equipments)
            {
                if (e != null && string.Equals(e.id, id, StringComparison.Ordinal))
                {
                    return e;
                }
            }
        }

        return null;
    }

    // Groups without a template of the tier give nothing rather than a draw of none.
    private List<Equipment> RandomCandidates(EquipmentTier? tier, ItemInventoryType? itemType)
    {
        var result = new List<Equipment>();
        foreach (var group in groups)
        {
            if (group == null || group.notGiveRandom || (itemType != null && group.itemInventoryType != itemType))
            {
                continue;
            }

            if (group.GetEquipment(tier) is { } e)
            {
                result.Add(e);
            }
        }

        return result;
    }

    private Equipment? Draw(List<Equipment> candidates) => candidates.Count == 0 ? null : candidates.Random(Random);

    private RandomSource Random => random ?? throw new InvalidOperationException($"The equipment manager '{id}' was given no random source.");
}
