/*
 * Assembles the data behind the limited events: counters, events, reward tables, board cells,
 * ladder, exchanges and missions, filled largely from BoardGameTable. For is the way in; the
 * private constructor builds in a strict order, since later steps read the Event, Chest and
 * Discount set by earlier ones. Small builder methods turn one table row into one named data
 * object. Popups and board cells share the variables and events held here, which is how a roll, a
 * purchase or a flying star passes between them.
 */
using Stalwen.Content.Art.Ui;
using Stalwen.Content.Validation;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LiveEvents.Cycle;
using Tarnwick.Telemetry.RemoteConfiguration;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Events;

/// <summary>
/// The limited events for the whole run of the game: the four-week cycle with its start date (a
/// remote key), the board-game event with its board, ladder, exchanges, missions and discount shop,
/// the gacha egg and water tree events, and the endless spin event, which only takes its week until
/// it has play of its own. One set per world.
/// </summary>
internal sealed partial class BoardGameContent
{
    /// <summary>The remote key of the cycle's first day, written year-month-day.</summary>
    public const string StartDateKey = "event_cycle_start_date";
    /// <summary>
    /// Given to StartDate as its defaultValue, so it must keep the key's year-month-day form.
    /// </summary>
    public const string DefaultStartDate = "2025-06-02";

    private readonly HomeSceneAssets _home;
    private readonly FlowAssets _flow;

    private BoardGameContent(HomeSceneAssets home, FlowAssets flow)
    {
        _home = home;
        _flow = flow;
        // Rewards comes first because Event takes it as rewardConfig; the link back to Event is
        // made once Event exists.
        Rewards = EventRewardTables.Converter(home, "noel_event_rewards", flow);
        // ShowReward and Login are ready here, as property initializers run before the
        // constructor's body. heroPosition starts at -1, which is no index of a position, and
        // adsAmount at AdsAfterReset; the other counters start at 0.
        Event = Named(new NoelEventData
        {
            eventTime = BoardGameTable.EventDays,
            gemCostPerDice = BoardGameTable.GemsPerDie,
            maxStarBank = BoardGameTable.MaxStarBank,
            buffStar = BoardGameTable.BuffStar,
            maxDiceCanBuy = BoardGameTable.MaxDiceCanBuy,
            mapCount = BoardGameTable.MapCount,
            adsAmountPerDay = BoardGameTable.AdsPerDay,
            rewardConfig = Rewards,
            rewardCollection = home.Rewards,
            showRewardPopupEvent = ShowReward,
            dices = Counter("noel_dices"),
            magicDices = Counter("noel_magic_dices"),
            gingerPies = Counter("noel_ginger_pies"),
            stars = Counter("noel_stars"),
            santaHats = Counter("noel_santa_hats"),
            heroPosition = Counter("noel_hero_position", -1),
            adsAmount = Counter("noel_ads_amount", NoelEventData.AdsAfterReset),
            checkPointIndex = Counter("noel_check_point_index"),
            missionLoginEvent = Login,
        }, "noel_event_data");
        Rewards.noelEventData = Event;
        // Chest must exist before the ladder and exchanges below, which store it in their chest
        // entries.
        Chest = Named(new ChooseItemChestData
        {
            count = Counter("noel_chest_count"),
            title = "WINTER CHEST",
            message = "Choose one reward",
            icon = UiPictures.Of("chest.choose-item"),
            items = [.. BoardGameTable.ChestChoices.Select(c => new RewardWeight { type = c.Reward, count = c.Count })],
        }, "noel_choose_chest");
        Rewards.chooseItemChestData = Chest;
        // Cell looks up its counter in Event, so the star cells and groups can be made only after
        // Event is assigned.
        Event.defaultStarCell = Cell("noel_star_default", BoardPay.Of(EventRewardType.Star, 1));
        Event.buffStarCell = Cell("noel_star_buffed", BoardPay.Of(EventRewardType.Star, 3));
        // Groups keep the order of Positions, the order in which the board builds its containers,
        // so index i is the same place in both.
        Event.groups = [.. BoardGameTable.Positions.Select(Group)];
        Event.checkPoints = [.. BoardGameTable.Ladder.Select(Rung)];
        Event.exchangeConfigs = [.. BoardGameTable.Exchanges.Select(Exchange)];
        Event.missions = [.. BoardGameTable.Missions.Select(MissionChain)];
        Discount = BuildDiscount();
        // The other events receive this object half built: Rewards, Event, Chest and Discount are
        // set, but StartDate, Manager and the events not yet constructed are still null.
        GachaEgg = new GachaEggContent(home, flow, this);
        Garden = new WaterTreeContent(home, flow, this);
        Spin = new SpinEndlessContent(home, flow, this);
        // Checks the reward tables of all four events together; a broken one throws here, before
        // the manager is made.
        ContentValidator.ThrowIfBroken(EventRewardValidator.CheckEventRewards([.. EventTables, .. GachaEgg.EventTables, .. Garden.EventTables, .. Spin.EventTables]));

        StartDate = Named(new Config { key = StartDateKey, defaultValue = DefaultStartDate }, "first_day_start_event_config");
        Manager = Named(new EventManager
        {
            firstDayStartEventConfig = StartDate,
            noelEventData = Event,
            gachaEggEventData = GachaEgg.Event,
            waterTreeEventData = Garden.Event,
            spinEndlessEventData = Spin.Event,
            eventManagerInitized = Initialized,
            world = home.World,
        }, "event_manager");
    }

