/*
 * Builds the data behind the VIP levels, top-ups, bundles, paths and growth fund, and starts the
 * launcher that works on part of it. MakeRoyal turns RoyalTable's rows into named data objects and
 * products, with Table and Grant making the rewards, and adds the products for sale to Catalogue.
 * The properties it fills are null before that, so it has to come before StartRoyal,
 * RoyalTimedData and the screens that read them. The three saved variables exist from construction
 * and are shared with the bundle data.
 */
using Stalwen.Services.Billing;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Shop.Bundles;
using Tarnwick.Shop.Growth;
using Tarnwick.Shop.TopUp;
using Tarnwick.Shop.Vip;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Shop;

public sealed partial class ShopContent
{
    /// <summary>The no-ads end time every remove-ads reward extends; the daily bundles read it.</summary>
    public DoubleVariable RemoveAdsEndTime { get; } = Named(new DoubleVariable { isSavable = true }, "remove_ads_end_time");

    /// <summary>
    /// Auto-play bought with the idle bundle. The run's HUD reads the same saved flag
    /// ("is_purchased_auto_play"), so the run follows what the bundle decided at home.
    /// </summary>
    public BooleanVariable IsPurchasedAutoPlay { get; } = Named(new BooleanVariable { isSavable = true }, "is_purchased_auto_play");

    /// <summary>The 2.6 run speed of the idle bundle, under the saved flag the run's speed button reads ("can_x3_speed").</summary>
    public BooleanVariable CanX3Speed { get; } = Named(new BooleanVariable { isSavable = true }, "can_x3_speed");

    /// <summary>
    /// The launcher and the privilege popup both get this one instance, as they do with TopUpGift,
    /// so they work on the same progress.
    /// </summary>
    public DailyTopUp DailyTopUp { get; private set; } = null!;

    public TopupGift TopUpGift { get; private set; } = null!;

    public DailyBundleData Bundles { get; private set; } = null!;

    /// <summary>The member bundle (no ads) and the idle bundle (auto-play, fast speed).</summary>
    public (ProductData Member, ProductData Idle) MemberBundles { get; private set; }

    public GrowthPathData GrowthPath { get; private set; } = null!;

    public NoblePathData NoblePath { get; private set; } = null!;

    public GrowthFundData GrowthFund { get; private set; } = null!;

    /// <summary>The timed data the event launcher starts and ticks for the whole run of the game.</summary>
    public EventInGameData[] RoyalTimedData => [Bundles, GrowthPath, NoblePath, GrowthFund];

    /// <summary>The VIP level and top-ups' launcher, once per run of the game; it outlives the scenes.</summary>
    public RoyalLauncher? Royal { get; private set; }

    /// <summary>
    /// Called whenever home's screens are built. The launcher takes the data objects in its
    /// configure step, so MakeRoyal has to have run.
    /// </summary>
    public void StartRoyal(Ticker ticker)
    {
        // Royal is null on the first call and may hold a destroyed object later; both fail this
        // test and lead to a new launcher.
        if (Royal?.GameObject.IsAlive() == true)
        {
            return;
        }

        Royal = Launchers.Start<RoyalLauncher>("RoyalLauncher", ticker, launcher =>
        {
            launcher.vipManager = _home.Vip;
            launcher.dailyTopUp = DailyTopUp;
            launcher.topUpGift = TopUpGift;
        });
    }

