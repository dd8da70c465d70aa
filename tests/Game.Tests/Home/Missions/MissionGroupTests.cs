/*
 * Tests when mission groups reset, what they draw, count and show as a badge, and how achievement
 * chains advance. The fixture starts on Monday at 10:00; a test initializes a group, moves the
 * clock and calls Tick, since a reset happens at a check and not by the clock alone.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Missions;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.Home.Missions;

public sealed class MissionGroupTests : IDisposable
{
    private readonly MissionFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_daily_group_resets_at_the_first_check_of_each_new_day_only()
    {
        var mission = _f.Mission("daily", 5);
        var group = _f.Group(MissionResetType.Daily, [mission]);
        group.Initialize();
        mission.Value = 5;
        mission.Claim();

        // Ten hours lead to 20:00 the same day, so the claim and its 10 medals stand.
        _f.Clock.Advance(TimeSpan.FromHours(10));
        group.Tick();
        Assert.Equal((true, 10.0), (mission.Claimed, _f.Medals.Value.Value));

        // Four more reach midnight exactly, which already counts as the new day. The reset clears
        // the claim, the progress and the medals.
        _f.Clock.Advance(TimeSpan.FromHours(4));
        group.Tick();
        Assert.Equal((false, 0.0, 0.0), (mission.Claimed, mission.Value.Value, _f.Medals.Value.Value));
    }

    /// <summary>
    /// Counted from Monday 4 May: 6 days is Sunday the 10th, still the same week; 7 is Monday the
    /// 11th; 8 and 15 are Tuesdays, so a reset does not need the check to fall on a Monday.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(8, true)]
    [InlineData(15, true)]
    public void A_weekly_group_resets_at_the_first_check_of_each_new_monday_based_week_whatever_the_day(int daysLater, bool reset)
    {
        var mission = _f.Mission("weekly", 1);
        var group = _f.Group(MissionResetType.Weekly, [mission]);
        group.Initialize();
        mission.Value = 1;

        _f.Days(daysLater);
        group.Tick();

        Assert.Equal(reset, mission.Value.Value == 0);
    }

    [Fact]
    public void A_weekly_group_last_checked_on_a_sunday_resets_on_the_tuesday_after()
    {
        // Moved before Initialize so that the group's week is the one ending this Sunday. Two days
        // later a new week has begun although fewer than seven days have passed.
        _f.Days(6);
        var mission = _f.Mission("weekly", 1);
        var group = _f.Group(MissionResetType.Weekly, [mission]);
        group.Initialize();
        mission.Value = 1;

        _f.Days(2);
        group.Tick();

        Assert.Equal(0, mission.Value.Value);
    }

    [Fact]
    public void The_countdown_runs_to_midnight_for_a_daily_group_and_to_next_monday_for_a_weekly_one()
    {
        var daily = _f.Group(MissionResetType.Daily, []);
        var weekly = _f.Group(MissionResetType.Weekly, []);
        daily.UpdateRemainTime();
        weekly.UpdateRemainTime();

        // From 10:00 to midnight is 14 hours. The weekly count adds the six full days from Tuesday
        // to Sunday.
        Assert.Equal(14 * 3600, daily.RemainTime, 3);
        Assert.Equal((6 * 86400) + (14 * 3600), weekly.RemainTime, 3);
    }

    [Fact]
    public void A_pool_smaller_than_the_draw_gives_all_its_missions_and_a_larger_one_its_draw()
    {
        var pool = Enumerable.Range(0, 5).Select(i => _f.Mission("pool_" + i, 1)).ToArray();
        var group = _f.Group(MissionResetType.Daily, [], pool, randomAmount: 8);
        group.Initialize();
        // Both sides are sorted, because the draw may give the missions in another order than the
        // pool.
        Assert.Equal(pool.Select(m => m.id).Order(), group.Missions.Select(m => m.id).Order());

        var eight = Enumerable.Range(0, 8).Select(i => _f.Mission("eight_" + i, 1)).ToArray();
        var five = _f.Group(MissionResetType.Daily, [], eight, randomAmount: 5);
        // Renamed before Initialize to keep its saved draw apart from that of the first group.
        five.id = "five";
        five.Initialize();
        Assert.Equal(5, five.Missions.Count);
        Assert.Equal(5, five.SelectedRandomMissionIds.Split(',').Distinct().Count());
    }

    [Fact]
    public void Listening_again_forwards_each_change_once_and_missions_drawn_by_a_reset_count_at_once()
    {
        var pool = Enumerable.Range(0, 4).Select(i => _f.Mission("pool_" + i, 100)).ToArray();
        var group = _f.Group(MissionResetType.Daily, [], pool, randomAmount: 2);
        group.Initialize();
        var changes = 0;
        group.OnChangedEvent += () => changes++;
        group.ListenEvents();
        group.ListenEvents();

        _f.Raise(1);
        // Two missions were drawn and each reports one change; a doubled subscription would give
        // 4.
        Assert.Equal(2, changes);

        _f.Days(1);
        group.Tick();
        _f.Raise(1);
        // Exactly 1 proves two things: a mission drawn on both days was set back to zero, and a
        // newly drawn one was already listening. Missions left in the pool no longer listen.
        Assert.All(group.Missions, m => Assert.Equal(1, m.Value.Value));
        Assert.All(pool.Except(group.Missions), m => Assert.False(m.Listening));
    }

    [Fact]
    public void The_badge_shows_for_a_claimable_mission_or_an_affordable_unopened_chest()
    {
        var chest = new MissionChestData { id = "chest", requireMedal = 20 };
        var mission = _f.Mission("m", 1);
        var group = _f.Group(MissionResetType.None, [mission], chests: chest);
        Assert.False(group.ShouldShowNoti);

        mission.Value = 1;
        Assert.True(group.ShouldShowNoti);
        // The claim pays 10 medals, still short of the chest's 20, so neither reason for the badge
        // holds.
        mission.Claim();
        Assert.False(group.ShouldShowNoti);

        _f.Medals.Value = 20;
        Assert.True(group.ShouldShowNoti);
        chest.Claimed = true;
        Assert.False(group.ShouldShowNoti);
    }

    [Fact]
    public void A_medal_chest_is_opened_once_and_a_reset_shuts_it_again()
    {
        var chest = new MissionChestData { id = "chest", requireMedal = 20, rewardConfig = _f.Rewards.Table(Entry(RewardType.Diamond, 30)) };
        var group = _f.Group(MissionResetType.Daily, [], chests: chest);
        group.Initialize();

        // No medals are set up here: the chest data pays without looking at the price, and
        // MissionChest on the screen is where a press while short is turned into a preview.
        Assert.Single(chest.Claim()!);
        // A second claim returns null, and the gems stay at 30.
        Assert.Null(chest.Claim());
        Assert.Equal(30, _f.Rewards.Gems.Value.Value);
        _f.Rewards.Equipment.Kill();
        Assert.True(chest.Claimed);

        _f.Days(1);
        group.Tick();
        Assert.False(chest.Claimed);
    }

    [Fact]
    public void An_achievement_chain_shows_its_first_unclaimed_step_and_links_each_step_to_the_next()
    {
        // Given out of order on purpose: the chain sorts by target, so steps[1] (10) leads to
        // steps[2] (50) and then to steps[0] (100), which has no next step.
        var steps = new[] { _f.Mission("a100", 100), _f.Mission("a10", 10), _f.Mission("a50", 50) };
        var chain = new AchievementGroup { id = "chain", missions = steps };
        chain.Initialize();
        Assert.Equal(["a10", "a50", "a100"], chain.Missions.Select(m => m.id));
        Assert.Same(steps[2], steps[1].NextItem);
        Assert.Null(steps[0].NextItem);

        steps[1].Value = 10;
        steps[1].Claim();
        steps[2].Value = 50;

        // The 10 step is claimed and the 50 step is reached, so the current step is claimable and
        // raises the badge. Once the last step is claimed, Current is null.
        Assert.Same(steps[2], chain.Current);
        Assert.True(chain.ShouldShowNoti);
        steps[2].Claim();
        steps[0].Value = 100;
        steps[0].Claim();
        Assert.Null(chain.Current);
        Assert.False(chain.ShouldShowNoti);
    }
}
