/*
 * Assembles the endless spin event for home and links its parts into one object graph: the event,
 * its reward tables, exchange offers, store products, fund and two leaderboards. The constructor
 * order matters, because Table and Board copy the Event property into what they make, so the event
 * is created first and its rewards are attached afterwards. Inventory and player data are not
 * known at construction; Bind and BindBoards supply them later, before the screens use the
 * content. Define works without an instance and only declares the boards to the game services.
 */
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Boards;
using Tarnwick.LimitedEvents.SpinEndless.Data;
using Tarnwick.LimitedEvents.SpinEndless.Fund;
using Tarnwick.Modes.Spin.Chapters;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Events;

/// <summary>The endless spin event's assets on home: the event, its reward tables, exchange, products, fund and boards.</summary>
internal sealed class SpinEndlessContent
{
    public const string EventId = "spin_endless_event_data";

    /// <summary>
    /// Kept for Table, which needs it for each converter it makes, so the constructor assigns it
    /// before anything else.
    /// </summary>
    private readonly HomeSceneAssets _home;

    public SpinEndlessContent(HomeSceneAssets home, FlowAssets flow, BoardGameContent events)
    {
        _home = home;
        Rewards = EventRewardTables.Converter(home, "spin_endless_rewards", flow);
        Event = Named(new SpinEndlessEventData
        {
            eventTime = SpinEndlessTable.EventDays,
            maxFreeChances = SpinEndlessTable.FreeChances,
            maxAdsChances = SpinEndlessTable.AdsChances,
            maxOwnClassChances = SpinEndlessTable.OwnHeroChances,
            mainClasses = [.. RotationHeroes(home)],
            classPassiveDes = [.. SpinEndlessTable.RotationHeroes.Select(SpinEndlessTable.PassiveDescription)],
            chapters = [.. Maps()],
            brokenBlades = EventRewardTables.Counter("spin_endless_broken_blades"),
            rewardCollection = home.Rewards,
            showRewardPopupEvent = events.ShowReward,
            rewardConfig = Rewards,
            adsShowRewardedEvent = flow.AdsShowRewardedEvent,
        }, EventId);
        // The event already holds this converter as its reward config, so the link back can only
        // be set once the event exists.
        Rewards.spinEndlessEventData = Event;
        // From here on Table may be called: it reads Event, and inside the initializer above it
        // would have stored null in the reward table.
        Event.endCombatReward = Table("spin_endless_end_of_run", SpinEndlessTable.EndOfRun);
        // Each minute gets a table of its own with a single entry, numbered from one: the first
        // entry becomes spin_endless_minute_1 with 10 broken blades, the eighth
        // spin_endless_minute_8 with 80 diamonds.
        Event.stalwenTimeRewards = [.. SpinEndlessTable.Minutes.Select((e, i) => Table($"spin_endless_minute_{i + 1}", [e]))];
        Event.dailyFreeReward = Table("spin_endless_daily_free", SpinEndlessTable.DailyFree);
        Event.dailyAdsReward = Table("spin_endless_daily_ads", SpinEndlessTable.DailyAds);
        // Offers are paid from the event's own broken-blade counter, and their ids count from
        // zero. The first, spin_endless_exchange_0, takes 40 blades for 2000 gold and has a limit
        // of 5.
        Event.exchangeConfigs = [.. SpinEndlessTable.Exchanges.Select((e, i) => Named(new EventExchangeConfig
        {
            currency = Event.brokenBlades,
            requireType = EventRewardType.BrokenBlade,
            type = EventRewardType.Normal,
            requiredValue = e.Price,
            limitExchangeNumber = e.Times,
            rewardWeight = new RewardWeight { type = e.Reward, count = e.Count },
        }, "spin_endless_exchange_" + i))];
        Event.discountRewardData = [.. SpinEndlessTable.Products.Select(p => EventOffers.Product(p, "Blade Offer", Table(p.Id + "_rewards", p.Rewards), home.Rewards, events.ShowReward))];
        // The fund needs both Event and Rewards, so it follows them. Each fund day becomes one
        // level with a free and a premium table, numbered from one: level 1 gives 20 broken blades
        // free and 100 diamonds as premium.
        Fund = Named(new SlaughterFundConfig
        {
            slaughterFundProduct = Named(new ProductData
            {
                googlePlayId = "com.corvel.stalwen." + SpinEndlessTable.FundProductId,
                appStoreId = "com.corvel.stalwen." + SpinEndlessTable.FundProductId,
                productType = Stalwen.Services.Billing.ProductType.Consumable,
                price = SpinEndlessTable.FundPrice,
                title = "Slaughter Fund",
                desc = "Unlocks the premium rewards of every event day",
            }, SpinEndlessTable.FundProductId),
            spinEndlessEventData = Event,
            collection = home.Rewards,
            showRewardPopupRewardEvent = events.ShowReward,
            rewardConfig = Rewards,
            slaughterFundDatas =
            [
                Named(new SlaughterFundData
                {
                    levelDatas = [.. SpinEndlessTable.FundDays.Select((d, i) => Named(new SlaughterFundLevelData
                    {
                        freeReward = Table($"slaughter_fund_{i + 1}_free", [d.Free]),
                        premiumReward = Table($"slaughter_fund_{i + 1}_premium", [d.Premium]),
                    }, $"slaughter_fund_level_{i + 1}"))],
                }, "slaughter_fund_data"),
            ],
        }, "slaughter_fund_config");
        Event.slaughterFundConfig = Fund;
        // The boards come after the event because each one stores it and builds its rank tables
        // through Table. The event then holds these same two instances, so what BindBoards sets
        // later is seen through the event too.
        Highest = Board(SpinEndlessTable.HighestBoardId, SpinEndlessLeaderboardType.Highest, flow);
        Total = Board(SpinEndlessTable.TotalBoardId, SpinEndlessLeaderboardType.Total, flow);
        Event.highestLeaderBoard = Highest;
        Event.totalLeaderBoard = Total;
    }

