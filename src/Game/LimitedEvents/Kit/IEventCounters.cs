namespace Tarnwick.LimitedEvents.Kit;

/// <summary>An event that keeps counters an event reward can add to.</summary>
public interface IEventCounters
{
    /// <summary>Adds <paramref name="amount"/> to the counter of <paramref name="type"/>; false when this event keeps no such counter.</summary>
    bool AddCounter(EventRewardType type, int amount);
}
