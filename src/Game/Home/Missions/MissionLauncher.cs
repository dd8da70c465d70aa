namespace Tarnwick.Home.Missions;

/// <summary>
/// Keeps the mission groups alive for the whole run of the game: initialises them once, subscribes
/// them while enabled and ticks them (resets, countdowns) every frame. The first server-time answer
/// marks the missions ready for the mission popup.
/// </summary>
public class MissionLauncher : BaseMono, IEventListener
{
    public MissionGroup[] groups = [];
    public MissionGroup[] gachaEggMissionGroups = [];
    public MissionGroup[] noelMissionGroups = [];
    public MissionGroup[] waterTreeMissionGroups = [];
    public BooleanVariable? initialized;

    /// <summary>Raised by the home popup stack's time gate; the missions count as ready from the first one.</summary>
    public Event? timeInitializedEvent;

    public MissionLauncher() => tick = true;

    private IEnumerable<MissionGroup> All => groups.Concat(noelMissionGroups).Concat(gachaEggMissionGroups).Concat(waterTreeMissionGroups);

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
        foreach (var group in All)
        {
            group.Initialize();
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var group in All)
        {
            group.ListenEvents();
        }

        timeInitializedEvent?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var group in All)
        {
            group.StopListenEvents();
        }

        timeInitializedEvent?.RemoveListener(this);
    }

    public override void Tick()
    {
        base.Tick();
        foreach (var group in groups)
        {
            group.Tick();
        }

        foreach (var group in noelMissionGroups)
        {
            group.Tick();
        }

        foreach (var group in gachaEggMissionGroups)
        {
            group.Tick();
        }

        foreach (var group in waterTreeMissionGroups)
        {
            group.Tick();
        }
    }

    public void OnEventRaised() => InitMissions();

    public void InitMissions()
    {
        if (initialized is { Value: false })
        {
            initialized.Value = true;
        }
    }
}
