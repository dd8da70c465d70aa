using Tarnwick.LiveEvents.Cycle;

namespace Tarnwick.LimitedEvents.Listing;

/// <summary>One of the cycle's four main events: running in its week, coming when the next week is its own, otherwise not listed.</summary>
[SharedOnCopy]
public sealed class CycleEventListing(CycleEventData data, Func<bool> ready, CycleWeek week, EventManager manager) : IEventListing
{
    public CycleWeek Week => week;

    public EventListingState State
    {
        get
        {
            if (data.IsRunning)
            {
                return EventListingState.Running(data.RemainTime, ready());
            }

            var next = CycleCalendar.Next(manager.FirstDayStartEventConfig, TimeUtils.Clock.GetUtcNow().UtcDateTime);
            return next.Week == week ? EventListingState.Coming(next.SecondsToStart) : EventListingState.Off;
        }
    }
}
