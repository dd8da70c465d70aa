/*
 * Holds at most one copy and keeps the slot's content, the copy's Equipped flag and the copy's
 * active attributes in step.
 */
namespace Tarnwick.Heroes.Equipments;

/// <summary>One equipment slot of the hero. Its content is rebuilt at start from the copies' equipped flags.</summary>
public class InventoryItem : BaseSO
{
    public ItemInventoryType inventoryType;
    public IAsset? icon;

    public event Action? OnChanged;

    public ItemInventoryType Type => inventoryType;

    public Equipment? Equipment { get; set; }

    public void Equip(Equipment? equipment)
    {
        if (equipment == null)
        {
            return;
        }

        // Runs before the assignment, so the old copy loses its flag and attributes first; a swap
        // therefore raises OnChanged twice.
        UnEquip();
        Equipment = equipment;
        equipment.Equipped = true;
        Activate();
        OnChanged?.Invoke();
    }

    public void UnEquip()
    {
        if (Equipment == null)
        {
            return;
        }

        // Has to come before Equipment is cleared, because Deactivate reaches the copy through it.
        Deactivate();
        Equipment.Equipped = false;
        Equipment = null;
        OnChanged?.Invoke();
    }

    public void Activate() => Equipment?.ActivateAttribute(false);

    public void Deactivate() => Equipment?.DeactivateAttribute(false);
}