    private void MakeRoyal(FlowAssets flow)
    {
        var vip = _home.Vip;
        // The index is the VIP level: level 0 gets 10 gems a day and level 9 gets 300, each from a
        // table of its own.
        vip.gemRewardsConfig = [.. RoyalTable.DailyGems.Select((gems, level) => (IRewardGrant)Grant(Table("vip_daily_gem_" + level, (RewardType.Diamond, gems))))];
        vip.privilegeRewardDatas = [.. RoyalTable.Thresholds.Select((_, level) => PrivilegePack(level))];
        // Comes after both lists are filled so that the check sees them; problems are logged and
        // building goes on.
        RoyalTable.Check(vip);

        // Days count from 0, so the seventh and fourteenth are 6 and 13 and hold 300 gems, 2 rare
        // chests and 20000 gold; day 5 holds 110 gems, 5000 gold and 10 energy.
        DailyTopUp = Named(new DailyTopUp
        {
            iapRevenue = _home.IapRevenue,
            dailyTopupDatas = [.. Enumerable.Range(0, RoyalTable.TopUpDays).Select(day => Named(new DailyTopUpData { index = day, targetValue = 1, rewards = Grant(Table("daily_topup_day_" + day + "_rewards", RoyalTable.TopUpDay(day))) }, "daily_topup_day_" + day))],
        }, "daily_topup");
        // Each gift has its own spending target: index 2 has target 50 and holds 600 gems, 3 rare
        // chests and 30000 gold.
        TopUpGift = Named(new TopupGift
        {
            topupGiftDatas = [.. RoyalTable.GiftTargets.Select((target, i) => Named(new TopupGiftData { index = i, targetValue = target, iapRevenue = _home.IapRevenue, rewards = Grant(Table("topup_gift_" + i + "_rewards", RoyalTable.Gift(i))) }, "topup_gift_" + i))],
        }, "topup_gift");

        // Made once and reused: the same member and idle objects go into MemberBundles, the bundle
        // data, its daily rewards and the catalogue, so these all refer to one product and not to
        // copies.
        var member = BundleProduct(RoyalTable.Member);
        var idle = BundleProduct(RoyalTable.Idle);
        var supply = BundleProduct(RoyalTable.Supply);
        MemberBundles = (member, idle);
        Bundles = Named(new DailyBundleData
        {
            isRemovedAds = flow.IsRemovedAds,
            removeAdsEndTime = RemoveAdsEndTime,
            adsShowRewardedEvent = flow.AdsShowRewardedEvent,
            rewardedAdsCompletedEvent = RewardedAdsCompleted,
            adsRewardConfig = Grant(Table("daily_bundle_ads_rewards", RoyalTable.AdReward)),
            idleBundle = idle,
            removeAdsBundles = [member],
            dailyRewards = [Daily(member, RoyalTable.Member), Daily(idle, RoyalTable.Idle), Daily(supply, RoyalTable.Supply)],
            iapShowEvent = IapShow,
            isPurchasedAutoPlay = IsPurchasedAutoPlay,
            canX3Speed = CanX3Speed,
        }, "daily_bundle");

        GrowthPath = Named(new GrowthPathData
        {
            product = LadderProduct(RoyalTable.GrowthProduct, (RewardType.Diamond, 500)),
            adventureLevel = _home.AdventureLevel,
            collection = _home.Rewards,
            showRewardPopupRewardEvent = ShowRewardPopup,
            maxLevel = RoyalTable.PathLevels,
            freeReward = Table("growth_path_free", (RewardType.Gold, 2000)),
            vipReward = Table("growth_path_vip", (RewardType.Diamond, 100)),
            level1Reward = Table("growth_path_vip_1", (RewardType.Diamond, 500), (RewardType.ChestRare, 2)),
        }, "growth_path");
        NoblePath = Named(new NoblePathData
        {
            product = LadderProduct(RoyalTable.NobleProduct, (RewardType.Diamond, 1000)),
            adventureLevel = _home.AdventureLevel,
            collection = _home.Rewards,
            showRewardPopupRewardEvent = ShowRewardPopup,
            maxLevel = RoyalTable.PathLevels,
            freeReward = [Table("noble_free_0", (RewardType.ChestWood, 1)), Table("noble_free_1", (RewardType.Gold, 3000)), Table("noble_free_2", (RewardType.Diamond, 30)), Table("noble_free_3", (RewardType.Energy, 10))],
            chestChoseDragonItem = Table("noble_dragon_chest", (RewardType.ChestRare, 5), (RewardType.Diamond, 500)),
            chestChoseSItem = Table("noble_s_chest", (RewardType.ChestRare, 3), (RewardType.Diamond, 300)),
            chestChoseEpicItems = [Table("noble_epic_0", (RewardType.ChestRare, 2)), Table("noble_epic_1", (RewardType.ChestRare, 2), (RewardType.Gold, 10000))],
            normalVipReward = [Table("noble_vip_0", (RewardType.Diamond, 80)), Table("noble_vip_1", (RewardType.Gold, 8000)), Table("noble_vip_2", (RewardType.Energy, 20)), Table("noble_vip_3", (RewardType.ChestWood, 2))],
        }, "noble_path");
        // Rewards grow with the level number, not its position in the list: the entry for level 10
        // holds 10000 gold free, 200 gems for the VIP pack and 600 for the premium one.
        GrowthFund = Named(new GrowthFundData
        {
            vipPack = LadderProduct(RoyalTable.FundVip, (RewardType.Diamond, 300)),
            premiumPack = LadderProduct(RoyalTable.FundPremium, (RewardType.Diamond, 1000)),
            adventureLevel = _home.AdventureLevel,
            collection = _home.Rewards,
            showRewardPopupRewardEvent = ShowRewardPopup,
            levelRewards = [.. RoyalTable.FundLevels.Select(level => new GrowthFundLevelConfig
            {
                level = level,
                freeReward = Table("growth_fund_free_" + level, (RewardType.Gold, 1000 * level)),
                vipReward = Table("growth_fund_vip_" + level, (RewardType.Diamond, 20 * level)),
                premiumReward = Table("growth_fund_premium_" + level, (RewardType.Diamond, 60 * level)),
            })],
        }, "growth_fund");

        // These seven products carry store ids. The privilege packs stay out, as they have a gem
        // price and no store id.
        Catalogue.AddRange([member, idle, supply, GrowthPath.product!, NoblePath.product!, GrowthFund.vipPack!, GrowthFund.premiumPack!]);
    }

