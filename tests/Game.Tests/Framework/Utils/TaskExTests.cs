/*
 * Checks waits that poll a condition from the world's frames and finish as a task. The condition
 * is evaluated once inside the call, and later evaluations happen while Steps advances the world,
 * so the tests can count them without real time passing. A wait ends by success, by its time-out
 * or by an error thrown from the condition.
 */
using Stalwen.Engine.Loop;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Utils;

public class TaskExTests
{
    /// <summary>
    /// Twenty milliseconds a frame; the frequency and time-out arguments are in milliseconds.
    /// </summary>
    private const float Frame = 0.02f;
    private readonly World _world = new(seed: 1);

    [Fact]
    public void A_condition_that_already_holds_completes_at_once()
    {
        var evaluations = 0;

        var task = TaskEx.WaitUntil(_world, () => ++evaluations > 0);

        // No step has run yet, so this result comes from the evaluation inside the call.
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(1, evaluations);
    }

    [Fact]
    public void The_condition_is_polled_on_the_main_thread_at_its_frequency_until_it_holds()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var threads = new HashSet<int>();
        var evaluations = 0;
        var ready = false;
        var task = TaskEx.WaitUntil(_world, () =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            evaluations++;
            return ready;
        }, frequency: 100);

        // Twenty frames are 400 ms, giving the first evaluation and about one per 100 ms after it.
        // Six more frames are 120 ms, enough for one more poll, hence five to seven.
        Steps(20);
        ready = true;
        Steps(6);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal([mainThread], threads);
        Assert.InRange(evaluations, 5, 7);
    }

    [Fact]
    public void A_wait_fails_at_its_time_out_and_stops_polling()
    {
        var evaluations = 0;
        // The counter never goes below zero, so the condition cannot hold and just counts its
        // polls.
        var task = TaskEx.WaitUntil(_world, () => ++evaluations < 0, frequency: 0, timeout: 100);

        // Four frames are 80 ms, short of the time-out of 100; two more reach 120.
        Steps(4);
        Assert.False(task.IsCompleted);
        Steps(2);
        var atTimeout = evaluations;
        Steps(10);

        Assert.True(task.IsFaulted);
        Assert.IsType<TimeoutException>(task.Exception!.InnerException);
        // An unchanged count after ten further frames shows that the poll was removed, not just
        // its result ignored.
        Assert.Equal(atTimeout, evaluations);
    }

    [Fact]
    public void A_throwing_condition_fails_the_wait_with_its_error()
    {
        var task = TaskEx.WaitWhile(_world, () => throw new InvalidOperationException("broken"));

        // The first evaluation throws, and the error is carried by the task rather than thrown at
        // the caller.
        Assert.True(task.IsFaulted);
        Assert.Equal("broken", task.Exception!.InnerException!.Message);
    }

    [Fact]
    public void WaitWhile_completes_when_the_condition_stops_holding()
    {
        var busy = true;
        var task = TaskEx.WaitWhile(_world, () => busy, frequency: 0);

        Steps(3);
        Assert.False(task.IsCompleted);
        busy = false;
        Steps(1);

        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void Waits_keep_polling_across_scene_loads()
    {
        _world.Scenes.Register("Next", _ => { });
        var ready = false;
        var task = TaskEx.WaitUntil(_world, () => ready, frequency: 0);

        // The load comes between the start of the wait and its next poll, so a wait tied to the
        // old scene would never finish.
        _world.Scenes.LoadScene("Next");
        ready = true;
        Steps(1);

        Assert.True(task.IsCompletedSuccessfully);
    }

    private void Steps(int count) => new Stepper(_world, Frame).Step(count);
}
