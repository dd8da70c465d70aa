/*
 * Checks how a level manager chooses, saves and reports the current level across starts,
 * completions, failures and restarts. Progress lives in GameData, a static store that the
 * constructor points at a temporary folder, so each test begins without saved progress. Tests
 * build a manager with Manager, call Initialize to settle the current level, then make lifecycle
 * calls and read the state, the log or the raised payloads.
 */
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.LevelSystem;
using static Tarnwick.Framework.LevelSystem.LevelManager;

namespace Stalwen.Game.Tests.Framework.LevelSystem;

public sealed class LevelManagerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();

    public LevelManagerTests() => GameData.UseFolder(_folder.Path);

    public void Dispose()
    {
        // GameData is static, so the redirect would outlive the test; it is undone before the
        // folder it points to is removed.
        GameData.UseFolder(null);
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Ids follow list positions, level_0 upwards, so a test can tell the expected index from the
    /// id. The fixed seed makes random choices repeatable.
    /// </summary>
    private static LevelManager Manager(int count, RunOutOfLevel runOut = RunOutOfLevel.PlayFromBeginning) => new()
    {
        runOutOfLevel = runOut,
        random = new RandomSource(4),
        levels = [.. Enumerable.Range(0, count).Select(i => new LevelData { id = "level_" + i })],
    };

    [Fact]
    public void A_first_start_plays_the_first_level_and_saves_both_files()
    {
        var manager = Manager(3);

        manager.Initialize();

        Assert.Equal(PlayState.Playing, manager.State);
        Assert.Equal("level_0", manager.LevelID);
        Assert.True(File.Exists(_folder.File("data.dat")));
        Assert.True(File.Exists(_folder.File("data-byte.dat")));

        // The state is stored under its enumeration's full type name and reads back as itself.
        Assert.Contains("Tarnwick.LevelSystem.LevelManager+PlayState", File.ReadAllText(_folder.File("data.dat")));
        GameData.UseFolder(_folder.Path);
        // This second manager is never initialised, so the state it reports comes from storage and
        // not from the first manager.
        Assert.Equal(PlayState.Playing, Manager(3).State);
    }

    [Theory]
    [InlineData(RunOutOfLevel.PlayFromBeginning, "level_0")]
    [InlineData(RunOutOfLevel.PlayLastLevel, "level_2")]
    public void After_the_last_level_the_run_out_rule_picks_the_next(RunOutOfLevel runOut, string next)
    {
        var manager = Manager(3, runOut);
        manager.Initialize();
        // Completing all three levels brings the completed count to the list's length, the point
        // where the run-out rule takes over.
        foreach (var level in manager.levels)
        {
            manager.OnLevelStart(level.id);
            manager.OnLevelCompleted(level.id);
        }

        Assert.Equal(next, manager.GetNextLevel().id);

        // Clearing the flag lets Initialize run again on the same manager, as a new session with
        // all levels completed would.
        manager.initialized = false;
        manager.Initialize();
        Assert.Equal(next, manager.LevelID);
        Assert.Equal(PlayState.Playing, manager.State);
    }

    /// <summary>
    /// Blocks are six levels long. From index 5 or 29 a block has just ended, so the next level is
    /// a later block start, 6, 12, 18 or 24, and not 0. Within a block the next index follows: 28
    /// gives 29. With 8 levels only the start at 6 exists; with 6 levels none is left, so play
    /// returns to 0, as it does when a short list ends at index 2.
    /// </summary>
    [Theory]
    [InlineData(30, 5, new[] { 6, 12, 18, 24 })]
    [InlineData(30, 29, new[] { 6, 12, 18, 24 })]
    [InlineData(30, 28, new[] { 29 })]
    [InlineData(30, 3, new[] { 4 })]
    [InlineData(8, 5, new[] { 6 })]
    [InlineData(6, 5, new[] { 0 })]
    [InlineData(3, 2, new[] { 0 })]
    public void A_random_replay_starts_a_block_after_a_block_ends_and_stays_in_the_list(int count, int current, int[] allowed)
    {
        var manager = Manager(count, RunOutOfLevel.PlayRandomLevel);
        manager.Initialize();
        manager.CompletedLevelCount = count;
        manager.LevelID = "level_" + current;

        var seen = Enumerable.Range(0, 40).Select(_ => manager.GetNextLevel().Index).ToHashSet();

        // Checks that nothing outside the allowed set turned up in forty draws; it does not
        // require each allowed index to appear.
        Assert.Subset(allowed.ToHashSet(), seen);
    }

    [Fact]
    public void A_saved_level_that_left_the_list_moves_to_the_next_one()
    {
        // Seeds the store before the manager starts, as an earlier session would have. The saved
        // id matches no level, so the completed count of 1 leads to index 1, level_1.
        GameData.Set(PLAY_STATE_KEY, PlayState.Playing);
        GameData.Set(LEVEL_ID_KEY, "gone");
        GameData.Set(COMPLETED_LEVEL_COUNT_KEY, 1);
        var manager = Manager(3);

        manager.Initialize();

        Assert.Equal("level_1", manager.LevelID);
    }

    [Fact]
    public void A_restart_takes_back_a_completion_but_not_a_failure()
    {
        var manager = Manager(3);
        manager.Initialize();

        manager.OnLevelCompleted("level_0");
        manager.OnLevelRestart("level_0");
        Assert.Equal(0, manager.CompletedLevelCount);

        // A failure adds nothing to the count, so the restart after it must leave 0 and not go
        // down to -1.
        manager.OnLevelFailed("level_0");
        manager.OnLevelRestart("level_0");
        Assert.Equal(0, manager.CompletedLevelCount);
        Assert.Equal(PlayState.Playing, manager.State);
    }

    [Fact]
    public void Each_lifecycle_call_raises_its_payload_with_the_attempt_count()
    {
        var manager = Manager(3);
        var payloads = new List<(string Kind, Dictionary<string, object> Data)>();
        var ended = 0;
        manager.analyticsLevelStartEvent = Recorder("start", payloads);
        manager.analyticsLevelCompletedEvent = Recorder("completed", payloads);
        manager.analyticsLevelFailedEvent = Recorder("failed", payloads);
        manager.analyticsLevelRestartEvent = Recorder("restart", payloads);
        manager.levelEndedEvent = new Event();
        manager.levelEndedEvent.AddListener(new Tarnwick.Framework.Events.ActionListener(() => ended++));
        manager.Initialize();

        manager.OnLevelStart("level_1");
        manager.OnLevelStart("level_1");
        manager.OnLevelFailed("level_1");
        manager.OnLevelRestart("level_1");
        manager.OnLevelCompleted("level_1");

        Assert.Equal(["start", "start", "failed", "restart", "completed"], payloads.Select(p => p.Kind));
        Assert.All(payloads, p =>
        {
            // For the second level in the list, "index" counts from one and "name" is 1.
            Assert.Equal(2, p.Data["index"]);
            Assert.Equal(1, p.Data["name"]);
            Assert.Equal("level_1", p.Data["id"]);
        });
        // The two attempts match the two OnLevelStart calls; the restart in between does not add a
        // third.
        Assert.Equal(2, payloads[^1].Data["attemptNum"]);
        // Of the five calls, three end a level: the failure, the restart and the completion.
        Assert.Equal(3, ended);
        Assert.True(_log.Contains("Level 2 Completed"));
        Assert.True(_log.Contains("Level 2 failed"));
    }

    [Fact]
    public void Setting_a_level_outside_the_list_changes_nothing_and_duplicates_are_named()
    {
        var manager = Manager(3);
        manager.Initialize();
        // The duplicate is made after Initialize, so the current level is already level_0 and both
        // later calls can be checked against it.
        manager.levels[2].id = "level_1";

        manager.SetCurrentLevel(new LevelData { id = "stranger" });
        manager.CheckId();

        Assert.Equal("level_0", manager.LevelID);
        Assert.Contains("Drag level to LevelManager first!", _log.Errors);
        Assert.Contains("{ Id = level_1 }", _log.Errors);
    }

    private static DictionaryEvent Recorder(string kind, List<(string, Dictionary<string, object>)> into)
    {
        var recorder = new DictionaryEvent();
        recorder.AddListener(new PayloadRecorder(kind, into));
        return recorder;
    }

    private sealed class PayloadRecorder(string kind, List<(string, Dictionary<string, object>)> into) : IEventListener<Dictionary<string, object>>
    {
        /// <summary>
        /// Keeps the dictionary itself and not a copy, so the assertions see its contents as they
        /// are when the test reads them.
        /// </summary>
        public void OnEventRaised(Dictionary<string, object> value) => into.Add((kind, value));
    }
}
