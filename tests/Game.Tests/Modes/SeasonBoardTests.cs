using Stalwen.Content.Modes;
using Stalwen.Game.Tests.Online;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Online.SeasonBoards;

namespace Stalwen.Game.Tests.Modes;

/// <summary>The gauntlet's board over the local game services: season checks, scores, positions, season ends.</summary>
public sealed class SeasonBoardTests : IDisposable
{
    private readonly ServiceTestBed _bed = new(null, null, ("leaderboards.rivals", "false"));
    private readonly GauntletFixture _g;
    private readonly BossGauntletLeaderBoard _board;

    public SeasonBoardTests()
    {
        _g = new GauntletFixture(_bed.Clock);
        _bed.Services.GameServices.InitializeAsync("production").Wait();
        GauntletBoards.Define(_bed.Directory);
        _board = new BossGauntletLeaderBoard { world = _bed.World, id = "gauntlet_board", tournamentData = _g.Data, services = _bed.Directory };
    }

    public void Dispose()
    {
        _g.Dispose();
        _bed.Dispose();
    }

    private Task Fetch()
    {
        var fetch = _board.SignInAnonymously();
        Assert.True(_bed.StepUntil(() => fetch.IsCompleted), "the fetch ended");
        return fetch;
    }

    [Fact]
    public void A_first_fetch_starts_a_season_without_mail_and_stores_the_boards_version_next_reset_and_position()
    {
        _g.Data.TotalDamageCaught = 50;
        Assert.True(Fetch().IsCompletedSuccessfully);

        Assert.Empty(_g.Mail.Sent);
        Assert.Equal(0.0, _g.Data.TotalDamageCaught);
        Assert.Equal("Boss_Gauntlet_Rank_1", _board.LeaderboardId);
        Assert.StartsWith("season-", _g.Data.LeaderBoardVersion, StringComparison.Ordinal);
        Assert.Equal(new DateTimeOffset(2026, 3, 16, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), _g.Data.LeaderBoardResetTime);
        Assert.False(_g.Data.IsEventEnd);
        Assert.Equal(1, _g.Data.CurrentRankPosition);
        Assert.Equal((1, "Player"), (_board.PlayerInfo!.Row.Index, _board.PlayerInfo.Row.Name));
    }

    [Fact]
    public void A_second_request_while_a_fetch_is_out_joins_it()
    {
        var first = _board.SignInAnonymously();
        var second = _board.SignInAnonymously();
        Assert.Same(first, second);
        Assert.True(_bed.StepUntil(() => first.IsCompleted));
    }

    [Fact]
    public void A_season_found_over_is_mailed_once_with_the_rank_reward_and_the_next_season_begins()
    {
        Fetch();
        _g.Data.TotalDamageCaught = 700;
        _g.Data.CurrentBossKilled = 20;
        Fetch();
        Assert.Equal("mythic_rank", _g.Data.CurrentRank!.id);

        _g.Clock.Utc = new DateTime(2026, 3, 16, 0, 1, 0, DateTimeKind.Utc);
        Assert.True(Fetch().IsCompletedSuccessfully);
        var mail = Assert.Single(_g.Mail.Sent);
        Assert.StartsWith("BOSSGAUNTLET_REWARD_Boss_Gauntlet_Rank_1_season-", mail.Id, StringComparison.Ordinal);
        Assert.Contains("Rank mythic", mail.Content, StringComparison.Ordinal);
        Assert.Equal((1, 0, 0.0), (_g.Data.SeasonCount, _g.Data.CurrentBossKilled, _g.Data.TotalDamageCaught));
        Assert.Equal(new DateTimeOffset(2026, 3, 23, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), _g.Data.LeaderBoardResetTime);

        Fetch();
        Assert.Single(_g.Mail.Sent);
    }

    [Fact]
    public void Two_ended_seasons_give_two_mails_with_distinct_ids_and_overlapping_fetches_mail_once()
    {
        for (var season = 0; season < 2; season++)
        {
            Fetch();
            _g.Data.TotalDamageCaught = 300;
            _g.Data.CurrentBossKilled = 6;
            Fetch();
            _g.Clock.Utc = DateTimeOffset.FromUnixTimeSeconds(_g.Data.LeaderBoardResetTime + 60).UtcDateTime;
            var first = _board.SignInAnonymously();
            var second = _board.SignInAnonymously();
            Assert.True(_bed.StepUntil(() => first.IsCompleted && second.IsCompleted));
        }

        Assert.Equal(2, _g.Mail.Sent.Count);
        Assert.NotEqual(_g.Mail.Sent[0].Id, _g.Mail.Sent[1].Id);
    }

    [Fact]
    public void A_season_without_a_recorded_version_or_without_damage_mails_nothing()
    {
        // A first install: no version recorded when the season is found over.
        _g.Data.TotalDamageCaught = 300;
        _g.Clock.Utc = new DateTime(2026, 3, 16, 0, 1, 0, DateTimeKind.Utc);
        Fetch();
        Assert.Empty(_g.Mail.Sent);

        // A season played without a single hit on a boss.
        _g.Data.CurrentBossKilled = 3;
        Fetch();
        _g.Clock.Utc = DateTimeOffset.FromUnixTimeSeconds(_g.Data.LeaderBoardResetTime + 60).UtcDateTime;
        Fetch();
        Assert.Empty(_g.Mail.Sent);
    }

    [Fact]
    public async Task The_board_rows_carry_positions_ranks_and_the_players_own_row()
    {
        Assert.True(Fetch().IsCompletedSuccessfully);
        _g.Data.CurrentBossKilled = 6;
        var read = _board.GetLeaderBoardAsync();
        Assert.True(_bed.StepUntil(() => read.IsCompleted));
        var row = Assert.Single(await read);
        Assert.Equal((1, 6.0, true, "silver_rank"), (row.Row.Index, row.Row.Score, row.Row.IsPlayer, row.Rank!.id));
    }

#if DEBUG
    [Fact]
    public async Task The_developer_tool_puts_a_test_player_on_the_board()
    {
        await Fetch();
        var add = _board.AddUser(_bed.World.Random);
        Assert.True(_bed.StepUntil(() => add.IsCompleted));
        var test = await add;

        var read = _board.GetLeaderBoardAsync();
        Assert.True(_bed.StepUntil(() => read.IsCompleted));
        Assert.Equal(2, (await read).Count);
        Assert.InRange(test.Score, 0, 999);
    }
#endif

    [Theory]
    [InlineData(1, 1)]
    [InlineData(15, 1)]
    [InlineData(16, 2)]
    [InlineData(45, 3)]
    [InlineData(65, 4)]
    [InlineData(85, 5)]
    [InlineData(86, 6)]
    [InlineData(1_000_000, 6)]
    public void Players_meet_on_the_board_of_their_account_level_bracket(int level, int bracket)
    {
        Assert.Equal(bracket, SeasonBrackets.Of(level));
    }
}
