/*
 * Follows the random source's state from a save, through a killed application, into a resumed run.
 * `PlayUntilSavedAndKill` produces a real record, the tests then change the record or the world's
 * random source, and `Resume` sets up a new spawner from what is left. A listener on the save
 * event notes the true state at each save, which gives the tests something independent to compare
 * with the record.
 */
using Stalwen.Game.Tests.Run.Spawner;
using Tarnwick.Framework.Events;
using Tarnwick.Run.Resume;
using Tarnwick.Run.Spawner;

namespace Stalwen.Game.Tests.Run.Resume;

/// <summary>The random source's state in the resume record: kept at each save, put back exactly on resume, and never in the way of a resume.</summary>
public sealed class ResumeRandomStateTests : IDisposable
{
    private readonly RunFixture _run = new();
    private readonly List<(uint, uint, uint, uint)> _atSaves = [];

    public ResumeRandomStateTests() => _run.SaveSessionEvent.AddListener(new AtSave(this));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_save_keeps_the_state_of_that_moment_and_a_resumed_run_draws_on_from_exactly_there()
    {
        var atSave = PlayUntilSavedAndKill();
        Assert.Equal(RandomStateText.Write(atSave), _run.Record.randomState!.Value);
        // Worked out on a separate source, so the world's own sequence does not advance.
        var expected = Draws(atSave);

        // Moves the world to another sequence; otherwise the state could match without having been
        // restored.
        _run.Board.Rig.World.Random.Reseed(99);
        var resumed = Resume();

        Assert.Equal(atSave, _run.Board.Rig.World.Random.State);
        Assert.Equal(expected, Draws(_run.Board.Rig.World.Random.State));
        Assert.Equal(_run.Record.LastPlayedTime, _run.Clock.Value);
        Assert.NotEmpty(resumed.Queue);
        Assert.Empty(_run.Board.Rig.Log.Errors);
    }

    /// <summary>
    /// A sound text has 32 hex digits, eight for each of the four numbers. The empty one counts as
    /// missing and logs no error. The others are one digit short, one too long, hold a `g`, hold a
    /// plus sign, or are all zeros, and each logs an error.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("0123456789abcdef0123456789abcde", true)]
    [InlineData("0123456789abcdef0123456789abcdefa", true)]
    [InlineData("0123456789abcdef0123456789abcdeg", true)]
    [InlineData("+123456789abcdef0123456789abcdef", true)]
    [InlineData("00000000000000000000000000000000", true)]
    public void A_missing_or_broken_state_is_logged_and_the_run_resumes_on_the_current_sequence(string kept, bool broken)
    {
        PlayUntilSavedAndKill();
        _run.Record.randomState!.Value = kept;
        _run.Board.Rig.World.Random.Reseed(99);
        // Taken after the reseed: finding the same state after the resume shows that the bad text
        // changed nothing and that the setup drew no numbers.
        var current = _run.Board.Rig.World.Random.State;

        Resume();

        Assert.Equal(current, _run.Board.Rig.World.Random.State);
        Assert.Equal(_run.Record.LastPlayedTime, _run.Clock.Value);
        Assert.Equal(broken, _run.Board.Rig.Log.Errors.Any(e => e.Contains("random state", StringComparison.Ordinal)));
        Assert.True(_run.Board.Rig.Log.Contains("draws on from the current sequence"));
    }

    [Fact]
    public void Clearing_the_record_forgets_the_state()
    {
        PlayUntilSavedAndKill();

        _run.Record.ResetSaveSession();

        Assert.Equal(string.Empty, _run.Record.randomState!.Value);
    }

    /// <summary>Plays past the step at 10 s (which saves the record) and kills the application; the state at that save.</summary>
    private (uint, uint, uint, uint) PlayUntilSavedAndKill()
    {
        _run.Record.lastPlayedChapterId!.Value = _run.Chapter.id;
        _run.StartRun(resume: false);
        // Twelve seconds pass the save at 10 s with some room. The last noted state is returned
        // because it belongs to the record that survives the kill.
        _run.Board.Rig.Run(12f);
        Assert.NotEmpty(_atSaves);
        _run.KillApplication();
        Assert.True(_run.Record.IsLive);
        return _atSaves[^1];
    }

    /// <summary>What the launcher does first for a resumed run: the spawner from the pool, set up from the record.</summary>
    private ChapterSpawner Resume()
    {
        var spawner = _run.Board.Rig.Pools.Spawn(_run.Spawner, null, true);
        spawner.Setup(_run.Chapter, isLoadProcess: true);
        return spawner;
    }

    private static uint[] Draws((uint, uint, uint, uint) state)
    {
        // The seed does not matter, since the state replaces it at once.
        var random = new Stalwen.Engine.Mathematics.RandomSource(0) { State = state };
        return [random.NextUInt(), random.NextUInt(), random.NextUInt()];
    }

    /// <summary>
    /// Reads the state while the event is being raised, before the run can draw further numbers.
    /// </summary>
    private sealed class AtSave(ResumeRandomStateTests tests) : IEventListener
    {
        public void OnEventRaised() => tests._atSaves.Add(tests._run.Board.Rig.World.Random.State);
    }
}
