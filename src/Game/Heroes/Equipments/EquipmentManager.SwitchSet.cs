namespace Tarnwick.Heroes.Equipments;

public partial class EquipmentManager
{
    /// <summary>The item belongs to one of the three sets and is Legendary or higher.</summary>
    public bool CanSwitchSet(Equipment? equipment) =>
        equipment?.Group != null && TierBands.CanSwitchSet(equipment.TierType) && SetOf(equipment.Group) != null;

    /// <summary>
    /// The templates an item can switch to: for each set (king, dragon, seraphim) that the item's group
    /// is not in, the set's first group of the item's slot type gives its template of the item's tier.
    /// </summary>
    public List<Equipment> GetSameTypeSEquipment(Equipment equipment)
    {
        var result = new List<Equipment>();
        foreach (var set in new[] { kingGroups, dragonGroups, seraphimGroups })
        {
            if (equipment.Group == null || Array.IndexOf(set, equipment.Group) >= 0)
            {
                continue;
            }

            foreach (var group in set)
            {
                if (group != null && group.itemInventoryType == equipment.Type)
                {
                    if (group.GetEquipment(equipment.tier) is { } target)
                    {
                        result.Add(target);
                    }

                    break;
                }
            }
        }

        return result;
    }

    /// <summary>
    /// Replaces an owned copy by a copy of <paramref name="newEquipment"/> at the same level, without a
    /// price (the caller has charged it). Refused, changing nothing, unless the copy may switch and the
    /// template is one of its switch targets.
    /// </summary>
    public bool SwitchSet(Equipment equipment, Equipment newEquipment)
    {
        if (!CanSwitchTo(equipment, newEquipment))
        {
            Tarnlog.LogError(Log, id, "refused to switch", equipment?.EquipmentId, "to", newEquipment?.id);
            return false;
        }

        var level = equipment.Level;
        var copy = AddNew(newEquipment, "null", true)!;
        copy.Level = level;
        Remove(equipment);
        rewardCollection?.ClearAndAdd(EquipmentEntry(newEquipment, 0));
        ShowRewards();
        Save();
        return true;
    }

    /// <summary>
    /// Checks the switch and the price (gems and switch stones by tier) first, then charges and switches
    /// in the same step, so a switch that cannot be done costs nothing.
    /// </summary>
    public bool TrySwitchSet(Equipment equipment, Equipment newEquipment, ShortDoubleVariable gem, ShortDoubleVariable switchStone)
    {
        if (!CanSwitchTo(equipment, newEquipment) || !equipment.CanSwitchSet(gem, switchStone))
        {
            return false;
        }

        gem.Value -= equipment.CostGemSwitch;
        switchStone.Value -= equipment.CostStoneSwitch;
        return SwitchSet(equipment, newEquipment);
    }

    public bool CanSwitchTo(Equipment? equipment, Equipment? newEquipment) =>
        equipment != null
        && newEquipment != null
        && Owns(equipment)
        && CanSwitchSet(equipment)
        && GetSameTypeSEquipment(equipment).Contains(newEquipment)
        && GroupOf(newEquipment) != null;

    private EquipmentGroup[]? SetOf(EquipmentGroup group)
    {
        foreach (var set in new[] { kingGroups, dragonGroups, seraphimGroups })
        {
            if (Array.IndexOf(set, group) >= 0)
            {
                return set;
            }
        }

        return null;
    }
}
