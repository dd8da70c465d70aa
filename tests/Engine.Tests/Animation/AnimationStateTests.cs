/*
 * Tests the playback rules of AnimationState: when events and completions fire, how time scale,
 * loops, queues and clearing act, and that starting animations allocates nothing. Most tests build
 * a state over SkeletonFixture, start or queue animations on track 0, advance time by hand and
 * then read the recorder's log or the current entry. The expected times rest on two fixture
 * animations: "swing" lasts 1 s with hits at 0.25 s and 0.75 s, and "walk" lasts 0.5 s with a step
 * event at its start.
 */
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;

namespace Stalwen.Engine.Tests.Animation;

public sealed class AnimationStateTests
{
    /// <summary>
    /// The recorder is attached before anything plays, so it hears even the events at time 0.
    /// </summary>
    private static (AnimationState State, SkeletonFixture.Recorder Recorder) Create()
    {
        var state = new AnimationState(SkeletonFixture.Create());
        var recorder = new SkeletonFixture.Recorder();
        recorder.Attach(state);
        return (state, recorder);
    }

    private static void Step(AnimationState state, SkeletonFixture.Recorder recorder, float delta, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves before the update, so an event is logged with the time at the end of
            // the step that crossed it.
            recorder.Now += delta;
            state.Update(delta);
        }
    }

    [Fact]
    public void Events_and_completion_fire_once_each_in_timeline_order()
    {
        var (state, recorder) = Create();
        state.SetAnimation(0, "swing", false);
        // With steps of 0.1 s the hits at 0.25 and 0.75 are noticed at 0.3 and 0.8. The run goes
        // on to 1.5 s to show that nothing fires again after completion.
        Step(state, recorder, 0.1f, 15);

        Assert.Equal(["swing:hit", "swing:hit", "swing:complete"], recorder.Log.Select(e => e.What));
        Assert.Equal([0.3f, 0.8f, 1.0f], recorder.Log.Select(e => MathF.Round(e.At, 2)));
    }

    [Theory]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    public void Time_scale_stretches_when_events_and_completion_arrive(float timeScale, float expectedCompletion)
    {
        var (state, recorder) = Create();
        state.TimeScale = timeScale;
        state.SetAnimation(0, "swing", false);

        // A step that floats hold exactly, so the expected times need no slack.
        Step(state, recorder, 1f / 16f, 40);

        var complete = recorder.Log.Single(e => e.What == "swing:complete");
        Assert.Equal(expectedCompletion, complete.At, 3);
        Assert.Equal(2, recorder.Log.Count(e => e.What == "swing:hit"));
    }

    [Fact]
    public void Changing_time_scale_mid_animation_moves_the_remaining_events()
    {
        var (state, recorder) = Create();
        state.SetAnimation(0, "swing", false);
        Step(state, recorder, 0.1f, 5);

        // Half a second of animation has passed; at double speed the rest takes a quarter second.
        state.TimeScale = 2f;
        // The second hit is 0.25 s of animation away, or 0.125 s at double speed. It falls at
        // 0.625 s and is logged at the end of that step, 0.65 s.
        Step(state, recorder, 0.05f, 10);

        Assert.Equal(0.3f, recorder.Log[0].At, 3);
        Assert.Equal(0.65f, recorder.Log[1].At, 3);
        Assert.Equal(("swing:complete", 0.75f), (recorder.Log[2].What, MathF.Round(recorder.Log[2].At, 2)));
    }

    [Fact]
    public void Time_scale_zero_holds_the_animation_without_raising_anything()
    {
        var (state, recorder) = Create();
        state.SetAnimation(0, "walk", true);
        Step(state, recorder, 0.1f, 1);
        // Counted after the first step, which already raised the step event at the start of
        // "walk".
        var count = recorder.Log.Count;
        state.TimeScale = 0f;
        Step(state, recorder, 0.1f, 30);

        Assert.Equal(count, recorder.Log.Count);
        Assert.Equal(0.1f, state.GetCurrent(0)!.TrackTime, 4);
    }

    [Fact]
    public void A_looping_animation_completes_every_cycle_and_repeats_its_events()
    {
        var (state, recorder) = Create();
        state.SetAnimation(0, "walk", true);
        // Seven steps reach 1.75 s: cycles end at 0.5, 1 and 1.5, and step events lie at 0, 0.5, 1
        // and 1.5.
        Step(state, recorder, 0.25f, 7);

        Assert.Equal(3, recorder.Log.Count(e => e.What == "walk:complete"));
        Assert.Equal(4, recorder.Log.Count(e => e.What == "walk:step"));
    }

    [Fact]
    public void A_big_step_over_several_loops_raises_every_crossing()
    {
        var (state, recorder) = Create();
        state.SetAnimation(0, "walk", true);
        // A single update passes the same three cycle ends and four step events, and none may be
        // merged or dropped.
        state.Update(1.6f);

        Assert.Equal(3, recorder.Log.Count(e => e.What == "walk:complete"));
        Assert.Equal(4, recorder.Log.Count(e => e.What == "walk:step"));
    }

    [Fact]
    public void A_queued_animation_starts_when_the_previous_one_ends_and_keeps_the_overshoot()
    {
        var (state, recorder) = Create();
        var swing = state.SetAnimation(0, "swing", false)!;
        var ended = false;
        swing.End += _ => ended = true;
        // A delay of 0 after a running animation means "when it ends", not "at once".
        state.AddAnimation(0, "idle", true, 0f);

        Step(state, recorder, 0.3f, 3);
        Assert.Equal("swing", state.GetCurrent(0)!.Animation.Name);

        // The fourth step reaches 1.2 s; "swing" ended at 1 s, so "idle" begins with the remaining
        // 0.2 s.
        Step(state, recorder, 0.3f, 1);
        var current = state.GetCurrent(0)!;
        Assert.Equal("idle", current.Animation.Name);
        Assert.Equal(0.2f, current.TrackTime, 4);
        Assert.True(ended);
        Assert.Equal("swing:complete", recorder.Log[^1].What);
    }

    [Fact]
    public void A_positive_delay_counts_from_the_start_of_the_previous_animation()
    {
        var (state, _) = Create();
        state.SetAnimation(0, "swing", false);
        // The switch is due 0.4 s after "swing" began, well before its end: at 0.3 s it still
        // plays, at 0.5 s "walk" has taken over.
        state.AddAnimation(0, "walk", true, 0.4f);
        state.Update(0.3f);
        Assert.Equal("swing", state.GetCurrent(0)!.Animation.Name);
        state.Update(0.2f);
        Assert.Equal("walk", state.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void Queued_after_a_loop_it_waits_for_the_end_of_the_current_cycle()
    {
        var (state, _) = Create();
        state.SetAnimation(0, "walk", true);
        state.Update(0.6f);
        // At 0.6 s "walk" is 0.1 s into its second cycle, which ends at 1 s. The change is
        // therefore not yet due at 0.9 s and is done at 1.1 s.
        state.AddAnimation(0, "swing", false, 0f);
        state.Update(0.3f);
        Assert.Equal("walk", state.GetCurrent(0)!.Animation.Name);
        state.Update(0.2f);
        Assert.Equal("swing", state.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void Queuing_on_an_empty_track_waits_out_the_delay_first()
    {
        var (state, recorder) = Create();
        state.AddAnimation(0, "walk", true, 0.5f);
        Step(state, recorder, 0.1f, 4);
        Assert.Empty(recorder.Log);
        // This carries the time to 0.6 s, clearly past the 0.5 s delay, so the event does not hang
        // on rounding at the boundary.
        Step(state, recorder, 0.1f, 2);
        Assert.Contains(recorder.Log, e => e.What == "walk:step");
    }

    [Fact]
    public void The_empty_animation_completes_at_once_and_only_once()
    {
        var (state, recorder) = Create();
        state.SetEmptyAnimation(0);
        // An update of no length is enough for the completion to be seen; the two that follow must
        // not repeat it.
        state.Update(0f);
        state.Update(0f);
        state.Update(0.1f);
        Assert.Equal(["<empty>:complete"], recorder.Log.Select(e => e.What));
    }

    [Fact]
    public void A_completion_listener_can_start_the_next_animation()
    {
        var (state, _) = Create();
        state.Complete += entry =>
        {
            // The name check keeps a completion of "idle" from starting "idle" over again.
            if (entry.Animation.Name == "swing")
            {
                state.SetAnimation(0, "idle", true);
            }
        };
        state.SetAnimation(0, "swing", false);
        // "swing" completes 0.2 s before the end of this step, but an entry set from the listener
        // does not inherit that rest: after the next update "idle" stands at 0.1 s. A queued entry
        // does keep its overshoot.
        state.Update(1.2f);
        state.Update(0.1f);

        var current = state.GetCurrent(0)!;
        Assert.Equal("idle", current.Animation.Name);
        Assert.Equal(0.1f, current.TrackTime, 4);
    }

    [Fact]
    public void Clearing_a_track_ends_its_entry_and_its_queue()
    {
        var (state, recorder) = Create();
        var swing = state.SetAnimation(0, "swing", false)!;
        var queued = state.AddAnimation(0, "idle", true, 0f)!;
        var ends = 0;
        swing.End += _ => ends++;
        queued.End += _ => ends++;
        // End is raised for the queued entry too, although it never played. Neither completes, so
        // the log stays empty through the 2 s that follow.
        state.ClearTrack(0);
        state.Update(2f);

        Assert.Null(state.GetCurrent(0));
        Assert.Equal(2, ends);
        Assert.Empty(recorder.Log);
    }

    [Fact]
    public void An_unknown_animation_leaves_the_track_as_it_was()
    {
        var (state, _) = Create();
        state.SetAnimation(0, "walk", true);
        using var log = new Platform.LogRecorder();

        // An unknown name gives null and an error line instead of an exception, and its duration
        // reads as 0.
        Assert.Null(state.SetAnimation(0, "fly", true));
        Assert.Equal("walk", state.GetCurrent(0)!.Animation.Name);
        Assert.Contains(log.Errors, line => line.Contains("'fly'", StringComparison.Ordinal));
        Assert.Equal(0f, state.Data.GetAnimationDuration("fly"));
        Assert.Equal(1f, state.Data.GetAnimationDuration("swing"));
    }

    /// <summary>
    /// What a pooled enemy's skeleton does in its first life: a first animation when it is made, its
    /// idle at the spawn and its walk at the first chase, all before an update hands an ended entry
    /// back. A state makes its entries when it is made, so none of this allocates in a frame.
    /// </summary>
    [Fact]
    public void A_new_state_plays_and_changes_twice_before_an_update_and_makes_no_entry()
    {
        string[] plays = ["walk", "idle", "walk"];
        // A first state makes the same plays beforehand, so one-time allocations they cause on
        // first use stay out of the count.
        var warm = new AnimationState(SkeletonFixture.Create());
        foreach (var name in plays)
        {
            warm.SetAnimation(0, name, true);
        }

        var state = new AnimationState(SkeletonFixture.Create());
        // Read after the state is built, so the entries it makes in its constructor are not
        // counted. The counter covers this thread alone, which keeps tests running in parallel
        // from disturbing it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var name in plays)
        {
            state.SetAnimation(0, name, true);
        }

        state.Update(0.1f);
        state.SetAnimation(0, "swing", false);
        state.Update(0.1f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0L, allocated);
        Assert.Equal("swing", state.GetCurrent(0)!.Animation.Name);
    }
}
