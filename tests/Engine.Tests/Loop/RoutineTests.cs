/*
 * Checks when routines pause, resume and end, by stepping a World by hand and reading the order of
 * labels in a list. The helper iterators append to _log between their yields; a test starts one on
 * the host component, calls Step a known number of times, then compares the list or the handle's
 * IsRunning. xUnit builds a new instance for each test, so the world, host and log start fresh.
 * The expected orders rest on StartRoutine running an iterator up to its first wait before it
 * returns.
 */
using System.Collections;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Loop;

public class RoutineTests
{
    private const float Frame = 0.1f;
    private readonly World _world = new(1);
    private readonly Host _host;
    private readonly List<string> _log = [];

    /// <summary>
    /// Field initialisers run before this body, so the world already exists when the host object is
    /// made without naming one.
    /// </summary>
    public RoutineTests() => _host = new GameObject("host").AddComponent<Host>();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_a_frame_later()
    {
        _host.StartRoutine(Steps());
        Assert.Equal(["start"], _log);
        _world.Step(Frame);
        Assert.Equal(["start", "after null"], _log);
        // The wait for two frames is yielded during the step above, so these two steps are the
        // frames it counts.
        _world.Step(Frame);
        _world.Step(Frame);
        Assert.Equal(["start", "after null", "after 2 frames"], _log);
        Assert.Equal(0, _world.Routines.Count);
    }

    [Fact]
    public void A_scaled_wait_holds_at_time_scale_zero_and_a_real_wait_does_not()
    {
        _world.Time.TimeScale = 0f;
        var scaled = _host.StartRoutine(Wait(new WaitSeconds(0.25f), "scaled"));
        var real = _host.StartRoutine(Wait(new WaitRealSeconds(0.25f), "real"));
        // Ten frames of 0.1 pass about 1 s of real time, well over 0.25, while scaled time gains
        // nothing.
        for (var i = 0; i < 10; i++)
        {
            _world.Step(Frame);
        }

        Assert.Equal(["real"], _log);
        Assert.True(scaled.IsRunning);
        Assert.False(real.IsRunning);

        _world.Time.TimeScale = 1f;
        // Scaled time moves only from here: two frames give 0.2, short of the 0.25 asked for, and
        // the third gives 0.3.
        _world.Step(Frame);
        _world.Step(Frame);
        _world.Step(Frame);
        Assert.Equal(["real", "scaled"], _log);
    }

    [Fact]
    public void A_cached_wait_object_can_be_yielded_again_with_a_fresh_deadline()
    {
        var wait = new WaitSeconds(0.2f);
        _host.StartRoutine(Twice(wait));
        // Three frames cover one wait of 0.2 but not two. A deadline kept from the first yield
        // would already have passed at the second, so the wait must count anew each time it is
        // yielded.
        for (var i = 0; i < 3; i++)
        {
            _world.Step(Frame);
        }

        Assert.Equal(["1"], _log);
        for (var i = 0; i < 2; i++)
        {
            _world.Step(Frame);
        }

        Assert.Equal(["1", "2"], _log);
    }

    [Fact]
    public void Routines_end_when_the_host_object_is_deactivated_or_destroyed_but_not_when_the_component_is_disabled()
    {
        var kept = _host.StartRoutine(Forever());
        _host.Enabled = false;
        _world.Step(Frame);
        Assert.True(kept.IsRunning);

        // The handle is read with no step in between, so deactivation must end the routine at
        // once; after Destroy below, a step runs first.
        _host.GameObject.SetActive(false);
        Assert.False(kept.IsRunning);

        _host.GameObject.SetActive(true);
        var other = _host.StartRoutine(Forever());
        _world.Destroy(_host.GameObject);
        _world.Step(Frame);
        Assert.False(other.IsRunning);
    }

