using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>A reward table entry that may pay an event counter instead of an ordinary reward.</summary>
public class EventRewardWeight : RewardWeight
{
    public EventRewardType noelRewardType;
}
