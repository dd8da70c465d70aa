/*
 * Checks the rules of the saved gauntlet season without any screen or fight: daily fights and
 * claims, VIP bonus, ranks, levels, season end and stored times. Tests set properties on the
 * fixture's TournamentData, call the check or reset under test, and read the properties back. Day
 * and season changes come from advancing the fixture's clock, and a few tests go through GameData
 * to plant or reread a stored value. Mail, gold and shown rewards are caught by the fixture.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Modes.Gauntlet;

namespace Stalwen.Game.Tests.Modes;

public sealed class TournamentStateTests : IDisposable
{
    private readonly GauntletFixture _g = new();

    private TournamentData Data => _g.Data;

    public void Dispose() => _g.Dispose();

    [Fact]
    public void A_new_save_starts_with_the_allowance_the_wood_rank_no_position_and_the_first_level()
    {
        Assert.Equal(3, Data.ChancesToDay);
        Assert.Equal("wood_rank", Data.CurrentRank!.id);
        Assert.Equal(TournamentData.NoPosition, Data.CurrentRankPosition);
        Assert.Equal("level_1", Data.CurrentLevel!.id);
        Assert.Equal(0, Data.CurrentBossKilled);
        Assert.Equal(1000f, Data.CurrentLevel.CurrentBossHp);
        // The list ends at legend_rank; mythic_rank is not in it, although
        // GetCurrentRankByBossKilled can return it.
        Assert.Equal(["wood_rank", "silver_rank", "gold_rank", "legend_rank"], Data.RankList.Select(r => r.id));
    }

    [Fact]
    public void A_vip_bonus_adds_its_fights_once_a_day_and_only_spent_base_fights_unlock_the_daily_rewards()
    {
        _g.Vip.TournamentAttempBonus = 2;
        Data.CheckVipBonus();
        // Three base fights plus the bonus of 2 give 5, and the second call on the same day adds
        // nothing.
        Assert.Equal(5, Data.ChancesToDay);
        Data.CheckVipBonus();
        Assert.Equal(5, Data.ChancesToDay);

        // Bonus fights are used up first: 5 - 1 leaves 4, still above the base of 3, so no base
        // fight is spent yet. Taking 2 more leaves 2, which is one base fight spent and one claim
        // open.
        Data.ChancesToDay -= 1;
        Assert.False(Data.CanClaim(0), "a fight of the VIP bonus unlocks nothing");
        Data.ChancesToDay -= 2;
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(Data.CanClaim));

        _g.Vip.TournamentAttempBonus = 3;
        Data.CheckVipBonus();
        // A bonus raised from 2 to 3 during the day adds just the difference, so 2 fights become
        // 3.
        Assert.Equal(3, Data.ChancesToDay);
    }

    [Fact]
    public void A_claim_pays_once_and_a_reward_not_yet_unlocked_pays_nothing()
    {
        Data.ChancesToDay = 1;
        Assert.False(Data.Claim(2));
        Assert.True(Data.Claim(0));
        Assert.False(Data.Claim(0));
        Assert.True(Data.Claim(1));
        // Gold of a daily reward scales with progress: a quarter with no chapter won, to whole coins.
        Assert.Equal(8.0, (double)_g.Gold.Value);
        // The rewards are 10 and 20 gold; a quarter of them is 2.5, paid as 3, and 5, which makes
        // the 8 above. Shown holds the second claim alone.
        Assert.Equal(5.0, (double)Assert.Single(_g.Shown).Value);
        Assert.True(Data.ClaimedFirstTime && Data.ClaimedSecondTime && !Data.ClaimedThirdTime);
    }

    [Fact]
    public void A_new_utc_day_gives_the_fights_and_claims_back_and_an_app_start_the_same_day_does_not()
    {
        Data.ChancesToDay = 0;
        Data.Claim(0);
        // Set directly, so the flag is known to be true before the day changes.
        Data.ClaimedFirstTime = true;
        Data.CheckLaunching();
        Assert.Equal(0, Data.ChancesToDay);

        // Less than a full day, but enough to pass midnight UTC: the calendar date decides, not
        // the hours since the last start.
        _g.Clock.Advance(TimeSpan.FromHours(15));
        Data.CheckLaunching();
        Assert.Equal(3, Data.ChancesToDay);
        Assert.False(Data.ClaimedFirstTime);
    }

    /// <summary>
    /// The pairs sit on both sides of the position limit: 20 kills give mythic_rank at position 3
    /// and legend_rank at 4. First place with 7 kills stays silver, so a position cannot replace
    /// missing kills.
    /// </summary>
    [Theory]
    [InlineData(20, 3, "mythic_rank")]
    [InlineData(20, 4, "legend_rank")]
    [InlineData(25, 9999, "legend_rank")]
    [InlineData(7, 1, "silver_rank")]
    [InlineData(0, 9999, "wood_rank")]
    public void The_rank_follows_from_the_kills_and_only_the_top_three_hold_the_highest_rank(int kills, int position, string rank)
    {
        Assert.Equal(rank, Data.GetCurrentRankByBossKilled(kills, position)!.id);
    }

    [Fact]
    public void Kills_below_the_first_threshold_give_the_first_rank()
    {
        // With the lowest threshold raised to 2, one kill reaches no rank at all, and the first
        // rank is returned instead of null.
        Data.tournamentRanks[0].bossKilled = 2;
        Data.Initialize();
        Assert.Equal("wood_rank", Data.GetCurrentRankByBossKilled(1, 50)!.id);
    }

    [Fact]
    public void A_new_position_recomputes_the_rank_and_a_fall_from_the_highest_rank_is_no_rank_up()
    {
        Data.CurrentBossKilled = 20;
        // Setting the position is what recomputes the rank, so the kills have to be in place
        // before it.
        Data.CurrentRankPosition = 2;
        Assert.Equal(("mythic_rank", true, "wood_rank"), (Data.CurrentRank!.id, Data.IsRankUp, Data.PreviousRank!.id));

        Data.CurrentRankPosition = 8;
        Assert.Equal(("legend_rank", false), (Data.CurrentRank!.id, Data.IsRankUp));

        // Setting the same position again must not turn the earlier fall into a rank-up.
        Data.CurrentRankPosition = 8;
        Assert.False(Data.IsRankUp);
    }

    [Fact]
    public void A_won_level_hands_the_season_to_the_next_and_the_last_level_stays_current()
    {
        Data.levels[0].RaiseWon();
        Assert.Equal("level_2", Data.CurrentLevel!.id);
        // The fixture's second level is its last, so winning it finds no next level and keeps it
        // current.
        Data.levels[1].RaiseWon();
        Assert.Equal("level_2", Data.CurrentLevel!.id);

        // A stored id that matches no level falls back to the first one.
        GameData.Set("tournament_current_level_id", "level_9");
        Assert.Equal("level_1", Data.CurrentLevel!.id);
    }

    [Fact]
    public void A_season_ended_with_damage_is_mailed_once_with_its_rank_reward_and_reset()
    {
        // The version becomes part of the mail id, which ties the mail to this season.
        Data.LeaderBoardVersion = "season-1";
        Data.TotalDamageCaught = 400;
        Data.CurrentBossKilled = 6;
        Data.CurrentRankPosition = 40;
        Data.levels[0].CurrentBossHp = 600f;
        Data.CurrentLevel = Data.levels[1];

        Assert.True(Data.EndSeason());
        var (id, content, attachments) = Assert.Single(_g.Mail.Sent);
        Assert.Equal("BOSSGAUNTLET_REWARD_season-1", id);
        Assert.Contains("Rank silver at the Boss Gauntlet", content, StringComparison.Ordinal);
        Assert.Equal(("Gold", 105), (attachments[0].rewardTypeStr, attachments[0].count));
        Assert.Equal(1, Data.SeasonCount);
        Assert.Equal((0.0, 0, "wood_rank", "level_1", 1000f), (Data.TotalDamageCaught, Data.CurrentBossKilled, Data.CurrentRank!.id, Data.CurrentLevel!.id, Data.levels[0].CurrentBossHp));

        // The reset has set the damage to 0, so a repeated call returns false and neither mails
        // nor counts another season.
        Assert.False(Data.EndSeason(), "a season without damage sends nothing");
        Assert.Single(_g.Mail.Sent);
        Assert.Equal(1, Data.SeasonCount);
    }

    [Fact]
    public void A_first_season_check_of_a_new_install_resets_without_a_mail()
    {
        // Damage alone does not cause a mail: unlike in the mailed season, no board version has
        // been set here.
        Data.TotalDamageCaught = 10;
        Assert.True(Data.IsEventEnd);
        Data.EndSeason();
        Assert.Empty(_g.Mail.Sent);
    }

    [Fact]
    public void A_season_that_turns_over_on_a_day_already_played_keeps_that_days_claims_and_fights()
    {
        Data.ChancesToDay = 1;
        Data.Claim(0);
        // The season reset leaves the daily values alone while the date is unchanged; the same
        // call a day later restores them.
        Data.ResetTournamentData();
        Assert.Equal((1, true), (Data.ChancesToDay, Data.ClaimedFirstTime));

        _g.Clock.Advance(TimeSpan.FromDays(1));
        Data.ResetTournamentData();
        Assert.Equal((3, false), (Data.ChancesToDay, Data.ClaimedFirstTime));
    }

    [Fact]
    public void The_season_start_moves_on_by_whole_seasons()
    {
        var start = Data.StartTimeEvent;
        _g.Clock.Advance(TimeSpan.FromDays(15));
        Data.ResetTournamentData();
        // After 15 days the start has moved by 14, so the odd day counts towards the running
        // season. There are 86,400 seconds in a day, and the values are compared to three
        // decimals.
        Assert.Equal(start + (14 * 86_400.0), Data.StartTimeEvent, 3);
    }

    /// <summary>
    /// The second value is above 2,147,483,647, the largest 32-bit integer, so it would not survive
    /// being kept as an int.
    /// </summary>
    [Theory]
    [InlineData(1_700_000_000.5, 1_700_000_000L)]
    [InlineData(4_102_444_800.0, 4_102_444_800L)]
    public void The_board_reset_time_keeps_whole_seconds_past_2038_and_an_older_saves_double_reads_rounded(double stored, long read)
    {
        GameData.Set("tournament_leader_board_reset_time", stored);
        Assert.Equal(read, Data.LeaderBoardResetTime);
        Data.LeaderBoardResetTime = read;
        // Newly built data reads the value back from storage, which shows that the setter saved
        // it.
        Assert.Equal(read, _g.Build().LeaderBoardResetTime);
    }
}
