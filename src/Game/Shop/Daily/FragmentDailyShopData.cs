using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Shop.Daily;

/// <summary>A daily shop slot selling a piece of a hero that can still take one, for gems.</summary>
public class FragmentDailyShopData : DailyShopButtonData
{
    public ClassManager? classManager;

    /// <summary>With no hero able to take a piece, the previous item stays.</summary>
    public override void RefreshReward()
    {
        if (classManager?.RewardablePiecesHero(1, true, Random) is { } hero)
        {
            ItemId = hero.id;
        }

        Quantity = 1;
        Discount = RollDiscount();
    }

    public override void ReloadReward()
    {
        foreach (var hero in classManager?.classes ?? [])
        {
            if (hero.id != ItemId)
            {
                continue;
            }

            if (Entry is { } entry)
            {
                entry.data = hero;
                entry.count = Quantity;
            }

            diamondCost = Discounted(hero.piecePrice * Quantity);
        }
    }
}
