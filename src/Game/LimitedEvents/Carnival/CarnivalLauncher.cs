namespace Tarnwick.LimitedEvents.Carnival;

/// <summary>
/// Keeps both carnival phases for the whole run of the game and counts their days once per app
/// start: phase 1 from the first count, phase 2 once phase 1 has passed its seventh day.
/// </summary>
public class CarnivalLauncher : BaseMono, IEventListener
{
    /// <summary>Phase 2 starts at the first count after phase 1's day passed this.</summary>
    public const int Phase2AfterDay = 7;

    public CarnivalEvent? carnivalEvent;
    public CarnivalEvent? carnivalPhase2Event;
    public BooleanVariable? carnivalLauncherInitialized;
    public BooleanVariable? carnivalPhaseLauncherInitialized;

    /// <summary>The server-time answer that lets the phases count their days.</summary>
    public Event? timeInitializedEvent;

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        carnivalEvent?.ListenEvents();
        carnivalPhase2Event?.ListenEvents();
        timeInitializedEvent?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        carnivalEvent?.StopListenEvents();
        carnivalPhase2Event?.StopListenEvents();
        timeInitializedEvent?.RemoveListener(this);
    }

    public void OnEventRaised() => CheckResetEvent();

    public void CheckResetEvent()
    {
        if (carnivalLauncherInitialized is { Value: false })
        {
            carnivalEvent?.Check();
            carnivalLauncherInitialized.Value = true;
        }

        if (carnivalEvent != null && carnivalEvent.CurrentDay > Phase2AfterDay && carnivalPhaseLauncherInitialized is { Value: false })
        {
            carnivalPhase2Event?.Check();
            carnivalPhaseLauncherInitialized.Value = true;
        }
    }
}
