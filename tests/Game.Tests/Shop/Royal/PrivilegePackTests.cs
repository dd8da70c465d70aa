/*
 * Tests buying VIP privilege packs with gems, and the check that finds faults in the VIP tables.
 * Vip builds a two-level manager that follows the bed's revenue counter, so setting Revenue is how
 * a test raises the VIP level.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Shop;
using Tarnwick.Shop.Vip;

namespace Stalwen.Game.Tests.Shop.Royal;

public sealed class PrivilegePackTests : RoyalBed
{
    private VipManager Vip()
    {
        var vip = new VipManager
        {
            id = "vip",
            iapRevenue = Revenue,
            vipThresholds = [0, 10],
            gemRewardsConfig = [new GemGrant(Shop.Gems, 10), new GemGrant(Shop.Gems, 20)],
            privilegeRewardDatas = [new PrivilegeRewardData { id = "privilege_0", index = 0, price = 50, rewards = new GemGrant(Shop.Gold, 1000) }, new PrivilegeRewardData { id = "privilege_1", index = 1, price = 100, rewards = new GemGrant(Shop.Gold, 5000) }],
            dailyGemBonuses = [10, 20],
        };
        vip.Initialize();
        vip.ListenEvents();
        return vip;
    }

    [Fact]
    public void Paying_for_a_pack_tests_gems_and_level_and_saves_the_gems_with_the_grant()
    {
        var vip = Vip();
        // 80 gems cover pack 0 at 50 but not pack 1 at 100, which also needs a higher level.
        // Paying leaves 30 gems and adds 1000 gold, and the same pack cannot be bought twice.
        Shop.Gems.Value = 80;
        Assert.False(vip.PayPrivilegeReward(1, Shop.Gems));
        Assert.True(vip.PayPrivilegeReward(0, Shop.Gems));
        Assert.False(vip.PayPrivilegeReward(0, Shop.Gems));
        Assert.Equal((30d, 1000d), (Shop.Gems.Value.Value, Shop.Gold.Value.Value));

        // Revenue of 10 meets the second threshold, so the level now allows pack 1, but 30 gems do
        // not cover its price of 100.
        Revenue.Value = 10;
        Assert.False(vip.PayPrivilegeReward(1, Shop.Gems));
        Shop.Gems.Value = 100;
        Assert.True(vip.PayPrivilegeReward(1, Shop.Gems));

        // Clearing drops what is only in memory, so the values below come from what the payment
        // saved: 100 - 100 = 0 gems and 1000 + 5000 = 6000 gold.
        GameData.Clear();
        Assert.Equal((0d, 6000d, true), (Shop.Gems.Value.Value, Shop.Gold.Value.Value, vip.IsBoughtReward(1)));
    }

    [Fact]
    public void The_table_check_names_a_short_per_level_list_and_passes_sound_tables()
    {
        var vip = Vip();
        Assert.Contains(vip.TableProblems(), p => p.Contains("MaxEnergy", StringComparison.Ordinal));
        // Two thresholds mean two VIP levels, so each per-level list needs two entries to pass.
        vip.shopRefreshBonuses = vip.maxEnergyBonuses = vip.energyRecoverySpeedBonuses = vip.equipmentMaxLevelBonuses = vip.heroMaxLevelBonuses = vip.evolveMaxLevelBonuses = vip.fastAFKBonuses = vip.tournamentAttemptBonuses = [0, 1];
        Assert.Empty(vip.TableProblems());
        // The last threshold repeats 10 instead of rising, and three levels now face lists of two
        // entries, so a problem must be reported.
        vip.vipThresholds = [0, 10, 10];
        Assert.NotEmpty(vip.TableProblems());
    }
}
