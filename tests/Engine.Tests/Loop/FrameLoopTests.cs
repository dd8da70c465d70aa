/*
 * Checks what World.Step does with fixed steps, clocks, component callbacks, exceptions and
 * allocation, and that seeded random draws repeat. xUnit builds a new instance for each test case,
 * so _world starts fresh each time, and objects made in a test join it as the current world. Small
 * private components count their own callbacks, which is how a test sees what ran.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Loop;

public class FrameLoopTests
{
    private readonly World _world = new(1);

    /// <summary>
    /// The rows fit a fixed step of 0.02 s of scaled time: 0.05 s gives 2 with a remainder, 0.02 s
    /// at scale 2 is 0.04 s and gives 2, and scale 0 gives none. Five seconds would be 250 steps,
    /// but one frame stops at 10.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, 1)]
    [InlineData(0.05f, 1f, 2)]
    [InlineData(0.05f, 0f, 0)]
    [InlineData(0.02f, 2f, 2)]
    [InlineData(5f, 1f, 10)]
    public void Fixed_steps_come_from_the_scaled_time_accumulator_with_a_catch_up_limit(float delta, float scale, int expectedSteps)
    {
        var counter = new GameObject("c").AddComponent<FixedCounter>();
        // A tiny first frame brings the new component into the loop; the counter is then cleared
        // so that only the measured frame counts.
        _world.Step(0.001f);
        _world.Time.TimeScale = scale;
        counter.steps = 0;
        _world.Step(delta);
        Assert.Equal(expectedSteps, counter.steps);
    }

    [Fact]
    public void Clocks_track_scaled_unscaled_and_scene_time()
    {
        _world.Scenes.Register("S", _ => { });
        _world.Step(0.1f);
        _world.Time.TimeScale = 0.5f;
        _world.Step(0.1f);
        // Scaled time is 0.1 + 0.1 × 0.5 = 0.15, while unscaled time adds the full 0.1 twice.
        Assert.Equal(0.15f, _world.Time.Time, 4);
        Assert.Equal(0.2f, _world.Time.UnscaledTime, 4);
        Assert.Equal(0.05f, _world.Time.DeltaTime, 4);
        Assert.Equal(2, _world.Time.FrameCount);
        _world.Scenes.LoadScene("S");
        _world.Step(0.1f);
        // The load restarts this clock, which runs on scaled time: one frame of 0.1 at half speed.
        Assert.Equal(0.05f, _world.Time.TimeSinceSceneLoad, 4);
    }

    [Fact]
    public void A_throwing_update_is_logged_and_the_others_still_run()
    {
        using var recorder = new Platform.LogRecorder();
        new GameObject("bad").AddComponent<Thrower>();
        var counter = new GameObject("good").AddComponent<UpdateCounter>();
        _world.Step(TestFrame.Delta);
        _world.Step(TestFrame.Delta);
        // Two frames, two updates: an exception in one component must not cost another its turn.
        Assert.Equal(2, counter.updates);
        Assert.Contains(recorder.Errors, e => e.Contains("Thrower.Update"));
    }

    [Fact]
    public void Seeded_worlds_draw_the_same_values()
    {
        var a = new World(42).Random;
        var b = new World(42).Random;
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
        }
    }

    /// <summary>
    /// A crowd's first frame starts many components at once; an object taken from a pool later, whose
    /// components were made but never started, starts in a frame of its own and must grow no list there.
    /// </summary>
    [Fact]
    public void A_start_after_a_large_batch_of_starts_allocates_nothing()
    {
        // ToArray makes the parked objects once; without it, each pass over the Select would build
        // new ones.
        var crowd = Enumerable.Range(0, 64).Select(i => Parked("crowd")).ToArray();
        var late = Parked("late");
        foreach (var member in crowd)
        {
            member.GameObject.SetActive(true);
        }

        // The crowd starts in the first frame; the next ones warm the frame's own first uses.
        for (var i = 0; i < 3; i++)
        {
            _world.Step(TestFrame.Delta);
        }

        // The counter covers this thread alone, and the difference is taken before the assertions
        // so that their own allocations stay out of it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        late.GameObject.SetActive(true);
        _world.Step(TestFrame.Delta);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0L, allocated);
        Assert.All(crowd, member => Assert.Equal(1, member.starts));
        Assert.Equal(1, late.starts);
    }

    private static StartCounter Parked(string name)
    {
        var parked = new GameObject(name);
        // Going inactive before the component is added keeps Start from running until the object
        // is activated and the world steps.
        parked.SetActive(false);
        return parked.AddComponent<StartCounter>();
    }

    private sealed class StartCounter : Component
    {
        public int starts;

        protected internal override void Start() => starts++;
    }

    private sealed class FixedCounter : Component
    {
        public int steps;

        protected internal override void FixedUpdate() => steps++;
    }

    private sealed class UpdateCounter : Component
    {
        public int updates;

        protected internal override void Update() => updates++;
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("broken");
    }
}
