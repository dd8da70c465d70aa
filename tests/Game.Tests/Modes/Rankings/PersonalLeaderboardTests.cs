/*
 * Runs a personal leaderboard against game services hosted in a test bed, then checks the reward
 * checkpoints tied to the same kind of score. The constructor signs the services in and defines
 * one board per level bracket, and Board() builds the object under test over the shared level and
 * score variables. Changing those variables therefore changes what an already built board sees.
 * Reads are asynchronous and finish only while the bed is stepped, which Run does.
 */
using Stalwen.Game.Tests.Online;
using Stalwen.Services.GameServices;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Rankings;
using Tarnwick.Online.Profile;

namespace Stalwen.Game.Tests.Modes.Rankings;

public sealed class PersonalLeaderboardTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();
    private readonly IntegerVariable _level = new() { id = "adventure_level", Value = 31 };
    private readonly DoubleVariable _score = new() { id = "power_score", Value = 480 };

    public PersonalLeaderboardTests()
    {
        _bed.Services.GameServices.InitializeAsync("production").Wait();
        for (var bracket = 1; bracket <= 6; bracket++)
        {
            // Ids carry the bracket as a suffix, "power_board-1" to "power_board-6", and must
            // match what LeaderboardId yields for a level.
            _bed.Services.GameServices.DefineBoard(new LeaderboardDefinition(PersonalLeaderboard.GetLeaderboardId("power_board", bracket), ResetSchedule.Never, ScorePolicy.Replace, RivalScoreMax: 500));
        }
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Levels 1,000,000 and 1,000,001 sit on either side of the last bracket's end. A level outside
    /// the brackets, such as 0, leaves the suffix empty instead of picking the nearest board.
    /// </summary>
    [Theory]
    [InlineData(31, "power_board-3")]
    [InlineData(46, "power_board-4")]
    [InlineData(1_000_000, "power_board-6")]
    [InlineData(0, "power_board-")]
    [InlineData(1_000_001, "power_board-")]
    public void The_board_follows_the_bracket_of_the_account_level(int level, string board)
    {
        _level.Value = level;

        Assert.Equal(board, Board().LeaderboardId);
    }

    [Fact]
    public void The_own_board_submits_and_reads_the_entry_and_browsing_leaves_it_alone()
    {
        var board = Board();
        var name = new BooleanVariable { id = "first_name", Value = false };
        board.firstChangedUsername = name;
        board.userDetailsManager = new UserDetailsManager { id = "profile" };

        var own = Run(board.GetLeaderBoard(true, null));
        var entry = board.PlayerEntry;
        // The score changes before another bracket is browsed, so a wrong submission would show up
        // as 9999. The later read of the own board must still find 480.
        _score.Value = 9999;
        var other = Run(board.GetLeaderBoard(true, PersonalLeaderboard.GetLeaderboardId(board.id, 5)));

        Assert.NotNull(own);
        Assert.Contains(own!, e => e.PlayerId == entry!.PlayerId && e.Score == 480);
        Assert.True(name.Value);
        Assert.NotNull(other);
        Assert.DoesNotContain(other!, e => e.PlayerId == entry!.PlayerId);
        Assert.Same(entry, board.PlayerEntry);
        Assert.Equal(480, Run(board.GetLeaderBoard(true, board.LeaderboardId))!.Single(e => e.PlayerId == entry!.PlayerId).Score);
    }

    [Fact]
    public void A_failed_read_answers_none_and_logs_the_player_s_own_board()
    {
        var board = Board();
        // Without services the read fails. The answer is null, and the log names board 3, the
        // player's own at level 31, although board 2 was asked for.
        board.services = null;
        using var log = new Stalwen.Engine.Platform.LogRecorder();

        Assert.Null(Run(board.GetLeaderBoard(true, "power_board-2")));
        Assert.True(log.Contains("get-power_board-3-throw-exception: "));
    }

    [Fact]
    public void A_checkpoint_opens_at_its_score_and_grants_once()
    {
        var gems = new ShortDoubleVariable { id = "gems" };
        var checkpoint = new PersonalRewardConfig
        {
            id = "power_checkpoint_1",
            score = _score,
            requireScore = 1000,
            diamond = gems,
            rewards = [new RewardWeight { type = RewardType.Diamond, count = 50 }],
        };
        _score.Value = 999.9;
        Assert.False(checkpoint.Claimable);

        _score.Value = 1000;
        Assert.True(checkpoint.Claimable);
        var first = checkpoint.Claim("personal_reward_power");
        var second = checkpoint.Claim("personal_reward_power");
        // Taking the reward directly, under another path, must not pay again either: the gems stay
        // at 50.
        checkpoint.Take(checkpoint.GetSureReward(TypeUsing.Absolute), TypeUsing.Absolute, "other_path", "reward");

        Assert.Single(first);
        Assert.Empty(second);
        Assert.Equal(50, (double)gems.Value);
        Assert.True(checkpoint.Claimed);
        Assert.False(checkpoint.Claimable);
        Assert.True(GameData.Get("power_checkpoint_1_claimed", false));
    }

    private PersonalLeaderboard Board() => new() { world = _bed.World, id = "power_board", score = _score, adventureLevel = _level, services = _bed.Directory };

    /// <summary>
    /// Steps the bed until the task ends, because blocking on it here would stop the stepping it
    /// waits for. Result is read only after completion, and a faulted task throws there.
    /// </summary>
    private T Run<T>(Task<T> task)
    {
        Assert.True(_bed.StepUntil(() => task.IsCompleted, 200));
        return task.Result;
    }
}
