using Tarnwick.LimitedEvents.HeroUp;

namespace Tarnwick.LimitedEvents.Listing;

/// <summary>The hero-up pick, always on: its time is the current pick's.</summary>
[SharedOnCopy]
public sealed class HeroUpListing(HeroUpEvent data) : IEventListing
{
    public EventListingState State => EventListingState.Running(data.RemainTime, data.ShouldShowNoti);
}
