using Tarnwick.LimitedEvents.Passes.Champion;

namespace Tarnwick.LimitedEvents.Listing;

/// <summary>The monthly champion pass; ready while a level's reward waits, as its home button's collect badge.</summary>
[SharedOnCopy]
public sealed class ChampionPassListing(ChampionSeasonPass data) : IEventListing
{
    public EventListingState State => EventListingState.Running(data.RemainTime, data.SeasonPassData?.Claimable ?? false);
}
