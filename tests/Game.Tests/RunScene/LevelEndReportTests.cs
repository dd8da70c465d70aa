/*
 * Plays a real run to a death and a declined revive, then checks that the failure is reported once
 * and its reason saved under the chapter. The scene is stepped frame by frame, because the hero
 * and the lose popup appear only some frames after what triggers them.
 */
using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.DataStorage;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.Revive;

namespace Stalwen.Game.Tests.RunScene;

/// <summary>The level end reports the run and writes a lost run's reason of death into its chapter.</summary>
public sealed class LevelEndReportTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_run_given_up_after_a_death_writes_the_reason_into_the_chapter_and_reports_it_once()
    {
        var world = _setup.OpenRun(5);
        var run = (RunAssets)RunLog.For(world).Current!;
        Assert.True(_setup.Frames.StepUntil(() => run.Hero.Value != null, 120));
        Assert.Same(run.ReasonDeath, run.Hero.Value!.reasonDeath);
        // Before any hit, the reason stands at "time", so the "Creep" found later must come from
        // the death staged below.
        Assert.Equal("time", run.ReasonDeath.Value);
        var failed = new List<Dictionary<string, object>>();
        FlowAssets.For(world).LevelFailedEvent.AddListener(new Recorder(failed));

        // An enemy's hit killed the hero; the player turns the revive down.
        run.ReasonDeath.Value = "Creep";
        run.Lose.Raise();
        Assert.True(_setup.Frames.StepUntil(() => RunLog.For(world).Screens?.Top is LosePopup, 60 * 3));
        ((LosePopup)RunLog.For(world).Screens!.Top!).OnNoThanks();
        // Gives the declined revive two frames to end the run before results are read.
        _setup.Frames.Step(2);

        // "quit" is the fallback for a missing key, so a reason that was never saved would fail
        // here.
        Assert.Equal("Creep", GameData.Get("chapter_1_lose_reason", "quit"));
        var report = Assert.Single(failed);
        Assert.Equal(("chapter_1", "Creep"), (report["level"], report["reason"]));
        // A second report for the same run must be ignored.
        RunLog.For(world).LevelEnd!.Report(false);
        Assert.Single(failed);
    }

    private sealed class Recorder(List<Dictionary<string, object>> into) : Tarnwick.Events.IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => into.Add(value);
    }
}
