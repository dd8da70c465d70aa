/*
 * RefreshReward picks a material id, an amount and a discount, and ReloadReward turns them into
 * the entry's content and a gold price by finding the id in the same list.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Shop.Daily;

/// <summary>A daily shop slot selling 5 to 29 of one upgrade material, for gold.</summary>
public class MaterialDailyShopData : DailyShopButtonData
{
    public List<MaterialData> matList = [];

    public override void RefreshReward()
    {
        if (matList.Count > 0)
        {
            ItemId = matList[Random.Range(0, matList.Count)].id;
        }

        Quantity = Random.Range(5, 30);
        Discount = RollDiscount();
    }

    public override void ReloadReward()
    {
        foreach (var material in matList)
        {
            if (material.id != ItemId)
            {
                continue;
            }

            if (Entry is { } entry)
            {
                entry.data = material;
                entry.count = Quantity;
            }

            // The amount is multiplied in before the discount, so 10 pieces at 50 gold each are
            // priced as Discounted(500).
            goldCost = Discounted(material.materialPrice * Quantity);
        }
    }
}
