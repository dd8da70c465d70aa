namespace Tarnwick.LimitedEvents.Listing;

/// <summary>The events tab button's dot: lit while any running event of the page has something to claim.</summary>
public class EventsTabButtonNoti : BaseMono
{
    public IEventListing[] listings = [];
    public GameObject? noti;

    /// <summary>Frames between two checks made for the clock's sake: the data behind the dot is read through the save store.</summary>
    public int ticksPerCheck = 30;

    private int _ticks;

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
        if (++_ticks >= ticksPerCheck)
        {
            _ticks = 0;
            Refresh();
        }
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
