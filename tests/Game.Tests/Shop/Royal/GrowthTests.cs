/*
 * Tests the three level ladders: the growth path, the noble path and the growth fund. Each takes
 * its progress from the shared adventure level and its paid side from a product's purchase. The
 * tests set the level, initialise the ladder, start it listening, then claim and read the gold and
 * gems of the bed's shop fixture. Level lists are zero-based, so levels[0] is level 1.
 */
using Stalwen.Services.Billing;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Growth;

namespace Stalwen.Game.Tests.Shop.Royal;

public sealed class GrowthTests : RoyalBed
{
    /// <summary>
    /// Raising events on change is what lets a ladder unlock its rows when a test sets a new level
    /// after start-up.
    /// </summary>
    private readonly IntegerVariable _level = new() { id = "adventure_level", isRaiseEvent = true };
    private readonly RewardDataCollection _shown = new();
    private readonly Event _popup = new();

    private ProductData Product(string id) => new() { id = id, price = 9.99f, productType = ProductType.NonConsumable };

    private GrowthPathData Growth(ProductData product)
    {
        var path = new GrowthPathData
        {
            id = "growth_path",
            product = product,
            adventureLevel = _level,
            collection = _shown,
            showRewardPopupRewardEvent = _popup,
            maxLevel = 10,
            freeReward = Shop.Table("growth_free", (RewardType.Gold, 100)),
            vipReward = Shop.Table("growth_vip", (RewardType.Diamond, 50)),
            level1Reward = Shop.Table("growth_vip_1", (RewardType.Diamond, 500)),
        };
        // Initialize sets up the levels and ListenEvents follows, so a later purchase or level
        // change finds them ready.
        path.Initialize();
        path.ListenEvents();
        return path;
    }

    [Fact]
    public void Claim_all_grants_the_free_rewards_reached_then_after_the_purchase_every_vip_reward_reached()
    {
        _level.Value = 3;
        var product = Product("growth_path_pack");
        var path = Growth(product);
        Assert.True(path.ShouldShowNoti);

        // Claiming on one level claims each level reached: at level 3 that is 3 x 100 = 300 gold
        // and three shown rewards, with no gems before the purchase.
        path.levels[0].ClaimFree();
        Assert.Equal((300d, 0d, 3), (Shop.Gold.Value.Value, Shop.Gems.Value.Value, _shown.Count));
        Assert.False(path.ShouldShowNoti);
        // Index 3 is level 4, one above the level reached.
        Assert.False(path.levels[3].Unlocked);

        product.GrantPurchase(1);
        Assert.True(path.UnlockedVip);
        // The VIP side also pays for each level reached: 500 for level 1 plus 2 x 50 for levels 2
        // and 3 makes 600 gems. Gold stays at 300, since the free side was already taken.
        path.levels[2].ClaimVip();
        Assert.Equal((300d, 600d), (Shop.Gold.Value.Value, Shop.Gems.Value.Value));
        // With both sides claimed up to level 3, a further claim must grant nothing.
        path.Claim();
        Assert.Equal(600d, Shop.Gems.Value.Value);
    }

    [Fact]
    public void A_ladder_delivered_at_start_up_is_unlocked_before_any_screen_listens()
    {
        var product = Product("growth_path_pack");
        // Marked as purchased before the path exists, so the unlock must come from the product's
        // state and not from a purchase event.
        product.Purchased = true;
        Assert.True(Growth(product).UnlockedVip);

        var noble = new NoblePathData { id = "noble_path", product = Product("noble_path_pack"), adventureLevel = _level, maxLevel = 5 };
        noble.Initialize();
        Assert.False(noble.UnlockedVip);
        noble.ListenEvents();
        // The opposite case: the purchase arrives while the path is listening, and the event alone
        // must unlock it.
        noble.product!.GrantPurchase(1);
        Assert.True(noble.UnlockedVip);
    }

