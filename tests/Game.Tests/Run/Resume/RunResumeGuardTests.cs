/*
 * Checks how the guard reacts to two events: a saved session has to reach the disk at once, and
 * loading the home scene from a normal run has to clear the record. Going from game to game, or
 * leaving a challenge, keeps it.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Content.Resume;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Resume;

namespace Stalwen.Game.Tests.Run.Resume;

public sealed class RunResumeGuardTests : IDisposable
{
    private readonly ResumeWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(GameMode.Normal, SceneNames.Home, true)]
    [InlineData(GameMode.Normal, SceneNames.Game, false)]
    [InlineData(GameMode.Challenge, SceneNames.Home, false)]
    public void Leaving_a_normal_run_for_home_ends_it_and_a_saved_record_reaches_the_disk_at_once(GameMode mode, string scene, bool cleared)
    {
        _ = new World(1);
        var run = new RunAssets();
        run.Mode.WriteMode(mode);
        run.Record.lastPlayedTime!.Value = 30f;
        var loading = new LoadingScreenEvent();
        var go = new GameObject("guard");
        // Kept inactive until the fields are assigned, so the guard finds its events when it is
        // enabled.
        go.SetActive(false);
        var guard = go.AddComponent<RunResumeGuard>();
        (guard.record, guard.gameMode, guard.sessionSaved, guard.loadingScreenEvent) = (run.Record, run.Mode, run.SessionSaved, loading);
        go.SetActive(true);

        run.SessionSaved.Raise();
        // Drops the values held in memory, so the 30 s read next can only come from the disk.
        GameData.Clear();
        Assert.Equal(30f, GameData.Get(RunResumeRecord.TimeKey, 0f));
        loading.Raise(new LoadingScreenData { scene = scene });

        Assert.Equal(cleared ? 0f : 30f, run.Record.LastPlayedTime);
    }
}
