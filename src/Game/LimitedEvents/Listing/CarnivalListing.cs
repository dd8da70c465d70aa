using Tarnwick.LimitedEvents.Carnival;

namespace Tarnwick.LimitedEvents.Listing;

/// <summary>A newcomer carnival phase: listed while its home button shows (a newcomer, the phase started and not past its last day).</summary>
[SharedOnCopy]
public sealed class CarnivalListing(CarnivalEvent data, BooleanVariable newbie) : IEventListing
{
    public EventListingState State =>
        newbie.Value && data.Started && !data.Ended
            ? EventListingState.Running(data.RemainTime, data.ShouldShowNoti)
            : EventListingState.Off;
}
