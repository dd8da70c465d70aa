/*
 * Brings the home scene into its starting state. Start runs Initialize, which sets up the managers
 * and backends, raises the two ready events, does the work of the very first start and then
 * reports the connection; Start sets the loading flags last. Collaborators are optional, and a
 * null one skips its step. The tutorial flags are shared with the pause handler, which overrides
 * them in the background and puts them back on return.
 */
using Stalwen.Services.Connectivity;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Energy;

namespace Tarnwick.Home.Launcher;

/// <summary>
/// The home scene's launcher. Everything home needs is set up within the frame the scene starts;
/// nothing here waits for the network, so home is usable offline and the time-gated features
/// fetch the server time only when the player asks for them.
/// </summary>
public partial class HomeLauncher : BaseLauncher
{
    /// <summary>
    /// Storage key of the first-start marker; under another key existing players would go through
    /// the first-start block again.
    /// </summary>
    public const string PlayFirstTimeKey = "play_first_time";

    public BooleanVariable? isFirstPlay;
    public BooleanVariable? isLoadProcess;
    public BooleanVariable? isDoneTutorialRoutine;
    public BooleanVariable? isDoneTutorialPhase2Routine;
    public IntegerVariable? currentStateTutorial;
    public IntegerVariable? currentStateTutorialPhase2;
    public DoubleVariable? lastTimeActive;
    public BooleanVariable? isPlayFirstChapter;
    public BooleanVariable? isAutoplay;
    public IDailyRewardCheck? dailyReward;
    public Event? loadingEventDoneEvent;
    public Event? homeLauncherInitialized;
    public IHeldDeliveries? store;
    public EnergyManager? energyManager;
    public ISeasonStart? seasonPassData;
    public IEntity? backendController;
    public IEntity? endlessModeBackend;
    public IEntity? endlessModeLeaderBoard;
    public IEntity? bossGauntletLeaderBoard;
    public ClassManager? classManager;
    public DictionaryEvent? analyticsUserProperty;
    public IConnectivity? connectivity;

    /// <summary>
    /// Tutorial flags as they were at the last pause, written back on resume for a tutorial whose
    /// state is above 0.
    /// </summary>
    private bool _intialDoneTutorial1 = true;
    private bool _intialDoneTutorial2 = true;

    /// <summary>
    /// False until the first home start has been handled, true from then on.
    /// </summary>
    public static bool PlayFirstTime
    {
        get => GameData.Get(PlayFirstTimeKey, false);
        set => GameData.Set(PlayFirstTimeKey, value);
    }

    public override void Initialize()
    {
        classManager?.Initialize();
        base.Initialize();
        if (energyManager != null)
        {
            energyManager.isGameMode = false;
        }

        if (WorldOrNull is { } world)
        {
            world.Time.TimeScale = 1f;
        }

        if (isDoneTutorialRoutine is { Value: false })
        {
            // Once the first tutorial is done the daily launcher checks, against the server time.
            dailyReward?.Check();
        }

        store?.OnGameFullyLoaded();
        backendController?.Initialize();
        endlessModeBackend?.Initialize();
        endlessModeLeaderBoard?.Initialize();
        bossGauntletLeaderBoard?.Initialize();
        // Raised after the setup calls above but before the first-start block, so a listener
        // called during the raise still reads PlayFirstTime as false on the very first start.
        loadingEventDoneEvent?.Raise();
        homeLauncherInitialized?.Raise();
        if (!PlayFirstTime)
        {
            if (seasonPassData != null)
            {
                seasonPassData.StartDaySeason = TimeUtils.CurrentSeconds;
            }

            // Set before the save so that the marker is stored with it; otherwise the next start
            // would stamp the season and reopen the tutorial again.
            PlayFirstTime = true;
            Set(isDoneTutorialRoutine, false);
            GameData.Save();
        }

        Set(isPlayFirstChapter, true);
        Set(isAutoplay, false);
        SetConnectionProperty();
    }

    public void SetConnectionProperty()
    {
        // Without a connectivity service the player is reported as online.
        var online = connectivity?.IsReachable ?? true;
        analyticsUserProperty?.Raise(new Dictionary<string, object>
        {
            ["name"] = "connection_type",
            ["property"] = online ? "online" : "offline",
        });
    }

    protected override void Start()
    {
        Initialize();
        // Cleared only once Initialize has returned; an exception there would leave both flags
        // unwritten.
        Set(isLoadProcess, false);
        Set(isFirstPlay, true);
    }

    private static void Set(BooleanVariable? variable, bool value)
    {
        if (variable != null)
        {
            variable.Value = value;
        }
    }
}