    private PrivilegeRewardData PrivilegePack(int level)
    {
        // Price and rewards both follow the level: level 3 costs 400 gems and holds 20000 gold, 2
        // rare chests (1 plus 3 / 2 rounded down) and 25 energy.
        var (price, rewards) = RoyalTable.Pack(level);
        return Named(new PrivilegeRewardData { index = level, price = price, rewards = Grant(Table("privilege_pack_" + level + "_rewards", rewards)) }, "privilege_pack_" + level);
    }

    /// <summary>
    /// The interval is in seconds: 30 days give 2592000 and the supply bundle's 7 days 604800.
    /// rewardConfig holds just the instant rewards; Daily attaches the others.
    /// </summary>
    private ProductData BundleProduct(RoyalTable.Bundle bundle) => Named(new ProductData
    {
        googlePlayId = ShopTable.StoreIdPrefix + bundle.Id,
        appStoreId = ShopTable.StoreIdPrefix + bundle.Id,
        price = bundle.Price,
        title = bundle.Title,
        desc = bundle.Desc,
        purchaseInterval = bundle.Days * RoyalTable.DaySeconds,
        rewardConfig = Grant(Table(bundle.Id + "_rewards", bundle.Instant)),
    }, bundle.Id);

    /// <summary>
    /// Pairs the same product with its daily rewards, whose table id ends in _daily_rewards to stay
    /// apart from the instant one.
    /// </summary>
    private DailyRewardBundle Daily(ProductData product, RoyalTable.Bundle bundle) =>
        new() { product = product, rewardConfig = Grant(Table(bundle.Id + "_daily_rewards", bundle.Daily)) };

    /// <summary>
    /// A path or fund pack is NonConsumable and gets no purchase interval, unlike the bundles. The
    /// row's id serves both stores, behind the prefix, and also names the object.
    /// </summary>
    private ProductData LadderProduct((string Id, float Price, string Title) row, params (RewardType Type, double Count)[] instant) => Named(new ProductData
    {
        googlePlayId = ShopTable.StoreIdPrefix + row.Id,
        appStoreId = ShopTable.StoreIdPrefix + row.Id,
        price = row.Price,
        title = row.Title,
        productType = ProductType.NonConsumable,
        rewardConfig = Grant(Table(row.Id + "_rewards", instant)),
    }, row.Id);
}
