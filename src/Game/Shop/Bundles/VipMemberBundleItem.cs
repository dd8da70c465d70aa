using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;

namespace Tarnwick.Shop.Bundles;

/// <summary>One daily reward cell of a member bundle card: chests, energy or gems.</summary>
public class VipMemberBundleItem : BaseMono
{
    public RewardItem? rewardItem;

    public static bool Shows(RewardType type) => type is RewardType.ChestRare or RewardType.Energy or RewardType.Diamond;

    public void Set(RewardType type, ShortDouble value)
    {
        if (!Shows(type))
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, "A member bundle cell cannot show this reward");
        }

        rewardItem?.Set(new RewardWeight { type = type, count = value });
    }
}
