namespace Tarnwick.Modes.Gauntlet;

/// <summary>
/// Keeps the gauntlet's state going for the whole run of the app: every level's win reaches the
/// state, and the daily check runs once the time is known, once per app run. The home stack opens
/// the gauntlet screen once <see cref="initialized"/> says ready.
/// </summary>
public class TournamentLauncher : BaseMono
{
    public TournamentData? tournamentData;
    public Event? timeInitializedEvent;
    public BooleanVariable? initialized;

    private readonly ActionListener _onTime;
    private bool _checked;

    public TournamentLauncher() => _onTime = new ActionListener(OnTimeInitialized);

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
    }

    public override void ListenEvents()
    {
        tournamentData?.ListenEvents();
        timeInitializedEvent?.AddListener(_onTime);
    }

    public override void StopListenEvents()
    {
        tournamentData?.StopListenEvents();
        timeInitializedEvent?.RemoveListener(_onTime);
    }

    public void OnTimeInitialized()
    {
        if (!_checked)
        {
            _checked = true;
            tournamentData?.CheckLaunching();
        }

        if (initialized != null)
        {
            initialized.Value = true;
        }
    }
}
