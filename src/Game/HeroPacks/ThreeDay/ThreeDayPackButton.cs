namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>A three-day pack's home button with its red dot; it shows until the pack has ended.</summary>
public abstract class ThreeDayPackButton : BaseMono
{
    public GameObject? face;
    public GameObject? noti;

    public abstract ThreeDayPackData? Data { get; }

    public virtual bool Visible => !(Data?.EndedEvent ?? true);

    public override void Tick()
    {
        base.Tick();
        if (Data is not { } data)
        {
            return;
        }

        // The host stays active so this keeps ticking; only the face shows or hides.
        face?.SetActive(Visible);
        noti?.SetActive(data.ShouldShowNoti);
    }

    public abstract void OnClick();

    protected static void Raise(Event? e) => e?.Raise();
}
