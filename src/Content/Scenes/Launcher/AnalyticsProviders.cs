/*
 * Sets up both ends of the game's analytics: the providers that receive reports and the listeners
 * that feed them. Build creates the providers around the shared services and level context, with
 * Tokens generating the numbered level tokens. The public Forward then connects report events to
 * an Analytics object, using two private overloads, one for events carrying a dictionary and one
 * for events without data. Both ends look up the shop through the same assets.World, so purchases
 * and store data concern one shop.
 */
using Stalwen.Services.Settings;
using Tarnwick.Online;
using Tarnwick.Telemetry.Reporting;

namespace Stalwen.Content.Scenes.Launcher;

/// <summary>
/// The analytics providers of this build, in order (the platform service, the attribution service,
/// then the log), and the listeners that hand every report event of the game to its forwarder.
/// </summary>
internal static class AnalyticsProviders
{
    /// <summary>The main road's chapters that have level tokens of their own.</summary>
    public const int TokenChapters = 10;

    /// <summary>
    /// Creates new providers on every call, while the services, level context and store they refer
    /// to are shared. Without settings, or without a value under the attribution key, the app token
    /// falls back to an empty string instead of failing. The three level token arrays have the same
    /// length and numbering, so one index means the same chapter in all of them.
    /// </summary>
    public static AbstractAnalyticsProvider[] Build(FlowAssets assets, ServiceDirectory services) =>
    [
        new PlatformAnalytics { Name = "platform_analytics", services = services, level = assets.LevelContext },
        new AttributionAnalytics
        {
            Name = "attribution_analytics",
            services = services,
            level = assets.LevelContext,
            attributionAppToken = services.Settings?.GetString(SettingKeys.AttributionAppToken, string.Empty) ?? string.Empty,
            onStartLevelTokens = Tokens("start_ch"),
            onCompletedLevelTokens = Tokens("end_ch"),
            onFailLevelTokens = Tokens("fail_ch"),
            onLevelRestartToken = "revive",
            onTakeQuickAfk = "quick_afk",
            onEvovleChacter = "evolve_hero",
            onUpgradeHero = "upgrade_hero",
            onUpgradeArtifact = "upgrade_artifact",
            onTakeDiamond = "ads_gem_pack",
            onTakeCoin = "ads_coin_pack",
            onTakeAllDailyMissions = "all_daily_missions",
            onTakeAllWeeklyMissions = "all_weekly_missions",
            onRollSkill = "ads_roll_skill",
            netIapRevenueToken = "net_iap_revenue",
            store = Shop.ShopContent.For(assets.World).Store,
        },
        new EditorAnalytics { Name = "log_analytics" },
    ];

