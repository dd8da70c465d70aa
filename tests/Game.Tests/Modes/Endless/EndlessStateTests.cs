/*
 * Checks the endless mode's saved state: the day's runs and time rewards, the season with its
 * ranks and mail, and the map's experience curve. The state reads and writes the shared save
 * store, so a second state built by the fixture sees what the first one wrote. The fixture also
 * holds the clock, the gem balance, the shown rewards and the mailbox that the tests set or read.
 * xUnit builds the class anew for each test, and Dispose ends that test's fixture.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Run.Chapters;

namespace Stalwen.Game.Tests.Modes.Endless;

public sealed class EndlessStateTests : IDisposable
{
    private readonly EndlessFixture _e = new();

    private EndlessModeData Data => _e.Data;

    public void Dispose() => _e.Dispose();

    [Fact]
    public void A_day_of_one_free_and_two_ad_runs_comes_back_on_the_next_local_day_and_not_when_the_clock_goes_back()
    {
        Assert.Equal((3, 0, true), (Data.TotalRemainChances, Data.PlayedTime, Data.ShouldShowNoti));

        // Uses up all three runs and claims two rewards, so that the new day has something to
        // restore in each field.
        Data.FreeChancesToday--;
        Data.AdsChancesToday -= 2;
        Data.SetClaimedTime(0, true);
        Data.SetClaimedTime(2, true);
        Assert.Equal((0, 3, false), (Data.TotalRemainChances, Data.PlayedTime, Data.ShouldShowNoti));

        // 19:30 UTC is past midnight five hours ahead: a new local day while the UTC day is the same.
        _e.Clock.Utc = new DateTime(2026, 3, 10, 19, 30, 0, DateTimeKind.Utc);
        Data.CheckNewDay();
        Assert.Equal((1, 2, 0), (Data.FreeChancesToday, Data.AdsChancesToday, Data.PlayedTime));
        Assert.Equal([false, false, false], Enumerable.Range(0, 3).Select(Data.GetClaimedTime));

        // Zero is set before the clock goes back a day, so a wrong refill would show as 1.
        Data.FreeChancesToday = 0;
        _e.Clock.Utc = new DateTime(2026, 3, 9, 12, 0, 0, DateTimeKind.Utc);
        Data.CheckNewDay();
        Assert.Equal(0, Data.FreeChancesToday);
    }

    [Fact]
    public void Negative_chances_are_stored_as_zero()
    {
        Data.FreeChancesToday = -1;
        Data.AdsChancesToday = -5;
        Assert.Equal((0, 0), (Data.FreeChancesToday, Data.AdsChancesToday));
        // The fallback of 9 tells a stored zero from a missing key.
        Assert.Equal(0, GameData.Get("endless_free_chances", 9));
    }

    /// <summary>
    /// The remaining time is the reset time plus 30 s less now: a reset 29 s ago leaves about 1 s,
    /// one 31 s ago about -1 s. Running out is not enough for the season to end, as the mode must
    /// also have been played here.
    /// </summary>
    [Fact]
    public void The_season_ends_thirty_seconds_after_its_reset_time_and_only_once_it_was_started_here()
    {
        var now = (long)TimeUtils.CurrentSecondsUtc;
        Data.LeaderBoardResetTime = now - 29;
        Assert.True(Data.RemainTimeEvent > 0);
        Data.LeaderBoardResetTime = now - 31;
        Assert.True(Data.RemainTimeEvent < 0);
        Assert.False(Data.IsEventEnd);
        Data.HavePlayedEndlessMode = true;
        Assert.True(Data.IsEventEnd);

        // A board that never resets has no end to reach.
        Data.LeaderBoardResetTime = 0;
        Assert.False(Data.IsEventEnd);
    }

    /// <summary>
    /// The first value is above the 2,147,483,647 that a 32-bit integer holds, and its final 1
    /// would be lost in a float. It is read through a second state, so it must come from the store.
    /// The second value is written to the key as a double, and .6 must round up and not be cut off.
    /// </summary>
    [Fact]
    public void The_reset_time_keeps_whole_seconds_past_2038_and_reads_an_older_double_rounded()
    {
        Data.LeaderBoardResetTime = 4_102_444_801L;
        Assert.Equal(4_102_444_801L, _e.Build("endless").LeaderBoardResetTime);
        GameData.Set("endless_leader_board_reset_time", 1_800_000_000.6);
        Assert.Equal(1_800_000_001L, Data.LeaderBoardResetTime);
    }

    /// <summary>
    /// Level 30 still belongs to the first bracket. Level 0 lies below every bracket and falls
    /// through to the last, the same board that level 120 reaches by its own range.
    /// </summary>
    [Theory]
    [InlineData(120, "board_3")]
    [InlineData(45, "board_2")]
    [InlineData(30, "board_1")]
    [InlineData(0, "board_3")]
    public void A_level_picks_its_bracket_and_a_level_outside_every_bracket_the_last(int level, string board) =>
        Assert.Equal(board, Data.EndlessRankSoByLevel(level)!.leaderboardId);

    /// <summary>
    /// A tier holds until the next one begins: position 10 is still in the tier from 4, because the
    /// next starts at 11. Position 0 comes before every tier and gets the first.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 4)]
    [InlineData(10, 4)]
    [InlineData(100, 11)]
    public void The_tier_walk_gives_the_last_tier_begun_and_the_first_before_every_tier(int position, int tier)
    {
        Assert.Equal(tier, Data.GetEndEndlessModeRank("board_2", position)!.rankPosition);
        // An unknown board id gives the last rank asset and not null.
        Assert.Same(Data.rankSoList[^1], Data.EndlessRankByLeaderboardId("no_such_board"));
    }

    [Fact]
    public void Tier_ranges_and_bracket_levels_read_as_the_rank_pages_show_them()
    {
        List<EndlessModeRank> tiers = [new() { rankPosition = 1 }, new() { rankPosition = 2 }, new() { rankPosition = 4 }, new() { rankPosition = 11 }];
        // A tier ends one place before the next begins, so starts of 2 and 4 read "2-3". Where
        // that end equals the start, one number is shown, and the last tier is open.
        Assert.Equal(["1", "2-3", "4-10", "11+"], Enumerable.Range(0, 4).Select(i => EndlessRankSO.RangeText(tiers, i)));
        Assert.Equal("1+", EndlessRankSO.RangeText([new EndlessModeRank { rankPosition = 1 }], 0));
        // An open bracket shows one less than its lowest level, 61 as "60+", while a closed one
        // shows its bounds as they are.
        Assert.Equal("lv.60+", new EndlessRankSO { minLevel = 61, maxLevel = EndlessRankSO.OpenTop }.LevelText);
        Assert.Equal("lv.31-60", new EndlessRankSO { minLevel = 31, maxLevel = 60 }.LevelText);
    }

    [Fact]
    public void The_bonus_never_comes_at_0_percent_always_at_100_and_not_without_one()
    {
        var random = new Stalwen.Engine.Mathematics.RandomSource(5);
        var bonus = _e.Gems("bonus", 1);
        var never = new EndlessModeRank { bonusReward = bonus, percentageGetBonus = 0f };
        var always = new EndlessModeRank { bonusReward = bonus, percentageGetBonus = 100f };
        var none = new EndlessModeRank { percentageGetBonus = 100f };
        // Two hundred draws from one seeded source give a wrong comparison at either end of the
        // range many chances to show, and repeat alike on each run.
        for (var i = 0; i < 200; i++)
        {
            Assert.Null(never.GetBonusReward(random));
            Assert.Same(bonus, always.GetBonusReward(random));
            Assert.Null(none.GetBonusReward(random));
        }
    }

    /// <summary>
    /// Each win replaces what the reward display holds, but the balance adds up: one entry of 7 is
    /// shown and 14 gems are paid.
    /// </summary>
    [Fact]
    public void Two_win_rewards_leave_only_the_second_in_the_collection_and_pay_both()
    {
        Data.GetWinReward();
        Data.GetWinReward();
        Assert.Equal(7.0, (double)Assert.Single(_e.Shown).Value);
        Assert.Equal(14.0, (double)_e.Gem.Value);
    }

    [Fact]
    public void The_best_distance_is_one_key_every_state_shares_and_a_new_season_clears_it()
    {
        var other = _e.Build("endless_other");
        Data.TraveledDistance = 120;
        Data.UpdateHighestScore();
        // A shorter run of 80 must leave the best at 120.
        Data.TraveledDistance = 80;
        Data.UpdateHighestScore();
        Assert.Equal((120, 120), (Data.HighestTraveledDistance, other.HighestTraveledDistance));
        Assert.Equal(120, GameData.Get(EndlessModeData.HighestDistanceKey, 0));

        // The season is started on the other state, yet the best distance of the first must drop
        // to 0, since both read one key.
        other.StartSeason("board_1", "v2", 1_900_000_000L);
        Assert.Equal(0, Data.HighestTraveledDistance);
        Assert.Equal(("board_1", "v2", true), (other.LeaderBoardID, other.LeaderBoardVersion, other.HavePlayedEndlessMode));
        Assert.Equal(TimeUtils.CurrentDays * 86_400.0, other.EventStartTime);
    }

    /// <summary>
    /// Reward i opens once more than i runs are used. Two used runs open 0 and 1 but not 2, and 1
    /// may be claimed before 0. The repeated and the early claim are refused and pay nothing, so
    /// the balance stays at 2.
    /// </summary>
    [Fact]
    public void After_two_runs_the_first_two_time_rewards_open_each_pays_once_and_the_third_waits()
    {
        Data.FreeChancesToday--;
        Data.AdsChancesToday--;
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(Data.CanClaimTime));
        Assert.True(Data.ClaimTimeReward(1));
        Assert.Equal(2.0, (double)Assert.Single(_e.Shown).Value);
        Assert.False(Data.ClaimTimeReward(1));
        Assert.False(Data.ClaimTimeReward(2));
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(Data.CanClaimTime));
        Assert.Equal(2.0, (double)_e.Gem.Value);
    }

    [Fact]
    public void The_hero_pick_spends_a_free_run_first_and_an_ad_run_only_once_an_ad_readied_it()
    {
        Assert.True(Data.SpendEntry());
        Assert.Equal((0, 2, 0), (Data.FreeChancesToday, Data.AdsChancesToday, Data.EnterableRuns));
        // Two ad runs are left, but none can be entered until an ad has readied one.
        Assert.False(Data.SpendEntry());

        Data.AdRunReady = true;
        Assert.Equal(1, Data.EnterableRuns);
        // Spending takes one ad run and clears the ready flag, so the next ad run needs an ad of
        // its own.
        Assert.True(Data.SpendEntry());
        Assert.Equal((1, false, 0), (Data.AdsChancesToday, Data.AdRunReady, Data.EnterableRuns));
    }

    /// <summary>
    /// The expected value is ten hours in seconds plus 30, 36,030 in all, compared to three
    /// decimals.
    /// </summary>
    [Fact]
    public void The_day_counts_down_to_local_midnight_where_the_runs_come_back()
    {
        // 09:00 UTC is 14:00 five hours ahead: ten hours to the local reset, not fifteen to UTC midnight.
        Assert.Equal((10 * 3600) + 30, EndlessModeData.SecondsToDailyReset, 3);
    }

    [Fact]
    public void A_season_reward_goes_by_a_mail_named_by_board_and_version_and_needs_the_ended_board_and_version()
    {
        // Without a board and version there is no name for the mail, so nothing is sent.
        Assert.False(Data.SendSeasonReward(3));
        Data.LeaderBoardID = "board_2";
        Data.LeaderBoardVersion = "v1";
        Assert.True(Data.SendSeasonReward(5));
        // The same board with a new version is another season and gets its own mail. Position 5
        // falls in the tier from 4 and brings 50, position 1 brings 100.
        Data.LeaderBoardVersion = "v2";
        Assert.True(Data.SendSeasonReward(1));
        Assert.Equal(["ENDLESS_REWARD_board_2_v1", "ENDLESS_REWARD_board_2_v2"], _e.Mail.Sent.Select(m => m.Id));
        Assert.Equal([50, 100], _e.Mail.Sent.Select(m => m.Attachments.Single().count));
        Assert.Contains("Rank 5 at the Zozurod Oru", _e.Mail.Sent[0].Content, StringComparison.Ordinal);
        Assert.Equal(2, Data.SeasonCount);
    }

    [Fact]
    public void A_season_paid_twice_mails_once_and_grants_its_bonus_once()
    {
        Data.LeaderBoardID = "board_1";
        Data.LeaderBoardVersion = "v7";
        // Position 2 is in the tier that starts at the top.
        var second = Data.rankSoList[0].rankList.Single(t => t.rankPosition == 1);
        // The bonus is set at 100 percent before the first send, so the draw can't fail and a
        // second grant would show as 18 gems.
        second.bonusReward = _e.Gems("bonus", 9);
        second.percentageGetBonus = 100f;

        Assert.True(Data.SendSeasonReward(2));
        Assert.False(Data.SendSeasonReward(2), "the same season's mail is known");

        var mail = Assert.Single(_e.Mail.Sent);
        // The mail carries the tier's 100 alone; the bonus of 9 goes straight to the balance,
        // which does not hold the mailed gems.
        Assert.Equal(100, mail.Attachments.Single().count);
        Assert.Equal(9.0, _e.Gem.Value.Value);
        Assert.Equal(1, Data.SeasonCount);
    }

    /// <summary>
    /// Each level adds the increment of the bracket it lies in to the base of 10. Level 3 gives 10
    /// + 3 x 5 = 25; level 4 is the first to add 8, giving 33; level 6 gives 25 + 3 x 8 = 49.
    /// </summary>
    [Theory]
    [InlineData(1, 15f)]
    [InlineData(3, 25f)]
    [InlineData(4, 33f)]
    [InlineData(6, 49f)]
    public void The_map_experience_curve_adds_each_bracket_increment_per_level(int level, float exp)
    {
        var map = new EndlessMap { baseExp = 10f, expIncs = [new ExpIncrement { level = 1, inc = 5f }, new ExpIncrement { level = 4, inc = 8f }] };
        Assert.Equal(exp, map.GetExp(level));
    }
}
