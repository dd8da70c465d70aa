using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Shop.Catalogue;

/// <summary>
/// A product's or claim's grant through the reward pipeline: the table's sure rewards, each value
/// multiplied, taken with the action and item type, then shown in the reward popup when one is set.
/// </summary>
public sealed class RewardTableGrant : IRewardGrant, IRewardPreview
{
    public RewardConfig? rewardConfig;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;

    public double FirstRewardCount => rewardConfig is { rewards.Length: > 0 } config ? config.rewards[0].count.Value : 0;

    public RewardData[] Preview() => rewardConfig?.GetSureReward(TypeUsing.Absolute) ?? [];

    public void Grant(float multiplier, bool withRunHero, string action, string itemType)
    {
        if (rewardConfig is null)
        {
            return;
        }

        var usage = withRunHero ? TypeUsing.None : TypeUsing.Absolute;
        var rewards = rewardConfig.GetSureReward(usage);
        foreach (var reward in rewards)
        {
            reward.Value *= multiplier;
        }

        rewardConfig.Take(rewards, usage, action, itemType);
        if (rewardCollection is not null)
        {
            rewardCollection.ClearAndAddRange(rewards);
            showRewardPopupEvent?.Raise();
        }
    }
}
