/*
 * Checks which engine callbacks a component receives, in what order and in which frame.
 * LifecycleRecorder writes one line per callback into a shared list, and the tests drive the world
 * through Step, SetActive, Destroy or LoadScene and compare the list with the expected sequence.
 * The static Sink and NextLabel must be set before a recorder is added, because its fields read
 * them when it is constructed and Awake can run inside AddComponent. Tests clear the list after
 * setup where only later callbacks matter.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

public class LifecycleTests
{
    private readonly World _world = new(1);
    private readonly List<string> _log = [];

    /// <summary>
    /// Runs for each test, as xUnit makes a new instance every time, so recorders added by a test
    /// write to its own list.
    /// </summary>
    public LifecycleTests() => LifecycleRecorder.Sink = _log;

    [Fact]
    public void Adding_to_a_live_object_awakes_and_enables_at_once_and_starts_next_frame()
    {
        var go = new GameObject("a");
        Add(go, "a");
        Assert.Equal(["a.Awake", "a.OnEnable"], _log);

        // The first step gives Start and Update together, the second only Update.
        _world.Step(TestFrame.Delta);
        _world.Step(TestFrame.Delta);
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.Update"], _log);
    }

    [Fact]
    public void A_component_added_by_a_start_starts_one_frame_later_and_no_start_runs_twice()
    {
        var go = new GameObject("a");
        // Setting the label after AddComponent is early enough, since Start reads it only in the
        // first step.
        go.AddComponent<StartSpawner>().childLabel = "b";
        _world.Step(TestFrame.Delta);
        // The recorder was added in the middle of the step, so it awakes at once but gets neither
        // Start nor Update in that frame.
        Assert.Equal(["b.Awake", "b.OnEnable"], _log);

        for (var frame = 0; frame < 3; frame++)
        {
            _world.Step(TestFrame.Delta);
        }

        Assert.Equal(["b.Awake", "b.OnEnable", "b.Start", "b.Update", "b.Update", "b.Update"], _log);
    }

    [Fact]
    public void Template_components_receive_nothing_until_instantiated()
    {
        var template = GameObject.CreateTemplate("t");
        Add(template, "t");
        _world.Step(TestFrame.Delta);
        Assert.Empty(_log);

        Instantiation.Instantiate(template);
        Assert.Equal(["t.Awake", "t.OnEnable"], _log);
    }

    [Fact]
    public void Inactive_child_is_not_awoken_until_activated()
    {
        var parent = new GameObject("p");
        var child = parent.CreateChild("c");
        child.SetActive(false);
        Add(child, "c");
        Assert.Empty(_log);
        Assert.False(child.ActiveInHierarchy);

        child.SetActive(true);
        Assert.Equal(["c.Awake", "c.OnEnable"], _log);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_enables_them_without_a_second_awake()
    {
        var parent = new GameObject("p");
        var child = parent.CreateChild("c");
        Add(child, "c");
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(["c.Awake", "c.OnEnable", "c.OnDisable", "c.OnEnable"], _log);
        Assert.True(child.ActiveSelf);
    }

    [Fact]
    public void Disabled_component_is_awoken_with_its_object_but_not_enabled_or_updated()
    {
        var go = GameObject.CreateTemplate("t");
        var recorder = Add(go, "t");
        // Switched off on the template, where no callback has run yet, so the copy is already
        // disabled when it awakes.
        recorder.Enabled = false;
        Instantiation.Instantiate(go);
        _world.Step(TestFrame.Delta);
        Assert.Equal(["t.Awake"], _log);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_disables_before_destroying()
    {
        var go = new GameObject("a");
        Add(go, "a");
        var child = go.CreateChild("b");
        Add(child, "b");
        _world.Step(TestFrame.Delta);
        _log.Clear();

        _world.Destroy(go);
        Assert.False(go.IsDestroyed);
        Assert.Empty(_log);

        _world.Step(TestFrame.Delta);
        Assert.True(go.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.False(go.IsAlive());
        // Both objects still get the update of their last frame. The whole tree is then disabled
        // before any of it is destroyed, parent first in each pass.
        Assert.Equal(["a.Update", "b.Update", "a.OnDisable", "b.OnDisable", "a.OnDestroy", "b.OnDestroy"], _log);
        Assert.DoesNotContain(go, _world.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void Component_disabled_during_update_pass_is_not_updated_later_in_that_pass()
    {
        var first = new GameObject("first").AddComponent<Disabler>();
        var second = Add(new GameObject("second"), "s");
        first.target = second;
        _world.Step(TestFrame.Delta);
        _log.Clear();
        _world.Step(TestFrame.Delta);
        Assert.DoesNotContain("s.Update", _log);
    }

    [Fact]
    public void Component_lookups_walk_children_depth_first_and_can_include_inactive_ones()
    {
        var root = new GameObject("root");
        var a = root.CreateChild("a");
        var a1 = a.CreateChild("a1");
        var b = root.CreateChild("b");
        var inA1 = Add(a1, "a1");
        var inB = Add(b, "b");
        a.SetActive(false);

        Assert.Equal([inB], root.GetComponentsInChildren<LifecycleRecorder>());
        // The order is root, a, a1, b; a breadth-first walk would reach b before a1 and swap the
        // results.
        Assert.Equal([inA1, inB], root.GetComponentsInChildren<LifecycleRecorder>(includeInactive: true));
        // The search starts at the object itself, active or not, and goes only upwards: a finds
        // nothing although its child has a recorder.
        Assert.Same(inA1, a1.GetComponentInParent<LifecycleRecorder>());
        Assert.Null(a.GetComponentInParent<LifecycleRecorder>());
    }

    [Fact]
    public void Objects_marked_to_survive_keep_living_across_a_scene_load()
    {
        _world.Scenes.Register("Next", _ => { });
        var kept = new GameObject("kept");
        Add(kept, "k");
        kept.DontDestroyOnLoad();
        var dropped = new GameObject("dropped");
        Add(dropped, "d");
        _log.Clear();

        // Destruction happens within the call here, with no step needed, unlike World.Destroy.
        _world.Scenes.LoadScene("Next");
        Assert.True(kept.IsAlive());
        Assert.True(dropped.IsDestroyed);
        Assert.Equal(["d.OnDisable", "d.OnDestroy"], _log);
    }

    private static LifecycleRecorder Add(GameObject go, string label) => LifecycleRecorder.AddTo(go, label);

    private sealed class Disabler : Component
    {
        public Component? target;

        protected internal override void Update()
        {
            if (target != null)
            {
                target.Enabled = false;
            }
        }
    }
}
