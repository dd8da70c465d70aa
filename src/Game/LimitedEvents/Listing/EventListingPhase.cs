namespace Tarnwick.LimitedEvents.Listing;

/// <summary>Where an event stands for the events page: not listed, running, or the next to start.</summary>
public enum EventListingPhase
{
    Off = 0,
    Running = 1,
    Coming = 2,
}
