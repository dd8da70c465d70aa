using Tarnwick.LimitedEvents.Passes.Season;

namespace Tarnwick.LimitedEvents.Listing;

/// <summary>The season pass, once open to the player; ready while a reward of an open track waits, as its home badge.</summary>
[SharedOnCopy]
public sealed class SeasonPassListing(SeasonPassData data) : IEventListing
{
    public EventListingState State => data.Available ? EventListingState.Running(data.TimeRemain, data.ShouldShowNoti) : EventListingState.Off;
}
