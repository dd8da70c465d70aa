using Tarnwick.Collections;

namespace Tarnwick.Run.Chapters;

/// <summary>The rewards of the run just won, shown by the victory screen.</summary>
public class GrantedRewardCollection : BaseCollection<IGrantedReward>
{
}