    public EventRewardConverter Rewards { get; }

    public NoelEventData Event { get; }

    public ChooseItemChestData Chest { get; }

    public EventDiscountShopData Discount { get; }

    /// <summary>The discount products of every event, for the store's catalogue.</summary>
    public IReadOnlyList<ProductData> Products => [.. Discount.products, .. GachaEgg.Discount.products, .. Garden.Event.rewardDatas, .. Spin.Products];

    /// <summary>The gacha egg event, the cycle's first week.</summary>
    public GachaEggContent GachaEgg { get; }

    /// <summary>The water tree event, the cycle's third week.</summary>
    public WaterTreeContent Garden { get; }

    public Config StartDate { get; }

    /// <summary>The endless spin event, the cycle's fourth week.</summary>
    public SpinEndlessContent Spin { get; }

    public EventManager Manager { get; }

    public Event Initialized { get; } = Named(new Event(), "event_manager_initialized");

    /// <summary>Raised by the event's grants to show the reward popup; each home visit answers it.</summary>
    public Event ShowReward { get; } = Named(new Event(), "noel_show_reward_popup");

    public ClaimableDataEvent ShowChooseItem { get; } = Named(new ClaimableDataEvent(), "noel_show_choose_item_popup");

    /// <summary>
    /// One flag shared by the map, the train cell, the die and the magic dice panel, so that they
    /// agree on whether a roll is under way.
    /// </summary>
    public BooleanVariable IsRolling { get; } = Named(new BooleanVariable(), "noel_is_rolling");

    /// <summary>
    /// Carries the rolled or chosen number from the die or the magic dice panel to the map's
    /// DoMove.
    /// </summary>
    public IntegerEvent Roll { get; } = Named(new IntegerEvent(), "noel_roll");

    /// <summary>
    /// Given to the die as its diceEvent and watched by missions whose counter word is dice.
    /// </summary>
    public ShortDoubleEvent DiceSpent { get; } = Named(new ShortDoubleEvent(), "noel_dice_spent");

    public ShortDoubleEvent DiceBought { get; } = Named(new ShortDoubleEvent(), "noel_dice_bought");

    public ShortDoubleEvent Login { get; } = Named(new ShortDoubleEvent(), "noel_mission_login");

    public FlyCoinEvent FlyStar { get; } = Named(new FlyCoinEvent(), "noel_fly_star");

    public FlyCoinEvent FlyDice { get; } = Named(new FlyCoinEvent(), "noel_fly_dice");

    public FlyCoinEvent FlySantaHat { get; } = Named(new FlyCoinEvent(), "noel_fly_santa_hat");

    public FlyCoinEvent FlyGingerPie { get; } = Named(new FlyCoinEvent(), "noel_fly_ginger_pie");

    /// <summary>
    /// Picked by position, the flag at index 8 of the launcher's flags, so a change in their order
    /// changes what this returns.
    /// </summary>
    public BooleanVariable MainEventsInitialized => _home.LauncherFlags[8];

    public EventInGameLauncher? Launcher { get; set; }

    /// <summary>Every event reward table, by owner, for the content check.</summary>
    public IEnumerable<(string Owner, EventRewardWeight[] Entries)> EventTables =>
    [
        ("the free gift", ((EventRewardConverter)Discount.rewardAds!).noelRewards),
        .. Discount.products.Select(p => (p.id, p.Converter?.noelRewards ?? [])),
    ];

    /// <summary>
    /// The factory is a static lambda, so it captures nothing and works from the world passed to
    /// it.
    /// </summary>
    public static BoardGameContent For(World world) => WorldKept.Get(world, "board_game_content", static w => new BoardGameContent(HomeSceneAssets.For(w), FlowAssets.For(w)));

    private static IntegerVariable Counter(string id, int initial = 0) => EventRewardTables.Counter(id, initial);

    /// <summary>
    /// Finds the variable that holds a reward kind. Kinds with no counter, such as Normal and
    /// ChestChooseItem, give null. It reads Event, so it must not run before Event is assigned.
    /// </summary>
    private IntegerVariable? CounterOf(EventRewardType type) => type switch
    {
        EventRewardType.Dice => Event.dices,
        EventRewardType.MagicDice => Event.magicDices,
        EventRewardType.SantaHat => Event.santaHats,
        EventRewardType.GingerPie => Event.gingerPies,
        EventRewardType.Star => Event.stars,
        _ => null,
    };