    /// <summary>The board of the day's best single run.</summary>
    public SpinEndlessLeaderboard Highest { get; }

    /// <summary>The board of the day's summed survival time.</summary>
    public SpinEndlessLeaderboard Total { get; }

    /// <summary>Declares both boards to the local game services: a new version every UTC day.</summary>
    public static void Define(Tarnwick.Online.ServiceDirectory? services)
    {
        // Without services, or with game services that cannot define boards, there is nothing to
        // declare and the method returns quietly.
        if (services?.GameServices is not Stalwen.Services.GameServices.ILeaderboardSetup setup)
        {
            return;
        }

        foreach (var board in new[] { SpinEndlessTable.HighestBoardId, SpinEndlessTable.TotalBoardId })
        {
            // Both boards share one definition apart from the id; the rivals' limit of 900 seconds
            // is a run of fifteen minutes.
            setup.DefineBoard(new Stalwen.Services.GameServices.LeaderboardDefinition(board, Stalwen.Services.GameServices.ResetSchedule.Daily, Stalwen.Services.GameServices.ScorePolicy.Replace, RivalScoreMax: SpinEndlessTable.RivalSecondsMax));
        }
    }

    /// <summary>Gives the boards the player's name and public data once home has them.</summary>
    public void BindBoards(Tarnwick.Online.Profile.UserDetailsManager profile, Tarnwick.Heroes.Profile.PlayerDetailManager snapshot)
    {
        foreach (var board in new[] { Highest, Total })
        {
            board.userDetailsManager = profile;
            board.playerDetailManager = snapshot;
        }
    }

    public EventRewardConverter Rewards { get; }

    public SpinEndlessEventData Event { get; }

    public SlaughterFundConfig Fund { get; }

    /// <summary>The products the store sells for this event.</summary>
    public IEnumerable<ProductData> Products => [.. Event.discountRewardData, Fund.slaughterFundProduct!];

    /// <summary>Every event reward table, by owner, for the content check.</summary>
    public IEnumerable<(string Owner, EventRewardWeight[] Entries)> EventTables => Tables.Select(t => (t.id, (EventRewardWeight[])[.. t.noelRewards, .. t.noelRewardWeights]));

    /// <summary>
    /// Hands the hero's inventory to the converters, which the constructor leaves without one.
    /// Calling it again simply replaces the inventory in the same objects.
    /// </summary>
    public void Bind(Equipment.HeroEquipment equipment)
    {
        // Rewards is not part of Tables, so it has to be set on its own.
        Rewards.inventoryManager = equipment.Inventory;
        foreach (var table in Tables)
        {
            table.inventoryManager = equipment.Inventory;
        }
    }

    /// <summary>
    /// Gathers the converters anew on each read; OfType drops nulls and rewards of another type.
    /// With the present numbers it holds up to 35: 3 single tables, 8 minutes, 14 fund rewards, 2
    /// products and 8 rank rewards. A new reward table must be added here, or Bind and EventTables
    /// will miss it.
    /// </summary>
    private IEnumerable<EventRewardConverter> Tables =>
    [
        .. new[] { Event.endCombatReward, Event.dailyFreeReward, Event.dailyAdsReward }.Concat(Event.stalwenTimeRewards).OfType<EventRewardConverter>(),
        .. Fund.SlaughterFundData!.Levels.SelectMany(l => new[] { l.freeReward, l.premiumReward }).OfType<EventRewardConverter>(),
        .. Event.discountRewardData.Select(p => p.Converter).OfType<EventRewardConverter>(),
        .. new[] { Highest, Total }.SelectMany(b => b.checkPointRewards).Select(r => r.Reward).OfType<EventRewardConverter>(),
    ];

    /// <summary>The day maps as home shows them (the run scene builds the same list with its grounds and foes).</summary>
    public static IEnumerable<SpinEndlessChapter> Maps() => SpinTable.DayChapters.Select(d => new SpinEndlessChapter
    {
        id = d.Id,
        Name = d.Id,
        title = MapTitle(d.Id),
        debuffDescription = DebuffDescription(d.Debuff),
        islandUI = MapPreview(d.Id),
    });

