/*
 * Checks the event's two leaderboards, one for the best run of the day and one for the day's
 * total, along with the rank reward paid when a new day begins. The constructor starts the game
 * services, defines both boards there and attaches them to the event, so every test begins with
 * working boards. Run records a finished run, Read fetches one board, and Check makes the event
 * look for a rank reward. Read and Check step the test bed until their task ends, since the calls
 * are asynchronous.
 */
using Stalwen.Services.GameServices;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Boards;

namespace Stalwen.Game.Tests.LimitedEvents.SpinEndless;

public sealed class SpinEndlessBoardTests : IDisposable
{
    private readonly SpinEndlessBed _bed = new();
    private readonly SpinEndlessLeaderboard _highest;
    private readonly SpinEndlessLeaderboard _total;

    public SpinEndlessBoardTests()
    {
        // The services must be up before the boards are defined and read, and a constructor cannot
        // await, so it blocks here.
        _bed.Bed.Services.GameServices.InitializeAsync("production").Wait();
        _highest = Board("bed_highest", SpinEndlessLeaderboardType.Highest);
        _total = Board("bed_total", SpinEndlessLeaderboardType.Total);
        // The event needs both references, because its rank check goes through the boards attached
        // to it.
        _bed.Event.highestLeaderBoard = _highest;
        _bed.Event.totalLeaderBoard = _total;
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// The rows cover 1, 2 to 3 and 4 to 10. Position 3 falls in the second row, 10 is the last one
    /// covered, and 57 lies beyond the table and takes the final row.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(10, 2)]
    [InlineData(57, 2)]
    public void A_position_takes_the_first_row_holding_it_else_the_last_row(int position, int row)
    {
        var board = new SpinEndlessLeaderboard { world = _bed.Bed.World, checkPointRewards = Table() };

        // The expected reward is taken from the board's own table because Table makes new objects
        // on each call, and Same compares references.
        Assert.Same(board.checkPointRewards[row].Reward, board.GetRankingReward(position));
        // Without a table there is no last row to fall back on, so the answer is null.
        Assert.Null(new SpinEndlessLeaderboard().GetRankingReward(position));
    }

    [Fact]
    public void Each_board_submits_its_own_time_of_the_day()
    {
        _bed.Check();
        // Runs of 100 and 50 seconds tell the boards apart: the best stays 100 while the total
        // reaches 150.
        Run(100f);
        Run(50f);

        Read(_highest);
        Read(_total);

        Assert.Equal(100d, _highest.PlayerEntry!.Score);
        Assert.Equal(150d, _total.PlayerEntry!.Score);
        Assert.NotEmpty(_highest.LeaderboardEntries);
    }

    [Fact]
    public void The_first_read_keeps_the_version_and_a_new_day_pays_the_previous_versions_rank_once()
    {
        _bed.Check();
        Run(100f);
        // The first check has no earlier version to compare with, so it only stores the current
        // one and pays nothing.
        Check();
        Assert.NotEqual(string.Empty, _highest.CurrentVersionId);
        Assert.Equal(string.Empty, _highest.LastVersionId);
        // The run itself ends with gold, so any gems here could only come from a rank reward.
        Assert.Equal(0d, _bed.GemsHeld);
        var firstVersion = _highest.CurrentVersionId;

        // The boards reset daily, so a day later the stored version becomes the last one and its
        // rank is due.
        _bed.Advance(1);
        _bed.Check();
        Check();
        Assert.Equal(firstVersion, _highest.LastVersionId);
        Assert.NotNull(_highest.DailyRankingReward);
        var paid = _bed.GemsHeld;
        // Only a lower bound is tested, because the rank depends on the other entries; every
        // position earns at least the cheapest row's 1000.
        Assert.True(paid >= 1000d);
        Assert.Equal(1, _bed.PopupsShown);

        // A repeat on the same day finds no new version, so neither the gems nor the popup count
        // may grow.
        Check();
        Assert.Equal(paid, _bed.GemsHeld);
        Assert.Equal(1, _bed.PopupsShown);
    }

    [Fact]
    public void The_name_is_sent_once_and_marked_only_when_it_went_through()
    {
        var sent = new BooleanVariable { id = "bed_name_sent" };
        _highest.firstChangedUsername = sent;
        _highest.userDetailsManager = new Tarnwick.Online.Profile.UserDetailsManager { id = "bed_user" };

        // The services refuse the name: the flag stays down, and the next read sends it again.
        Tarnwick.Framework.DataStorage.GameData.Set(Tarnwick.Online.Profile.UserDetailsManager.UsernameKey, "bad#name");
        Read(_highest);
        // Read has already asserted that the call succeeded, so a refused name ends the read
        // quietly, with no player entry, rather than with an exception.
        Assert.False(sent.Value);
        Assert.Null(_highest.PlayerEntry);

        Tarnwick.Framework.DataStorage.GameData.Set(Tarnwick.Online.Profile.UserDetailsManager.UsernameKey, "goodname");
        Read(_highest);
        Assert.True(sent.Value);
    }

    [Fact]
    public void The_reset_forgets_the_read_and_both_versions()
    {
        Read(_highest);

        _highest.Reset();

        Assert.Null(_highest.PlayerEntry);
        Assert.Empty(_highest.LeaderboardEntries);
        Assert.Equal((string.Empty, string.Empty), (_highest.CurrentVersionId, _highest.LastVersionId));
    }

    private SpinEndlessLeaderboard Board(string id, SpinEndlessLeaderboardType type)
    {
        // The definition uses the same id that the board below asks for; without it the services
        // would have no such board to serve.
        _bed.Bed.Services.GameServices.DefineBoard(new LeaderboardDefinition(id, ResetSchedule.Daily, RivalScoreMax: 300));
        return new SpinEndlessLeaderboard
        {
            world = _bed.Bed.World,
            id = id,
            leaderboardId = id,
            type = type,
            spinEndlessEventData = _bed.Event,
            services = _bed.Bed.Directory,
            checkPointRewards = Table(),
        };
    }

    private SpinEndlessRankingReward[] Table() =>
    [
        new() { From = 1, To = 1, Reward = _bed.GemTable("rank_1", 3000) },
        new() { From = 2, To = 3, Reward = _bed.GemTable("rank_2", 2000) },
        new() { From = 4, To = 10, Reward = _bed.GemTable("rank_4", 1000) },
    ];

    private void Run(float seconds)
    {
        // The order matters: the run is opened, its time is set, the end reward is taken, and only
        // then is the result recorded for the boards.
        _bed.Event.BeginRun();
        _bed.Event.CurrentStalwenTime = seconds;
        _bed.Event.GetEndCombatReward(false);
        _bed.Event.RecordResult();
    }

    private void Read(SpinEndlessLeaderboard board)
    {
        var read = board.GetLeaderBoard();
        // IsCompleted is also true for a failed or cancelled task, so success is asserted
        // separately on the next line.
        Assert.True(_bed.Bed.StepUntil(() => read.IsCompleted));
        Assert.True(read.IsCompletedSuccessfully);
    }

    private void Check()
    {
        var check = _bed.Event.CheckDailyRankReward();
        Assert.True(_bed.Bed.StepUntil(() => check.IsCompleted));
        Assert.True(check.IsCompletedSuccessfully);
    }
}
