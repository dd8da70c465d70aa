/*
 * Checks which world counts as World.Current and which world an object or routine belongs to.
 * Making a World makes it current for the flow that made it, and a new GameObject joins the
 * current world. From then on the object keeps that world, even when others are made later.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Loop;

/// <summary>Under the test host's split statics, the current world belongs to its flow, and objects to their own world.</summary>
public sealed class CurrentWorldTests
{
    [Fact]
    public async Task Worlds_made_on_two_threads_at_once_are_each_current_only_on_their_own()
    {
        using var bothMade = new Barrier(2);
        World Make()
        {
            var world = new World();
            // Both worlds exist before either thread looks, so a current world shared between
            // threads would be the wrong one on at least one of them.
            bothMade.SignalAndWait();
            Assert.Same(world, World.Current);
            var root = new GameObject("root");
            Assert.Same(world, root.World);
            return world;
        }

        // Threads of their own: both must be inside Make at once for the barrier to open.
        var worlds = await Task.WhenAll(
            Task.Factory.StartNew(Make, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default),
            Task.Factory.StartNew(Make, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
        Assert.NotSame(worlds[0], worlds[1]);
    }

    [Fact]
    public async Task A_world_made_deep_in_an_async_call_is_still_current_for_its_caller()
    {
        // This world is current first, so the last assertion proves that the one made below
        // replaced it. An AsyncLocal value set inside an awaited async method is not seen by its
        // caller, so a bare one would fail here.
        var before = new World();
        var made = await MakeAfterAWait();
        Assert.NotSame(before, made);
        Assert.Same(made, World.Current);
    }

    [Fact]
    public void A_component_reaches_the_world_of_its_object_and_a_template_has_none()
    {
        var world = new World();
        var live = new GameObject("live").AddComponent<Probe>();
        var template = GameObject.CreateTemplate("template").AddComponent<Probe>();
        // Moves World.Current off the first world, so live.World cannot come out right by reading
        // the current one.
        _ = new World();

        Assert.Same(world, live.World);
        Assert.Null(template.WorldOrNull);
        var error = Assert.Throws<InvalidOperationException>(() => template.World);
        Assert.Contains("in no world", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_routine_runs_on_its_owners_world_not_on_the_world_made_after_it()
    {
        var world = new World();
        var probe = new GameObject("host").AddComponent<Probe>();
        var later = new World();
        var steps = 0;
        probe.StartRoutine(Count());
        // StartRoutine runs the routine up to its first yield at once; after that, a step of the
        // owner's world gives it one more turn.
        Assert.Equal(1, steps);
        later.Step(0.1f);
        Assert.Equal(1, steps);
        world.Step(0.1f);
        Assert.Equal(2, steps);

        System.Collections.IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    private static async Task<World> MakeAfterAWait()
    {
        // Forces a real suspension, so the world is made in a continuation and not in the caller's
        // synchronous run.
        await Task.Yield();
        return new World();
    }

    private sealed class Probe : Component;
}
