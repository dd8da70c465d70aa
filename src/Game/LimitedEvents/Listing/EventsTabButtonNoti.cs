namespace Tarnwick.LimitedEvents.Listing;

/// <summary>The events tab button's dot: lit while any running event of the page has something to claim.</summary>
public class EventsTabButtonNoti : BaseMono
{
    public IEventListing[] listings = [];
    public GameObject? noti;

    public EventsTabButtonNoti() => tick = true;

    public bool Lit { get; private set; }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public override void Tick()
    {
        base.Tick();
        Refresh();
    }

    public void Refresh()
    {
        var lit = false;
        foreach (var listing in listings)
        {
            if (listing.State.Lit)
            {
                lit = true;
                break;
            }
        }

        Lit = lit;
        noti?.SetActive(lit);
    }
}
