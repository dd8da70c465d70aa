/*
 * Follows one run through the game scene and checks its analytics: a single start report, then a
 * single end report carrying the cause of death. The test raises the loss itself, declines the
 * revive in the popup, and reads both the captured payloads and the saved reason.
 */
using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.Revive;

namespace Stalwen.Game.Tests.RunScene;

/// <summary>A run reports its start and its one end, and a lost run's reason of death goes into its chapter.</summary>
public sealed class RunAnalyticsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_run_given_up_after_a_death_reports_its_end_once_and_writes_the_reason_into_the_chapter()
    {
        var starts = new List<Dictionary<string, object>>();
        var ends = new List<Dictionary<string, object>>();
        // The listeners are attached in the callback, while the run is being opened; attached
        // after OpenRun returned, they could miss the start report.
        var world = _setup.OpenRun(5, w =>
        {
            FlowAssets.For(w).Reports.LevelStart.AddListener(new Recorder(starts));
            FlowAssets.For(w).Reports.LevelCompleted.AddListener(new Recorder(ends));
        });
        var run = (RunAssets)RunLog.For(world).Current!;
        Assert.True(_setup.Frames.StepUntil(() => run.Hero.Value != null, 120));
        // The hero must share the run's variable, or a reason written by a hit would not reach the
        // report.
        Assert.Same(run.ReasonDeath, run.Hero.Value!.reasonDeath);
        var start = Assert.Single(starts);
        Assert.Equal(1, start["level"]);

        // An enemy's hit killed the hero; the player turns the revive down.
        run.ReasonDeath.Value = "Creep";
        run.Lose.Raise();
        Assert.True(_setup.Frames.StepUntil(() => RunLog.For(world).Screens?.Top is LosePopup, 60 * 3));
        ((LosePopup)RunLog.For(world).Screens!.Top!).OnNoThanks();
        _setup.Frames.Step(2);

        Assert.Equal("Creep", GameData.Get("chapter_1_lose_reason", "quit"));
        var end = Assert.Single(ends);
        // Turning the popup down is no revive, so the end says "No" along with "fail".
        Assert.Equal((1, "Creep", "No", "fail"), (end["level"], end["lose_by"], end["Revive"], end["result"]));
        // Even a win signalled after the loss must not produce another end report.
        RunLog.For(world).LevelEnd!.OnLevelWin();
        Assert.Single(ends);
    }

    private sealed class Recorder(List<Dictionary<string, object>> into) : Tarnwick.Framework.Events.IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => into.Add(value);
    }
}
