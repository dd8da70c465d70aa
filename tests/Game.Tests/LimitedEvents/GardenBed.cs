/*
 * Wires a gacha egg event and a water tree event to shared currencies, rewards and events, so that
 * a test can act on either and read the outcome from a few public properties. The constructor
 * works in a fixed order: the service bed with its clock and random source comes first, then the
 * reward config, the two events and their tables, and last the start day. Gems and Gold receive
 * the currency grants, Shown is the collection both events hand rewards to, and PopupsShown counts
 * raises of ShowReward. Disposing it disposes the service bed.
 */
using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.WaterTree;
using Tarnwick.LimitedEvents.WaterTree.Data;

namespace Stalwen.Game.Tests.LimitedEvents;

/// <summary>
/// A gacha egg and a water tree event on a save store and clock of their own, started on the
/// clock's UTC day, with reward tables that pay gems and gold so every grant can be counted.
/// </summary>
public sealed class GardenBed : IDisposable
{
    /// <summary>
    /// The default time is half past midnight UTC, which puts the egg halfway through the first
    /// hour of its first table: 1800 of 3600 seconds remain.
    /// </summary>
    public GardenBed(DateTime? utcNow = null)
    {
        // Created before anything else, because the ticker, the random source and the clock that
        // the lines below use belong to it.
        Bed = new ServiceTestBed(utcNow ?? new DateTime(2026, 3, 10, 0, 30, 0, DateTimeKind.Utc));
        Tarnwick.Framework.Core.TickerMono.CreateFor(Bed.Ticker);
        Rewards = new RewardConfig { id = "garden_rewards", diamond = Gems, gold = Gold, random = Bed.World.Random };
        Egg = new GachaEggEventData
        {
            id = "egg_bed",
            maxLucky = 10,
            luckyPerDraw = 1,
            rollRewardInterval = 3600,
            gemCostPerDraw = 50,
            rewardConfig = Rewards,
            rewardCollection = Shown,
            showRewardPopupEvent = ShowReward,
            gachaEggDraws = Counter("egg_draws"),
            gachaEggHearts = Counter("egg_hearts"),
            gachaEggDrawCount = Counter("egg_draw_count"),
            gachaEggLucky = Counter("egg_lucky"),
            adsAmount = Counter("egg_ads"),
            checkPointIndex = Counter("egg_check_point_index"),
            missionLoginEvent = EggLogin,
            random = Bed.World.Random,
        };
        // The order matters: the egg picks a table by its position, so the first pays 100, the
        // second 200 and the third 300.
        Egg.gachaEggRewards = [GoldTable("egg_table_0", 100), GoldTable("egg_table_1", 200), GoldTable("egg_table_2", 300)];
        // Gold stands first and equipment second, and tests rely on these positions: the gold
        // shows that the lucky table paid, and the egg puts its epic item into the second entry.
        Egg.gachaEggLuckyRewards = new EventRewardConverter
        {
            id = "egg_lucky_table",
            diamond = Gems,
            gold = Gold,
            random = Bed.World.Random,
            noelRewardWeights =
            [
                new EventRewardWeight { type = RewardType.Gold, count = 1000, weight = 0 },
                new EventRewardWeight { type = RewardType.Equipment, count = 1, weight = 0 },
            ],
        };
        Tree = new WaterTreeEventData
        {
            id = "tree_bed",
            waterDropPerWatering = 10,
            goldenWaterCanMultiply = 3,
            specialDayInterval = 5,
            helpFriendChanceMax = 3,
            gemCostPerGoldenCan = 30,
            rewardConfig = Rewards,
            rewardCollection = Shown,
            showRewardPopupEvent = ShowReward,
            waterDrops = Counter("tree_drops"),
            goldenWaterCans = Counter("tree_cans"),
            viewFriendChances = Counter("tree_visits"),
            missionLoginEvent = TreeLogin,
            adsShowRewardedEvent = Ads,
        };
        // These tables are assigned after the tree is built because GemTable hands the Tree
        // property to each one; inside the initializer it would still be null. Every amount
        // differs, so the gain from a single grant names its table.
        Tree.normalTreeCheckPointReward = GemTable("normal_check", 1);
        Tree.normalCompletedTreeReward = GemTable("normal_done", 10);
        Tree.specialTreeCheckPointReward = GemTable("special_check", 100);
        Tree.specialCompletedTreeReward = GemTable("special_done", 1000);
        Tree.helpFriendReward = GemTable("help", 7);
        Tree.dailyFreeReward = GemTable("daily_free", 3);
        Tree.dailyAdsReward = GemTable("daily_ads", 5);
        // Read once the bed's clock is in place. Today keeps this value when a test advances the
        // clock, so it remains the events' start day.
        Today = (int)TimeUtils.CurrentDaysUtc;
        Egg.StartDayEvent = Today;
        Tree.StartDayEvent = Today;
        // Counts requests to show the reward popup; no popup has to exist for a test to see that
        // one was asked for.
        ShowReward.AddListener(new Counting(() => PopupsShown++));
    }

