namespace Tarnwick.Modes.Common;

/// <summary>
/// Keeps a mode's state going for the whole run of the app: the state listens while the launcher is
/// enabled, and the mode's daily check waits for the server time, since its days mean nothing before.
/// </summary>
public abstract class TimeKnownModeLauncher : BaseMono
{
    /// <summary>Raised by the home popup stack's time gate.</summary>
    public Event? timeInitializedEvent;

    private readonly ActionListener _onTime;

    protected TimeKnownModeLauncher() => _onTime = new ActionListener(OnTimeKnown);

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
    }

    public override void ListenEvents()
    {
        ListenState();
        timeInitializedEvent?.AddListener(_onTime);
    }

    public override void StopListenEvents()
    {
        StopListenState();
        timeInitializedEvent?.RemoveListener(_onTime);
    }

    /// <summary>Called at each raise of the time gate.</summary>
    protected abstract void OnTimeKnown();

    /// <summary>Subscribes the mode's state to its own events; most modes' state has none.</summary>
    protected virtual void ListenState()
    {
    }

    protected virtual void StopListenState()
    {
    }
}
