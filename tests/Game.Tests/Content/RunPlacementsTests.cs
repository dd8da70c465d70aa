using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Resume;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content;

/// <summary>The run scene places its half-minute experience sweep, its save toast and the day timer.</summary>
public sealed class RunPlacementsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Every_thirty_seconds_the_experience_left_anywhere_on_the_map_is_swept_in()
    {
        var world = _setup.OpenRun(3, w => RunLog.For(w).AutoPlay = true);
        var run = (RunAssets)RunLog.For(world).Current!;
        Assert.True(_setup.Frames.StepUntil(() => run.Hero.Value != null, 120));
        var far = new GameObject("far_gem").AddComponent<DropItem>();
        far.type = DropItemType.Exp;
        far.value = 1f;
        far.Transform.Position = new System.Numerics.Vector3(500f, 0f, 500f);
        run.Drops.Add(far);

        Assert.True(_setup.Frames.StepUntil(() => far.AutoPick, 60 * 60), "the sweep came");

        Assert.InRange(run.Clock.Value, 29f, 32f);
    }

    [Fact]
    public void A_saved_record_slides_the_toast_in_and_out_and_the_day_timer_counts_to_the_next_day()
    {
        var world = _setup.OpenRun(3);
        var run = (RunAssets)RunLog.For(world).Current!;
        Assert.True(_setup.Frames.StepUntil(() => run.Hero.Value != null, 120));
        var toast = GameSceneTestSetup.Find<SessionSaved>(world);

        run.SessionSaved.Raise();
        _setup.Frames.UnscaledSeconds(SessionSaved.SlideDuration + 0.1f);

        Assert.True(toast.container!.GameObject.ActiveSelf);
        Assert.Equal(toast.DefaultPosition, toast.container.AnchoredPosition);
        _setup.Frames.UnscaledSeconds(SessionSaved.ShownFor + SessionSaved.SlideDuration + 0.2f);
        Assert.False(toast.container.GameObject.ActiveSelf);

        Assert.InRange(FlowAssets.For(world).SecondsToNextDay.Value, Tarnwick.Run.Resume.Timer.Margin, Tarnwick.Run.Resume.Timer.Margin + 86400.0);
    }
}
