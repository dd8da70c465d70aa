/*
 * Tests how total purchase revenue becomes a VIP level and what that level gives: bonuses, a daily
 * gem claim and privilege packs. Vip builds a manager that listens to the shared _revenue
 * variable, so a test changes _revenue.Value and reads the manager's answers. The clock and the
 * save folder are static state: the constructor sets a fixed time and a temporary folder, and
 * Dispose puts both back.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Vip;

namespace Stalwen.Game.Tests.Shop;

public sealed class VipManagerTests : IDisposable
{
    private readonly TempFolder _saves = new();
    private readonly ManualClock _clock = new(new DateTime(2026, 5, 4, 12, 0, 0, DateTimeKind.Utc));
    private readonly IntegerVariable _revenue = new() { id = "iap_revenue", isSavable = true, isRaiseEvent = true };
    private readonly ShortDoubleVariable _gems = new() { id = "gems", isSavable = true };

    public VipManagerTests()
    {
        TimeUtils.Clock = _clock;
        GameData.UseFolder(_saves.Path);
    }

    public void Dispose()
    {
        // The save store is emptied and pointed away from the temporary folder before that folder
        // is disposed.
        GameData.Clear();
        GameData.UseFolder(null);
        TimeUtils.Clock = TimeProvider.System;
        _saves.Dispose();
    }

    /// <summary>
    /// Daily gems are 10 × (level + 1), so 10, 20, 30. The bonus tables have three entries whatever
    /// the number of thresholds, which lets a test reach a level beyond them.
    /// </summary>
    private VipManager Vip(params int[] thresholds)
    {
        var vip = new VipManager
        {
            id = "vip",
            iapRevenue = _revenue,
            vipThresholds = thresholds,
            gemRewardsConfig = [.. thresholds.Select((_, level) => (IRewardGrant)new GemGrant(_gems, 10 * (level + 1)))],
            maxEnergyBonuses = [0, 2, 5],
            energyRecoverySpeedBonuses = [0, 0.1f, 0.2f],
            heroMaxLevelBonuses = [0, 0, 3],
        };
        vip.Initialize();
        vip.ListenEvents();
        return vip;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(1000, 2)]
    public void The_level_is_the_last_threshold_reached(int revenue, int level)
    {
        // Equalling a threshold reaches it, so 9 gives 0 and 10 gives 1. Past the last one the
        // level stays there, and with no thresholds it is 0.
        Assert.Equal(level, Vip(0, 10, 50).GetVIPLevel(revenue));
        Assert.Equal(0, Vip().GetVIPLevel(revenue));
    }

    [Fact]
    public void Revenue_below_a_first_threshold_above_zero_is_level_0() => Assert.Equal(0, Vip(20, 60).GetVIPLevel(19));

    [Fact]
    public void Revenue_raises_the_level_and_its_bonuses_and_the_level_never_falls_while_playing()
    {
        var vip = Vip(0, 10, 50);
        var rises = 0;
        vip.OnVipChanged += () => rises++;

        _revenue.Value = 12;
        Assert.Equal((1, 2, 0.1f, 0), (vip.GetVipLevel(), vip.MaxEnergyBonus, vip.EnergyRecoverySpeedBonus, vip.HeroMaxLevelBonus));
        _revenue.Value = 55;
        Assert.Equal((2, 5, 3, false), (vip.GetVipLevel(), vip.MaxEnergyBonus, vip.HeroMaxLevelBonus, vip.GetVIPLevel(55) < 2));
        Assert.True(vip.IsMaxLevel);
        // No further threshold exists at the top level, so the last one is returned.
        Assert.Equal(50, vip.NextVipThreshold);
        // Falling revenue neither lowers the level during play nor raises a change, hence two
        // rises.
        _revenue.Value = 3;

        Assert.Equal(2, vip.GetVipLevel());
        Assert.Equal(2, rises);
        Assert.Equal(0, vip.EvolveMaxLevelBonus);
    }

    [Fact]
    public void The_daily_gem_is_claimed_once_a_day_and_a_level_rise_makes_it_claimable_again()
    {
        var vip = Vip(0, 10, 50);
        Assert.True(vip.CanClaimDailyGem);
        vip.ClaimDailyGem();
        vip.ClaimDailyGem();
        Assert.Equal(10, _gems.Value.Value);

        // Level 1 pays 20, for 10 + 20 = 30. The next day a new manager at level 1 pays 20 more,
        // for 50.
        _revenue.Value = 10;
        vip.ClaimDailyGem();
        Assert.Equal(30, _gems.Value.Value);

        _clock.Utc = _clock.Utc.AddDays(1);
        Vip(0, 10, 50).ClaimDailyGem();
        Assert.Equal(50, _gems.Value.Value);
    }

    [Fact]
    public void The_start_recomputes_the_stored_level_from_revenue()
    {
        // A stored level of 2 gives way to the 1 that revenue of 10 earns, so a start can lower
        // the level although play cannot.
        GameData.Set("vip_vip_level", 2);
        _revenue.Value = 10;
        Assert.Equal(1, Vip(0, 10, 50).VipLevel);
    }

    [Fact]
    public void Bonus_preview_marks_changes_above_the_current_level_and_locks_levels_beyond_a_short_table()
    {
        var vip = Vip(0, 10, 50, 100);
        // Previewed from level 0, energy is 5 against 0 now, so it is new and green; the recovery
        // bonus of 0.2 is shown as +20%.
        vip.RefreshBonusesForLevel(2);
        var energy = vip.BonusInfos[VipBonusType.MaxEnergy];
        var hero = vip.BonusInfos[VipBonusType.HeroMaxLevel];
        var recovery = vip.BonusInfos[VipBonusType.EnergyRecoverySpeed];
        Assert.Equal((true, true, "green"), (energy.IsUnlocked, energy.IsNew, energy.TextColor));
        Assert.Equal((true, false), (hero.IsUnlocked, hero.IsNew));
        Assert.Equal("+20%", recovery.DisplayValue);

        // Four thresholds allow level 3, but the tables end at level 2, so the bonus reads 0 and
        // locked.
        vip.RefreshBonusesForLevel(3);
        Assert.Equal((0f, false, false), (energy.Value, energy.IsUnlocked, energy.IsNew));
    }

    [Fact]
    public void A_privilege_pack_is_bought_once_and_only_from_its_level()
    {
        var pack = new PrivilegeRewardData { id = "privilege_1", index = 1, price = 100, rewards = new GemGrant(_gems, 500) };
        var vip = Vip(0, 10);
        vip.privilegeRewardDatas = [new PrivilegeRewardData { id = "privilege_0" }, pack];

        Assert.False(vip.CanBuyReward(1, 1000));
        _revenue.Value = 10;
        // Level and amount are separate conditions: 1000 failed at level 0, and 99 fails at level
        // 1 against a price of 100.
        Assert.False(vip.CanBuyReward(1, 99));
        Assert.True(vip.CanBuyReward(1, 100));
        vip.BuyPrivilegeReward(1);
        vip.BuyPrivilegeReward(1);

        Assert.Equal(500, _gems.Value.Value);
        Assert.True(vip.IsBoughtReward(1));
    }
}
