using Tarnwick.Home.Tabs;

namespace Tarnwick.LimitedEvents.Listing;

/// <summary>The home screen's events page: the running and coming events of the cycle, each row following its event while the page is open.</summary>
public class EventsTab : Tab
{
    public EventListingRow[] rows = [];

    /// <summary>Shown when no event is running or coming.</summary>
    public GameObject? empty;

    /// <summary>The scrolling list the rows stand in, top down, one step apart; a row not listed leaves no gap.</summary>
    public RectTransform? list;
    public float rowStep = 100f;

    public EventsTab() => tick = true;

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        Refresh();
    }

    public override void Tick()
    {
        base.Tick();
        if (GameObject.ActiveInHierarchy)
        {
            Refresh();
        }
    }

    public void Refresh()
    {
        var listed = 0;
        foreach (var row in rows)
        {
            row.Refresh();
            if (!row.Listed)
            {
                continue;
            }

            if (row.GameObject.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = -(rowStep / 2f) - (listed * rowStep) };
            }

            listed++;
        }

        if (list != null)
        {
            list.SizeDelta = list.SizeDelta with { Y = (listed * rowStep) + 10f };
        }

        empty?.SetActive(listed == 0);
    }
}
