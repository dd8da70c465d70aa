namespace Tarnwick.Heroes.Equipments;

public partial class InventoryManager
{
    /// <summary>True when some owned copy is equipped and can be upgraded, or fits a slot that is empty.</summary>
    public bool ShouldShowNoti
    {
        get
        {
            foreach (var e in Equipments)
            {
                if ((e.Equipped && e.CanUpgrade(gold, gem)) || CanEquip(e.Type))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>An acquisition through the collection; the store is saved by the caller.</summary>
    public Equipment? AddNew(Equipment equipment, string takeAction)
    {
        var copy = equipmentManager?.AddNew(equipment, takeAction, false);
        OnChangedEvent?.Invoke();
        return copy;
    }

    /// <summary>Fills every slot with the best owned copy of its type: highest tier, then highest combat value.</summary>
    public void AutoEquip()
    {
        foreach (var slot in items)
        {
            if (slot == null)
            {
                continue;
            }

            slot.UnEquip();
            var best = Equipments
                .Where(e => e.Type == slot.Type)
                .OrderByDescending(static e => e.TierType)
                .ThenByDescending(static e => e.CalculateCombatValue())
                .FirstOrDefault();
            slot.Equip(best);
        }

        RefreshSetBonuses();
        OnEquipChanged?.Invoke();
    }

    public void Split(Equipment equipment)
    {
        if (equipmentManager?.Owns(equipment) != true)
        {
            return;
        }

        if (equipment.Equipped)
        {
            UnEquip(equipment);
        }

        equipmentManager.Split(equipment);
    }

    /// <summary>Merges after every consumed copy has left its slot; refused merges leave the slots as they were.</summary>
    public void Merge(Equipment current, IReadOnlyList<Equipment> needs)
    {
        if (equipmentManager == null || !equipmentManager.CanMerge(current, needs))
        {
            return;
        }

        if (current.Equipped)
        {
            UnEquip(current);
        }

        foreach (var need in needs)
        {
            if (need.Equipped)
            {
                UnEquip(need);
            }
        }

        equipmentManager.Merge(current, needs);
        OnChangedEvent?.Invoke();
    }

    public bool Separate(Equipment equipment)
    {
        if (equipmentManager == null || !equipmentManager.CanSeparate(equipment))
        {
            return false;
        }

        if (equipment.Equipped)
        {
            UnEquip(equipment);
        }

        var done = equipmentManager.Separate(equipment);
        OnChangedEvent?.Invoke();
        return done;
    }

    /// <summary>Checks the switch and its price, then unequips, charges and switches in one step.</summary>
    public bool SwitchSet(Equipment equipment, Equipment newEquipment, Tarnwick.Framework.Variables.ShortDoubleVariable gemBalance, Tarnwick.Framework.Variables.ShortDoubleVariable switchStone)
    {
        if (equipmentManager == null
            || !equipmentManager.CanSwitchTo(equipment, newEquipment)
            || !equipment.CanSwitchSet(gemBalance, switchStone))
        {
            return false;
        }

        if (equipment.Equipped)
        {
            UnEquip(equipment);
        }

        var done = equipmentManager.TrySwitchSet(equipment, newEquipment, gemBalance, switchStone);
        OnChangedEvent?.Invoke();
        return done;
    }

    public void MergeAll()
    {
        equipmentManager?.MergeAll();
        OnChangedEvent?.Invoke();
    }

    public bool CanSwitchSet(Equipment equipment) => equipmentManager?.CanSwitchSet(equipment) ?? false;
}
