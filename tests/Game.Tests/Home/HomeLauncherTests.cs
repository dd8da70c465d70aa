/*
 * Starts a HomeLauncher whose collaborators are small recorders writing to one shared log, then
 * checks the order of the start-up steps and the flags left behind. MakeLauncher wires every field
 * and activates the launcher, and the first host step runs its start-up. Later tests call
 * Initialize again or pause and unfocus the world to check what is stored and given back. Game
 * data goes to a temporary folder for the length of each test.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Services.Connectivity;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Energy;
using Tarnwick.Home.Launcher;
using Tarnwick.Shop;
using Tarnwick.Shop.Purchasing;

namespace Stalwen.Game.Tests.Home;

public sealed class HomeLauncherTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly World _world = new(5);
    private readonly List<string> _log = [];
    private readonly LocalConnectivity _connectivity = new();
    /// <summary>
    /// Holds every connection value reported, while the shared log gets the first one alone.
    /// </summary>
    private readonly List<string> _connection = [];
    /// <summary>
    /// Starts in game mode on purpose: the daily check logs "outside a run" only if the launcher
    /// has cleared the flag by then.
    /// </summary>
    private readonly EnergyManager _energy = new() { isGameMode = true };
    private readonly StoreCallRecorder _storeCalls;

    /// <summary>
    /// Game data and log sinks are global, so the folder is switched before a launcher can read or
    /// write a profile, and Dispose has to undo both.
    /// </summary>
    public HomeLauncherTests()
    {
        GameData.UseFolder(_folder.Path);
        _storeCalls = new StoreCallRecorder(_log);
        EngineLog.AddSink(_storeCalls);
    }

    public void Dispose()
    {
        EngineLog.RemoveSink(_storeCalls);
        // Game data lets go of the folder before the folder is disposed, so nothing still points
        // at it.
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    [Fact]
    public void Start_up_runs_every_step_in_order_within_the_first_frame()
    {
        var launcher = MakeLauncher(tutorialDone: false);
        // A slowed clock makes the reset visible, since the daily check logs the scale it sees and
        // must find 1, not 0.25.
        _world.Time.TimeScale = 0.25f;

        new HeadlessHost(_world).Step();

        // The whole list is compared, so a step that is missing, repeated or out of place fails
        // the test. A new start-up step that logs must be added here at its position.
        Assert.Equal(
            [
                "classes", "template component", "daily check at time scale 1 with energy outside a run", "store fully loaded",
                "backend", "endless link", "endless board", "gauntlet board", "loading done", "home initialised",
                "connection online",
            ],
            _log);
        Assert.True(HomeLauncher.PlayFirstTime);
        Assert.True(launcher.isPlayFirstChapter!.Value);
        // Autoplay and the load flag are seeded true in MakeLauncher, so false here means that
        // start-up cleared them.
        Assert.False(launcher.isAutoplay!.Value);
        Assert.False(launcher.isLoadProcess!.Value);
        Assert.True(launcher.isFirstPlay!.Value);
    }

    [Fact]
    public void After_the_first_tutorial_the_daily_check_is_left_to_the_daily_launcher()
    {
        MakeLauncher(tutorialDone: true);
        // The flag is static and outlives a test, so it is set here and not left to whichever test
        // ran before.
        HomeLauncher.PlayFirstTime = true;

        new HeadlessHost(_world).Step();

        Assert.DoesNotContain(_log, step => step.StartsWith("daily", StringComparison.Ordinal));
        Assert.Contains("store fully loaded", _log);
    }

    [Fact]
    public void Only_a_profile_without_the_first_play_key_gets_its_season_start_and_a_fresh_tutorial()
    {
        var launcher = MakeLauncher(tutorialDone: true);
        var season = (Season)launcher.seasonPassData!;

        new HeadlessHost(_world).Step();
        Assert.True(season.StartDaySeason > 0);
        Assert.False(launcher.isDoneTutorialRoutine!.Value);
        GameData.Clear();
        // The default is false, so true can come from nothing but the stored key, which therefore
        // outlasts the Clear above.
        Assert.True(GameData.Get(HomeLauncher.PlayFirstTimeKey, false));

        // Both values are set to what a second fresh start would change. With the key present,
        // Initialize must leave the 0 and the true alone.
        season.StartDaySeason = 0;
        launcher.isDoneTutorialRoutine.Value = true;
        launcher.Initialize();
        Assert.Equal(0, season.StartDaySeason);
        Assert.True(launcher.isDoneTutorialRoutine.Value);
    }

    [Fact]
    public void Pausing_mid_tutorial_stores_it_as_done_and_resuming_gives_the_live_flag_back()
    {
        var launcher = MakeLauncher(tutorialDone: false);
        HomeLauncher.PlayFirstTime = true;
        new HeadlessHost(_world).Step();
        // A state of 1 with the done flag still false puts the launcher in the middle of the
        // tutorial when the pause comes.
        launcher.currentStateTutorial!.Value = 1;

        _world.Pause(true);
        Assert.True(launcher.isDoneTutorialRoutine!.Value);
        Assert.True(launcher.lastTimeActive!.Value > 0);
        _world.Pause(false);
        // The pause turned the live flag to true for storing, so resuming has to bring back false
        // or the player would lose the rest of the tutorial.
        Assert.False(launcher.isDoneTutorialRoutine.Value);

        // Losing focus makes the launcher report the connection again. The last entry is read
        // because start-up has already added an earlier one.
        _connectivity.IsReachable = false;
        _world.Focus(false);
        Assert.Equal("offline", _connection[^1]);
    }

    /// <summary>
    /// Returns a launcher that is active but has not started up yet; the caller's first host step
    /// does that. The tutorialDone argument sets both the initial and the runtime value of the
    /// first tutorial flag.
    /// </summary>
    private HomeLauncher MakeLauncher(bool tutorialDone)
    {
        var template = new GameObject("HomeTemplate");
        // The template is inactive, and its recorder is assigned before the launcher can copy it,
        // so its line in the log comes from the launcher's own set-up of the prefab.
        template.SetActive(false);
        template.AddComponent<RecordingComponent>().recorder = new RecordingAsset { Log = _log, Name = "template component" };

        var go = new GameObject("HomeLauncher");
        // Kept inactive while the fields are filled, because activating a half-wired launcher
        // would let it run with null references.
        go.SetActive(false);
        var launcher = go.AddComponent<HomeLauncher>();
        launcher.prefabs.Add(template);
        launcher.classManager = new RecordingClassManager { Log = _log };
        launcher.energyManager = _energy;
        launcher.dailyReward = new Daily(_log, _world, _energy);
        launcher.store = new Store();
        launcher.seasonPassData = new Season();
        launcher.backendController = new RecordingAsset { Log = _log, Name = "backend" };
        launcher.endlessModeBackend = new RecordingAsset { Log = _log, Name = "endless link" };
        launcher.endlessModeLeaderBoard = new RecordingAsset { Log = _log, Name = "endless board" };
        launcher.bossGauntletLeaderBoard = new RecordingAsset { Log = _log, Name = "gauntlet board" };
        launcher.loadingEventDoneEvent = new Event();
        launcher.loadingEventDoneEvent.AddListener(new Listener(() => _log.Add("loading done")));
        launcher.homeLauncherInitialized = new Event();
        launcher.homeLauncherInitialized.AddListener(new Listener(() => _log.Add("home initialised")));
        launcher.analyticsUserProperty = new DictionaryEvent();
        launcher.analyticsUserProperty.AddListener(new PropertyListener(p =>
        {
            _connection.Add((string)p["property"]);
            // Just the first report reaches the step log, which keeps that list the same however
            // often the connection is reported later.
            if (_connection.Count == 1)
            {
                _log.Add("connection " + p["property"]);
            }
        }));
        launcher.connectivity = _connectivity;
        launcher.isDoneTutorialRoutine = new BooleanVariable { initializeValue = tutorialDone, runtimeValue = tutorialDone };
        launcher.isDoneTutorialPhase2Routine = new BooleanVariable();
        launcher.currentStateTutorial = new IntegerVariable();
        launcher.currentStateTutorialPhase2 = new IntegerVariable();
        launcher.lastTimeActive = new DoubleVariable();
        launcher.isPlayFirstChapter = new BooleanVariable();
        launcher.isAutoplay = new BooleanVariable { runtimeValue = true };
        launcher.isFirstPlay = new BooleanVariable();
        launcher.isLoadProcess = new BooleanVariable { runtimeValue = true };
        go.SetActive(true);
        return launcher;
    }

    private sealed class RecordingComponent : BaseMono
    {
        // Template copies keep asset references, so the copy reports to the same log.
        public RecordingAsset? recorder;

        public override void Initialize() => recorder?.Initialize();
    }

    private sealed class RecordingClassManager : ClassManager
    {
        public List<string> Log { get; set; } = [];

        public override void Initialize()
        {
            // The base call comes first, so "classes" is logged once the real class set-up has
            // finished.
            base.Initialize();
            Log.Add("classes");
        }
    }

    /// <summary>
    /// Stands in for several collaborators at once. Each instance logs its own Name, which is how
    /// the order check tells backend, link and boards apart.
    /// </summary>
    private sealed class RecordingAsset : BaseSO
    {
        public List<string> Log { get; set; } = [];

        public override void Initialize() => Log.Add(Name);
    }

    private sealed class Daily(List<string> log, World world, EnergyManager energy) : IDailyRewardCheck
    {
        /// <summary>
        /// Reads the time scale and energy mode at the moment of the call, so the logged line
        /// proves that both were reset before the check and not after it.
        /// </summary>
        public void Check() => log.Add($"daily check at time scale {world.Time.TimeScale} with energy {(energy.isGameMode ? "in a run" : "outside a run")}");
    }

    /// <summary>The store's readiness call, heard through the line it logs when no billing is connected.</summary>
    private sealed class StoreCallRecorder(List<string> log) : ILogSink
    {
        public void Write(LogLevel level, string line)
        {
            // Matches the constant the store itself defines, so a change to that message does not
            // break the recorder. Other log lines are ignored.
            if (line.Contains(Store.NotInitialized, StringComparison.Ordinal))
            {
                log.Add("store fully loaded");
            }
        }
    }

    private sealed class Season : ISeasonStart
    {
        /// <summary>
        /// Zero means that no season start has been given, which the tests use to tell an untouched
        /// season from a started one.
        /// </summary>
        public double StartDaySeason { get; set; }
    }

    private sealed class Listener(Action action) : IEventListener
    {
        public void OnEventRaised() => action();
    }

    private sealed class PropertyListener(Action<Dictionary<string, object>> action) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => action(value);
    }
}
