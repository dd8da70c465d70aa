/*
 * Builds and holds the data of both passes: levels, reward tables, daily missions and store
 * products, apart from any screen. For is the way in: the private constructor makes the two
 * currencies first, then the passes that read them, then the products whose delivery changes those
 * same passes. Start-up passes the results on through AddProducts and Prepare. A home visit then
 * calls Bind, which fills in heroes and inventory, and EnsureLauncher, which makes the missions
 * and the object that ticks them. Reward tables go through Keep into one list, and the later steps
 * reach them by that list.
 */
using Stalwen.Content.Art.Ui;
using Stalwen.Content.Missions;
using Tarnwick.HeroPacks;
using Tarnwick.Home.Missions;
using Tarnwick.LimitedEvents.Passes;
using Tarnwick.LimitedEvents.Passes.Champion;
using Tarnwick.LimitedEvents.Passes.Season;
using Tarnwick.Modes.Common;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Passes;

/// <summary>
/// The season pass and the champion pass for the whole run of the game: their levels and rewards, the
/// pass missions that pay medals and the five products. A product's delivery opens its track at once,
/// whoever began the purchase, so a purchase made while the screens are shut is never lost.
/// </summary>
internal sealed class PassContent
{
    private readonly HomeSceneAssets _home;
    private readonly Stalwen.Engine.Loop.World _world;
    /// <summary>
    /// The reward tables of both passes, added by Keep as they are built. The constructor sets
    /// chest keys on them and Bind sets the class and inventory managers, so a table left out of
    /// this list would lack all three.
    /// </summary>
    private readonly List<RewardConfig> _tables = [];
    /// <summary>
    /// Null until Missions is first read; the property then keeps the group, so the launcher and
    /// the mission tab work on one instance.
    /// </summary>
    private MissionGroup? _missions;

