namespace Tarnwick.Run.Launcher;

/// <summary>
/// Raises the run's begin-game event at the first touch of the move control, once per run: the
/// begin-bonus pickups scatter when the player first takes the hero in hand, not at every touch.
/// </summary>
public sealed class FirstTouchSignal : BaseMono
{
    /// <summary>Raised at every touch of the move control.</summary>
    public Event? touchDownEvent;

    /// <summary>Raised at the first of them.</summary>
    public Event? beginGameEvent;

    private readonly ActionListener _touched;
    private bool _begun;

    public FirstTouchSignal()
    {
        _touched = new ActionListener(OnTouched);
    }

    public bool Begun => _begun;

    public override void ListenEvents()
    {
        base.ListenEvents();
        touchDownEvent?.AddListener(_touched);
    }

    public override void StopListenEvents()
    {
        touchDownEvent?.RemoveListener(_touched);
        base.StopListenEvents();
    }

    public override void Initialize()
    {
        base.Initialize();
        _begun = false;
    }

    private void OnTouched()
    {
        if (_begun)
        {
            return;
        }

        _begun = true;
        beginGameEvent?.Raise();
    }
}
