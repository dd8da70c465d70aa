using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Heroes.Currencies;

/// <summary>An equipment upgrade material: an owned count (savable), the slot whose upgrades use it and its daily shop price.</summary>
public class MaterialData : BaseSO
{
    public IAsset? smallIcon;
    public IAsset? icon;
    public IntegerVariable? count;

    /// <summary>The equipment slot whose upgrades use it.</summary>
    public ItemInventoryType inventoryType;
    public float materialPrice;

    public event Action? OnChangedEvent;

    /// <summary>Not bounded below here: whoever spends checks the count first (see <see cref="TrySpend"/>).</summary>
    public int Count
    {
        get => count?.Value ?? 0;
        set
        {
            if (count == null)
            {
                return;
            }

            count.Value = value;
            OnChangedEvent?.Invoke();
        }
    }

    /// <summary>Takes <paramref name="amount"/> only when that many are held at this moment.</summary>
    public bool TrySpend(int amount)
    {
        if (amount < 0 || Count < amount)
        {
            return false;
        }

        Count -= amount;
        return true;
    }
}