    /// <summary>
    /// Magic dice and ginger pies give null here; pies get FlyGingerPie directly on their board
    /// cell and on the ladder rungs.
    /// </summary>
    private FlyCoinEvent? FlyOf(BoardPay pay) => pay.Counter switch
    {
        EventRewardType.Star => FlyStar,
        EventRewardType.Dice => FlyDice,
        EventRewardType.SantaHat => FlySantaHat,
        _ => null,
    };

    /// <summary>
    /// A pay is either a counter or a plain reward. Star with 3 gives the stars variable, an icon,
    /// FlyStar and no rewardWeight. Normal gives a rewardWeight of the pay's reward and count, with
    /// icon, variable and flyEvent null.
    /// </summary>
    private NoelCellData Cell(string id, BoardPay pay) => Named(new NoelCellData
    {
        type = pay.Counter,
        count = pay.Count,
        variable = CounterOf(pay.Counter),
        icon = pay.Counter == EventRewardType.Normal ? null : EventPictureAssets.Of(RewardIcons.For(pay.Counter)),
        rewardWeight = pay.Counter == EventRewardType.Normal ? new RewardWeight { type = pay.Reward, count = pay.Count } : null,
        flyEvent = FlyOf(pay),
    }, id);

    /// <summary>
    /// A position holds one cell per map, in map order: position 5 gets noel_cell_5_0, then
    /// noel_cell_5_1 and so on.
    /// </summary>
    private NoelCellGroup Group(BoardPosition position, int index) => Named(new NoelCellGroup
    {
        flipTurn = BoardGameTable.FlipTurn(position),
        groupType = position.Group,
        type = position.Kind,
        cells = [.. position.Maps.Select((pay, map) => new NoelCell { data = Cell($"noel_cell_{index}_{map}", pay) })],
    }, "noel_position_" + index);

    /// <summary>
    /// The chest is set for choose-item rungs and null for others, while rewardWeight is filled
    /// either way.
    /// </summary>
    private NoelCheckPointConfig Rung((int Stars, EventRewardType Kind, RewardType Reward, int Count) rung, int index) => Named(new NoelCheckPointConfig
    {
        type = rung.Kind,
        chest = rung.Kind == EventRewardType.ChestChooseItem ? Chest : null,
        requiredValue = rung.Stars,
        rewardWeight = new RewardWeight { type = rung.Reward, count = rung.Count },
    }, "noel_check_point_" + index);

    /// <summary>
    /// The price is counted in the currency's own variable, which is null for a kind CounterOf does
    /// not know. The Chest flag sets type and chest together, so the two agree.
    /// </summary>
    private EventExchangeConfig Exchange((EventRewardType Currency, int Price, int Times, RewardType Reward, int Count, bool Chest) entry, int index) => Named(new EventExchangeConfig
    {
        currency = CounterOf(entry.Currency),
        requireType = entry.Currency,
        type = entry.Chest ? EventRewardType.ChestChooseItem : EventRewardType.Normal,
        chest = entry.Chest ? Chest : null,
        requiredValue = entry.Price,
        limitExchangeNumber = entry.Times,
        rewardWeight = new RewardWeight { type = entry.Reward, count = entry.Count },
    }, "noel_exchange_" + index);

    private EventMissionGroup MissionChain((string Id, string Description, string Counter, (int Target, int Dice, int Hats)[] Steps) chain)
    {
        // A word other than dice or buy falls back to Login, so a misspelt one would count logins.
        var counter = chain.Counter switch
        {
            "dice" => DiceSpent,
            "buy" => DiceBought,
            _ => Login,
        };
        // Steps share the chain's event and differ in target and prizes. Ids count from 1: chain a
        // with two steps gives a_1 and a_2. Select is lazy, so the missions are made when the
        // group below spreads them; going through steps twice would make them twice.
        var steps = chain.Steps.Select((s, i) => Named(new EventMission
        {
            descriptionFormat = Named(new Tarnwick.Combat.Stats.StringFormat { format = chain.Description }, $"{chain.Id}_{i + 1}_description"),
            @event = counter,
            targetValue = s.Target,
            type = Tarnwick.Home.Missions.MissionType.SumGreaterOrEqual,
            rewardConfigs =
            [
                new EventRewardConfig { type = EventRewardType.Dice, value = s.Dice, variable = Event.dices },
                new EventRewardConfig { type = EventRewardType.SantaHat, value = s.Hats, variable = Event.santaHats },
            ],
        }, $"{chain.Id}_{i + 1}"));
        return Named(new EventMissionGroup { missions = [.. steps] }, chain.Id);
    }
}
