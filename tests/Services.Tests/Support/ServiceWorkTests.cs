/*
 * Checks the contract between ServiceWork and Stepper: Step waits for the pending count to reach
 * zero before it advances the world, so one call is enough to see posted callbacks and tracked
 * tasks finished. A failing callback must still be counted off, or that wait would run into its
 * time limit.
 */
using Stalwen.Engine.Loop;

namespace Stalwen.Services.Tests.Support;

/// <summary>The kit's wait for service work, which the scene and service tests rely on instead of sleeping.</summary>
public sealed class ServiceWorkTests
{
    private readonly ServiceWork _work = new();

    [Fact]
    public void The_frame_after_a_post_sees_all_its_work_even_work_it_posted_in_turn_in_order_on_a_worker_thread()
    {
        var stepper = new Stepper(new World(1)) { Work = _work };
        var done = new List<int>();
        var threads = new HashSet<int>();
        void Link(int n)
        {
            done.Add(n);
            threads.Add(Environment.CurrentManagedThreadId);
            if (n < 500)
            {
                // Posted while callback n is still counted, so the count goes 1, 2, 1 and cannot
                // touch zero before link 500 ends.
                _work.Post(() => Link(n + 1));
            }
        }

        _work.Post(() => Link(1));
        stepper.Step();

        Assert.Equal(Enumerable.Range(1, 500), done);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
        Assert.True(_work.IsIdle);
    }

    [Fact]
    public void A_tracked_task_holds_the_frame_until_it_completes_on_another_thread()
    {
        var stepper = new Stepper(new World(1)) { Work = _work };
        var finished = false;
        var task = _work.Track(Task.Run(async () =>
        {
            for (var i = 0; i < 200; i++)
            {
                await Task.Yield();
            }

            finished = true;
        }));

        stepper.Step();

        Assert.True(finished);
        // Tracked work is counted off by a continuation, which runs only after the task has
        // completed.
        Assert.True(task.IsCompleted);
        Assert.True(_work.IsIdle);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_callbacks_after_it_still_run()
    {
        // Recording starts before the posts, since a worker may run the failing callback at once.
        using var log = new Stalwen.Engine.Platform.LogRecorder();
        var ran = false;
        _work.Post(() => throw new InvalidOperationException("boom"));
        _work.Post(() => ran = true);

        Assert.True(_work.WaitUntilIdle());

        Assert.True(ran);
        Assert.Contains(log.Errors, e => e.Contains("boom", StringComparison.Ordinal));
    }
}
