using Tarnwick.LiveEvents.Timed;

namespace Tarnwick.LiveEvents.Cycle;

/// <summary>
/// Initialises and ticks the timed events and offers for the whole app run, and starts the event
/// cycle once the remote configuration has been fetched and the server time asked for. Without a
/// server time the cycle starts from the device clock, and the log says so.
/// </summary>
public class EventInGameLauncher : BaseMono
{
    public EventInGameData[] eventDataList = [];

    /// <summary>Assets the launcher initialises once after the timed list (offers, packs, the main events).</summary>
    public BaseSO[] initializedAssets = [];

    public BooleanVariable? mainEventsInitialized;
    public EventManager? eventManager;

    /// <summary>Debug mode: skips the server-time fetch.</summary>
    public BooleanVariable? debugVariable;

    public EventInGameLauncher() => tick = true;

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
        foreach (var data in eventDataList)
        {
            data.Initialize();
        }

        foreach (var asset in initializedAssets)
        {
            asset.Initialize();
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var data in eventDataList)
        {
            data.ListenEvents();
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var data in eventDataList)
        {
            data.StopListenEvents();
        }
    }

    public override void Tick()
    {
        base.Tick();
        for (var i = 0; i < eventDataList.Length; i++)
        {
            eventDataList[i].Tick();
        }
    }

    /// <summary>Bound in scene data to the remote configuration's fetched event.</summary>
    public void OnRemoteConfigFetched() =>
        TimeUtils.Initialize(this, InitMainEvents, OnServerTimeFailed, debugVariable?.Value ?? false);

    public void InitMainEvents()
    {
        if (mainEventsInitialized is { Value: true })
        {
            return;
        }

        if (mainEventsInitialized is not null)
        {
            mainEventsInitialized.Value = true;
        }

        eventManager?.Initialize();
    }

    private void OnServerTimeFailed(string message)
    {
        // The cycle is the same for every player and counts UTC days, which the device clock has too;
        // holding the events back until a network answers would leave them shut offline.
        Tarnlog.LogError("No server time (" + message + "); the event cycle starts offline from the device clock");
        InitMainEvents();
    }
}
