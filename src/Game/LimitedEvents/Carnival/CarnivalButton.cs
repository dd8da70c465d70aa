namespace Tarnwick.LimitedEvents.Carnival;

/// <summary>A carnival phase's home button: shown to a newcomer while the phase runs, with its badge.</summary>
public class CarnivalButton : BaseMono
{
    public GameObject? noti;
    public CarnivalEvent? data;
    public BooleanVariable? newbie;

    /// <summary>The button's face; hiding it keeps this component checking.</summary>
    public GameObject? face;

    private Action? _onChanged;

    public bool Shown => face is { ActiveSelf: true };

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (data != null)
        {
            data.OnChangedEvent -= _onChanged;
            data.OnChangedEvent += _onChanged ??= OnChanged;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (data != null)
        {
            data.OnChangedEvent -= _onChanged;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChanged();
    }

    public void OnChanged()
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
