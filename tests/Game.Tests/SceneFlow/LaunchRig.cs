/*
 * Builds a launcher around a LoadingRig so that a test can raise service events and watch what the
 * launcher asks for. The launcher's request event feeds the loading screen and a recorder, while
 * Ads, Analytics, RemoteConfig and Cloud call the launcher's handlers. A test creates the rig,
 * stores privacy acceptance if it needs it, calls Start and then steps Loading.Host. The data
 * folder and the clock are static state, so two rigs must not be alive at once, and Dispose puts
 * both back.
 */
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Responses;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Game.Tests.SceneFlow;

/// <summary>
/// The first scene wired as its scene data wires it: the launcher raises its request through the
/// loading-screen event, and the four service events reach the launcher's handlers through listeners.
/// </summary>
internal sealed class LaunchRig : IDisposable
{
    private readonly TempFolder _folder;
    /// <summary>
    /// False when the caller passed the folder in, so that a later rig can start from the data this
    /// one saved; the caller then disposes it.
    /// </summary>
    private readonly bool _ownsFolder;

    public LaunchRig(TempFolder? folder = null, DateTime? now = null)
    {
        _ownsFolder = folder == null;
        _folder = folder ?? new TempFolder();
        // Folder and clock are set before the launcher and its variables exist, so nothing here
        // reads another test's data or the real time.
        GameData.UseFolder(_folder.Path);
        TimeUtils.Clock = new ManualClock(now ?? new DateTime(2026, 5, 4, 10, 0, 0), TimeSpan.Zero);
        Loading = new LoadingRig();
        // Replaces the LoadingRig's fake save with the real one, so SaveSucceeds has no effect in
        // this rig.
        Loading.Screen.saveStore = GameData.Save;
        var request = new LoadingScreenEvent();
        var bridge = new GameObject("LoadingListener").AddComponent<LoadingScreenEventListener>();
        bridge.@event = request;
        bridge.response = new LoadingScreenEventResponse();
        bridge.response.Add(Loading.Screen.Load);
        // The component was added before its event was assigned, so it is registered by hand. It
        // comes before the recorder, as the screen is meant to get the request too.
        bridge.@event.AddListener(bridge);
        request.AddListener(new RequestRecorder(Requests));

        var go = new GameObject("Launcher");
        // An inactive object keeps the launcher from starting while its fields are still being
        // filled; Start activates it.
        go.SetActive(false);
        Launcher = go.AddComponent<Launcher>();
        Launcher.loadingScreenEvent = request;
        Launcher.lastTimeLogin = new DoubleVariable { id = "last_time_login", isSavable = true };
        Launcher.loginEvent = new ShortDoubleEvent();
        Launcher.loginEvent.AddListener(new LoginRecorder(Logins));
        Launcher.newbie = new BooleanVariable { id = "newbie" };
        Launcher.playerId = new StringVariable { id = "player_id", isSavable = true, initializeValue = string.Empty };
        Launcher.createdTimestamp = new IntegerVariable { id = "created_timestamp", isSavable = true };
        Launcher.userQuit = new BooleanVariable { id = "user_quit", isSavable = true };
        Launcher.logedLevelEnd = new BooleanVariable { id = "loged_level_end", isSavable = true };
        Launcher.quitGameEvent = new Event();
        Launcher.quitGameEvent.AddListener(new QuitRecorder(this));
        Ads = Bind(Launcher.OnAdsInitialized);
        Analytics = Bind(Launcher.OnAnalyticsInitialized);
        RemoteConfig = Bind(Launcher.RemoteConfigFetched);
        Cloud = Bind(Launcher.OnCloudServiceInitialized);
    }

    public LoadingRig Loading { get; }

    public Launcher Launcher { get; }

    public Event Ads { get; }

    public Event Analytics { get; }

    public Event RemoteConfig { get; }

    public Event Cloud { get; }

    public List<LoadingScreenData> Requests { get; } = [];

    public List<double> Logins { get; } = [];

    public int QuitReports { get; private set; }

    public TempFolder Folder => _folder;

    /// <summary>Starts the launcher (its start runs with the next frame).</summary>
    public void Start()
    {
        Launcher.GameObject.SetActive(true);
        Loading.Host.Step();
    }

    public void AllServicesReady()
    {
        // The four events are raised without a step between them, so the launcher sees them within
        // one frame.
        Ads.Raise();
        Analytics.Raise();
        RemoteConfig.Raise();
        Cloud.Raise();
    }

    public static void AcceptPrivacy()
    {
        // Writes to the folder in use, so a rig must exist first. The launcher requests no scene
        // until this value is true.
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);
    }

    public void Dispose()
    {
        TimeUtils.Clock = TimeProvider.System;
        // The store lets go of the folder before the folder is deleted.
        GameData.UseFolder(null);
        if (_ownsFolder)
        {
            _folder.Dispose();
        }
    }

    private Event Bind(Action handler)
    {
        // Raising the returned event runs the handler through an EventListener, the way scene data
        // connects them.
        var ready = new Event();
        var listener = new GameObject("ReadyListener").AddComponent<EventListener>();
        listener.@event = ready;
        listener.response = new EventResponse();
        listener.response.Add(handler);
        ready.AddListener(listener);
        return ready;
    }

    private sealed class RequestRecorder(List<LoadingScreenData> requests) : IEventListener<LoadingScreenData>
    {
        public void OnEventRaised(LoadingScreenData value) => requests.Add(value);
    }

    private sealed class LoginRecorder(List<double> logins) : IEventListener<Tarnwick.Framework.DataType.ShortDouble>
    {
        /// <summary>
        /// The ShortDouble is converted to double as it is added to the list.
        /// </summary>
        public void OnEventRaised(Tarnwick.Framework.DataType.ShortDouble value) => logins.Add(value);
    }

    /// <summary>
    /// Takes the whole rig because it counts in QuitReports, whose private setter a nested class
    /// can reach.
    /// </summary>
    private sealed class QuitRecorder(LaunchRig rig) : IEventListener
    {
        public void OnEventRaised() => rig.QuitReports++;
    }
}
