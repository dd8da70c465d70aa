namespace Tarnwick.LimitedEvents.Kit;

/// <summary>A main event's home button with its countdown and badge; its face shows only while the event is on.</summary>
public abstract class CycleEventButton : BaseMono
{
    public Text? timer;

    /// <summary>The face that shows or hides; this component stays on to check the event.</summary>
    public GameObject? face;
    public GameObject? noti;

    protected CycleEventButton() => tick = true;

    public bool Shown => face is { ActiveSelf: true };

    /// <summary>The event this button follows; none while not wired.</summary>
    public ICycleEventEntry? CycleEntry => Entry;

    protected abstract ICycleEventEntry? Entry { get; }

    public override void DoEnable()
    {
        base.DoEnable();
        Check();
    }

    /// <summary>Shows or hides the face by the event's state.</summary>
    public void Check() => face?.SetActive(Entry is { IsRunning: true });

    public override void Tick()
    {
        base.Tick();
        if (Entry is not { } entry)
        {
            return;
        }

        // The cycle may switch events while home is up: the face follows.
        if (Shown != entry.IsRunning)
        {
            Check();
        }

        if (timer != null && Shown)
        {
            timer.Value = TimeUtils.FormatTimeSpan4(Math.Max(0, entry.RemainTime));
        }

        noti?.SetActive(Shown && entry.ShouldShowNoti);
    }
}
