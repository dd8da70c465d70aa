/*
 * Reports the player's numbers from home by hanging listeners on shared variables. Build makes a
 * host object with the reporting component and a listener for each followed variable, and on the
 * first call also a second object with the gold and gem trackers. The trackers are given the
 * counters the host's listeners follow, so a currency change goes through tracker and counter to
 * the report. The counters are stored on the flow assets, which lets later calls reuse them.
 */
using Tarnwick.Home.Analytics;
using Tarnwick.Telemetry.Reporting;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The player's user properties on home: the tracked values as they change and again when home has
/// started, the best hero's stats, and the gold and gem trackers with their lifetime counters.
/// </summary>
internal static class HomeSceneAnalytics
{
    public static void Build(HomeSceneAssets home, FlowAssets flow, HomeSceneArmoury armoury)
    {
        var host = new GameObject("HomeAnalytics");
        // Stays inactive until the end of the method, so no component goes live while its fields
        // or listeners are still unset.
        host.SetActive(false);
        var properties = host.AddComponent<AnalyticProperties>();
        properties.analyticsUserProperty = flow.Reports.UserProperty;
        properties.stat = armoury.Preview.Block;
        properties.heroStats = armoury.Stats;
        properties.measuredHero = armoury.Shown;
        properties.classManager = home.Classes;

        var counters = Counters.For(flow);
        // The flag sits with the counters, not with the scene, so a second home visit finds it set
        // and skips this block. Another pair of trackers on the same currencies and counters would
        // handle one change twice.
        if (!counters.Tracking)
        {
            // The trackers outlive the scene (they see the run's gains too), so they are made once.
            counters.Tracking = true;
            var trackers = new GameObject("CurrencyTrackers");
            trackers.SetActive(false);
            Track(trackers, home.Gold, counters.AchieveCoin, counters.SpentCoin);
            Track(trackers, home.Gem, counters.AchieveGem, counters.SpentGem);
            trackers.SetActive(true);
        }
        // These seven integers and the player id are the same eight variables followed below, so a
        // new property needs both an array entry and a Follow call.
        properties.propertyIntegerVariables = [flow.CreatedTimestamp, flow.AdCount, home.IapRevenue, counters.AchieveCoin, counters.SpentCoin, counters.AchieveGem, counters.SpentGem];
        properties.propertyStringVariables = [flow.PlayerId];
        Follow(host, flow.PlayerId, properties.PlayerIdChanged);
        Follow(host, flow.CreatedTimestamp, properties.CreatedTimeStampChanged);
        Follow(host, flow.AdCount, properties.AdsCountChanged);
        Follow(host, home.IapRevenue, properties.IAPRevenueChanged);
        Follow(host, counters.AchieveCoin, properties.AchieveCoinChanged);
        Follow(host, counters.SpentCoin, properties.SpentCoinChanged);
        Follow(host, counters.AchieveGem, properties.AchieveGemChanged);
        Follow(host, counters.SpentGem, properties.SpentGemChanged);

        Listeners.On(host, home.HomeLauncherInitialized, properties.HomeLauncherInitialized);
        host.SetActive(true);
    }

    private static void Track(GameObject host, ShortDoubleVariable currency, IntegerVariable achieved, IntegerVariable spent)
    {
        var tracker = host.AddComponent<CurrencyTracker>();
        tracker.currency = currency;
        tracker.achiveCurrency = achieved;
        tracker.spentCurrency = spent;
        var changes = host.AddComponent<ShortDoubleVariableListener>();
        changes.@event = currency;
        changes.response = new ShortDoubleEventResponse();
        changes.response.Add(tracker.OnChanged);
        // Comes last, once the currency, both counters and the listener are in place.
        tracker.Initialize();
    }

    private static void Follow(GameObject host, IntegerVariable variable, Action<int> handler)
    {
        var listener = host.AddComponent<IntegerVariableListener>();
        listener.@event = variable;
        listener.response = new IntegerEventResponse();
        listener.response.Add(handler);
    }

    private static void Follow(GameObject host, StringVariable variable, Action<string> handler)
    {
        var listener = host.AddComponent<StringVariableListener>();
        listener.@event = variable;
        listener.response = new StringEventResponse();
        listener.response.Add(handler);
    }

    /// <summary>The lifetime gold and gem counters, kept in the save store; one set for the whole run of the game.</summary>
    private sealed class Counters
    {
        public bool Tracking { get; set; }

        public IntegerVariable AchieveCoin { get; } = Named(new IntegerVariable { isSavable = true, isRaiseEvent = true }, "achieve_coin");

        public IntegerVariable SpentCoin { get; } = Named(new IntegerVariable { isSavable = true, isRaiseEvent = true }, "spent_coin");

        public IntegerVariable AchieveGem { get; } = Named(new IntegerVariable { isSavable = true, isRaiseEvent = true }, "achieve_gem");

        public IntegerVariable SpentGem { get; } = Named(new IntegerVariable { isSavable = true, isRaiseEvent = true }, "spent_gem");

        /// <summary>
        /// An empty slot, or one holding some other type, gets a new set, which is stored and
        /// returned in one expression; later calls find that same set. The cast is needed because
        /// the slot's declared type is wider than this private class.
        /// </summary>
        public static Counters For(FlowAssets flow) => flow.AnalyticsCounters as Counters ?? (Counters)(flow.AnalyticsCounters = new Counters());
    }
}
