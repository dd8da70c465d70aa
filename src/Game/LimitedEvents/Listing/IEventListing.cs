namespace Tarnwick.LimitedEvents.Listing;

/// <summary>What the events page reads of one event, from the same data its own screen and home button read.</summary>
public interface IEventListing
{
    EventListingState State { get; }
}
