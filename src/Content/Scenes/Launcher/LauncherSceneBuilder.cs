using Tarnwick.Framework.Core.FirstSceneLauncher;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Scenes.Launcher;

/// <summary>The first scene: the title picture, the loading screen, the launcher and the privacy dialog.</summary>
internal static class LauncherSceneBuilder
{
    public const string PrivacyMessage =
        "Stalwen keeps your progress on this device and sends no personal data anywhere. " +
        "Read the privacy policy to learn what the game stores and why.";

    public const string PrivacyUrl = "https://stalwen.example/privacy";

    /// <summary>
    /// The start-up data step over the home's saved tutorial flags and the first chapter's win; it
    /// also refills the shop packs' ad claims of the day and starts the store.
    /// </summary>
    private static Tarnwick.Home.Launcher.LauncherDataInitializer StartupData(FlowAssets assets)
    {
        var shop = Shop.ShopContent.For(assets.World);
        shop.Connect(assets.Services);
        var passes = Passes.PassContent.For(assets.World);
        passes.AddProducts(shop.Catalogue);
        shop.PrepareStore();
        var data = StartupFlags();
        passes.Prepare(data);
        data.gemPacks = [.. shop.GemPacks.OfType<Tarnwick.Shop.Packs.GemPackData>()];
        data.goldPacks = shop.GoldPacks;
        data.store = shop.Store;
        return data;
    }

    /// <summary>The tutorial and first-chapter flags alone, which a cloud restore runs again.</summary>
    internal static Tarnwick.Home.Launcher.LauncherDataInitializer StartupFlags() => new()
    {
        id = "launcher_data_initializer",
        isDoneTutorial = new Tarnwick.Framework.Variables.BooleanVariable { id = Home.HomeSceneAssets.DoneTutorialKey, isSavable = true },
        isDoneTutorialPhase2 = new Tarnwick.Framework.Variables.BooleanVariable { id = Home.HomeSceneAssets.DoneTutorialPhase2Key, isSavable = true },
        currentStateTutorial = new Tarnwick.Framework.Variables.IntegerVariable { id = Home.HomeSceneAssets.TutorialStateKey, isSavable = true },
        currentStateTutorialPhase2 = new Tarnwick.Framework.Variables.IntegerVariable { id = Home.HomeSceneAssets.TutorialPhase2StateKey, isSavable = true },
        chapter1 = new Tarnwick.Run.Chapters.Chapter { id = Chapters.ChapterTable.Main[0].Id },
    };

    public static void Build(FlowAssets assets)
    {
        assets.EnsureTickerHost();
        if (!assets.LoadingScreen.IsAlive())
        {
            assets.LoadingScreen = LoadingScreenBuilder.Build(assets);
        }

        BuildTitle();

        // Made before the services start, so the cycle hears the remote configuration arrive.
        Events.EventLauncherBuilder.Ensure(assets);
        var launcherObject = new GameObject("Launcher");
        launcherObject.SetActive(false);
        var launcher = launcherObject.AddComponent<Tarnwick.Framework.Core.FirstSceneLauncher.Launcher>();
        launcher.pools = assets.Pools;
        launcher.loadingScreenEvent = assets.LoadingScreenEvent;
        launcher.lastTimeLogin = assets.LastTimeLogin;
        launcher.loginEvent = assets.LoginEvent;
        launcher.createdTimestamp = assets.CreatedTimestamp;
        launcher.playerId = assets.PlayerId;
        launcher.attributionId = assets.AttributionId;
        launcher.newbie = assets.Newbie;
        launcher.userQuit = assets.UserQuit;
        launcher.logedLevelEnd = assets.LogedLevelEnd;
        launcher.quitGameEvent = assets.QuitGameEvent;
        var leftRun = launcherObject.AddComponent<Tarnwick.RunScene.Analytics.LeftRunReport>();
        leftRun.lastPlayedChapterId = Tarnwick.Run.Resume.RunResumeRecord.Create().lastPlayedChapterId;
        leftRun.chapterIds = [.. Stalwen.Content.Chapters.ChapterTable.Main.Select(c => c.Id)];
        leftRun.analyticsLevelQuitEvent = assets.Reports.LevelQuit;
        Listeners.On(launcherObject, assets.QuitGameEvent, leftRun.OnRunLeftUnreported);
        launcher.attribution = assets.Services;
        launcher.dataInitializer = StartupData(assets);
        Listeners.On(launcherObject, assets.AdsInitializedEvent, launcher.OnAdsInitialized);
        Listeners.On(launcherObject, assets.AnalyticsInitializedEvent, launcher.OnAnalyticsInitialized);
        Listeners.On(launcherObject, assets.RemoteConfigFetchedEvent, launcher.RemoteConfigFetched);
        Listeners.On(launcherObject, assets.GameServicesInitializedEvent, launcher.OnCloudServiceInitialized);

        // Readiness that no service of this build reports is given at once; with no services at
        // all (headless tools) every readiness is.
        SaveNoticeBuilder.Build(assets);
        var readiness = GameObject.CreateTemplate("LocalServicesReadiness").AddComponent<LocalServicesReadiness>();
        launcher.prefabs = [readiness.GameObject];
        if (assets.Services is { } services)
        {
            // The ad manager lives on from an earlier start of this scene; it has reported ready then.
            var ads = AdsBuilder.Build(assets, services);
            readiness.readyEvents = [.. StartupServicesBuilder.StillLocal(assets, ads == null)];
            launcher.prefabs.Insert(0, StartupServicesBuilder.Build(assets, services, ads));
        }
        else
        {
            readiness.readyEvents = [.. assets.ServiceReadyEvents];
        }
        launcherObject.SetActive(true);

        var privacy = new GameObject("PrivacyInitialization").AddComponent<PrivacyInitialization>();
        privacy.privacyMessage = PrivacyMessage;
        privacy.privacyUrl = PrivacyUrl;
    }

    private static void BuildTitle()
    {
        var canvas = UiFactory.CreateCanvas("Title", 0);
        Shapes.Sky(canvas.Transform, "Sky", Palette.NightTop, Palette.NightBottom);
        TitleArt.Landscape(canvas.Transform, seed: 5);
        TitleArt.Title(canvas.Transform, fromTop: 250f);
        var hint = Shapes.Lettering(canvas.Transform, "Hint", "Preparing your journey...", 20f, Palette.Parchment, new Vector2(0f, 170f), bold: false, shadow: 2f);
        hint.Rect.ParentRect!.AnchorMin = hint.Rect.ParentRect.AnchorMax = new Vector2(0.5f, 0f);
    }
}
