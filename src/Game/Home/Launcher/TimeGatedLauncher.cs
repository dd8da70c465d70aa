using Tarnwick.Framework.Core.FirstSceneLauncher;

namespace Tarnwick.Home.Launcher;

/// <summary>
/// A keeper of home data that lives for the whole run of the game and starts that data once the
/// server time is known, since its days and timers mean nothing before; it ticks every frame.
/// </summary>
public abstract class TimeGatedLauncher : BaseMono, IEventListener
{
    /// <summary>Raised by the home popup stack's time gate.</summary>
    public Event? timeInitializedEvent;

    protected TimeGatedLauncher() => tick = true;

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        timeInitializedEvent?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        timeInitializedEvent?.RemoveListener(this);
    }

    public void OnEventRaised() => OnTimeKnown();

    /// <summary>Starts the data once; a later raise of the gate changes nothing.</summary>
    protected abstract void OnTimeKnown();
}
