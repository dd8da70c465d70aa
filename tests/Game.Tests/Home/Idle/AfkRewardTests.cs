/*
 * Checks how idle rewards pile up while the player is away and how they are claimed, both normally
 * and as a quick claim paid in gems. The clock is set by hand and GameData writes to a temporary
 * folder; both are static and shared, so they are installed in the constructor and the saves are
 * let go in Dispose. Afk builds a reward source whose two tables pay into the same gold and gem
 * variables, and tests place LastTimeResetAfk relative to Now to pretend that time has gone by.
 * CheckLaunchingReward then turns that gap into counts.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Idle;

namespace Stalwen.Game.Tests.Home.Idle;

public sealed class AfkRewardTests : IDisposable
{
    private readonly TempFolder _saves = new();
    private readonly ManualClock _clock = ManualClock.At(2026, 5, 4);
    private readonly ShortDoubleVariable _gold = new() { id = "gold", isSavable = true };
    private readonly ShortDoubleVariable _gems = new() { id = "gem", isSavable = true };
    /// <summary>
    /// True means that the second tutorial is over, the usual case; one test sets it to false for
    /// the tutorial's own rule.
    /// </summary>
    private readonly BooleanVariable _phase2 = new() { id = "phase2", runtimeValue = true };
    private readonly FakeVip _vip = new();

    public AfkRewardTests()
    {
        TimeUtils.Clock = _clock;
        GameData.UseFolder(_saves.Path);
    }

    /// <summary>
    /// GameData is emptied and turned away from the temporary folder before that folder is
    /// disposed.
    /// </summary>
    public void Dispose()
    {
        ClockGuard.Uninstall();
        GameData.Clear();
        GameData.UseFolder(null);
        _saves.Dispose();
    }

    /// <summary>
    /// Read through TimeUtils, so it follows the manual clock and the expected times can be
    /// compared without drift.
    /// </summary>
    private double Now => TimeUtils.CurrentSeconds;

    /// <summary>
    /// The currency and the VIP source are the fixture's own objects, so a test can change gems or
    /// the bonus after the reward is built. Level 10 and a factor of 0.5 give the 18000 gold an
    /// hour that the expected amounts rest on.
    /// </summary>
    private AfkReward Afk(int level = 10, float goldFactor = 0.5f) => new()
    {
        id = "afk",
        goldFactor = goldFactor,
        expBase = 100,
        expBonus = 10,
        minAfkMinutes = 10,
        maxAfkMinutes = 480,
        quickAfkMinutes = 60,
        quickClaimDiamondCost = 50,
        maxClaimQuickAdsAmount = 3,
        maxClaimQuickByDiamond = 2,
        addRewardInterval = 300,
        giveRareChest = true,
        giveRareChestInMinutes = 60,
        giveArtifact = true,
        giveArtifactInMinutes = 120,
        adventureLevel = new IntegerVariable { id = "level", runtimeValue = level },
        currency = _gems,
        isDoneTutorialRoutinePhase2 = _phase2,
        vipManager = _vip,
        rewardCollection = new RewardDataCollection { id = "rewards" },
        rewardConfig = Table("afk_table"),
        quickRewardConfig = Table("afk_quick"),
    };

    /// <summary>
    /// Each table gets its own weights, so counts in the normal pile and the quick pile never mix,
    /// while claimed gold and gems land in the shared variables.
    /// </summary>
    private RewardConfig Table(string id) => new()
    {
        id = id,
        gold = _gold,
        diamond = _gems,
        rewards =
        [
            new RewardWeight { type = RewardType.Gold },
            new RewardWeight { type = RewardType.AdventureExp },
            new RewardWeight { type = RewardType.ChestWood },
            new RewardWeight { type = RewardType.Artifact },
        ],
    };

    /// <summary>
    /// Reads the pile of the normal table, not the quick one. The type must be listed there, or
    /// First throws.
    /// </summary>
    private static double Count(AfkReward afk, RewardType type) => afk.rewardConfig!.rewards.First(r => r.type == type).count.Value;

    /// <summary>
    /// 30 minutes at 18000 an hour is 9000 gold, and 480 minutes at 100/240 experience a minute is
    /// 200.
    /// </summary>
    [Fact]
    public void Rates_follow_the_account_level_and_half_an_hour_gathers_half_an_hour_of_them()
    {
        var afk = Afk();

        Assert.Equal(18000f, afk.GoldPerHour);
        Assert.Equal(100d / 240d, afk.ExpRewardPerMinutes, 5);
        afk.AddRewardByMinutes(30, afk.rewardConfig);
        Assert.Equal(9000d, Count(afk, RewardType.Gold), 3);

        // Empties the pile first; otherwise the 12.5 experience from the first 30 minutes would be
        // added to the 200.
        afk.ResetBonus();
        afk.AddRewardByMinutes(480, afk.rewardConfig);
        Assert.Equal(200d, Count(afk, RewardType.AdventureExp), 3);
    }

    /// <summary>
    /// A chest takes 60 minutes, so 150 minutes hold two whole ones and the half is dropped. A step
    /// of 5 minutes holds none by itself, so the count stays at 2. The start of the period is kept
    /// in seconds, hence the factor of 60.
    /// </summary>
    [Fact]
    public void Chests_are_whole_per_accrual_so_a_short_step_adds_none_while_the_start_finds_every_one()
    {
        var afk = Afk();
        afk.LastTimeResetAfk = Now - (150 * 60);

        afk.CheckLaunchingReward();
        Assert.Equal(2d, Count(afk, RewardType.ChestWood));
        Assert.Equal(150d * 60, afk.CurrentAfkTime, 3);

        afk.AddRewardByMinutes(5, afk.rewardConfig);
        Assert.Equal(2d, Count(afk, RewardType.ChestWood));
    }

    [Fact]
    public void A_quarter_artifact_is_hidden_as_a_count_but_granted_as_one_and_the_claim_restarts_the_period()
    {
        var afk = Afk();
        afk.LastTimeResetAfk = Now - (30 * 60);
        afk.CheckLaunchingReward();
        // An artifact takes 120 minutes, so 30 minutes make a quarter.
        Assert.Equal(0.25d, Count(afk, RewardType.Artifact), 5);

        afk.TakeNormal();

        // With no artifact left to give, the unit becomes its gems: one unit, however small the count.
        Assert.Contains(afk.rewardCollection!.list, r => r.Type is RewardType.Artifact or RewardType.Diamond);
        // Experience did pile up during the half hour, yet it is not listed among the collected
        // rewards.
        Assert.DoesNotContain(afk.rewardCollection.list, r => r.Type == RewardType.AdventureExp);
        Assert.Equal(9000d, _gold.Value.Value, 3);
        Assert.All(afk.rewardConfig!.rewards, r => Assert.Equal(0d, r.count.Value));
        // The new period starts five seconds before now, although CurrentAfkTime already reads 0.
        Assert.Equal(Now - 5, afk.LastTimeResetAfk, 3);
        Assert.Equal(0d, afk.CurrentAfkTime);
    }

    [Fact]
    public void A_clock_set_back_before_the_stored_start_restarts_the_period_with_nothing()
    {
        var afk = Afk();
        // A start one hour in the future would give a negative absence of 3600 seconds. The check
        // moves the start to now and leaves the pile empty.
        afk.LastTimeResetAfk = Now + 3600;

        afk.CheckLaunchingReward();

        Assert.Equal(Now, afk.LastTimeResetAfk, 3);
        Assert.Equal(0d, afk.CurrentAfkTime);
        Assert.False(afk.Claimable);
        Assert.All(afk.rewardConfig!.rewards, r => Assert.Equal(0d, r.count.Value));
    }

    [Fact]
    public void During_the_second_tutorial_a_fresh_pile_is_claimable_at_once()
    {
        // The start is now, so no time has gathered and the 10-minute minimum is not met; the
        // unfinished tutorial alone makes the pile claimable.
        _phase2.Value = false;
        var afk = Afk();
        afk.LastTimeResetAfk = Now;

        afk.CheckLaunchingReward();

        Assert.True(afk.Claimable);
    }

    [Fact]
    public void A_vip_rise_adds_its_gem_claim_at_once_and_the_next_day_starts_from_the_maximum_plus_the_bonus()
    {
        var afk = Afk();
        _vip.FastAFKBonus = 1;
        // Called twice on purpose: the first call gives 2 + 1 = 3 gem claims, and the second must
        // not add the bonus again.
        afk.ResetQuickClaim();
        afk.ResetQuickClaim();
        Assert.Equal(3, afk.ClaimQuickByDiamond);

        // On the same day only the difference between the old and the new bonus is added, taking 3
        // to 4.
        _vip.FastAFKBonus = 2;
        afk.ResetQuickClaim();
        Assert.Equal(4, afk.ClaimQuickByDiamond);

        // Both counters are used up before the day changes, so the values afterwards must come
        // from the daily refill: 2 + 2 by gems and 3 by ads.
        afk.ClaimQuickByDiamond = 0;
        afk.ClaimQuickAdsAmount = 0;
        _clock.Advance(TimeSpan.FromDays(1));
        afk.ResetQuickClaim();
        afk.ResetQuickClaim();
        Assert.Equal((2 + 2, 3), (afk.ClaimQuickByDiamond, afk.ClaimQuickAdsAmount));
    }

    /// <summary>
    /// The price is 50: 49 gems are too few, exactly 50 are enough and leave 0, and 500 do not help
    /// when no claim is left.
    /// </summary>
    [Theory]
    [InlineData(49, 2, false)]
    [InlineData(50, 2, true)]
    [InlineData(500, 0, false)]
    public void A_gem_quick_claim_is_paid_only_with_a_claim_left_and_at_least_its_price(double gems, int claimsLeft, bool paid)
    {
        var afk = Afk();
        // An artifact that cannot be given turns into gems, which would blur the balance checked
        // below, so artifacts and chests are switched off.
        afk.giveArtifact = false;
        afk.giveRareChest = false;
        afk.SetQuickReward();
        afk.ClaimQuickByDiamond = claimsLeft;
        // With no ad claims left, QuickClaimable depends on the gem route alone and has to agree
        // with the payment.
        afk.ClaimQuickAdsAmount = 0;
        _gems.Value = gems;

        Assert.Equal(paid, afk.QuickClaimable);
        Assert.Equal(paid, afk.PayQuickClaimByDiamond());

        Assert.Equal(paid ? gems - 50 : gems, _gems.Value.Value, 3);
        Assert.Equal(paid ? claimsLeft - 1 : claimsLeft, afk.ClaimQuickByDiamond);
        // A quick claim is worth 60 minutes, which is 18000 gold at this level; a refused one
        // gives nothing and costs nothing.
        Assert.Equal(paid ? 18000d : 0d, _gold.Value.Value, 3);
    }

    /// <summary>
    /// The three materials hold 7 each, but 7 is the total to share out and not 21. Giving the last
    /// one the remainder keeps the sum exact whatever the random shares are, so the test checks the
    /// sum and the signs, not the single values. The gold between them must keep its 100.
    /// </summary>
    [Fact]
    public void Materials_share_the_first_ones_amount_and_the_last_takes_the_rest()
    {
        var items = new[]
        {
            new RewardData { Type = RewardType.Material, Value = 7 },
            new RewardData { Type = RewardType.Gold, Value = 100 },
            new RewardData { Type = RewardType.Material, Value = 7 },
            new RewardData { Type = RewardType.Material, Value = 7 },
        };

        AfkReward.SplitMaterials(items, new Stalwen.Engine.Mathematics.RandomSource(3));

        Assert.Equal(7d, items.Where(i => i.Type == RewardType.Material).Sum(i => i.Value.Value), 6);
        Assert.All(items.Where(i => i.Type == RewardType.Material), i => Assert.True(i.Value.Value >= 0));
        Assert.Equal(100d, items[1].Value.Value);
    }

    private sealed class FakeVip : IAfkVipBonus
    {
        public int FastAFKBonus { get; set; }
    }
}
