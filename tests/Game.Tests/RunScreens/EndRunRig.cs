using Stalwen.Engine.Hosting;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Heroes.Rewards;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Resume;
using Tarnwick.RunScreens.Defeat;
using Tarnwick.RunScreens.Revive;
using Tarnwick.RunScreens.Victory;
using Tarnwick.RunScreens.Wheel;

namespace Stalwen.Game.Tests.RunScreens;

/// <summary>
/// A run scene's end: a save store on disk (through <see cref="RewardFixture"/>), a running tick hub,
/// and a popup stack holding the victory screen, the lose popup and the defeat screen, wired to the
/// same balances, collection and events. Ads complete at once unless <see cref="AdsFail"/> is set.
/// </summary>
public sealed class EndRunRig : IDisposable
{
    public EndRunRig()
    {
        // The host steps the world that the reward fixture already made, so both work on the same
        // objects.
        Host = new HeadlessHost(Rewards.Equipment.World);
        var ticker = Ticker = new Ticker();
        TickerMono.CreateFor(ticker);
        Controller = TestPopups.Stack("Run popups");
        Win = Add<WinPopup>("Win");
        Lose = Add<LosePopup>("Lose");
        Defeat = Add<DefeatPopup>("Defeat");
        // Runs after the three popups are in place beneath the controller.
        Controller.Initialize();
        Ads.AddListener(new InstantAds(this));
        Loads = Heard<LoadingScreenData>.On(Loading);
        Wire(Win);
        Wire(Defeat);
        Win.ticker = Ticker;
        Win.adButton = new GameObject("Ad button");
        Win.adsShowRewardedEvent = Ads;
        Win.winRewardConfig = Table;
        Win.winRewardMultiplierData = Wheel;
        // The lose popup is not passed to Wire, so it gets its references here, including the two
        // screens it can lead to.
        Lose.rewardCollection = Collection;
        Lose.gameMode = Mode;
        Lose.chapters = Chapters;
        Lose.winPopup = Win;
        Lose.defeatPopup = Defeat;
        Lose.adsShowRewardedEvent = Ads;
        Lose.gameTime = GameTime;
        Lose.playedSessionData = Record;
        Lose.reviveCount = ReviveCount;
    }

    public RewardFixture Rewards { get; } = new();

    public HeadlessHost Host { get; }

    public Ticker Ticker { get; }

    public BasePopupController Controller { get; }

    public WinPopup Win { get; }

    public LosePopup Lose { get; }

    public DefeatPopup Defeat { get; }

    /// <summary>
    /// Built on first use and then kept, so the victory screen and GrantWin work with the same
    /// table.
    /// </summary>
    public RewardConfig Table => _table ??= Rewards.Table();

    public RewardDataCollection Collection { get; } = new() { id = "run_rewards" };

    public IntegerVariable Mode { get; } = new() { id = "game_mode" };

    public FloatVariable GameTime { get; } = new() { id = "game_time" };

    /// <summary>
    /// The runtime value is set as well as the initial one, so one revive is available without an
    /// initialising step.
    /// </summary>
    public IntegerVariable ReviveCount { get; } = new() { id = "revive_count", initializeValue = 1, runtimeValue = 1 };

    public LoadingScreenEvent Loading { get; } = new() { id = "loading_screen" };

    public Heard<LoadingScreenData> Loads { get; }

    public AdsShowRewardedEvent Ads { get; } = new() { id = "ads_rewarded" };

    public List<string?> AdPlacements { get; } = [];

    /// <summary>
    /// Read at each ad request, so a test can change the outcome between two ads.
    /// </summary>
    public bool AdsFail { get; set; }

    public BooleanEvent Pause { get; } = new() { id = "pause_game" };

    public TestChapters Chapters { get; } = new();

    public TestRecord Record { get; } = new();

    public WinRewardMultiplierData Wheel { get; } = new() { id = "win_wheel", maxChances = 3, resetInterval = 600, rewardMultipliers = [1.5f, 2f, 3f] };

    private RewardConfig? _table;

    public double Gold => Rewards.Gold.Value.Value;

    public double Gems => Rewards.Gems.Value.Value;

    /// <summary>The run's win handling: grants the chapter's rewards once and fills the collection.</summary>
    public RewardData[] GrantWin(params RewardWeight[] entries)
    {
        var rewards = Table.Convert(entries);
        // The balances are paid here; the collection filled below only records what the screens
        // should show.
        Table.Take(rewards, TypeUsing.Absolute, "win_reward", "reward");
        // A second call replaces the recorded rewards, though its payment still adds to the
        // balances.
        Collection.Clear();
        Collection.AddRange(rewards);
        return rewards;
    }

    public void Open(BasePopup popup)
    {
        Controller.Show(popup, false, BasePopupController.ShowAction.DoNothing);
        // One step lets the popup go through a frame before the test looks at it.
        Host.Step();
    }

    public void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    public void Dispose() => Rewards.Dispose();

    private T Add<T>(string name)
        where T : BasePopup, new()
    {
        var go = Controller.GameObject.CreateChild(name);
        // The rect is added and stretched before the popup component, so the popup finds its
        // layout ready.
        go.AddComponent<RectTransform>().Stretch();
        return go.AddComponent<T>();
    }

    private void Wire(ResultScreen screen)
    {
        screen.collection = Collection;
        screen.gameMode = Mode;
        screen.coin = Rewards.Gold;
        screen.gem = Rewards.Gems;
        // Each screen gets its own display variables while the real balances are shared, so one
        // screen changing its shown amount leaves the other's alone.
        screen.coinDisplay = new ShortDoubleVariable { id = "gold_display" };
        screen.gemDisplay = new ShortDoubleVariable { id = "gem_display" };
        screen.loadingScreenEvent = Loading;
        screen.pauseGameEvent = Pause;
        screen.chapters = Chapters;
        screen.continueButton = new GameObject("Continue");
    }

    private sealed class InstantAds(EndRunRig rig) : IEventListener<AdsShowRewardedData>
    {
        public void OnEventRaised(AdsShowRewardedData value)
        {
            // Logged before the outcome is decided, so failed ads appear in AdPlacements too.
            rig.AdPlacements.Add(value.placementType);
            if (rig.AdsFail)
            {
                // Callbacks are optional; an ad that is not available ends here and never reaches
                // completion.
                value.OnNotAvailable?.Invoke();
                return;
            }

            value.OnCompleted?.Invoke();
        }
    }
}

/// <summary>
/// Holds the chapter state the screens read and records their two writes: a count of moves to the
/// latest chapter and a flag for a lost play. Moving to the latest only raises the count; the
/// current index stays as the test set it.
/// </summary>
public sealed class TestChapters : IResultChapters
{
    public int CurrentChapterIndex { get; set; }

    public int LastUnlockedChapterIndex { get; set; }

    public int CurrentChapterAttempts { get; set; } = 1;

    public int MovedToLatest { get; private set; }

    public bool LostLastPlay { get; private set; }

    public void SetCurrentChapterIdToLatest() => MovedToLatest++;

    public void MarkCurrentLostLastPlay() => LostLastPlay = true;
}

public sealed class TestRecord : IResumeRecord
{
    public float LastPlayedTime { get; set; }

    public bool IsLastPlayerDead { get; set; }

    public int Resets { get; private set; }

    /// <summary>
    /// Counts the call and clears the death flag, but leaves LastPlayedTime as it was.
    /// </summary>
    public void ResetSaveSession()
    {
        Resets++;
        IsLastPlayerDead = false;
    }
}
