using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Contracts;
using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Heroes.Equipments;

/// <summary>
/// The hero's six slots and the facade through which the game reaches equipment. A copy always
/// leaves its slot (and takes its bonus off the stats) before the collection consumes or resets it.
/// </summary>
public partial class InventoryManager : BaseSO, IEquippedItems, IChangeNotifier
{
    public ShortDoubleVariable? gold;
    public ShortDoubleVariable? gem;
    public EquipmentManager? equipmentManager;
    public MaterialData[] materials = [];

    /// <summary>One slot per slot type, in the order Gloves, Helmet, Ring, Suit, Charm, Boost (the run's line-up report reads it by position).</summary>
    public InventoryItem[] items = [];
    public EquipmentTier[] tiers = [];

    public event Action? OnEquipChanged;

    public event Action? OnChangedEvent;

    public List<Equipment> Equipments => equipmentManager?.Equipments ?? [];

    /// <summary>
    /// Sorts the tiers, loads the collection, puts every copy flagged as equipped back into its slot
    /// (the last flagged copy of a type wins, an earlier one loses its flag) and cuts levels above the
    /// current cap.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        tiers = [.. tiers.Where(static t => t != null).OrderBy(static t => t.type)];
        if (equipmentManager == null)
        {
            return;
        }

        equipmentManager.Manager = this;
        equipmentManager.Initialize();
        foreach (var e in equipmentManager.Equipments.ToArray())
        {
            if (e.Equipped)
            {
                Equip(e);
            }
        }

        foreach (var e in equipmentManager.Equipments)
        {
            if (e.Level > e.MaxLevel)
            {
                e.Level = e.MaxLevel;
            }
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var e in Equipments)
        {
            e.OnChanged -= EquipmentChanged;
            e.OnChanged += EquipmentChanged;
        }
    }

    public override void StopListenEvents()
    {
        foreach (var e in Equipments)
        {
            e.OnChanged -= EquipmentChanged;
        }

        base.StopListenEvents();
    }

    public void EquipmentChanged() => OnChangedEvent?.Invoke();

    public bool CanEquip(ItemInventoryType type)
    {
        foreach (var slot in items)
        {
            if (slot != null && slot.Type == type && slot.Equipment == null)
            {
                return true;
            }
        }

        return false;
    }

    public InventoryItem? SlotOf(ItemInventoryType type)
    {
        foreach (var slot in items)
        {
            if (slot != null && slot.Type == type)
            {
                return slot;
            }
        }

        return null;
    }

    public void Equip(Equipment equipment)
    {
        SlotOf(equipment.Type)?.Equip(equipment);
        RefreshSetBonuses();
        OnEquipChanged?.Invoke();
    }

    /// <summary>Empties the slot of the copy's type, whatever copy it holds.</summary>
    public void UnEquip(Equipment equipment)
    {
        SlotOf(equipment.Type)?.UnEquip();
        RefreshSetBonuses();
        OnEquipChanged?.Invoke();
    }

    public void ActivateItems()
    {
        foreach (var slot in items)
        {
            slot?.Activate();
        }

        RefreshSetBonuses();
    }

    public void DeActiveItems()
    {
        foreach (var slot in items)
        {
            slot?.Deactivate();
        }

        RefreshSetBonuses(false);
    }

    public List<Equipment> GetAvailableEquipments() => equipmentManager?.GetAvailableEquipments() ?? [];

    public MaterialData[] GetAvailableMaterials() => materials;

    public EquipmentTier? GetEquipmentTierById(string id) => Array.Find(tiers, t => t != null && t.id == id);

    public MaterialData? GetMaterialDataById(string id) => Array.Find(materials, m => m != null && m.id == id);
}
