/*
 * Rolling and showing are separate steps: RefreshReward stores an item id, a count of one and a
 * discount, and ReloadReward looks that id up in the manager's groups to fill the entry and the
 * gem price.
 */
using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Shop.Daily;

/// <summary>A daily shop slot selling one item of a tier of its list, for gems.</summary>
public class EquipmentDailyShopData : DailyShopButtonData
{
    public EquipmentManager? equipmentManager;
    public List<EquipmentTier> tierList = [];

    public override void RefreshReward()
    {
        // With an empty tier list, no manager or no item returned, ItemId keeps its earlier value
        // while the discount is still rolled anew.
        if (tierList.Count > 0 && equipmentManager?.GetRandom(tierList[Random.Range(0, tierList.Count)]) is { } item)
        {
            ItemId = item.id;
        }

        Quantity = 1;
        Discount = RollDiscount();
    }

    public override void ReloadReward()
    {
        foreach (var group in equipmentManager?.groups ?? [])
        {
            foreach (var item in group.equipments)
            {
                if (item.id != ItemId)
                {
                    continue;
                }

                if (Entry is { } entry)
                {
                    entry.data = item;
                    entry.count = Quantity;
                }

                diamondCost = Discounted((item.tier?.price ?? 0) * Quantity);
            }
        }
    }
}
