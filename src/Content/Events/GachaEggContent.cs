/*
 * Builds and wires the data objects of the gacha egg event from the constants and tuples of
 * GachaEggTable, and holds them for the popups to share. The constructor does nearly all the work
 * in a fixed order: event data first, then the egg chest, then the tables, rungs, exchanges,
 * missions and products, whose helper methods read the first two back from the properties. Bind is
 * a separate step for what depends on the equipment of a home visit. It walks the finished tables,
 * so it needs a constructed object, and GachaEggScreens.Build calls it before building the popups.
 */
using Stalwen.Content.Art.Ui;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Offers;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Events;

/// <summary>The gacha egg event's assets for the whole run of the game: the event, its tables, ladder, heart shop, missions and discount shop.</summary>
internal sealed class GachaEggContent
{
    private readonly HomeSceneAssets _home;
    private readonly BoardGameContent _events;

    /// <summary>
    /// The two fields are set first because Table reads _home and Product reads both. Drawn,
    /// Bought, Login and FlyDraw are already filled at this point, since C# runs property
    /// initializers before the constructor body; that is why Event can take Drawn and Login.
    /// </summary>
    public GachaEggContent(HomeSceneAssets home, FlowAssets flow, BoardGameContent events)
    {
        _home = home;
        _events = events;
        Rewards = EventRewardTables.Converter(home, "gacha_egg_rewards", flow);
        Event = Named(new GachaEggEventData
        {
            eventTime = GachaEggTable.EventDays,
            gemCostPerDraw = GachaEggTable.GemsPerDraw,
            maxDrawCanBuy = GachaEggTable.MaxDrawCanBuy,
            adsAmountPerDay = GachaEggTable.AdsPerDay,
            maxLucky = GachaEggTable.MaxLucky,
            luckyPerDraw = GachaEggTable.LuckyPerDraw,
            rollRewardInterval = GachaEggTable.RollInterval,
            rewardConfig = Rewards,
            random = home.World.Random,
            rewardCollection = home.Rewards,
            showRewardPopupEvent = events.ShowReward,
            gachaEggDraws = Counter("gacha_egg_draws"),
            gachaEggHearts = Counter("gacha_egg_hearts"),
            gachaEggDrawCount = Counter("gacha_egg_draw_count"),
            gachaEggLucky = Counter("gacha_egg_lucky"),
            adsAmount = Counter("gacha_egg_ads_amount"),
            checkPointIndex = Counter("gacha_egg_check_point_index", 1),
            analyticsDrawEvent = Drawn,
            missionLoginEvent = Login,
        }, "gacha_egg_event_data");
        // Closes a circle: the event data takes Rewards in its initializer, so the converter can
        // get the event only once that object exists.
        Rewards.gachaEggEventData = Event;
        // Has to exist before Table, Rung and Exchange run, because they read the Chest property;
        // called earlier, they would store null.
        Chest = Named(new ChooseItemChestData
        {
            count = Counter("gacha_egg_chest_count"),
            title = "EGG CHEST",
            message = "Choose one reward",
            icon = UiPictures.Of("chest.choose-item"),
            items = [.. GachaEggTable.ChestChoices.Select(c => new RewardWeight { type = c.Reward, count = c.Count })],
        }, "gacha_egg_choose_chest");
        Rewards.chooseItemChestData = Chest;
        // The spread runs the Select to its end here, so the tables are built while Event and
        // Chest are set. Ids count from 0 in turn order, gacha_egg_table_0 to gacha_egg_table_2,
        // and each table has the sure 5 hearts beside its weighted entries.
        Event.gachaEggRewards = [.. GachaEggTable.Rotating.Select((t, i) => Table("gacha_egg_table_" + i, GachaEggTable.SureEveryEgg, t))];
        Event.gachaEggLuckyRewards = Table("gacha_egg_table_lucky", GachaEggTable.SureEveryEgg, GachaEggTable.Lucky);
        Event.checkPoints = [.. GachaEggTable.Ladder.Select(Rung)];
        Event.exchangeConfigs = [.. GachaEggTable.Exchanges.Select(Exchange)];
        Event.missions = [.. GachaEggTable.Missions.Select(MissionChain)];
        // The free gift and the products pass an empty weighted list, so their tables hold sure
        // entries only; the gift is 2 draws and 20 hearts. Discount is still null while Product
        // runs, so the helpers must not read it.
        Discount = Named(new EventDiscountShopData
        {
            rewardAds = Table("gacha_egg_discount_free_gift", GachaEggTable.FreeGift, []),
            showRewardPopupEvent = events.ShowReward,
            rewardCollection = home.Rewards,
            adsShowRewardedEvent = flow.AdsShowRewardedEvent,
            products = [.. GachaEggTable.Products.Select(Product)],
        }, "gacha_egg_discount_event_data");
    }

    public EventRewardConverter Rewards { get; }

    public GachaEggEventData Event { get; }

    public ChooseItemChestData Chest { get; }

    public EventDiscountShopData Discount { get; }

    public ShortDoubleEvent Drawn { get; } = Named(new ShortDoubleEvent(), "gacha_egg_drawn");

    public ShortDoubleEvent Bought { get; } = Named(new ShortDoubleEvent(), "gacha_egg_bought");

