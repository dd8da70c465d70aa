using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Home.Energy;
using Tarnwick.Run.Resume;
using Tarnwick.Shop.Vip;
using Event = Tarnwick.Framework.Events.Event;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Scenes.Home;

/// <summary>The assets of the home scene that outlive one visit: balances, tutorial flags, launcher flags.</summary>
internal sealed class HomeSceneAssets
{
    /// <summary>Save keys of the home tutorial's flags, which the first scene and the run read too.</summary>
    public const string DoneTutorialKey = "is_done_tutorial_routine";
    public const string DoneTutorialPhase2Key = "is_done_tutorial_phase2_routine";
    public const string TutorialStateKey = "current_state_tutorial";
    public const string TutorialPhase2StateKey = "current_state_tutorial_phase2";

    private readonly AnalyticsReports _reports;
    private Wallet? _wallet;

    private HomeSceneAssets(RunResumeHandOver handOver, AnalyticsReports reports)
    {
        _reports = reports;
        GameMode = handOver.Mode;
        IsLoadProcess = handOver.IsLoadProcess;
    }

    /// <summary>The world these assets belong to: the home builders given them build into it.</summary>
    public required World World { get; init; }

    public ShortDoubleVariable Gold { get; } = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true }, "gold");

    public ShortDoubleVariable Gem { get; } = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true }, "gem");

    /// <summary>Flies gold from a point on screen to the header's gold bar.</summary>
    public FlyCoinEvent FlyCoin { get; } = Named(new FlyCoinEvent(), "home_fly_coin");

    /// <summary>Flies gems from a point on screen to the header's gem bar.</summary>
    public FlyCoinEvent FlyGem { get; } = Named(new FlyCoinEvent(), "home_fly_gem");

    /// <summary>The mode of the coming run, handed over to the run scene.</summary>
    public IntegerVariable GameMode { get; }

    public BooleanVariable IsFirstPlay { get; } = Named(new BooleanVariable(), "is_first_play");

    /// <summary>The coming run resumes the saved one; handed over to the run scene.</summary>
    public BooleanVariable IsLoadProcess { get; }

    /// <summary>The resume record, under the keys the run writes it by.</summary>
    public PlayedSessionData Record { get; } = RunResumeRecord.Create();

    public BooleanVariable IsDoneTutorialRoutine { get; } = Named(new BooleanVariable { isSavable = true }, DoneTutorialKey);

    public BooleanVariable IsDoneTutorialPhase2Routine { get; } = Named(new BooleanVariable { isSavable = true }, DoneTutorialPhase2Key);

    public IntegerVariable CurrentStateTutorial { get; } = Named(new IntegerVariable { isSavable = true }, TutorialStateKey);

    public IntegerVariable CurrentStateTutorialPhase2 { get; } = Named(new IntegerVariable { isSavable = true }, TutorialPhase2StateKey);

    public DoubleVariable LastTimeActive { get; } = Named(new DoubleVariable { isSavable = true }, "last_time_active");

    public BooleanVariable IsPlayFirstChapter { get; } = Named(new BooleanVariable(), "is_play_first_chapter");

    public BooleanVariable IsAutoPlay { get; } = Named(new BooleanVariable(), "isAutoPlay");

    public Event HomeLauncherInitialized { get; } = Named(new Event(), "home_launcher_initialized");

    public Event TimeInitializedEvent { get; } = Named(new Event(), "time_initialized");

    public StringEvent ShowNotificationPopup { get; } = Named(new StringEvent(), "show_notification_popup");

    /// <summary>The "not enough" toast: a shorter stay than the notification, for a price the balance cannot meet.</summary>
    public StringEvent ShowNotEnoughResource { get; } = Named(new StringEvent(), "show_not_enough_resource");

    public DictionaryEvent TrackButtonClick => _reports.ButtonClick;

    /// <summary>A feature's button shown for the first time (the tabs' reports are bound over the whole stack).</summary>
    public DictionaryEvent FeatureFirstShow => _reports.FeatureFirstShow;

    public DictionaryEvent AnalyticsUserProperty => _reports.UserProperty;

    public TransformVariable LoadingVariable { get; } = Named(new TransformVariable(), "home_loading");

    public RewardDataCollection Rewards { get; } = Named(new RewardDataCollection(), "reward_data_collection");

    public Event ChestOpenEvent { get; } = Named(new Event(), "chest_open");

    public BooleanVariable[] LauncherFlags { get; } =
    [
        Named(new BooleanVariable(), "afk_launcher_initialized"),
        Named(new BooleanVariable(), "daily_launcher_initialized"),
        Named(new BooleanVariable(), "tournament_launcher_initialized"),
        Named(new BooleanVariable(), "endless_mode_launcher_initialized"),
        Named(new BooleanVariable(), "world_boss_mode_launcher_initialized"),
        Named(new BooleanVariable(), "carnival_launcher_initialized"),
        Named(new BooleanVariable(), "carnival_phase2_launcher_initialized"),
        Named(new BooleanVariable(), "mission_launcher_initialized"),
        Named(new BooleanVariable(), "main_events_launcher_initialized"),
    ];

    /// <summary>The home screen opens on this tab; it is the fight tab after every visit.</summary>
    public IntegerVariable TabShowIndex { get; } = Named(new IntegerVariable { runtimeValue = Tarnwick.Home.Tabs.TabController.FightTabIndex }, "tab_show_index");

    public ShortDoubleVariable Energy { get; } = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true, initializeValue = EnergyRules.Start }, "energy");

    public IntegerVariable IapRevenue { get; } = Named(new IntegerVariable { isSavable = true }, "iap_revenue");

    /// <summary>The hero chosen for the next run, under the save key the run scene reads it from.</summary>
    public StringVariable LastPlayedClassId { get; } = Named(new StringVariable { isSavable = true, initializeValue = GameSceneBuilder.DefaultHero }, GameSceneBuilder.SelectedHeroKey);

    /// <summary>The chapter list's current and last-played ids, under the keys the run's list uses.</summary>
    public StringVariable CurrentChapterId { get; } = Named(new StringVariable { isSavable = true, initializeValue = string.Empty }, "current_chapter");

    public StringVariable LastPlayedChapterId => Record.lastPlayedChapterId!;

    public StringVariable LastPlayedNormalChapterId { get; } = Named(new StringVariable { isSavable = true, initializeValue = string.Empty }, "last_played_normal_chapter");

    /// <summary>The player's name as the profile stores it; the header shows it.</summary>
    public StringVariable UserName { get; } = Named(new StringVariable { isSavable = true, isRaiseEvent = true, initializeValue = Tarnwick.Home.Widgets.AccountHeader.DefaultName }, UserNameKey);

    public const string UserNameKey = "user_name_player_details";

    public IntegerVariable TimePlayed { get; } = Named(new IntegerVariable { isSavable = true }, "time_played");

    public ClassVariable SelectedClass { get; } = Named(new ClassVariable(), "selected_class");

    public BooleanVariable IsShowPlayButtonHand { get; } = Named(new BooleanVariable { isSavable = true }, "is_show_play_button_hand");

    public BooleanVariable ShowPopupAfterTrial { get; } = Named(new BooleanVariable { isSavable = true }, "show_popup_after_trial");

    public Event ShowPurchaseEnergyPopup { get; } = Named(new Event(), "show_purchase_energy_popup");

    public ShortDoubleEvent SpendEnergyAchievement { get; } = Named(new ShortDoubleEvent(), "spend_energy_achievement");

    public DictionaryEvent AnalyticsSpendResource => _reports.SpendResource;

    /// <summary>The balances and the spend report as one wire, for the screens that show or spend them.</summary>
    public Wallet Wallet => _wallet ??= new(Gold, Gem, Energy, AnalyticsSpendResource);

    public VipManager Vip { get; private set; } = null!;

    public EnergyManager EnergyManager { get; private set; } = null!;

    public Tarnwick.Run.Chapters.Chapters Chapters { get; private set; } = null!;

    public Tarnwick.Run.Chapters.Chapters ChallengeChapters { get; private set; } = null!;

    public Tarnwick.Run.Chapters.Chapters SpinChapters { get; private set; } = null!;

    public ClassManager Classes { get; private set; } = null!;

    /// <summary>Hero levels, stages, artifacts and runes, from the tables the run uses.</summary>
    public HeroProgress Progress { get; private set; } = null!;

    /// <summary>The mode the hero screens preview stats in: always a normal run, never the coming run's mode.</summary>
    public IntegerVariable PreviewMode { get; } = Named(new IntegerVariable(), "hero_preview_mode");

    /// <summary>The account level, under the key the account level keeps it by.</summary>
    public IntegerVariable AdventureLevel { get; } = Named(new IntegerVariable { isSavable = true, isRaiseEvent = true, initializeValue = Tarnwick.Heroes.AccountLevel.AdventureData.LowestLevel }, "adventure_level");

    /// <summary>Ticks the energy for the whole run of the game once the first home visit made it.</summary>
    public Tarnwick.LiveEvents.Cycle.EventInGameLauncher? EnergyLauncher { get; set; }

    public static HomeSceneAssets For(World world) => WorldKept.Get(world, "home_scene_assets", static w =>
    {
        var assets = new HomeSceneAssets(RunResumeHandOver.For(w), FlowAssets.For(w).Reports) { World = w };
        assets.Create();
        return assets;
    });

    private void Create()
    {
        Chapters = HomeContent.MainChapters(CurrentChapterId, LastPlayedChapterId, LastPlayedNormalChapterId);
        ChallengeChapters = HomeContent.ChallengeChapters();
        SpinChapters = HomeContent.SpinChapters();
        Progress = HeroProgress.Build(Gold, AdventureLevel, PreviewMode);
        Classes = HomeContent.Heroes(LastPlayedClassId, Progress, Gold, Gem, Chapters.chapters.Length > 0 ? Chapters.chapters[0] : null);
        Vip = Named(Stalwen.Content.Shop.RoyalTable.Levels(IapRevenue), "vip");
        EnergyManager = Named(new EnergyManager
        {
            energy = Energy,
            lastTimeActive = LastTimeActive,
            vipManager = Vip,
            maxEnergy = EnergyRules.Max,
            addEnergyInterval = EnergyRules.IntervalSeconds,
            energyAddPerInterval = 1,
            claimAdsChancesPerDay = 3,
            energyPerAds = 10,
            buyDiamondChancesPerDay = 3,
            energyPerBuyDiamond = 20,
            costPerBuyDiamond = 50,
            costPerPlayChapter = EnergyRules.PlayChapter,
            costPerPlayChallenge = EnergyRules.PlayChallenge,
            costPerReplayChapter = EnergyRules.ReplayChapter,
        }, "energy_manager");
        Vip.energyManager = EnergyManager;
        Vip.Initialize();
    }
}
