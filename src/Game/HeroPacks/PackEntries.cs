using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks;

/// <summary>What a pack product's configured rewards are, for the offer pages that list them.</summary>
public static class PackEntries
{
    /// <summary>The reward table behind a product's grant, through a pack start wrapper.</summary>
    public static RewardConfig? Table(ProductData? product) => Table(product?.rewardConfig);

    public static IEnumerable<RewardWeight> Of(ProductData? product) => Table(product) switch
    {
        EventRewardConverter events => events.noelRewards,
        { } table => table.rewards,
        null => [],
    };

    /// <summary>The gold a product gives as granted, "{0:0.#}"; the last gold reward when there are several, empty without one.</summary>
    public static string GoldText(ProductData? product)
    {
        var text = string.Empty;
        foreach (var reward in Table(product)?.GetSureReward(TypeUsing.None) ?? [])
        {
            if (reward.Type == RewardType.Gold)
            {
                text = reward.Value.Value.ToString("0.#", CultureInfo.CurrentCulture);
            }
        }

        return text;
    }

    private static RewardConfig? Table(IRewardGrant? grant) => grant switch
    {
        PackStartGrant start => Table(start.Own),
        RewardTableGrant table => table.rewardConfig,
        _ => null,
    };
}