    /// <summary>
    /// The checks use list indexes, one below the level: index 9 is level 10, 19 is level 20 and 29
    /// is level 30. Odd tens (10, 30) give the dragon chest and even tens (20) the S chest.
    /// </summary>
    [Fact]
    public void The_noble_path_gives_the_dragon_chest_on_odd_tens_the_s_chest_on_even_tens_epics_on_fives_and_normals_between()
    {
        var dragon = Shop.Table("dragon");
        var s = Shop.Table("s_chest");
        RewardConfig[] epics = [Shop.Table("epic_0"), Shop.Table("epic_1"), Shop.Table("epic_2"), Shop.Table("epic_3")];
        RewardConfig[] normals = [Shop.Table("normal_0"), Shop.Table("normal_1"), Shop.Table("normal_2"), Shop.Table("normal_3")];
        var noble = new NoblePathData
        {
            id = "noble_path",
            maxLevel = 30,
            adventureLevel = _level,
            freeReward = [Shop.Table("free_0"), Shop.Table("free_1"), Shop.Table("free_2"), Shop.Table("free_3")],
            chestChoseDragonItem = dragon,
            chestChoseSItem = s,
            chestChoseEpicItems = epics,
            normalVipReward = normals,
        };
        noble.Initialize();

        // Level 1 is an exception to the pattern and gives both chests.
        Assert.Equal([dragon, s], noble.levels[0].vipReward);
        Assert.Equal([dragon], noble.levels[9].vipReward);
        Assert.Equal([s], noble.levels[19].vipReward);
        // Index 14 is level 15, a five that is not a ten, so it takes an epic.
        Assert.Equal([epics[2]], noble.levels[14].vipReward);
        // Level 7 takes entry 3 of the normal list and, below, entry 3 of the free list, which
        // fits 7 mod 4 = 3.
        Assert.Equal([normals[3]], noble.levels[6].vipReward);
        Assert.Equal([dragon], noble.levels[29].vipReward);
        Assert.Equal("free_3", noble.levels[6].freeReward!.id);
    }

    [Fact]
    public void A_two_level_rise_unlocks_both_fund_rows_and_each_cell_is_claimed_once_when_allowed()
    {
        // Level 12 passes the rows at 5 and 10 but not the one at 15, so two rows are open at the
        // start.
        _level.Value = 12;
        var vip = Product("growth_fund_vip");
        var premium = Product("growth_fund_premium");
        var fund = new GrowthFundData
        {
            id = "growth_fund",
            vipPack = vip,
            premiumPack = premium,
            adventureLevel = _level,
            collection = _shown,
            levelRewards = [.. new[] { 5, 10, 15, 20 }.Select(l => new GrowthFundLevelConfig { level = l, freeReward = Shop.Table("f" + l, (RewardType.Gold, l)), vipReward = Shop.Table("v" + l, (RewardType.Diamond, l)), premiumReward = Shop.Table("p" + l, (RewardType.Diamond, 100)) })],
        };
        fund.Initialize();
        fund.ListenEvents();
        var rows = fund.levelRewards;
        Assert.Equal((true, true, false), (rows[0].Unlocked, rows[1].Unlocked, rows[2].Unlocked));
        Assert.Same(rows[2], rows[1].Next);

        // A single change from 12 to 20 passes both 15 and 20, so the handler must unlock each row
        // passed and not just the next one.
        _level.Value = 20;
        Assert.Equal((true, true), (rows[2].Unlocked, rows[3].Unlocked));

        // The level is reached but the VIP pack is not bought, so that cell is refused while the
        // free cell beside it pays its 20 gold once.
        Assert.False(rows[3].Claim(PackType.Vip));
        Assert.True(rows[3].Claim(PackType.Free));
        Assert.False(rows[3].Claim(PackType.Free));
        Assert.Equal(20d, Shop.Gold.Value.Value);

        // Only the premium pack is bought. It opens the premium cell alone, and once that is
        // claimed the row is no longer claimable, although its VIP cell was never paid out.
        premium.GrantPurchase(1);
        Assert.True(rows[3].Claimable);
        Assert.True(rows[3].Claim(PackType.Premium));
        Assert.False(rows[3].Claimable);
        Assert.Equal(100d, Shop.Gems.Value.Value);
    }
}
