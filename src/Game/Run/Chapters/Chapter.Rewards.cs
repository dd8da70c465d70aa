using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Run.Chapters;

public partial class Chapter
{
    /// <summary>Grants the first-win rewards and returns them.</summary>
    public RewardData[] TakeRewards() => Take(winReward, "win_reward");

    /// <summary>Grants the defeat rewards and returns them.</summary>
    public RewardData[] GetDefeatReward() => Take(defeatReward, "defeat_reward");

    /// <summary>Grants the rewards of winning an already won chapter and returns them.</summary>
    public RewardData[] TakeRewardAgain() => Take(playAgainReward, "chapter_again_reward");

    private static RewardData[] Take(RewardConfig? reward, string action)
    {
        if (reward == null)
        {
            return [];
        }

        var rewards = reward.GetSureReward(TypeUsing.None);
        reward.Take(rewards, TypeUsing.None, action, "reward");
        return rewards;
    }
}
