/*
 * Runs the login calendar on a hand-moved clock and checks which day it unlocks, what a claim pays
 * and what is left after a kill. Check unlocks a day and Claim pays it, so the tests move the
 * clock, then call the two in that order, mostly through NextDay and PlayDays. The clock is a
 * global, which the constructor replaces and Dispose restores.
 */
using Stalwen.Game.Tests.Heroes.Rewards;
using Stalwen.TestKit;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.DailyRewards;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.Home.DailyRewards;

public sealed class DailyRewardTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the clock from before the
    /// swap.
    /// </summary>
    private readonly TimeProvider _previousClock = TimeUtils.Clock;
    private readonly ManualClock _clock = new(new DateTime(2026, 5, 4, 10, 0, 0), TimeSpan.Zero);
    private readonly RewardFixture _f = new();
    private readonly DailyReward _calendar;

    public DailyRewardTests()
    {
        TimeUtils.Clock = _clock;

        // First-week day n pays n gems; weekly day n pays 100 + n gold, so each claim tells which table paid.
        _calendar = new DailyReward
        {
            id = "daily",
            firstWeekRewardConfigs = [.. Enumerable.Range(1, 7).Select(n => _f.Table([Entry(RewardType.Diamond, n)], [], "first_" + n))],
            rewardConfigs = [.. Enumerable.Range(1, 7).Select(n => _f.Table([Entry(RewardType.Gold, 100 + n)], [], "week_" + n))],
        };
    }

    public void Dispose()
    {
        TimeUtils.Clock = _previousClock;
        _f.Dispose();
    }

    [Fact]
    public void A_fresh_install_unlocks_day_one_with_the_first_week_s_first_reward()
    {
        Assert.False(_calendar.Claimable);
        _calendar.Check();
        Assert.Equal((1, 0, true), (_calendar.DayCount, _calendar.DayClaimed, _calendar.Claimable));

        var rewards = _calendar.Claim()!;

        Assert.Equal((RewardType.Diamond, 1.0), (rewards[0].Type, rewards[0].Value.Value));
        Assert.Null(_calendar.Claim());
    }

    [Fact]
    public void Days_never_pile_up_three_skipped_days_give_one_and_a_pending_day_blocks_new_ones()
    {
        PlayDays(2);
        // Four days on from the last claim means three were skipped, yet Check adds only one: two
        // days played become 3 unlocked and 2 claimed.
        _clock.Advance(TimeSpan.FromDays(4));
        _calendar.Check();
        Assert.Equal((3, 2), (_calendar.DayCount, _calendar.DayClaimed));

        NextDay();
        Assert.Equal(3, _calendar.DayCount);
        _calendar.Check();
        Assert.Equal(3, _calendar.DayCount);
    }

    [Fact]
    public void Day_seven_ends_the_first_week_and_later_days_use_the_weekly_list_by_claims_mod_seven()
    {
        // Claims 0 to 6 pay the first-week gems. Claim 7 takes weekly table 7 mod 7 = 0 and pays
        // 101, and claim 27 takes table 6 and pays 107.
        var paid = PlayDays(28);

        Assert.Equal([1.0, 2, 3, 4, 5, 6, 7], paid.Take(7));
        Assert.Equal(101, paid[7]);
        Assert.Equal(107, paid[27]);
        Assert.True(_calendar.FirstWeekPassed);
    }

    [Fact]
    public void After_day_28_the_calendar_starts_again_with_the_weekly_list()
    {
        PlayDays(28);
        Assert.Equal((0, 0), (_calendar.DayCount, _calendar.DayClaimed));

        // Both counts are back at zero, but the first week stays passed, so day one pays 101 gold
        // and not 1 gem.
        var paid = PlayDays(1);

        Assert.Equal([101.0], paid);
    }

    [Fact]
    public void A_claim_killed_midway_is_still_owed_and_a_finished_claim_is_never_repeated()
    {
        _calendar.Check();
        _calendar.Claim();
        // The test saves nothing between claim and kill, so the claimed day and its gem must
        // already be in the save.
        _f.Equipment.Kill();
        Assert.Equal((1, 1.0), (_calendar.DayClaimed, _f.Gems.Value.Value));

        NextDay();
        // Puts the unlocked second day in the save, so it is there to be owed after the kill.
        GameData.Save();
        var table = _calendar.firstWeekRewardConfigs[1];
        _calendar.firstWeekRewardConfigs[1] = new KillingTable(table, _f.Equipment.Kill);
        Assert.Throws<KilledException>(() => _calendar.Claim());

        // The save made in the middle of the claim must hold neither the day nor its 2 gems. The
        // second try then pays them once: 1 + 2 = 3.
        Assert.Equal((2, 1, 1.0), (_calendar.DayCount, _calendar.DayClaimed, _f.Gems.Value.Value));
        _calendar.firstWeekRewardConfigs[1] = table;
        _calendar.Claim();
        _f.Equipment.Kill();
        Assert.Equal((2, 3.0), (_calendar.DayClaimed, _f.Gems.Value.Value));
        Assert.Null(_calendar.Claim());
    }

    private void NextDay()
    {
        _clock.Advance(TimeSpan.FromDays(1));
        _calendar.Check();
    }

    private List<double> PlayDays(int days)
    {
        var paid = new List<double>();
        for (var i = 0; i < days; i++)
        {
            // A fresh calendar is played on the clock's present day. Once a day is on record the
            // clock has to move first, or Check would unlock nothing and Claim would return null.
            if (i > 0 || _calendar.LastDay > 0)
            {
                _clock.Advance(TimeSpan.FromDays(1));
            }

            _calendar.Check();
            paid.Add(_calendar.Claim()![0].Value.Value);
        }

        return paid;
    }

    /// <summary>A day's table whose grant dies after it asked for a save.</summary>
    private sealed class KillingTable : RewardConfig
    {
        private readonly Action _kill;

        public KillingTable(RewardConfig source, Action kill)
        {
            _kill = kill;
            id = "killing";
            diamond = source.diamond;
            rewards = source.rewards;
        }

        /// <summary>
        /// Keeps the source table's own rewards in front and adds the deadly grant last.
        /// </summary>
        public override RewardData[] GetSureReward(TypeUsing type) => [.. base.GetSureReward(type), new KillingGrant(Kill)];

        private void Kill()
        {
            // Saving just before the kill is the hardest case, as a half-done claim would reach
            // the disk if the claim let it.
            GameData.Save();
            _kill();
        }
    }
}
