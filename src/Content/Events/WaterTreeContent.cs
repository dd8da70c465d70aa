/*
 * Builds the water tree event's data from the constants and rows of WaterTreeTable and keeps it
 * together with the signal objects that the event's popups share. The constructor makes the main
 * converter and the event first, then hangs the reward tables, ladders, missions and products on
 * the event, because those later steps read it. WaterTreeScreens.Build then calls Bind, which
 * hands the hero inventory to the reward tables before the popups are built.
 */
using Stalwen.Content.Art.Ui;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LimitedEvents.WaterTree;
using Tarnwick.LimitedEvents.WaterTree.Data;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Events;

/// <summary>The water tree event's assets for the whole run of the game: the event, its growth rewards, looks, ladders, daily gifts, missions and products.</summary>
internal sealed class WaterTreeContent
{
    private readonly HomeSceneAssets _home;
    private readonly BoardGameContent _events;

    public WaterTreeContent(HomeSceneAssets home, FlowAssets flow, BoardGameContent events)
    {
        // Table reads _home and the product line reads both fields, so they are stored before
        // anything is built.
        _home = home;
        _events = events;
        Rewards = EventRewardTables.Converter(home, "water_tree_rewards", flow);
        // Planted and Login come from property initialisers, which run before the constructor
        // body, so the event can take them here.
        Event = Named(new WaterTreeEventData
        {
            eventTime = WaterTreeTable.EventDays,
            gemCostPerGoldenCan = WaterTreeTable.GemsPerGoldenCan,
            specialDayInterval = WaterTreeTable.SpecialInterval,
            helpFriendChanceMax = WaterTreeTable.VisitsPerDay,
            waterDropPerWatering = WaterTreeTable.DropsPerWatering,
            goldenWaterCanMultiply = WaterTreeTable.GoldenCanMultiply,
            waterCanIcon = UiPictures.Of("event.water-can"),
            goldenWaterCanIcon = UiPictures.Of("event.golden-can"),
            rewardConfig = Rewards,
            rewardCollection = home.Rewards,
            showRewardPopupEvent = events.ShowReward,
            waterDrops = Counter("water_tree_drops"),
            goldenWaterCans = Counter("water_tree_golden_cans"),
            viewFriendChances = Counter("water_tree_visits"),
            stateBackground = [.. GardenArt.Backgrounds],
            stateTree = [.. GardenArt.Trees],
            plantedTreeEvent = Planted,
            serverPlantedTreeEvent = Named(new ShortDoubleEvent(), "water_tree_server_planted"),
            adsShowRewardedEvent = flow.AdsShowRewardedEvent,
            missionLoginEvent = Login,
        }, "water_tree_event_data");
        // The converter and the event refer to each other, so this link can be set only once both
        // exist. Event must also be assigned before the Table calls below, since Table puts it
        // into each converter it makes.
        Rewards.waterTreeEventData = Event;
        Event.normalTreeCheckPointReward = Table("water_tree_normal_check_point", WaterTreeTable.NormalCheckPoint);
        Event.normalCompletedTreeReward = Table("water_tree_normal_completed", WaterTreeTable.NormalCompleted);
        Event.specialTreeCheckPointReward = Table("water_tree_special_check_point", WaterTreeTable.SpecialCheckPoint);
        Event.specialCompletedTreeReward = Table("water_tree_special_completed", WaterTreeTable.SpecialCompleted);
        Event.helpFriendReward = Table("water_tree_help", (WaterTreeTable.Help, []));
        Event.dailyFreeReward = Table("water_tree_daily_free", (WaterTreeTable.DailyFree, []));
        Event.dailyAdsReward = Table("water_tree_daily_ads", (WaterTreeTable.DailyAds, []));
        // The position in the list becomes part of the ids: the first player rung, 1 tree, is
        // water_tree_check_point_0 and its reward table water_tree_check_point_0_reward. Inserting
        // a rung in the middle shifts the ids of those after it.
        Event.plantedCheckPoints = [.. WaterTreeTable.Planted.Select((r, i) => Rung(WaterTreeCheckPointType.User, r, i))];
        Event.serverPlantedCheckPoints = [.. WaterTreeTable.ServerPlanted.Select((r, i) => Rung(WaterTreeCheckPointType.Server, r, i))];
        // Only the counter word "plant" picks Planted; any other word falls to Login. The planting
        // step (3, 50) becomes target 3, paying 50 drops into the event's own drop counter.
        Event.waterDropMissions = [.. WaterTreeTable.Missions.Select(c => EventMissions.Chain(c.Id, c.Description, c.Counter == "plant" ? Planted : Login, [.. c.Steps.Select(s => (s.Target, EventRewardType.WaterDrops, s.Drops, Event.waterDrops))]))];
        // Products give sure rewards only, hence the empty weighted list.
        Event.rewardDatas = [.. WaterTreeTable.Products.Select(p => EventOffers.Product(p, "Garden Offer", Table(p.Id + "_rewards", (p.Rewards, [])), _home.Rewards, _events.ShowReward))];
    }