    /// <summary>Binds each report event to the fan-out's operation of the same name.</summary>
    public static void Forward(GameObject root, FlowAssets assets, Analytics analytics)
    {
        // The event's type and the operation's signature decide which private overload a line
        // uses. Giving a plain event a dictionary payload, or the reverse, means changing the
        // matching Analytics method too, or the line no longer compiles. Nothing here remembers
        // what was already bound, so run this once for a root.
        var reports = assets.Reports;
        Forward(root, reports.LevelStart, analytics.OnLevelStart);
        Forward(root, reports.LevelCompleted, analytics.OnLevelCompleted);
        Forward(root, reports.LevelFailed, analytics.OnLevelFailed);
        Forward(root, reports.LevelRestart, analytics.OnLevelRestart);
        Forward(root, reports.LevelQuit, analytics.OnLevelQuit);
        Forward(root, reports.LevelUnlocked, analytics.LevelUnlocked);
        Forward(root, reports.ReachLevelXFirstPlay, analytics.ReachLevelXFirstPlay);
        Forward(root, reports.PlayChapter2, analytics.PlayChapter2);
        Forward(root, reports.WinChapter2, analytics.WinChapter2);
        Forward(root, reports.KillBoss1, analytics.KillBoss1);
        Forward(root, reports.KillBoss2, analytics.KillBoss2);
        Forward(root, reports.UserProperty, analytics.SetProperties);
        Forward(root, reports.ButtonClick, analytics.OnButtonClick);
        Forward(root, reports.SpendResource, analytics.SpendResource);
        Forward(root, reports.EarnResource, analytics.EarnResource);
        Forward(root, reports.SelectSkill, analytics.OnSelectSkill);
        Forward(root, reports.AdPaid, analytics.OnAdPaid);
        Forward(root, reports.AdRequest, analytics.OnAdRequest);
        Forward(root, reports.AdComplete, analytics.OnAdComplete);
        Forward(root, reports.TutorialStep, analytics.TutorialStep);
        Forward(root, reports.NotificationSend, analytics.NotificationSend);
        Forward(root, reports.NotificationReceive, analytics.NotificationReceive);
        Forward(root, reports.NotificationOpen, analytics.NotificationOpen);
        Forward(root, reports.BattleInfo, analytics.BattleInfo);
        Forward(root, reports.PlayFirstChapterXSecond, analytics.PlayFirstChapterXSecond);
        Forward(root, reports.FeatureOpen, analytics.OnFeatureOpen);
        Forward(root, reports.FeatureClose, analytics.OnFeatureClose);
        Forward(root, reports.FeatureFirstShow, analytics.OnFirstFeatureFirstShow);
        // The shop owns its own report events, apart from those in assets.Reports, so they are
        // fetched from the shop of this world.
        var shop = Shop.ShopContent.For(assets.World);
        Forward(root, shop.PurchaseProduct, analytics.OnPurchaseProduct);
        Forward(root, shop.IapShow, analytics.OnIAPShow);
        Forward(root, shop.RewardedAdsCompleted, analytics.OnAdRewardedCompleted);
        // The store's click event may be unset. The overloads read the event's id to name the
        // listener object, which would throw on null, so an unset event is skipped and its reports
        // simply have no listener.
        if (shop.Store.iapClickEvent is { } clicks)
        {
            Forward(root, clicks, analytics.OnIAPClick);
        }

        // Optional like the click event, and checked separately, so a store may have either one
        // without the other.
        if (shop.Store.analyticsPurchasedFailed is { } failed)
        {
            Forward(root, failed, analytics.OnPurchaseFail);
        }
        // The loading and home-arrival events belong to the flow assets themselves rather than to
        // Reports, but take the same path to the providers.
        Forward(root, assets.LoadingFailedEvent, analytics.OnLoadingFailEvent);
        Forward(root, assets.HomeSuccessFromOpenAppEvent, analytics.HomeSuccessFromOpenAppEvent);
        Forward(root, assets.HomeSuccessFromGamePlayEvent, analytics.HomeSuccessFromGamePlayEvent);
        Forward(root, assets.LoadingHomeFromGamePlayEvent, analytics.LoadingHomeFromGamePlayEvent);
    }

    /// <summary>
    /// Makes one token per chapter by appending a number that starts at 1: "start_ch" gives
    /// "start_ch1" at index 0 up to "start_ch10" at index 9. Code that picks a token must therefore
    /// use the zero-based chapter index and keep it below TokenChapters.
    /// </summary>
    private static string[] Tokens(string prefix)
    {
        var tokens = new string[TokenChapters];
        for (var i = 0; i < tokens.Length; i++)
        {
            // The invariant culture keeps the token text independent of the device's regional
            // settings, as a token has to match exactly.
            tokens[i] = prefix + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return tokens;
    }

    // Each report has its own listener object, named for it.
    private static void Forward(GameObject root, DictionaryEvent report, Action<Dictionary<string, object>> operation) =>
        Listeners.On<Dictionary<string, object>, DictionaryEvent, DictionaryEventResponse, DictionaryEventListener>(root.CreateChild(report.id), report, operation);

    /// <summary>
    /// The counterpart for events without data: the listener again sits on a child named after the
    /// event's id, so the event must not be null.
    /// </summary>
    private static void Forward(GameObject root, Event report, Action operation) => Listeners.On(root.CreateChild(report.id), report, operation);
}
