namespace Tarnwick.Modes.Endless;

/// <summary>
/// Keeps the endless state going for the whole run of the app: the daily check runs once the time is
/// known, once while <see cref="endlessModeLauncherInitialized"/> is false; the home stack opens the
/// endless screen once it says ready.
/// </summary>
public class EndlessModeLauncher : BaseMono
{
    public EndlessModeData? endlessModeData;
    public BooleanVariable? endlessModeLauncherInitialized;
    public Event? timeInitializedEvent;

    private readonly ActionListener _onTime;

    public EndlessModeLauncher() => _onTime = new ActionListener(InitEndlessModeData);

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
    }

    public override void ListenEvents()
    {
        endlessModeData?.ListenEvents();
        timeInitializedEvent?.AddListener(_onTime);
    }

    public override void StopListenEvents()
    {
        endlessModeData?.StopListenEvents();
        timeInitializedEvent?.RemoveListener(_onTime);
    }

    public void InitEndlessModeData()
    {
        if (endlessModeLauncherInitialized is { Value: true })
        {
            return;
        }

        endlessModeData?.CheckNewDay();
        if (endlessModeLauncherInitialized != null)
        {
            endlessModeLauncherInitialized.Value = true;
        }
    }
}
