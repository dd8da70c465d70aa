namespace Tarnwick.Modes.WorldBossMode;

/// <summary>
/// Keeps the world-boss state going for the whole run of the app: once the time is known it runs the
/// daily check, once while <see cref="initialized"/> is false; the home stack opens the world-boss
/// screen once it says ready.
/// </summary>
public class WorldBossModeLauncher : BaseMono
{
    public WorldBossEvent? data;
    public BooleanVariable? initialized;
    public Event? timeInitializedEvent;

    private readonly ActionListener _onTime;

    public WorldBossModeLauncher() => _onTime = new ActionListener(InitWorldBoss);

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
    }

    public override void ListenEvents() => timeInitializedEvent?.AddListener(_onTime);

    public override void StopListenEvents() => timeInitializedEvent?.RemoveListener(_onTime);

    public void InitWorldBoss()
    {
        if (initialized is { Value: true })
        {
            return;
        }

        data?.Initialize();
        if (initialized != null)
        {
            initialized.Value = true;
        }
    }
}
