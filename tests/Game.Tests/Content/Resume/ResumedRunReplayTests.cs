using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Run.Resume;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content.Resume;

/// <summary>
/// A run killed after its record was written, resumed at the next start: the record alone decides
/// what the resumed run plays, the random sequence included, whatever the new start's own seed.
/// </summary>
public sealed class ResumedRunReplayTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_record_resumed_by_starts_of_different_seeds_plays_on_the_same_and_from_the_saved_hero_and_random_state()
    {
        var saved = PlayUntilSavedAndKill(seed: 11);
        Assert.Null(RandomStateText.Read(GameData.Get(RunResumeRecord.RandomKey, string.Empty), out var kept));
        Assert.Equal(saved.Random, kept);
        var disk = SaveFiles();

        var first = Resume(seed: 21);
        Restore(disk);
        var second = Resume(seed: 22);

        Assert.Equal((saved.Level, saved.Exp, saved.Gold), (first[0].Level, first[0].Exp, first[0].Gold));
        Assert.InRange(first[0].Clock, saved.Clock, saved.Clock + (1.5f * TestFrame.Delta));
        Assert.Equal(first, second);
        Assert.True(first[^1].Kills > 0, $"the resumed run fought on ({first[^1]})");
    }

    /// <summary>Plays a fresh run of chapter 1 on <paramref name="seed"/> until it writes its record, then drops the world unquit, as a killed game is.</summary>
    private RunState PlayUntilSavedAndKill(ulong seed)
    {
        // The chapter home would have entered; a resume must find the record's own chapter there.
        GameData.Set("current_chapter", "chapter_1");
        var world = _setup.OpenRun(seed, w => RunLog.For(w).AutoPlay = true);
        Assert.True(_setup.Frames.StepUntil(() => RunLog.For(world).Current is RunAssets r && r.Hero.Value != null, 120), "the run started");
        var run = (RunAssets)RunLog.For(world).Current!;
        var atSave = new AtSave(world);
        run.SessionSaved.AddListener(atSave);
        Assert.True(_setup.Frames.StepUntil(() => atSave.State != null, 60 * 60), "the run wrote its record");
        return atSave.State!;
    }

    /// <summary>A new start on what is on disk, entering the run to resume it: the run's state right after and every five seconds for twenty.</summary>
    private List<RunState> Resume(ulong seed)
    {
        GameData.UseFolder(_setup.Folder);
        var world = _setup.OpenRun(seed, w =>
        {
            RunLog.For(w).AutoPlay = true;
            RunResumeHandOver.For(w).IsLoadProcess.Value = true;
        });
        Assert.True(_setup.Frames.StepUntil(() => RunLog.For(world).Current is RunAssets r && r.Hero.Value != null, 120), "the run started");
        Assert.True(((RunAssets)RunLog.For(world).Current!).IsLoadProcess.Value, "the record resumed the run");
        var states = new List<RunState> { RunState.Of(world) };
        for (var s = 0; s < 20; s += 5)
        {
            _setup.Frames.Step(60 * 5);
            states.Add(RunState.Of(world));
        }

        world.Quit();
        return states;
    }

    private Dictionary<string, byte[]> SaveFiles() =>
        Directory.GetFiles(_setup.Folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);

    /// <summary>Puts the save folder back as it was, so that the next start finds the same record.</summary>
    private void Restore(Dictionary<string, byte[]> files)
    {
        foreach (var file in Directory.GetFiles(_setup.Folder, "*", SearchOption.AllDirectories))
        {
            File.Delete(file);
        }

        foreach (var (path, bytes) in files)
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    private sealed class AtSave(World world) : IEventListener
    {
        public RunState? State { get; private set; }

        public void OnEventRaised() => State ??= RunState.Of(world);
    }
}
