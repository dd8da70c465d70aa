/*
 * Checks the object pool: which instance a spawn hands out, where a returned one is parked, which
 * lifecycle hooks run and in what order, what is logged on misuse, and what allocates. The tests
 * share a template that carries a recorder, so a copy's journal tells which steps that copy went
 * through. Parked instances are observed as inactive children of the pool's container, in the
 * order they came back. Tests that destroy something step the world before looking at the result,
 * and the allocation tests use plain templates after a warm-up spawn and return.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.ObjectPooling;

namespace Stalwen.Game.Tests.Framework.ObjectPooling;

public sealed class PoolsTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of this class for each test case, so pool, world
    /// and template start fresh every time. Initialisers run from top to bottom: the world and the
    /// log recorder exist before the template is made.
    /// </summary>
    private readonly World _world = new(7);
    private readonly LogRecorder _log = new();
    private readonly Pools _pools = new();
    private readonly GameObject _template = GameObject.CreateTemplate("Bullet");

    /// <summary>
    /// Spawned copies carry the recorder because the template does. Each copy ends up with a
    /// journal of its own, which the pre-spawn test relies on when it expects exactly three entries
    /// per instance.
    /// </summary>
    public PoolsTests() => _template.AddComponent<HookRecorder>();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Two_spawns_make_two_instances_and_reuse_starts_with_the_first_returned()
    {
        // Nothing is parked yet, so the second spawn cannot reuse the first. The returns then go
        // in as a, b and come out as a, b: the parked instances form a queue, not a stack.
        var a = _pools.Spawn(_template);
        var b = _pools.Spawn(_template);
        Assert.NotSame(a, b);

        _pools.Despawn(a);
        _pools.Despawn(b);
        Assert.Same(a, _pools.Spawn(_template));
        Assert.Same(b, _pools.Spawn(_template));
    }

    // What is reserved is parked at once and spawned without a new instance; a second reserve tops up only.
    [Fact]
    public void A_reserve_parks_instances_that_later_spawns_take_without_making_more()
    {
        _pools.Reserve(_template, 3);
        var parked = _pools.Container!.Children.ToList();
        Assert.Equal(3, parked.Count);
        Assert.All(parked, t => Assert.True(_pools.Contains(t.GameObject) && !t.GameObject.ActiveSelf));

        // One of three is taken, leaving two parked, so reserving three again makes just one more.
        // That newcomer queues last: the next two spawns still take instances from the first
        // batch, and the newcomer is the single child left in the container.
        var out1 = _pools.Spawn(_template);
        _pools.Reserve(_template, 3);
        Assert.Equal(3, _pools.Container.Children.Count);

        var spawned = new[] { out1, _pools.Spawn(_template), _pools.Spawn(_template) };
        Assert.All(spawned, s => Assert.Contains(parked, t => t.GameObject == s));
        Assert.Single(_pools.Container.Children);
    }

    /// <summary>
    /// Instances made ahead stand in for those the pool would make when none is parked, so a pool made
    /// ahead hands out the same instance at every spawn as one that grows on demand (a reserve, whose
    /// instances queue with the parked ones, would hand out a never used one where a returned one was due).
    /// </summary>
    [Fact]
    public void Instances_made_ahead_come_out_only_where_the_pool_would_have_made_one()
    {
        // Both pools run the same pattern and must give 0, 1, 2, 1, 0, 2, 1. The pattern never has
        // more than three instances out, so of the four made ahead one remains at the end, while
        // the pool that grows on demand has none ahead at any point.
        var (ahead, onDemand) = (new Pools(), new Pools());
        ahead.MakeAhead(_template, 4);
        Assert.Equal(4, ahead.AheadCount(_template));

        Assert.Equal(Handouts(onDemand), Handouts(ahead));
        Assert.Equal(0, onDemand.AheadCount(_template));
        Assert.Equal(1, ahead.AheadCount(_template));
    }

    /// <summary>
    /// Guards the spawn path against garbage. The template has no recorder here, since its journal
    /// would allocate on every hook.
    /// </summary>
    [Fact]
    public void A_spawn_that_takes_an_instance_made_ahead_allocates_nothing()
    {
        var plain = GameObject.CreateTemplate("Plain");
        _pools.MakeAhead(plain, 2);
        // Warm-up: one spawn and return, so that first-call costs fall outside the measurement. It
        // uses up one of the two instances made ahead and leaves it parked.
        _pools.Despawn(_pools.Spawn(plain));

        // Takes the parked instance, so the measured spawn below finds nothing parked and has to
        // use the last one made ahead. That is why the ahead count ends at zero.
        _pools.Spawn(plain);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var taken = _pools.Spawn(plain);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0L, allocated);
        Assert.True(taken.ActiveSelf);
        Assert.Equal(0, _pools.AheadCount(plain));
    }

    /// <summary>Spawns and returns in a fixed pattern; each spawn is named by the order in which its instance first came out.</summary>
    private List<int> Handouts(Pools pools)
    {
        var order = new List<GameObject>();
        var handouts = new List<int>();
        // Numbers an instance when it is first seen and records that number at each spawn.
        // Instances of two pools are different objects, so only these numbers can be compared
        // between them.
        GameObject Take()
        {
            var instance = pools.Spawn(_template);
            if (!order.Contains(instance))
            {
                order.Add(instance);
            }

            handouts.Add(order.IndexOf(instance));
            return instance;
        }

        // Tuple elements are evaluated from left to right, which fixes the order as 0, 1, 2.
        // Returning b makes the next take give 1; returning a and then c gives 0 and 2; returning
        // d, which is b again, gives 1.
        var (a, b, c) = (Take(), Take(), Take());
        pools.Despawn(b);
        var d = Take();
        pools.Despawn(a);
        pools.Despawn(c);
        _ = (Take(), Take());
        pools.Despawn(d);
        _ = Take();
        return handouts;
    }

    // Every instance ever made fits the queue and the parked set, so parking them all at once grows neither.
    [Fact]
    public void Parking_every_instance_at_once_allocates_nothing()
    {
        // Templates without the recorder, whose journal would allocate.
        var (bullet, shell) = (GameObject.CreateTemplate("Plain"), GameObject.CreateTemplate("Shell"));
        var bullets = Enumerable.Range(0, 40).Select(_ => _pools.Spawn(bullet)).ToArray();
        var shells = Enumerable.Range(0, 30).Select(_ => _pools.Spawn(shell)).ToArray();
        // One return and respawn before measuring, as a warm-up. The spawn takes back the only
        // parked bullet, bullets[0], so all 70 instances are out again when the measured loops
        // start.
        _pools.Despawn(bullets[0]);
        _pools.Spawn(bullet);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Plain index loops keep the test's own code from allocating between the two readings.
        for (var i = 0; i < bullets.Length; i++)
        {
            _pools.Despawn(bullets[i]);
        }

        for (var i = 0; i < shells.Length; i++)
        {
            _pools.Despawn(shells[i]);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(70, _pools.Container!.Children.Count);
    }

    /// <summary>
    /// The second spawn must bring back the same instance, since it is the only one parked; leaving
    /// the pool both reactivates it and ends its membership.
    /// </summary>
    [Fact]
    public void A_despawned_instance_is_parked_inactive_under_the_container()
    {
        var a = _pools.Spawn(_template);
        Assert.False(_pools.Contains(a));

        _pools.Despawn(a);
        Assert.False(a.ActiveSelf);
        Assert.Same(_pools.Container, a.Transform.Parent);
        Assert.Equal("Pool", _pools.Container!.GameObject.Name);
        Assert.True(_pools.Contains(a));

        _pools.Spawn(_template);
        Assert.False(_pools.Contains(a));
        Assert.True(a.ActiveSelf);
    }

    /// <summary>
    /// The instance is parked once before the check, because the container lives in the persistent
    /// scene. A respawn that only cleared the parent could leave the instance in that scene instead
    /// of the active one.
    /// </summary>
    [Fact]
    public void A_spawn_without_parent_lands_at_the_root_of_the_active_scene()
    {
        var a = _pools.Spawn(_template);
        _pools.Despawn(a);
        _pools.Spawn(_template);

        Assert.Null(a.Transform.Parent);
        Assert.Same(_world.Scenes.ActiveScene, a.Scene);
        Assert.Same(_world.Scenes.PersistentScene, _pools.Container!.GameObject.Scene);
    }

    /// <summary>
    /// The instance stays at world x 0 under a parent at x 5, so its local x is 0 - 5 = -5. Had the
    /// local position been kept instead, it would read 0.
    /// </summary>
    [Fact]
    public void A_spawn_under_a_parent_keeps_the_world_position()
    {
        var parent = new GameObject("Parent");
        parent.Transform.Position = new System.Numerics.Vector3(5, 0, 0);
        var a = _pools.Spawn(_template, parent.Transform);

        Assert.Same(parent.Transform, a.Transform.Parent);
        Assert.Equal(-5f, a.Transform.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Initialize_runs_only_when_asked_on_every_component_inactive_included(bool initialize)
    {
        var root = _template.GetComponent<HookRecorder>()!;
        // The child is inactive, so it gets no enable or disable, yet cleanup and init must still
        // reach it. It writes into the root's journal so that the order across both components
        // shows in one list; the copy has to keep that sharing for the expected list to match.
        var hidden = _template.CreateChild("Hidden");
        hidden.SetActive(false);
        var child = hidden.AddComponent<HookRecorder>();
        child.label = "child";
        child.journal = root.journal;

        var instance = _pools.Spawn(_template, null, initialize);
        var journal = instance.GetComponent<HookRecorder>()!.journal;

        // Created: enable, then parked at once; then spawned: enable again.
        string[] expected = initialize
            ? ["root:enable", "root:cleanup", "child:cleanup", "root:disable", "root:enable", "root:init", "child:init"]
            : ["root:enable", "root:cleanup", "child:cleanup", "root:disable", "root:enable"];
        Assert.Equal(expected, journal);
    }

    /// <summary>
    /// The last two spawns are the real check: had the second return queued the instance again,
    /// both would hand out the same object to two owners.
    /// </summary>
    [Fact]
    public void Despawning_twice_logs_and_changes_nothing()
    {
        var a = _pools.Spawn(_template);
        _pools.Despawn(a);
        _pools.Despawn(a);

        Assert.True(_log.Contains("Bullet is not in active pool!"));
        Assert.True(_pools.Contains(a));
        Assert.Same(a, _pools.Spawn(_template));
        Assert.NotSame(a, _pools.Spawn(_template));
    }

    [Fact]
    public void Despawning_a_stranger_logs_an_error()
    {
        var stranger = new GameObject("Rock");
        _pools.Despawn(stranger);

        Assert.Contains("Rock is not a pooled object!", _log.Errors.Single());
        Assert.True(stranger.ActiveSelf);
    }

    /// <summary>
    /// The last call has a null pool as its receiver, which works because the method is an
    /// extension. The result tells whether the instance was parked (true) or merely deactivated
    /// (false).
    /// </summary>
    [Fact]
    public void Despawn_or_hide_parks_what_the_pool_made_and_hides_what_it_did_not_without_an_error()
    {
        var pooled = _pools.Spawn(_template);
        var stranger = new GameObject("Rock");
        var loose = new GameObject("Pebble");
        Pools? none = null;

        Assert.True(_pools.DespawnOrHide(pooled));
        Assert.False(_pools.DespawnOrHide(stranger));
        Assert.False(none.DespawnOrHide(loose));

        Assert.True(_pools.Contains(pooled));
        Assert.False(stranger.ActiveSelf);
        Assert.False(loose.ActiveSelf);
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// The copy is refused with the message for an instance that is not out, not the one for a
    /// stranger. The original must stay active and still be returnable afterwards, so the refused
    /// return may not touch its bookkeeping.
    /// </summary>
    [Fact]
    public void A_copy_of_a_spawned_instance_is_not_taken_for_it()
    {
        var original = _pools.Spawn(_template);
        var copy = Instantiation.Instantiate(original);

        _pools.Despawn(copy);

        Assert.True(_log.Contains("Bullet is not in active pool!"));
        Assert.True(original.ActiveSelf);
        _pools.Despawn(original);
        Assert.True(_pools.Contains(original));
    }

    [Fact]
    public void Despawning_with_destroy_cleans_up_and_the_next_spawn_makes_a_new_instance()
    {
        var a = _pools.Spawn(_template);
        var journal = a.GetComponent<HookRecorder>()!.journal;
        // Drops the entries from creation and spawning, so that only the steps of the destroying
        // return remain: cleanup first, then disable.
        journal.Clear();

        _pools.Despawn(a, destroy: true);
        _world.Step(TestFrame.Delta);

        Assert.Equal(["root:cleanup", "root:disable"], journal);
        Assert.False(a.IsAlive());
        Assert.NotSame(a, _pools.Spawn(_template));
    }

    [Fact]
    public void Pre_spawn_parks_instances_that_went_through_one_enable_cleanup_disable()
    {
        _pools.poolDatas = [new PoolData { prefab = _template, preSpawn = 3 }];
        _pools.Initialize();

        var parked = _pools.Container!.Children.Select(c => c.GameObject).ToList();
        Assert.Equal(3, parked.Count);
        Assert.All(parked, p => Assert.True(_pools.Contains(p)));
        Assert.All(parked, p => Assert.Equal(["root:enable", "root:cleanup", "root:disable"], p.GetComponent<HookRecorder>()!.journal));
        Assert.Equal(0, _pools.ActiveCount);
    }

    /// <summary>
    /// The parked list is copied before the teardown, because the container is empty afterwards and
    /// could no longer tell which instances had been in it.
    /// </summary>
    [Fact]
    public void After_despawn_all_and_destroy_all_nothing_is_left_and_spawning_instantiates_anew()
    {
        _pools.poolDatas = [new PoolData { prefab = _template, preSpawn = 2 }];
        var outThere = _pools.Spawn(_template);
        var parked = _pools.Container!.Children.Select(c => c.GameObject).ToList();

        _pools.DespawnAll();
        _pools.DestroyAll();
        _world.Step(TestFrame.Delta);

        Assert.False(outThere.IsAlive());
        Assert.All(parked, p => Assert.False(p.IsAlive()));
        Assert.Equal(0, _pools.Container.ChildCount);
        var fresh = _pools.Spawn(_template);
        Assert.NotSame(outThere, fresh);
        Assert.DoesNotContain(fresh, parked);
    }

    /// <summary>
    /// The pool is not told about the destruction, so DespawnAll meets a dead instance among the
    /// active ones. It must drop that one and park the other; the spawn after that finds the queue
    /// empty and makes a new one.
    /// </summary>
    [Fact]
    public void An_instance_destroyed_outside_the_pool_is_dropped_and_never_handed_out_again()
    {
        var doomed = _pools.Spawn(_template);
        var kept = _pools.Spawn(_template);
        _world.Destroy(doomed);
        _world.Step(TestFrame.Delta);

        _pools.DespawnAll();

        Assert.Equal(0, _pools.ActiveCount);
        Assert.True(_pools.Contains(kept));
        Assert.Same(kept, _pools.Spawn(_template));
        var next = _pools.Spawn(_template);
        Assert.True(next.IsAlive());
        Assert.NotSame(doomed, next);
    }

    /// <summary>
    /// The destroyed instance was returned first and so is next in line. The spawn has to pass over
    /// it and hand out b.
    /// </summary>
    [Fact]
    public void A_parked_instance_destroyed_outside_the_pool_is_skipped_on_spawn()
    {
        var a = _pools.Spawn(_template);
        var b = _pools.Spawn(_template);
        _pools.Despawn(a);
        _pools.Despawn(b);
        _world.Destroy(a);
        _world.Step(TestFrame.Delta);

        Assert.Same(b, _pools.Spawn(_template));
        Assert.False(_pools.Contains(a));
    }

    [Fact]
    public void Typed_spawn_returns_the_matching_component_of_the_instance()
    {
        var recorder = _template.GetComponent<HookRecorder>()!;
        var spawned = _pools.Spawn(recorder);

        Assert.NotSame(recorder, spawned);
        Assert.Same(spawned, spawned.GameObject.GetComponent<HookRecorder>());
        Assert.NotNull(spawned.GameObject.GetComponent<PooledObjectId>());
    }

    /// <summary>
    /// With false the spark is spawned as a root and returns itself; with true it is a child and
    /// its parent, the whole effect, must go back. The instance is still out right after the
    /// callback, so the return does not happen inside it; two steps are run before checking that it
    /// is parked.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_particle_effect_returns_itself_or_its_parent_a_frame_later(bool returnParent)
    {
        var effectTemplate = GameObject.CreateTemplate("Effect");
        var spark = effectTemplate.CreateChild("Spark");
        var callback = spark.AddComponent<PooledParticleCallback>();
        callback.pools = _pools;
        callback.returnParent = returnParent;
        var sparkTemplate = GameObject.CreateTemplate("LooseSpark");
        var looseCallback = sparkTemplate.AddComponent<PooledParticleCallback>();
        looseCallback.pools = _pools;

        var target = returnParent ? _pools.Spawn(effectTemplate) : _pools.Spawn(sparkTemplate);
        var component = target.GetComponentInChildren<PooledParticleCallback>()!;
        component.OnParticleSystemStopped();

        Assert.False(_pools.Contains(target));
        _world.Step(TestFrame.Delta);
        _world.Step(TestFrame.Delta);
        Assert.True(_pools.Contains(target));
    }
}
