using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.LimitedEvents.Carnival;

/// <summary>A carnival phase's home button: shown to a newcomer while the phase runs, with its badge.</summary>
public class CarnivalButton : RefreshOnChangeMono
{
    public GameObject? noti;
    public CarnivalEvent? data;
    public BooleanVariable? newbie;

    /// <summary>The button's face; hiding it keeps this component checking.</summary>
    public GameObject? face;

    public bool Shown => face is { ActiveSelf: true };

    protected override IChangeNotifier?[] ChangeSources() => [data];

    public override void Refresh()
    {
        if (data == null)
        {
            return;
        }

        var shown = (!data.waitAnotherEvent || data.LastDayReset != 0) && data.eventDay >= data.CurrentDay && newbie is { Value: true };
        (face ?? GameObject).SetActive(shown);
        noti?.SetActive(data.ShouldShowNoti);
    }
}