    public ServiceTestBed Bed { get; }

    public int Today { get; }

    /// <summary>
    /// Property initializers run before the constructor body, so the currencies and events already
    /// exist when the configs there take references to them. All tables therefore pay into the same
    /// two variables.
    /// </summary>
    public ShortDoubleVariable Gems { get; } = new() { id = "garden_gems", isSavable = true };

    public ShortDoubleVariable Gold { get; } = new() { id = "garden_gold", isSavable = true };

    public RewardConfig Rewards { get; }

    public RewardDataCollection Shown { get; } = new();

    public Event ShowReward { get; } = new() { id = "garden_show_reward" };

    public ShortDoubleEvent EggLogin { get; } = new() { id = "egg_login" };

    public ShortDoubleEvent TreeLogin { get; } = new() { id = "tree_login" };

    public AdsShowRewardedEvent Ads { get; } = new() { id = "garden_ads" };

    public GachaEggEventData Egg { get; }

    public WaterTreeEventData Tree { get; }

    public int PopupsShown { get; private set; }

    /// <summary>
    /// Makes a savable counter that raises an event when changed, which screens can follow. Give
    /// each counter its own id, as two with the same one could not be told apart in the save store.
    /// </summary>
    public static IntegerVariable Counter(string id, int initial = 0) => new() { id = id, isSavable = true, isRaiseEvent = true, initializeValue = initial };

    /// <summary>A rotating egg table whose one weighted entry pays <paramref name="gold"/> gold: the gold tells which table paid.</summary>
    public EventRewardConverter GoldTable(string id, int gold) => new()
    {
        id = id,
        diamond = Gems,
        gold = Gold,
        random = Bed.World.Random,
        noelRewardWeights = [new EventRewardWeight { type = RewardType.Gold, count = gold, weight = 1 }, new EventRewardWeight { type = RewardType.Gold, count = gold, weight = 1 }],
    };

    /// <summary>A tree table of one sure entry paying <paramref name="gems"/> gems: the gems tell which table paid.</summary>
    public EventRewardConverter GemTable(string id, int gems) => new()
    {
        id = id,
        diamond = Gems,
        gold = Gold,
        random = Bed.World.Random,
        waterTreeEventData = Tree,
        noelRewards = [new EventRewardWeight { type = RewardType.Diamond, count = gems }],
    };

    public void Dispose() => Bed.Dispose();

    /// <summary>
    /// Adapts a plain action to the listener interface, so the constructor can count raises with a
    /// lambda.
    /// </summary>
    private sealed class Counting(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }
}

/// <summary>Counts the raises of a number event.</summary>
public sealed class RaiseCounter : IEventListener<Tarnwick.Framework.DataType.ShortDouble>
{
    public int Count { get; private set; }

    public void OnEventRaised(Tarnwick.Framework.DataType.ShortDouble value) => Count++;
}
