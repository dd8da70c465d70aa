namespace Tarnwick.LimitedEvents.Listing;

/// <summary>
/// One event's row on the events page: shown while the event is listed, with "Ends in" or "Starts in"
/// and its time, its dot while something waits, and a press that opens the event's own screen.
/// </summary>
public class EventListingRow : BaseMono
{
    public const string EndsInTemplate = "Ends in {time}";
    public const string StartsInTemplate = "Starts in {time}";
    public const string NotStartedText = "This event has not started yet";

    public IEventListing? listing;
    public Text? timer;
    public GameObject? noti;

    /// <summary>Opens the event's screen: bound to the same opener as the event's home button.</summary>
    public Action? open;

    /// <summary>Shows a short message (the home toast): why a coming event opens nothing yet.</summary>
    public Action<string>? say;

    public EventListingState State { get; private set; }

    public bool Listed => State.Phase != EventListingPhase.Off;

    /// <summary>Reads the event again and shows the row by it.</summary>
    public void Refresh()
    {
        State = listing?.State ?? EventListingState.Off;
        GameObject.SetActive(Listed);
        noti?.SetActive(State.Lit);
        if (timer != null && Listed)
        {
            timer.SetTemplate(State.Phase == EventListingPhase.Coming ? StartsInTemplate : EndsInTemplate, ("time", TimeUtils.FormatTimeSpan4(State.Seconds)));
        }
    }

    /// <summary>A running event opens its screen; a coming one has none yet and says so (its row shows when it starts).</summary>
    public void OnClicked()
    {
        if (State.Phase == EventListingPhase.Running)
        {
            open?.Invoke();
        }
        else if (State.Phase == EventListingPhase.Coming)
        {
            say?.Invoke(NotStartedText);
        }
    }
}
