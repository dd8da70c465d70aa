using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Home.Launcher;
using Tarnwick.LiveEvents.Cycle;
using Tarnwick.Run.Resume;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The home scene: the valley behind, and over it the home popup stack with the home screen (the
/// portrait, the currency bars, the fight tab and the tab bar) and the reward popup. The home
/// launcher brings the stack to life and tells the loading screen that home is up.
/// </summary>
internal static class HomeSceneBuilder
{
    public const int PopupOrder = 10;

    public static void Build(FlowAssets assets)
    {
        assets.EnsureTickerHost();
        var home = HomeSceneAssets.For(assets.World);
        Stalwen.Engine.Audio.AudioSystem.Of(assets.World).PlayMusic(Stalwen.Content.Audio.SoundBank.HomeMusic, 0.6f);
        var armoury = HomeSceneArmoury.For(home);
        HomeSceneAnalytics.Build(home, assets, armoury);
        var shop = Shop.ShopContent.For(assets.World);
        shop.Bind(armoury.Equipment, armoury.Preview.Block, home.Classes);
        var idle = IdleContent.For(assets.World, home, assets, shop);
        idle.Bind(armoury.Equipment.Inventory, home.Classes);
        EnsureEnergyLauncher(home, shop, assets, idle);
        HomeSceneIdle.Start(idle, home, assets);
        HomeSceneReminders.Ensure(home, assets, idle);
        var backdrop = UiFactory.CreateCanvas("HomeBackdrop", 0);
        HomeSceneArt.Valley(backdrop.Transform);
        assets.BindClickSound(assets.World);

        var launcherObject = new GameObject("HomeLauncher");
        launcherObject.SetActive(false);
        var launcher = launcherObject.AddComponent<HomeLauncher>();
        launcher.pools = assets.Pools;
        launcher.prefabs = [PopupStack(home, armoury, shop, assets, idle)];
        launcher.energyManager = home.EnergyManager;
        launcher.store = shop.Store;
        launcher.loadingEventDoneEvent = assets.LoadingDoneEvent;
        launcher.homeLauncherInitialized = home.HomeLauncherInitialized;
        launcher.isFirstPlay = home.IsFirstPlay;
        launcher.isLoadProcess = home.IsLoadProcess;
        launcher.isDoneTutorialRoutine = home.IsDoneTutorialRoutine;
        launcher.isDoneTutorialPhase2Routine = home.IsDoneTutorialPhase2Routine;
        launcher.currentStateTutorial = home.CurrentStateTutorial;
        launcher.currentStateTutorialPhase2 = home.CurrentStateTutorialPhase2;
        launcher.lastTimeActive = home.LastTimeActive;
        launcher.isPlayFirstChapter = home.IsPlayFirstChapter;
        launcher.isAutoplay = home.IsAutoPlay;
        launcher.analyticsUserProperty = home.AnalyticsUserProperty;
        launcher.dailyReward = Stalwen.Content.Missions.MissionContent.For(assets.World).Calendar;
        launcher.seasonPassData = Passes.PassContent.For(assets.World).Season;
        launcherObject.SetActive(true);
#if DEBUG
        HomeSceneCheats.Build(home, assets, shop, armoury);
#endif
    }

    private static GameObject PopupStack(HomeSceneAssets home, HomeSceneArmoury armoury, Shop.ShopContent shop, FlowAssets assets, IdleContent idle)
    {
        var root = GameObject.CreateTemplate("HomeUI");
        root.AddComponent<RectTransform>();
        root.AddComponent<CanvasScaler>();
        root.AddComponent<Canvas>().SortingOrder = PopupOrder;
        var controller = root.AddComponent<HomePopupController>();
        controller.ticker = assets.Ticker;
        controller.gameMode = home.GameMode;
        controller.isDoneTutorialRoutine = home.IsDoneTutorialRoutine;
        controller.isDoneTutorialRoutinePhase2 = home.IsDoneTutorialPhase2Routine;
        controller.loadingVariable = home.LoadingVariable;
        controller.timeInitializedEvent = home.TimeInitializedEvent;
        controller.showNotificationPopup = home.ShowNotificationPopup;
        controller.trackButtonClickEvent = home.TrackButtonClick;
        controller.afkLauncherInitialized = home.LauncherFlags[0];
        controller.dailyLauncherInitialized = home.LauncherFlags[1];
        controller.tournamentLauncherInitialized = home.LauncherFlags[2];
        controller.endlessModeLauncherInitialized = home.LauncherFlags[3];
        controller.worldBossModeLauncherInitialized = home.LauncherFlags[4];
        controller.carnivalLauncherInitialized = home.LauncherFlags[5];
        controller.carnivalPhase2LauncherInitialized = home.LauncherFlags[6];
        controller.missionLauncherInitialized = home.LauncherFlags[7];
        controller.mainEventsLauncherInitialized = home.LauncherFlags[8];
        controller.chapters = home.Chapters;
        controller.manualInitialize = true;

        var launch = HomeSceneRoad.Launch(home, assets);

        // A spin chapter is entered with the hero's numbers as the armoury's rebuild works them out.
        launch.spin.heroStats = armoury.Stats;
        launch.spin.stat = armoury.Preview.Block;
        launch.spin.measuredHero = armoury.Shown;
        var tabGo = root.CreateChild(HomePopupNames.TabPopup);
        tabGo.AddComponent<RectTransform>().Stretch();
        var tabPopup = tabGo.AddComponent<TabPopup>();
        tabPopup.ticker = assets.Ticker;
        tabPopup.chapters = home.Chapters;
        tabPopup.chapterChallenge = home.Chapters.chapters[0];
        tabPopup.isDoneTutorialRoutine = home.IsDoneTutorialRoutine;
        tabPopup.isDoneTutorialPhase2Routine = home.IsDoneTutorialPhase2Routine;
        tabPopup.gameMode = home.GameMode;
        tabPopup.playedSessionData = home.Record;
        tabPopup.resumeProblem = () => ResumeRecordCheck.Problem(home.Record, home.Record.lastPlayedChapterId?.Value, id => home.Chapters.GetChapter(id) != null);
        tabPopup.previousScene = assets.PreviousScene;
        tabPopup.showPopupAfterTrial = home.ShowPopupAfterTrial;
        tabPopup.trackButtonClickEvent = home.TrackButtonClick;
        tabPopup.firstShowFeatureButtonEvent = home.FeatureFirstShow;
        tabPopup.gameVersionAndroid = assets.Remote.GameVersion;
        tabPopup.applicationVersion = RemoteSettings.ThisVersion;
        var group = StackedPopup.AddAnimatedGroup(tabPopup);
        var heroes = new HomeSceneHeroes(home, armoury);
        var events = new HomeSceneEvents(assets);
        tabPopup.tabController = HomeSceneTabs.Build(
            group.Transform,
            home.TabShowIndex,
            fight => HomeSceneRoad.ConfigureFightTab(fight, home, assets, launch),
            page => armoury.Tab(page, assets),
            armoury.TabDot,
            page => HomeSceneShop.Build(page, shop, home, assets),
            dot => HomeSceneShop.TabDot(dot, shop),
            page => heroes.Tab(page, assets),
            heroes.TabDot,
            events.Page,
            events.TabDot,
            dot => events.FightTabDot(dot, idle.Afk));
        HomeSceneTopBar.Build(group.Transform, home, assets, HomeSceneShop.Shortcuts(tabPopup.tabController, controller));
        armoury.OpenShopEvent = Listeners.Bound(root, "armoury_open_shop", HomeSceneShop.Shortcuts(tabPopup.tabController, controller)(root.Transform).OpenShop);
        var identityDoors = HomeSceneIdentity.Doors(root.Transform, controller);
        HomeSceneTopBar.IdentityDoors(group.Transform, HomeSceneIdentity.Profile(home, assets), identityDoors.Profile, identityDoors.Settings);

        HomeSceneRoad.Build(root.Transform, home, assets, launch);
#if DEBUG
        HomeSceneCheatSkills.Add(root.Transform, controller, assets);
#endif
        armoury.Popups(root.Transform, assets);
        heroes.Popups(root.Transform, assets);
        heroes.HeroSources(root.Transform, controller);
        HomeSceneShopPopups.Build(root.Transform, controller, shop, home, assets);
        HomeSceneRewards.Build(root.Transform, home);
        HomeSceneMissions.Build(root.Transform, controller, tabPopup, home, assets);
        HomeSceneIdle.Build(root.Transform, controller, tabPopup, idle, home, assets);
        HomeSceneTutorials.Build(root.Transform, controller, tabPopup, home, assets);
        controller.loading = Loading(root.Transform);
        HomeSceneModes.Build(root.Transform, group.Transform, tabPopup, controller, home, assets, launch);
        var rankings = HomeSceneIdentity.Build(root.Transform, controller, home, assets, identityDoors, armoury.Equipment.Inventory, armoury.Preview.Block);
        HomeSceneRankings.HomeButton(group.Transform, rankings.Doors, rankings.Rank);
        Events.BoardGameScreens.Build(root.Transform, group.Transform, controller, home, assets, armoury.Equipment, launch);
        HeroPacks.HeroPackScreens.Build(root.Transform, group.Transform, controller, tabPopup, shop, home, assets);
        HeroButtons(root, tabPopup.tabController, controller, armoury);
        Shop.OtherOfferScreens.Build(root.Transform, group.Transform, controller, tabPopup, shop, home, assets);
        Passes.PassScreens.Build(root.Transform, group.Transform, controller, home, assets, armoury.Equipment);
        Shop.RoyalScreens.Build(root.Transform, group.Transform, controller, shop, home, assets);
        Events.SideEventScreens.Build(root.Transform, group.Transform, controller, home, assets);
        events.BindOpeners(root.Transform);
        HomeSceneFeatureReports.Bind(root, assets.Reports);
        return root;
    }

    /// <summary>The hero packs' hero button: the heroes' tab opens on the pack's hero.</summary>
    private static void HeroButtons(GameObject root, Tarnwick.Home.Tabs.TabController? tabs, HomePopupController controller, HomeSceneArmoury armoury)
    {
        var shortcut = root.AddComponent<HeroShortcut>();
        shortcut.tabs = tabs;
        shortcut.controller = controller;
        var toHeroes = Listeners.Bound(root, "pack_go_hero_tab", shortcut.OpenHeroes);
        foreach (var pack in root.GetComponentsInChildren<Tarnwick.HeroPacks.ThreeDay.ThreeDayPackPopup>(true))
        {
            pack.selectedClass = armoury.Shown;
            pack.goClassTabEvent = toHeroes;
        }
    }

    /// <summary>Energy regenerates, the daily shop rolls and the wheel's spins come back for the whole run of the game, so their launcher is made once and outlives the scene.</summary>
    private static void EnsureEnergyLauncher(HomeSceneAssets home, Shop.ShopContent shop, FlowAssets assets, IdleContent idle)
    {
        if (home.EnergyLauncher?.GameObject.IsAlive() == true)
        {
            return;
        }

        home.EnergyLauncher = Launchers.Start<EventInGameLauncher>(
            "EnergyLauncher",
            assets.Ticker,
            launcher => launcher.eventDataList = [home.EnergyManager, shop.DailyShop, idle.Spin, .. shop.OtherTimedOffers, .. shop.RoyalTimedData]);
    }

    private static GameObject Loading(Transform parent)
    {
        var overlay = UiFactory.CreateRect(parent, "Loading");
        overlay.Stretch();
        var canvas = overlay.GameObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 900;
        UiFactory.CreateBlocker(overlay.Transform, new Color(0f, 0f, 0f, 0.55f));
        Shapes.Lettering(overlay.Transform, "Text", "Loading...", 30f, Palette.Parchment, Vector2.Zero, bold: false, shadow: 2f);
        overlay.GameObject.SetActive(false);
        return overlay.GameObject;
    }
}
