using Tarnwick.Framework.Collections;

namespace Tarnwick.Heroes.Rewards;

/// <summary>The shared list that a reward popup or result screen shows.</summary>
public class RewardDataCollection : BaseCollection<RewardData>
{
}
