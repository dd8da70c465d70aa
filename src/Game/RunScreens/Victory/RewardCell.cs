using Tarnwick.Core;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.Victory;

/// <summary>
/// The reward widget a result screen lists. The shared reward cell of the home screens plugs in by
/// deriving from it; a template without one still pops in and out, it just shows no value.
/// </summary>
public abstract class RewardCell : BaseMono
{
    public abstract void Set(RewardData reward);

    /// <summary>Shows "x{m}" and counts the shown value up to m times the reward's value.</summary>
    public abstract void PlayMultiplierEffect(float multiplier);
}
