using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.Victory;

/// <summary>What a reward widget of the result screens does: show one reward and count it up by a multiplier.</summary>
public interface IRewardCell
{
    void Set(RewardData reward);

    /// <summary>Shows "x{m}" and counts the shown value up to m times the reward's value.</summary>
    void PlayMultiplierEffect(float multiplier);
}
