using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Home.Rewards;

namespace Tarnwick.Shop.Vip;

/// <summary>A reward cell of a privilege pack or a top-up card; it shows the kinds those rewards come in.</summary>
public class PrivilegeRewardItem : BaseMono
{
    public RewardItem? rewardItem;

    private RewardWeight? _data;

    public RewardWeight? Data => _data;

    public static bool Shows(RewardType type) => type is RewardType.ChestRare or RewardType.Diamond or RewardType.Gold or RewardType.Artifact
        or RewardType.ClassPiece or RewardType.Energy or RewardType.Equipment or RewardType.ChestArtifact or RewardType.SwitchStone;

    public void SetVisual(RewardWeight entry)
    {
        if (!Shows(entry.type))
        {
            throw new ArgumentOutOfRangeException(nameof(entry), entry.type, "Reward type not found: " + entry.type);
        }

        _data = entry;
        rewardItem?.Set(entry);
    }
}