    [Fact]
    public void Waits_for_a_condition_for_frames_and_for_nested_routines()
    {
        var flag = false;
        // The lambda captures the variable, not its value, so setting flag later is seen by the
        // waiting inner routine.
        _host.StartRoutine(Nested(() => flag));
        _world.Step(Frame);
        _world.Step(Frame);
        Assert.Equal(["outer"], _log);
        flag = true;
        // One step must carry both: the condition releases the inner routine, and the outer one
        // goes on in that same step.
        _world.Step(Frame);
        Assert.Equal(["outer", "inner done", "outer done"], _log);
    }

    [Fact]
    public void End_of_frame_wait_resumes_after_the_late_phase_of_the_same_frame()
    {
        var late = new GameObject("late").AddComponent<LateMarker>();
        // Component and routine write to one list, so their order within a frame can be compared.
        // The first step's labels are cleared to leave a single frame's worth.
        late.log = _log;
        _world.Step(Frame);
        _log.Clear();
        _host.StartRoutine(Wait(WaitForEndOfFrame.Instance, "end of frame"));
        _world.Step(Frame);
        Assert.Equal(["late", "end of frame"], _log);
    }

    [Fact]
    public void A_throwing_routine_is_stopped_and_logged()
    {
        using var recorder = new Platform.LogRecorder();
        // The iterator yields once before it throws, so the exception comes up inside Step, which
        // must still return normally, and not inside StartRoutine.
        var routine = _host.StartRoutine(Throws());
        _world.Step(Frame);
        Assert.False(routine.IsRunning);
        Assert.Contains(recorder.Errors, e => e.Contains("threw"));
    }

    [Fact]
    public void An_ended_handle_is_started_again_in_place_and_a_running_or_still_listed_one_never()
    {
        var first = _host.StartRoutine(Wait(null!, "a"));
        var running = _host.StartRoutine(Forever(), first);
        Assert.NotSame(first, running);

        // Stopped, but the loop holds it until its next pass: not reused.
        var stopped = _host.StartRoutine(Forever());
        _host.StopRoutine(stopped);
        Assert.NotSame(stopped, _host.StartRoutine(Forever(), stopped));

        // Ended in the pass and dropped by the loop at its end: started again in place.
        _world.Step(Frame);
        Assert.False(first.IsRunning);
        var again = _host.StartRoutine(Nested(() => true), first);
        Assert.Same(first, again);
        Assert.True(again.IsRunning);
        Assert.Equal(["a", "outer"], _log);

        _world.Step(Frame);
        _world.Step(Frame);
        Assert.Equal(["a", "outer", "inner done", "outer done"], _log);
        Assert.False(again.IsRunning);
        // Reuse is refused here for two different reasons: this handle is still running, while the
        // one below has ended but is offered to a host other than its own.
        Assert.NotSame(running, _host.StartRoutine(Forever(), running));
        Assert.NotSame(first, new GameObject("other").AddComponent<Host>().StartRoutine(Forever(), first));
    }

    private IEnumerator Steps()
    {
        _log.Add("start");
        yield return null;
        _log.Add("after null");
        yield return new WaitFrames(2);
        _log.Add("after 2 frames");
    }

    private IEnumerator Wait(object wait, string label)
    {
        yield return wait;
        _log.Add(label);
    }

    private IEnumerator Twice(WaitSeconds wait)
    {
        yield return wait;
        _log.Add("1");
        yield return wait;
        _log.Add("2");
    }

    private static IEnumerator Forever()
    {
        while (true)
        {
            yield return null;
        }
    }

    private IEnumerator Nested(Func<bool> condition)
    {
        _log.Add("outer");
        // The inner iterator is yielded as it is, without a StartRoutine of its own; this one goes
        // on only after it has run to its end.
        yield return Inner(condition);
        _log.Add("outer done");
    }

    private IEnumerator Inner(Func<bool> condition)
    {
        yield return new WaitUntil(condition);
        _log.Add("inner done");
    }

    private static IEnumerator Throws()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }

    private sealed class Host : Component;

    private sealed class LateMarker : Component
    {
        public List<string> log = [];

        protected internal override void LateUpdate() => log.Add("late");
    }
}
