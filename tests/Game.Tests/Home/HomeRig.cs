/*
 * Builds a headless world with a home popup controller in it, so that tests can drive the popup
 * stack frame by frame through Host and read the outcome from StackNames, Notifications and
 * Claims. The constructor wires the controller, adds the stock test popups, lets the caller adjust
 * them and only then initializes. The static TimeUtils.ServerTime points at the rig's scripted
 * source until Dispose puts the earlier one back, so a rig belongs in a using declaration. The
 * small popup classes stand on the stack, and two of them keep the data they were shown with.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Home;

/// <summary>A world with a running tick hub and a home popup stack over named test popups.</summary>
internal sealed class HomeRig : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the source that was in
    /// place before the rig swapped in its own.
    /// </summary>
    private readonly IServerTimeSource _previousTime = TimeUtils.ServerTime;

    /// <summary>
    /// The configure callback runs after the defaults and the stock popups are in place but before
    /// Initialize. It can therefore replace a variable or add a further popup in time for the first
    /// popup to be chosen.
    /// </summary>
    public HomeRig(GameMode gameMode = GameMode.Normal, Action<HomePopupController>? configure = null)
    {
        World = new World(11);
        Host = new HeadlessHost(World);
        var ticker = new Ticker();
        TickerMono.CreateFor(ticker);
        TimeUtils.ServerTime = ServerTime;
        var canvas = UiFactory.CreateCanvas("HomePopups", 10);
        Controller = canvas.GameObject.AddComponent<HomePopupController>();
        // Initialization is left to the explicit call at the end of the constructor, when the
        // variables and popups exist.
        Controller.manualInitialize = true;
        Controller.gameMode = new IntegerVariable();
        // Written before Initialize, because the mode of the last run decides which popup opens
        // first.
        Controller.gameMode.WriteMode(gameMode);
        Controller.loading = new GameObject("Loading");
        Controller.loadingVariable = new TransformVariable();
        Controller.timeInitializedEvent = new Event();
        Controller.showNotificationPopup = new StringEvent();
        Controller.showNotificationPopup.AddListener(new Listener<string>(Notifications.Add));
        // The tournament launcher starts as not yet reported, unlike the four after it, so
        // ShowTournamentPopup keeps waiting until a test sets this to true. The others start as
        // true, which lets a test see a reset turn them to false.
        Controller.tournamentLauncherInitialized = new BooleanVariable { Name = "tournamentLauncherInitialized" };
        Controller.afkLauncherInitialized = new BooleanVariable { runtimeValue = true };
        Controller.endlessModeLauncherInitialized = new BooleanVariable { runtimeValue = true };
        Controller.worldBossModeLauncherInitialized = new BooleanVariable { runtimeValue = true };
        Controller.missionLauncherInitialized = new BooleanVariable { runtimeValue = true };
        Controller.dailyLauncherInitialized = new BooleanVariable();
        Controller.onClaimAvailableRewardEvent = new Event();
        Controller.onClaimAvailableRewardEvent.AddListener(new Listener(() => Claims++));
        Controller.isDoneTutorialRoutine = new BooleanVariable { runtimeValue = true };
        Controller.isDoneTutorialRoutinePhase2 = new BooleanVariable { runtimeValue = true };
        Tab = Add<TabPopup>(HomePopupNames.TabPopup);
        WorldModes = Add<WorldModesTestPopup>(HomePopupNames.WorldModePopup);
        Challenge = Add<ChallengeTestPopup>(HomePopupNames.SelectChallengeChapterPopup);
        Tournament = Add<TournamentTestPopup>(HomePopupNames.TournamentPopup);
        Afk = Add<AfkTestPopup>(HomePopupNames.AfkPopup);
        configure?.Invoke(Controller);
        Controller.Initialize();
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public HomePopupController Controller { get; }

    public ScriptedServerTime ServerTime { get; } = new();

    public List<string> Notifications { get; } = [];

    public int Claims { get; private set; }

    public TabPopup Tab { get; }

    public HomePopup WorldModes { get; }

    public HomePopup Challenge { get; }

    public HomePopup Tournament { get; }

    public HomePopup Afk { get; }

    /// <summary>
    /// The query is deferred: it reads the controller's stack anew whenever it is enumerated. Names
    /// run from the bottom of the stack to the top, so Last() is the popup in front.
    /// </summary>
    public IEnumerable<string> StackNames => Controller.Stack.Select(p => p.Name);

    public void Dispose() => TimeUtils.ServerTime = _previousTime;

    /// <summary>
    /// The child's name matters as much as its type, since requests look most popups up by name.
    /// Controller must be assigned before the first call.
    /// </summary>
    public T Add<T>(string name)
        where T : Tarnwick.Framework.UI.Popups.BasePopup, new()
    {
        var go = Controller.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Turns a lambda into an event listener; other home tests borrow it as well.
    /// </summary>
    internal sealed class Listener(Action action) : IEventListener
    {
        public void OnEventRaised() => action();
    }

    internal sealed class Listener<T>(Action<T> action) : IEventListener<T>
    {
        public void OnEventRaised(T value) => action(value);
    }
}

/// <summary>A server time that answers as the test says: at once, with a failure, or never.</summary>
internal sealed class ScriptedServerTime : IServerTimeSource
{
    public string? Failure { get; set; }

    public int Fetches { get; private set; }

    /// <summary>
    /// Answers inside the call itself, so the caller's callback has finished before this returns.
    /// Fetches goes up for a failure too, which makes it a count of requests and not of successes.
    /// Failure is read at call time, so a test may set it after the rig is built.
    /// </summary>
    public void FetchServerTime(Action<DateTime> onSuccess, Action<string> onError)
    {
        Fetches++;
        if (Failure != null)
        {
            onError(Failure);
        }
        else
        {
            onSuccess(new DateTime(2026, 12, 26, 12, 0, 0, DateTimeKind.Utc));
        }
    }
}

internal sealed class WorldModesTestPopup : HomePopup
{
    /// <summary>
    /// Stays null until the popup is first shown; a later show overwrites it.
    /// </summary>
    public object? Data { get; private set; }

    public override void BeforeShow(object? data) => Data = data;
}

internal sealed class ChallengeTestPopup : HomePopup;

internal sealed class TournamentTestPopup : HomePopup;

internal sealed class AfkTestPopup : HomePopup;

internal sealed class UpdateTestPopup : HomePopup
{
    public object? Data { get; private set; }

    public override void BeforeShow(object? data) => Data = data;
}
