using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Shop.Daily;

/// <summary>A daily shop slot selling one chest of the first two of its list, for gems.</summary>
public class ChestDailyShopData : DailyShopButtonData
{
    public List<ChestData> chestList = [];

    public override void RefreshReward()
    {
        if (chestList.Count > 0)
        {
            ItemId = chestList[Random.Range(0, chestList.Count)].id;
        }

        Quantity = 1;
        Discount = RollDiscount();
    }

    /// <summary>Only the first two chests are priced; any other roll leaves the entry and price as they were.</summary>
    public override void ReloadReward()
    {
        for (var i = 0; i < Math.Min(2, chestList.Count); i++)
        {
            if (chestList[i].id != ItemId)
            {
                continue;
            }

            if (Entry is { } entry)
            {
                entry.type = i == 0 ? RewardType.ChestWood : RewardType.ChestRare;
            }

            diamondCost = Discounted(chestList[i].chestPrice);
            return;
        }
    }
}