    public ShortDoubleEvent Login { get; } = Named(new ShortDoubleEvent(), "gacha_egg_mission_login");

    public FlyCoinEvent FlyDraw { get; } = Named(new FlyCoinEvent(), "gacha_egg_fly_draw");

    /// <summary>Every event reward table, by owner, for the content check.</summary>
    public IEnumerable<(string Owner, EventRewardWeight[] Entries)> EventTables =>
    [
        .. Event.gachaEggRewards.Select(t => (t.id, (EventRewardWeight[])[.. t.noelRewards, .. t.noelRewardWeights])),
        (Event.gachaEggLuckyRewards!.id, [.. Event.gachaEggLuckyRewards.noelRewards, .. Event.gachaEggLuckyRewards.noelRewardWeights]),
        ("the egg free gift", ((EventRewardConverter)Discount.rewardAds!).noelRewards),
        .. Discount.products.Select(p => (p.id, p.Converter?.noelRewards ?? [])),
    ];

    /// <summary>The equipment and heroes of this home visit: the lucky table's items are the epic ones.</summary>
    public void Bind(Equipment.HeroEquipment equipment)
    {
        // When there is no epic tier the list ends up empty; without the null test, templates
        // whose own tier is null would match.
        var epic = equipment.Tier(Tarnwick.Heroes.Equipments.TierType.Epic);
        Event.epicEquipments = [.. equipment.Templates.Values.Where(e => epic != null && e.tier == epic)];
        foreach (var table in Tables)
        {
            table.inventoryManager = equipment.Inventory;
        }
    }

    /// <summary>
    /// Reads Discount and the event's arrays, so it works only after the constructor is done.
    /// OfType skips null, which drops products without a converter.
    /// </summary>
    private IEnumerable<RewardConfig> Tables =>
    [
        Rewards, .. Event.gachaEggRewards, Event.gachaEggLuckyRewards!, Discount.rewardAds!,
        .. Discount.products.Select(p => (RewardConfig?)p.Converter).OfType<RewardConfig>(),
    ];

    private static IntegerVariable Counter(string id, int initial = 0) => EventRewardTables.Counter(id, initial);

    /// <summary>
    /// The event and the chest go into each table whatever its entries are, so both properties must
    /// be set before the first call.
    /// </summary>
    private EventRewardConverter Table(string id, EventEntry[] sure, WeightedEntry[] weighted)
    {
        var t = EventRewardTables.Converter(_home, id);
        t.gachaEggEventData = Event;
        t.chooseItemChestData = Chest;
        t.noelRewards = EventRewardTables.Sure(sure);
        t.noelRewardWeights = EventRewardTables.Weighted(weighted);
        return t;
    }

    /// <summary>
    /// Only a ChestChooseItem rung refers to the chest. The tuple (30, ChestChooseItem, default, 1)
    /// gives requiredValue 30, the egg chest and count 1.
    /// </summary>
    private GachaEggCheckPointConfig Rung((int Draws, EventRewardType Kind, RewardType Reward, int Count) rung, int index) => Named(new GachaEggCheckPointConfig
    {
        type = rung.Kind,
        chest = rung.Kind == EventRewardType.ChestChooseItem ? Chest : null,
        requiredValue = rung.Draws,
        rewardWeight = new RewardWeight { type = rung.Reward, count = rung.Count },
    }, "gacha_egg_check_point_" + index);

    /// <summary>
    /// The Chest flag alone picks the kind: (300, 2, default, 1, true) becomes 300 hearts, a limit
    /// of 2 and the egg chest.
    /// </summary>
    private EventExchangeConfig Exchange((int Price, int Times, RewardType Reward, int Count, bool Chest) entry, int index) => Named(new EventExchangeConfig
    {
        currency = Event.gachaEggHearts,
        requireType = EventRewardType.GachaEggHeart,
        type = entry.Chest ? EventRewardType.ChestChooseItem : EventRewardType.Normal,
        chest = entry.Chest ? Chest : null,
        requiredValue = entry.Price,
        limitExchangeNumber = entry.Times,
        rewardWeight = new RewardWeight { type = entry.Reward, count = entry.Count },
    }, "gacha_egg_exchange_" + index);

    private EventMissionGroup MissionChain((string Id, string Description, string Counter, (int Target, int Draws)[] Steps) chain)
    {
        // Any word but "draw" and "buy" counts logins, so a new counter name in the table needs
        // its own arm here.
        var counter = chain.Counter switch
        {
            "draw" => Drawn,
            "buy" => Bought,
            _ => Login,
        };
        // Each step pays into the event's own draw counter: (5, 2) means target 5, 2 draws paid.
        return EventMissions.Chain(chain.Id, chain.Description, counter, [.. chain.Steps.Select(s => (s.Target, EventRewardType.GachaEggDraw, s.Draws, Event.gachaEggDraws))]);
    }

    private EventProductData Product((string Id, float Price, int PerDay, string Sale, EventEntry[] Rewards) product) =>
        EventOffers.Product(product, "Egg Offer", Table(product.Id + "_rewards", product.Rewards, []), _home.Rewards, _events.ShowReward);
}
