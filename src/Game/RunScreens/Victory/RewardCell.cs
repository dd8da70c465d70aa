using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.Victory;

/// <summary>
/// A reward widget of the result screens that is not the shared <c>RewardItem</c> (the drawn tiles);
/// a template with neither still pops in and out, it just shows no value.
/// </summary>
public abstract class RewardCell : BaseMono, IRewardCell
{
    public abstract void Set(RewardData reward);

    /// <summary>Shows "x{m}" and counts the shown value up to m times the reward's value.</summary>
    public abstract void PlayMultiplierEffect(float multiplier);
}