    /// <summary>
    /// The order matters: the table builders read _home, SeasonOf reads SeasonExp, and Pass takes
    /// the finished Champion, so these must be set before they are used.
    /// </summary>
    private PassContent(HomeSceneAssets home, FlowAssets flow)
    {
        _home = home;
        _world = flow.World;
        // The season data and the levels built by SeasonOf hold this same variable, so experience
        // added once counts for all of them.
        SeasonExp = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true }, PassTable.SeasonId + "_exp");
        Medals = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true }, PassTable.ChampionId + "_medal");
        Season = Named(new SeasonPassData
        {
            seasonExp = SeasonExp,
            eventDay = PassTable.SeasonDays,

            // Players from before the pass existed count their seasons from the pass's first day.
            startTimeSeason1 = Tarnwick.Framework.Utils.TimeUtils.DateTimeToSeconds(new DateTime(2026, 1, 5, 0, 0, 0, DateTimeKind.Unspecified)),
            rewardCollection = home.Rewards,
            showRewardPopupEvent = Shop.ShopContent.For(flow.World).ShowRewardPopup,
            currentSeasonLastCheck = Named(new IntegerVariable { isSavable = true }, PassTable.SeasonId + "_current_season_last_check"),
            mailbox = new MailBoxModeMailbox(_world),
            seasonPassGroup = [.. Enumerable.Range(0, PassTable.SeasonCount).Select(SeasonOf)],
        }, PassTable.SeasonId);
        // Levels run from 1 to ChampionLevels, with a free and a premium table for each. The
        // avatars are not set here; Bind sets them once it has looked up the champion.
        Champion = Named(new ChampionSeasonPassData
        {
            medalUnlockLevel = PassTable.MedalsPerLevel,
            headerSeason = UiPictures.Of("event.star"),
            levelDatas = [.. Enumerable.Range(1, PassTable.ChampionLevels).Select(ChampionLevel)],
        }, PassTable.ChampionId + "_data");
        // The overview previews the milestones: the first half's on the epic tab, the whole pass's on the legendary one.
        Champion.viewAllFreeRewards = [Converter(PassTable.ChampionId + "_view_free", [.. Milestones(ChampionSeasonPass.FirstHalfLevels).Select(l => Entry(PassTable.ChampionLevel(l).Premium))])];
        // Only milestones above the first half go in here. Both previews take a level's Premium
        // reward, viewAllFreeRewards included. With the halves named in the product titles, 1-35
        // and 36-75, the first list holds 5, 10 and so on to 35, and this one starts with 36, 40,
        // 45.
        Champion.viewAllPremiumRewards = [Converter(PassTable.ChampionId + "_view_premium", [.. Milestones(PassTable.ChampionLevels).Where(l => l > ChampionSeasonPass.FirstHalfLevels).Select(l => Entry(PassTable.ChampionLevel(l).Premium))])];
        Pass = Named(new ChampionSeasonPass
        {
            seasonMedal = Medals,
            seasonPassDatas = [Champion],
            collection = home.Rewards,
            showRewardPopupRewardEvent = Shop.ShopContent.For(flow.World).ShowRewardPopup,
            diamond = home.Gem,
            unlockXLevelEvent = Named(new Tarnwick.Framework.Events.Typed.ShortDoubleEvent(), PassTable.ChampionId + "_unlock_x_level"),
        }, PassTable.ChampionId);
        // The lambdas run at delivery, not here, and reach Season and Pass through this object, so
        // a purchase changes the very data the screens show.
        SeasonStalwen = Product(PassTable.SeasonStalwen, "Season pass", () => Season.IsPurchasedStalwen = true);
        SeasonPremium = Product(PassTable.SeasonPremium, "Season pass premium", () => Season.IsPurchasedPremium = true);
        // Unlocks to the end of the first half with 0 medals; the other two champion products pass
        // the full level count and SecondHalfMedals.
        FirstHalf = Product(PassTable.FirstHalf, "Champion pass 1-35", () => Pass.UnlockLevel(ChampionSeasonPass.FirstHalfLevels, 0));
        LastHalf = Product(PassTable.LastHalf, "Champion pass 36-75", () => Pass.UnlockLevel(ChampionSeasonPass.FullLevels, ChampionSeasonPass.SecondHalfMedals));
        // Delivers the same level and medals as LastHalf; only the store row and the title differ.
        Full = Product(PassTable.Full, "Champion pass", () => Pass.UnlockLevel(ChampionSeasonPass.FullLevels, ChampionSeasonPass.SecondHalfMedals));
        var shop = Shop.ShopContent.For(flow.World);
        // Runs after the last table is built, since a table kept later than this would get no
        // chest keys.
        foreach (var table in _tables)
        {
            table.chests = shop.ChestKeys;
        }

        _ = flow;
    }

    public ShortDoubleVariable SeasonExp { get; }

    public ShortDoubleVariable Medals { get; }

    public SeasonPassData Season { get; }

    public ChampionSeasonPassData Champion { get; }

    public ChampionSeasonPass Pass { get; }

    /// <summary>The pass missions, made at the first home visit (they count home's mission events).</summary>
    public MissionGroup Missions => _missions ??= MissionGroupOf(MissionContent.For(_world));

    public ProductData SeasonStalwen { get; }

    public ProductData SeasonPremium { get; }

    public ProductData FirstHalf { get; }

    public ProductData LastHalf { get; }

    public ProductData Full { get; }

    public IEnumerable<ProductData> Products => [SeasonStalwen, SeasonPremium, FirstHalf, LastHalf, Full];

    /// <summary>
    /// Null until EnsureLauncher has run; it is assigned there last, after the launcher is
    /// initialised and active.
    /// </summary>
    public BattlePassLauncher? Launcher { get; set; }

    /// <summary>
    /// The start-up part, in the first scene: the products join the store's catalogue before it
    /// starts, and the two passes run their season checks with the start-up data.
    /// </summary>
    public void AddProducts(List<ProductData> catalogue)
    {
        foreach (var product in Products)
        {
            // Lets the method be called again on the same catalogue without listing a product
            // twice.
            if (!catalogue.Contains(product))
            {
                catalogue.Add(product);
            }
        }
    }

    public void Prepare(Tarnwick.Home.Launcher.LauncherDataInitializer startup)
    {
        startup.seasonPassData = Season;
        startup.championSeasonPass = Pass;
    }

    /// <summary>The launcher that ticks the pass missions, made at the first home visit and kept for the whole run; it starts with the server time.</summary>
    public void EnsureLauncher(FlowAssets flow, Tarnwick.Framework.Events.Event timeInitialized)
    {
        // Returning while a launcher is alive keeps the listeners below from being added a second
        // time, which would pay the season experience of one chapter win twice.
        if (Launcher.IsAlive())
        {
            return;
        }

        // On the first visit this read is what builds the mission group. It is initialised before
        // it starts to listen for events.
        Missions.Initialize();
        Missions.ListenEvents();
        Pass.ListenEvents();
        MissionContent.For(flow.World).ChapterWon.AddListener(new SeasonExpFeed(SeasonExp));
        var go = new Stalwen.Engine.Objects.GameObject("BattlePassLauncher");
        // The object stays inactive until the fields are set and Initialize has run, so nothing
        // that waits for activation meets a half-filled launcher.
        go.SetActive(false);
        var launcher = go.AddComponent<BattlePassLauncher>();
        launcher.ticker = flow.Ticker;
        launcher.dailyReward = Missions;
        launcher.initialized = Named(new BooleanVariable(), PassTable.ChampionId + "_launcher_initialized");
        Listeners.On(go, timeInitialized, launcher.InitReward);
        launcher.Initialize();
        go.SetActive(true);
        Launcher = launcher;
    }

    /// <summary>
    /// The lambda captures nothing and takes both asset sets from the world it is given, so the
    /// content and its assets belong to the same world.
    /// </summary>
    public static PassContent For(World world) => WorldKept.Get(world, "pass_content", static w => new PassContent(HomeSceneAssets.For(w), FlowAssets.For(w)));

    /// <summary>Each home visit: the champion and hero rewards find home's heroes, and the equipment rewards this visit's inventory.</summary>
    public void Bind(ClassManager classes, Tarnwick.Heroes.Equipments.InventoryManager? inventory)
    {
        // A null champion is allowed for: the pictures below fall back to the reward picture and
        // class-piece entries get null data.
        var champion = classes.GetClassById(PassTable.Champion);
        Champion.champion = champion;
        // Heroes have no portraits of their own yet; their piece picture stands for them.
        var picture = champion?.icon ?? champion?.pieceIcon ?? UiPictures.Of("reward.hero");
        Champion.normalChampionAvatar = picture;
        // Falls from the elite icon to the elite piece icon and then to the normal picture; the
        // master avatar has one step fewer. A champion with nothing but a pieceIcon therefore
        // shows it at all three stages.
        Champion.eliteChampionAvatar = champion?.eliteIcon ?? champion?.elitePieceIcon ?? picture;
        Champion.masterChampionAvatar = champion?.masterPieceIcon ?? picture;
        foreach (var table in _tables)
        {
            table.classManager = classes;
            table.inventoryManager = inventory;
            // Converters get their entries in noelRewards and plain tables in rewards, so both
            // lists are walked.
            foreach (var entry in table.rewards.Concat(table is EventRewardConverter c ? c.noelRewards : []))
            {
                if (entry.type == RewardType.ClassPiece)
                {
                    // Overwritten on each call, so the entry follows the class manager passed in
                    // last.
                    entry.data = champion;
                }
            }
        }
    }

    /// <summary>
    /// season counts from 0 while the ids count from 1: season 0 at level 3 gives an id ending in
    /// "_1_level_3".
    /// </summary>
    private SeasonPass SeasonOf(int season) => Named(new SeasonPass
    {
        seasonPassLevels = [.. Enumerable.Range(1, PassTable.SeasonLevels).Select(level =>
        {
            var id = $"{PassTable.SeasonId}_{season + 1}_level_{level}";
            var rewards = PassTable.SeasonLevel(season, level);
            // The experience asked for is a running total, not a step: level 3 needs 3 times
            // ExpPerLevel, so neighbouring levels lie one ExpPerLevel apart. The unlock panel
            // sells exactly that amount.
            return Named(new SeasonPassLevelData
            {
                seasonExp = SeasonExp,
                requireExp = level * PassTable.ExpPerLevel,
                rewardFree = Table(id + "_free", rewards.Free),
                rewardStalwen = Table(id + "_stalwen", rewards.Stalwen),
                rewardPremium = Table(id + "_premium", rewards.Premium),
            }, id);
        })],
    }, $"{PassTable.SeasonId}_{season + 1}");

    private ChampionSeasonLevelPassData ChampionLevel(int level)
    {
        var id = $"{PassTable.ChampionId}_level_{level}";
        var rewards = PassTable.ChampionLevel(level);
        return Named(new ChampionSeasonLevelPassData
        {
            freeReward = Converter(id + "_free", [Entry(rewards.Free)]),
            premiumReward = Converter(id + "_premium", [Entry(rewards.Premium)]),
        }, id);
    }

    private MissionGroup MissionGroupOf(MissionContent missions)
    {
        // Picks the event a mission counts by the counter name in its table row. Any name but
        // "energy" or "chapter", a misspelt one too, counts enemies killed.
        Tarnwick.Framework.Events.Typed.ShortDoubleEvent Counter(string name) => name switch
        {
            "energy" => _home.SpendEnergyAchievement,
            "chapter" => missions.ChapterWon,
            _ => missions.EnemiesKilled,
        };

        // A mission's reward is a number of Medals, the same variable the champion pass reads as
        // its seasonMedal.
        return Named(new MissionGroup
        {
            resetType = MissionResetType.Daily,
            missions = [.. PassTable.DailyMissions.Select(m => Named(new Mission
            {
                descriptionFormat = Named(new Tarnwick.Combat.Stats.StringFormat { format = m.Description }, m.Id + "_description"),
                seasonPassCurrency = Medals,
                seasonPassData = Pass,
                @event = Counter(m.Counter),
                targetValue = m.Target,
                type = MissionType.SumGreaterOrEqual,
                reward = m.Medals,
            }, m.Id))],
        }, PassTable.ChampionId + "_daily_missions");
    }

    /// <summary>
    /// The level after the first half is let in beside the multiples of 5, so the second half's
    /// opening level is previewed too. When upTo is FirstHalfLevels the range ends just before it.
    /// </summary>
    private static IEnumerable<int> Milestones(int upTo) => Enumerable.Range(1, upTo).Where(l => l % 5 == 0 || l == ChampionSeasonPass.FirstHalfLevels + 1);

    /// <summary>
    /// Leaves data unset; for class pieces Bind fills it in later.
    /// </summary>
    private static EventRewardWeight Entry((RewardType Type, int Count) reward) => new() { type = reward.Type, count = reward.Count };

    private EventRewardConverter Converter(string id, EventRewardWeight[] entries) => Keep(Named(new EventRewardConverter
    {
        diamond = _home.Gem,
        gold = _home.Gold,
        energy = _home.Energy,
        chapters = _home.Chapters,
        random = _home.World.Random,
        noelRewards = entries,
    }, id));

    private RewardConfig Table(string id, (RewardType Type, int Count) reward) => Keep(Named(new RewardConfig
    {
        diamond = _home.Gem,
        gold = _home.Gold,
        energy = _home.Energy,
        chapters = _home.Chapters,
        random = _home.World.Random,
        rewards = [new RewardWeight { type = reward.Type, count = reward.Count }],
    }, id));

    /// <summary>
    /// Returns the table it was given, so a builder can register it and use it in one expression.
    /// The type parameter lets a converter come back as a converter.
    /// </summary>
    private T Keep<T>(T table)
        where T : RewardConfig
    {
        _tables.Add(table);
        return table;
    }

    /// <summary>
    /// Both stores get the same id, the shop's prefix followed by row.Id. The open action goes into
    /// the grant and is the product's whole effect on the passes.
    /// </summary>
    private static ProductData Product((string Id, float Price) row, string title, Action open) => Named(new ProductData
    {
        googlePlayId = Shop.ShopTable.StoreIdPrefix + row.Id,
        appStoreId = Shop.ShopTable.StoreIdPrefix + row.Id,
        price = row.Price,
        title = title,
        rewardConfig = new PackStartGrant(null, open),
    }, row.Id);

    /// <summary>Each chapter won adds season experience.</summary>
    private sealed class SeasonExpFeed(ShortDoubleVariable exp) : Tarnwick.Framework.Events.IEventListener<Tarnwick.Framework.DataType.ShortDouble>
    {
        /// <summary>
        /// The raised value is ignored: a win adds ExpPerChapterWin whatever number comes with the
        /// event.
        /// </summary>
        public void OnEventRaised(Tarnwick.Framework.DataType.ShortDouble value) => exp.Value += PassTable.ExpPerChapterWin;
    }
}
