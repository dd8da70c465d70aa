using Stalwen.Engine.Platform;
using Tarnwick.Framework.SceneFlow;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Framework.Core.FirstSceneLauncher;

/// <summary>
/// The launcher of the first scene. It sets the device up for play, brings the scene to life,
/// counts a new login day (once a game server asked for its time has answered), runs the data
/// initialiser, and once the player has accepted the privacy terms asks the loading screen for the
/// home scene (the intro on the very first start). The switch then waits for the services to report
/// ready and for the server's time, for at most the loading screen's budget.
/// </summary>
public class Launcher : BaseLauncher
{
    public const string PlayFirstTimeKey = "play_first_time";
    public const string IsSetupInfoKey = "is_setup_info";
    public const string IsUserAgreePrivacyKey = "isUserAgreePrivacy";

    public LoadingScreenEvent? loadingScreenEvent;
    public DataInitializer? dataInitializer;
    public DoubleVariable? lastTimeLogin;
    public ShortDoubleEvent? loginEvent;
    public IntegerVariable? createdTimestamp;
    public StringVariable? playerId;
    public StringVariable? attributionId;
    public BooleanVariable? newbie;
    public BooleanVariable? userQuit;
    public BooleanVariable? logedLevelEnd;
    public Event? quitGameEvent;

    /// <summary>Where the attribution id comes from (none leaves it unchanged).</summary>
    public IAttributionSource? attribution;

    private bool _adsInitialized;
    private bool _analyticsInitialized;
    private bool _remoteConfigFetched;
    private bool _cloudServiceInitialized;

    /// <summary>True on every start but the very first; the first read marks the game as played.</summary>
    public bool PlayFirstTime
    {
        get
        {
            var played = GameData.Get(PlayFirstTimeKey, false);
            if (!played)
            {
                GameData.Set(PlayFirstTimeKey, true);
                if (newbie != null)
                {
                    newbie.Value = true;
                }
            }

            return played;
        }
    }

    public bool IsSetupInfo
    {
        get => GameData.Get(IsSetupInfoKey, false);
        set => GameData.Set(IsSetupInfoKey, value);
    }

    /// <summary>Whether the services the start waits for have all reported ready.</summary>
    public bool ServicesReady => _adsInitialized && _analyticsInitialized && _remoteConfigFetched && _cloudServiceInitialized;

    protected bool IsUserAgreePrivacy
    {
        get => GameData.Get(IsUserAgreePrivacyKey, false);
        set => GameData.Set(IsUserAgreePrivacyKey, value);
    }

    public override void Initialize()
    {
        Screen.TargetFrameRate = Screen.RefreshRate;
        Screen.MultiTouchEnabled = false;
        Screen.SleepTimeout = -1;
        base.Initialize();

        // The start-up services have asked a game server for its time by now: the login day counts on it.
        TimeUtils.WhenTimeSettled(CountLoginDay);
        dataInitializer?.Initialize();
        StartRoutine(IeRequestNextScene());
    }

    /// <summary>
    /// The launch condition: every service the start waits for has reported ready and a game server
    /// asked for its time has answered, so home counts its away time and days from that time.
    /// </summary>
    public bool LaunchCondition() => ServicesReady && !TimeUtils.AwaitsServerTime;

    public void OnAdsInitialized() => _adsInitialized = true;

    public void OnAnalyticsInitialized()
    {
        _analyticsInitialized = true;
        SetUserInfo();
        if (userQuit is { Value: true } && logedLevelEnd is { Value: false })
        {
            quitGameEvent?.Raise();
        }

        if (logedLevelEnd != null)
        {
            logedLevelEnd.Value = false;
        }

        if (userQuit != null)
        {
            userQuit.Value = false;
        }
    }

    public void RemoteConfigFetched() => _remoteConfigFetched = true;

    public void OnCloudServiceInitialized() => _cloudServiceInitialized = true;

    protected override void Start() => Initialize();

    /// <summary>
    /// Privacy acceptance is a gate of its own, before the request: the request's launch condition
    /// gives up after its budget, and acceptance must never be given up on.
    /// </summary>
    private IEnumerator IeRequestNextScene()
    {
        while (!IsUserAgreePrivacy)
        {
            yield return null;
        }

        loadingScreenEvent?.Raise(new LoadingScreenData
        {
            type = LoadingTransition.Splash,
            scene = PlayFirstTime ? SceneNames.Home : SceneNames.CutScene,
            minLoadTime = 1f,
            launchCondition = LaunchCondition,
        });
    }

    private void CountLoginDay()
    {
        if (lastTimeLogin == null)
        {
            return;
        }

        if (TimeUtils.CurrentDays - TimeUtils.SecondsToDays(lastTimeLogin.Value) >= 1)
        {
            loginEvent?.Raise(new ShortDouble(1));
        }

        lastTimeLogin.Value = TimeUtils.CurrentSeconds;
    }

    private void SetUserInfo()
    {
        if (IsSetupInfo)
        {
            return;
        }

        IsSetupInfo = true;
        if (playerId != null)
        {
            // The desktop has no hardware id to share: a random id for this installation stands in.
            playerId.Value = Guid.NewGuid().ToString("N");
        }

        if (attribution?.AttributionId is { } id)
        {
            OnAttributionId(id);
        }
        if (createdTimestamp != null)
        {
            createdTimestamp.Value = (int)TimeUtils.CurrentSeconds;
        }
    }

    private void OnAttributionId(string id)
    {
        if (attributionId != null)
        {
            attributionId.Value = id;
        }
    }
}
