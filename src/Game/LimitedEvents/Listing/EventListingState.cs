namespace Tarnwick.LimitedEvents.Listing;

/// <summary>An event's line on the events page: its phase, the seconds to its end (running) or start (coming), and whether something waits to be claimed.</summary>
public readonly record struct EventListingState(EventListingPhase Phase, double Seconds, bool Ready)
{
    public static EventListingState Off => default;

    /// <summary>Something of a running event waits for the player: the event's row and the tab light their dot.</summary>
    public bool Lit => Phase == EventListingPhase.Running && Ready;

    public static EventListingState Running(double secondsLeft, bool ready) => new(EventListingPhase.Running, Math.Max(0d, secondsLeft), ready);

    /// <summary>A coming event has nothing to claim yet.</summary>
    public static EventListingState Coming(double secondsToStart) => new(EventListingPhase.Coming, Math.Max(0d, secondsToStart), false);
}
