/*
 * Checks a reward type against a fixed list, then writes type and amount into the cell's
 * RewardItem.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;

namespace Tarnwick.Shop.Bundles;

/// <summary>One reward cell of a daily bundle card.</summary>
public class BundleItem : BaseMono
{
    public RewardItem? rewardItem;

    public static bool Shows(RewardType type) => type is RewardType.ChestWood or RewardType.ChestRare or RewardType.Diamond or RewardType.Artifact
        or RewardType.ClassPiece or RewardType.Energy or RewardType.ChestHero or RewardType.Equipment;

    public void Set(RewardType type, ShortDouble value)
    {
        // Checked before the null test on rewardItem, so a wrongly configured reward throws even
        // when no item is attached.
        if (!Shows(type))
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, "A bundle cell cannot show this reward");
        }

        rewardItem?.Set(new RewardWeight { type = type, count = value });
    }
}