    /// <summary>The day map's preview behind its name: a patch of the meadow with the map's burning vines.</summary>
    private static Stalwen.Engine.Objects.GameObject MapPreview(string dayId)
    {
        var root = Stalwen.Engine.Objects.GameObject.CreateTemplate("Preview_" + dayId);
        var rect = root.AddComponent<Stalwen.Engine.UI.Core.RectTransform>();
        rect.SizeDelta = new System.Numerics.Vector2(480f, 110f);
        var meadow = root.AddComponent<Stalwen.Engine.UI.Graphics.Image>();
        meadow.Sprite = Art.RunArt.Grass;
        meadow.Color = new Stalwen.Engine.Rendering.Color(0.45f, 0.5f, 0.45f);
        meadow.CornerRadius = 18f;
        // The seed comes from the id alone, so a map shows the same vines each time. A
        // ten-character id ending in '1' gives 10 * 31 + 49 = 359; ids of equal length and last
        // character share a layout, and an empty id would throw.
        var random = new Stalwen.Engine.Mathematics.RandomSource((ulong)((dayId.Length * 31) + dayId[^1]));
        for (var i = 0; i < 4; i++)
        {
            // Even vines go left and odd ones right, two on each side. With a half size of 22 they
            // reach at most 212 + 22 = 234 sideways and 32 + 22 = 54 up or down, inside the
            // panel's 240 and 55, and the middle stays clear for the text.
            var side = i % 2 == 0 ? -1f : 1f;
            var vine = Stalwen.Engine.UI.UiFactory.CreateImage(root.Transform, "Vine" + i, new Stalwen.Engine.Rendering.Color(1f, 1f, 1f, 0.75f), new System.Numerics.Vector2(44f, 44f),
                new System.Numerics.Vector2(side * random.Range(188f, 212f), random.Range(-32f, 32f)));
            vine.Sprite = Scenes.GameScene.SpinEndlessVines.Vine;
        }

        return root;
    }

    /// <summary>
    /// Takes what follows the last underscore, so an id such as "map_3" reads "Blade Field 3".
    /// Without an underscore the search gives -1, the slice starts at 0 and the whole id is shown.
    /// </summary>
    public static string MapTitle(string dayId) => "Blade Field " + dayId[(dayId.LastIndexOf('_') + 1)..];

    /// <summary>
    /// The match is exact, and any other value reads "None", so a new debuff needs its own case
    /// here to be described on home.
    /// </summary>
    public static string DebuffDescription(string debuff) => debuff switch { "slow" => "The hero runs slower", "one_hp" => "The hero starts on one hit point", _ => "None" };

    private static IEnumerable<Tarnwick.Heroes.Classes.Class> RotationHeroes(HomeSceneAssets home)
    {
        var classes = home.Classes.classes;
        foreach (var (heroId, i) in SpinEndlessTable.RotationHeroes.Select((h, i) => (h, i)))
        {
            // A missing id falls back to the class at the same position, held to the last one:
            // with two classes the third hero becomes classes[1]. The list therefore keeps one
            // hero per id, in step with the passive descriptions, though a hero may appear twice.
            // An empty class list would throw here.
            yield return home.Classes.GetClassById(heroId) ?? classes[Math.Min(i, classes.Length - 1)];
        }
    }

    /// <summary>
    /// Each board gets its own rank tables, named after the first rank of the range, such as
    /// spin_endless_highest_rank_4 for ranks 4 to 10.
    /// </summary>
    private SpinEndlessLeaderboard Board(string id, SpinEndlessLeaderboardType type, FlowAssets flow) => Named(new SpinEndlessLeaderboard
    {
        leaderboardId = id,
        type = type,
        spinEndlessEventData = Event,
        services = flow.Services,
        world = flow.World,
        firstChangedUsername = NameSent,
        checkPointRewards = [.. SpinEndlessTable.RankRewards.Select(r => new SpinEndlessRankingReward { From = r.From, To = r.To, Reward = Table($"{id}_rank_{r.From}", r.Rewards) })],
    }, id);

    /// <summary>
    /// One saved flag serves both boards. As a property initializer it runs before the constructor
    /// body, so it is ready when Board reads it.
    /// </summary>
    private BooleanVariable NameSent { get; } = Named(new BooleanVariable { isSavable = true }, "spin_endless_board_name_sent");

    /// <summary>
    /// Makes a converter whose entries go into noelRewards through Sure; noelRewardWeights is not
    /// filled here. Event must already be set, and the inventory only arrives with Bind.
    /// </summary>
    private EventRewardConverter Table(string id, EventEntry[] sure)
    {
        var table = EventRewardTables.Converter(_home, id);
        table.spinEndlessEventData = Event;
        table.noelRewards = EventRewardTables.Sure(sure);
        return table;
    }
}
