/*
 * Checks that a worker team runs each item of a range once, passes a part's failure to the caller,
 * allocates nothing on the calling thread after a first run, and really uses its helper threads.
 * CountingJob counts the runs of each item and can fail at a chosen one; BarrierJob makes two
 * parts wait for each other.
 */
using Stalwen.Engine.Threading;

namespace Stalwen.Engine.Tests.Threading;

public sealed class WorkerTeamTests
{
    private sealed class CountingJob(int count) : IPartitionedJob
    {
        public readonly int[] Done = new int[count];

        /// <summary>
        /// No item has index -1, so a job fails only when this is set.
        /// </summary>
        public int ThrowAt { get; set; } = -1;

        public void Run(int start, int end)
        {
            for (var i = start; i < end; i++)
            {
                // Counted before the throw, so the failing item itself reads 1; the interlocked
                // add keeps a count from being lost if two threads ran the same item.
                Interlocked.Increment(ref Done[i]);
                if (i == ThrowAt)
                {
                    throw new InvalidOperationException("part failed");
                }
            }
        }
    }

    /// <summary>
    /// Cores, items and least items a part, including uneven division, fewer items than cores,
    /// fewer items than one part's least, and none at all.
    /// </summary>
    public static TheoryData<int, int, int> Splits => new()
    {
        { 1, 1_000, 10 },
        { 4, 1_000, 10 },
        { 4, 1_001, 7 },
        { 8, 3, 1 },
        { 3, 50, 100 },
        { 4, 0, 1 },
    };

    // Whatever the cores and parts, every item is worked exactly once, run after run.
    [Theory]
    [MemberData(nameof(Splits))]
    public void Every_item_is_run_once(int cores, int count, int minPerPart)
    {
        using var team = new WorkerTeam(cores);
        for (var run = 0; run < 50; run++)
        {
            var job = new CountingJob(count);
            team.Run(job, count, minPerPart);
            Assert.All(job.Done, done => Assert.Equal(1, done));
        }
    }

    [Fact]
    public void A_failing_part_is_thrown_to_the_caller_after_the_others_and_the_team_still_works()
    {
        using var team = new WorkerTeam(4);
        // Item 333 falls in the part from 300 to 399, so 334 to 399 stay at 0.
        var failing = new CountingJob(800) { ThrowAt = 333 };
        var error = Assert.Throws<InvalidOperationException>(() => team.Run(failing, 800, 10));
        Assert.Equal("part failed", error.Message);

        // Eight equal parts of 100: only the rest of the failing part is left undone.
        for (var i = 0; i < 800; i++)
        {
            Assert.Equal(i is > 333 and < 400 ? 0 : 1, failing.Done[i]);
        }

        var next = new CountingJob(800);
        team.Run(next, 800, 10);
        Assert.All(next.Done, done => Assert.Equal(1, done));
    }

    [Fact]
    public void A_run_allocates_nothing_on_the_caller()
    {
        using var team = new WorkerTeam(4);
        var job = new CountingJob(4_000);
        // A first run outside the measurement, so the cost of starting the helpers is not counted.
        team.Run(job, 4_000, 100);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < 100; run++)
        {
            team.Run(job, 4_000, 100);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// One less than the processors, held between 1 and 8: 1 gives 1, 4 gives 3 and 256 gives 8.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(4, 3)]
    [InlineData(9, 8)]
    [InlineData(256, 8)]
    public void The_machine_lends_all_its_cores_but_one_and_at_most_eight(int processors, int cores) =>
        Assert.Equal(cores, WorkerTeam.ForMachine(processors));

    // The helpers start with the first run that splits and take part in it: the caller holds its first
    // part until another thread has run the second, so a team whose helpers never start fails here.
    [Fact]
    public void A_new_team_s_helpers_take_parts_of_its_first_split_run()
    {
        using var team = new WorkerTeam(2);
        using var both = new Barrier(2);
        var met = new bool[2];
        var job = new BarrierJob(both, met);

        team.Run(job, 2, 1);

        Assert.Equal([true, true], met);
    }

    private sealed class BarrierJob(Barrier barrier, bool[] met) : IPartitionedJob
    {
        public void Run(int start, int end)
        {
            for (var i = start; i < end; i++)
            {
                // Gives false if no second thread arrives within 30 seconds, so the test fails
                // instead of hanging.
                met[i] = barrier.SignalAndWait(TimeSpan.FromSeconds(30));
            }
        }
    }
}