    public EventRewardConverter Rewards { get; }

    public WaterTreeEventData Event { get; }

    public ShortDoubleEvent Planted { get; } = Named(new ShortDoubleEvent(), "water_tree_planted");

    public ShortDoubleEvent Login { get; } = Named(new ShortDoubleEvent(), "water_tree_mission_login");

    public FlyCoinEvent FlyGoldenCan { get; } = Named(new FlyCoinEvent(), "water_tree_fly_golden_can");

    public FlyCoinEvent FlyDrop { get; } = Named(new FlyCoinEvent(), "water_tree_fly_drop");

    public StringEvent NotEnoughDrops { get; } = Named(new StringEvent(), "water_tree_not_enough_drops");

    /// <summary>Every event reward table, by owner, for the content check.</summary>
    public IEnumerable<(string Owner, EventRewardWeight[] Entries)> EventTables => Tables.Select(t => (t.id, (EventRewardWeight[])[.. t.noelRewards, .. t.noelRewardWeights]));

    /// <summary>
    /// Table does not set the inventory, as the equipment is no constructor argument, so it is
    /// filled in here afterwards.
    /// </summary>
    public void Bind(Equipment.HeroEquipment equipment)
    {
        foreach (var table in Tables)
        {
            table.inventoryManager = equipment.Inventory;
        }
    }

    /// <summary>
    /// Collected anew from the event on each read, so the constructor must have finished first. The
    /// present rows give 7 single tables, 5 player rungs and 4 server rungs, then the products'
    /// converters, where OfType drops nulls and other kinds. A new reward table must be listed here
    /// to reach Bind and EventTables.
    /// </summary>
    private IEnumerable<EventRewardConverter> Tables =>
    [
        Event.normalTreeCheckPointReward!, Event.normalCompletedTreeReward!, Event.specialTreeCheckPointReward!, Event.specialCompletedTreeReward!,
        Event.helpFriendReward!, Event.dailyFreeReward!, Event.dailyAdsReward!,
        .. Event.plantedCheckPoints.Select(c => c.reward!), .. Event.serverPlantedCheckPoints.Select(c => c.reward!),
        .. Event.rewardDatas.Select(p => p.Converter).OfType<EventRewardConverter>(),
    ];

    private static IntegerVariable Counter(string id, int initial = 0) => EventRewardTables.Counter(id, initial);

    private EventRewardConverter Table(string id, (EventEntry[] Sure, WeightedEntry[] Weighted) table)
    {
        var t = EventRewardTables.Converter(_home, id);
        t.waterTreeEventData = Event;
        t.noelRewards = EventRewardTables.Sure(table.Sure);
        t.noelRewardWeights = EventRewardTables.Weighted(table.Weighted);
        return t;
    }

    private WaterTreeCheckPointConfig Rung(WaterTreeCheckPointType type, (int Trees, EventEntry Reward) rung, int index)
    {
        // Both ladders count from index 0, so the prefix keeps their ids apart.
        var prefix = type == WaterTreeCheckPointType.Server ? "water_tree_server_check_point_" : "water_tree_check_point_";
        return Named(new WaterTreeCheckPointConfig
        {
            type = type,
            requiredValue = rung.Trees,
            reward = Table(prefix + index + "_reward", ([rung.Reward], [])),
        }, prefix + index);
    }
}
