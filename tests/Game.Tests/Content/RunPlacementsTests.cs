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

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(200f)]
    public void Thirty_seconds_into_the_run_and_not_before_the_experience_left_anywhere_on_the_map_is_swept_in(float secondsAtHome)
    {
        // The game's clock runs from the application's start: a stay at home comes before the run. The
        // run is a seasoned player's, offered the whole pool, as the seed's timings were taken from; the
        // seed's run picks up no magnet in its first minute, which would sweep the map as well.
        GameSceneTestSetup.AnnouncedSkillsOf();
        Tarnwick.Framework.DataStorage.GameData.Set("chapter_1_attampts", 1);
        var world = _setup.OpenRun(1, w =>
        {
            RunLog.For(w).AutoPlay = true;
            _setup.Frames.Seconds(secondsAtHome);
        });
        var run = (RunAssets)RunLog.For(world).Current!;
        Assert.True(_setup.Frames.StepUntil(() => run.Hero.Value != null, 120));
        var far = Gem(new System.Numerics.Vector3(500f, 0f, 500f));
        run.Drops.Add(far);

        Assert.True(_setup.Frames.StepUntil(() => far.AutoPick, 60 * 60), "the sweep came");
        Assert.InRange(run.Clock.Value, 29f, 32f);

        // One sweep per half minute: a gem dropped just after it waits for the next.
        var next = Gem(new System.Numerics.Vector3(-500f, 0f, 500f));
        run.Drops.Add(next);
        var first = run.Clock.Value;
        Assert.True(_setup.Frames.StepUntil(() => next.AutoPick || run.Clock.Value >= first + 25f, 60 * 60), "the run went on");
        Assert.False(next.AutoPick, "no second sweep within the half minute");
        Assert.True(_setup.Frames.StepUntil(() => next.AutoPick, 60 * 60), "the next sweep came");
        Assert.InRange(run.Clock.Value, 59f, 62f);
    }

    private static DropItem Gem(System.Numerics.Vector3 at)
    {
        var gem = new GameObject("far_gem").AddComponent<DropItem>();
        gem.type = DropItemType.Exp;
        gem.value = 1f;
        gem.Transform.Position = at;
        return gem;
    }

    [Fact]
    public void The_save_toast_stays_hidden_until_the_first_save_then_slides_in_and_out_and_the_day_timer_counts_to_the_next_day()
    {
        // Past home's tutorial, so the run keeps its resume record.
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.OpenRun(3, w => RunLog.For(w).AutoPlay = true);
        var run = (RunAssets)RunLog.For(world).Current!;
        var saves = new SaveCount();
        run.SessionSaved.AddListener(saves);
        Assert.True(_setup.Frames.StepUntil(() => run.Hero.Value != null, 120));
        var toast = GameSceneTestSetup.Find<SessionSaved>(world);

        // The run plays on its own until the spawner first writes the record; the toast waits for it.
        for (var frame = 0; frame < 60 * 120 && saves.Count == 0; frame++)
        {
            Assert.False(toast.container!.GameObject.ActiveInHierarchy, $"the toast showed at frame {frame} with nothing saved");
            Assert.Equal(toast.HiddenPosition, toast.container.AnchoredPosition);
            _setup.Frames.Step(1);
        }

        Assert.True(saves.Count > 0, "the run saved its record");
        Assert.Equal(toast.container!.Width, toast.DefaultPosition.X - toast.HiddenPosition.X);
        Assert.True(toast.container.GameObject.ActiveSelf, "the save called the toast in");

        // The slides run on game time, which a level-up's choice may hold for a moment.
        Assert.True(_setup.Frames.StepUntil(() => toast.container.AnchoredPosition == toast.DefaultPosition, 60 * 10), "the toast slid in");
        Assert.True(toast.container.GameObject.ActiveSelf);
        Assert.True(_setup.Frames.StepUntil(() => !toast.container.GameObject.ActiveSelf, 60 * 10), "the toast slid out");
        Assert.Equal(toast.HiddenPosition, toast.container.AnchoredPosition);

        Assert.InRange(FlowAssets.For(world).SecondsToNextDay.Value, Tarnwick.Run.Resume.Timer.Margin, Tarnwick.Run.Resume.Timer.Margin + 86400.0);
    }

    private sealed class SaveCount : Tarnwick.Framework.Events.IEventListener
    {
        public int Count { get; private set; }

        public void OnEventRaised() => Count++;
    }
}
