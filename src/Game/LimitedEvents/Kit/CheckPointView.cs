namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// One rung of an event's ladder on screen: its reward's icon and count, its claimed mark, and a
/// refresh whenever its rung changes while it is listening. Each event says what its rung shows.
/// </summary>
public abstract class CheckPointView<TConfig> : BaseMono
    where TConfig : class
{
    public Image? imgIcon;
    public Text? txtCount;
    public GameObject? check;

    private TConfig? _config;

    /// <summary>The rung shown; none before its setup.</summary>
    public TConfig? CheckPointData => _config;

    public override void ListenEvents()
    {
        base.ListenEvents();
        Subscribe();
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        Unsubscribe();
    }

    public abstract void Refresh();

    /// <summary>Starts (or stops) refreshing on <paramref name="config"/>'s changes; a handler is never added twice.</summary>
    protected abstract void Watch(TConfig config, bool watching);

    /// <summary>Shows <paramref name="config"/> from now on; the rung before stops being watched.</summary>
    protected void Show(TConfig config)
    {
        Unsubscribe();
        _config = config;
    }

    protected void Subscribe()
    {
        if (_config != null)
        {
            Watch(_config, true);
        }
    }

    protected void Unsubscribe()
    {
        if (_config != null)
        {
            Watch(_config, false);
        }
    }

    protected void SetIcon(EventPicture picture) => picture.ShowOn(imgIcon);

    protected void SetCount(string value, bool shown)
    {
        if (txtCount != null)
        {
            txtCount.Value = value;
            txtCount.GameObject.SetActive(shown);
        }
    }
}
