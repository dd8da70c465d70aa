/*
 * Checks that a scene built ahead of its activation stays silent and hidden until let in, and that
 * cancelling it or failing to build it leaves nothing behind. NewWorld registers the scenes and
 * puts one old object in the active scene; BuildNext fills the held scene and notes its objects in
 * _made, while Recorder components write their callbacks to _log. The first test compares the log
 * after activation with that of a load not built ahead, so both runs must take the same steps.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Scenes;

namespace Stalwen.Engine.Tests.Scenes;

public class HeldSceneTests
{
    private readonly List<string> _log = [];
    /// <summary>
    /// The objects the scene builders make, so tests can reach held ones that no scene query
    /// returns.
    /// </summary>
    private readonly List<GameObject> _made = [];

    /// <summary>
    /// Recorders write to the list the sink holds, so it must be set before an object is made.
    /// </summary>
    public HeldSceneTests() => Recorder.Sink.Value = _log;

    [Fact]
    public void A_held_scene_wakes_nothing_and_is_found_by_no_query_until_let_in_then_lives_as_a_fresh_build_would()
    {
        var fresh = LogAfterActivation(buildAhead: false, out _);

        var world = NewWorld(out var old);
        var load = world.Scenes.LoadSceneAsync("Next")!;
        load.AllowSceneActivation = false;
        load.BuildAhead = true;
        world.Step(TestFrame.Delta);
        Assert.True(load.IsBuilt);
        Assert.NotEmpty(_made);
        // With the step above this makes 11, the same wait as in LogAfterActivation.
        for (var i = 0; i < 10; i++)
        {
            world.Step(TestFrame.Delta);
        }

        Assert.All(_log, entry => Assert.StartsWith("old.", entry));
        Assert.Equal(string.Empty, world.Scenes.ActiveScene.Name);
        Assert.Null(world.Scenes.ActiveScene.FindRoot("a"));
        Assert.DoesNotContain(world.Scenes.ActiveScene.RootObjects, _made.Contains);
        Assert.All(_made, made => Assert.False(made.GetComponent<Recorder>()?.IsActiveAndEnabled ?? false));
        // An object made while a scene is held belongs to the active scene, not to the held one.
        Assert.Same(world.Scenes.ActiveScene, new GameObject(world, "made meanwhile").Scene);
        Assert.True(old.IsAlive());

        _log.Clear();
        load.AllowSceneActivation = true;
        for (var i = 0; i < 3; i++)
        {
            world.Step(TestFrame.Delta);
        }

        Assert.Equal(fresh, _log);
        Assert.True(load.IsDone);
        Assert.Equal("Next", world.Scenes.ActiveScene.Name);
        Assert.NotNull(world.Scenes.ActiveScene.FindRoot("a"));
        Assert.True(old.IsDestroyed);
    }

    [Fact]
    public void A_held_scene_dropped_or_failed_leaves_nothing_and_the_active_scene_goes_on()
    {
        using var errors = new LogRecorder();
        var world = NewWorld(out var old);
        var dropped = world.Scenes.LoadSceneAsync("Next")!;
        dropped.AllowSceneActivation = false;
        dropped.BuildAhead = true;
        // Queued behind the first load, so it is not built until that one is dropped.
        var failing = world.Scenes.LoadSceneAsync("Broken")!;
        failing.BuildAhead = true;
        world.Step(TestFrame.Delta);
        Assert.True(dropped.IsBuilt);
        // A snapshot, because the step after the cancel adds the broken scene's part to _made.
        var held = _made.ToArray();

        Assert.True(world.Scenes.CancelLoad(dropped));
        world.Step(TestFrame.Delta);

        Assert.All(held, made => Assert.True(made.IsDestroyed));
        Assert.All(_made, made => Assert.True(made.IsDestroyed));
        Assert.True(_made.Count > held.Length, "the load behind the dropped one was built");
        Assert.Equal("Broken halfway", failing.Error?.Message);
        Assert.False(failing.IsDone);
        Assert.False(world.Scenes.IsLoading);
        Assert.Contains(errors.Errors, e => e.Contains("Broken", StringComparison.Ordinal));
        Assert.All(_log, entry => Assert.StartsWith("old.", entry));
        Assert.Equal(string.Empty, world.Scenes.ActiveScene.Name);
        Assert.True(old.IsAlive());
        Assert.Contains("old.Update", _log);
    }

    /// <summary>What the objects of "Next" hear from the frame its activation is allowed on.</summary>
    private List<string> LogAfterActivation(bool buildAhead, out World world)
    {
        world = NewWorld(out _);
        var load = world.Scenes.LoadSceneAsync("Next")!;
        load.AllowSceneActivation = false;
        load.BuildAhead = buildAhead;
        for (var i = 0; i < 11; i++)
        {
            world.Step(TestFrame.Delta);
        }

        _log.Clear();
        load.AllowSceneActivation = true;
        for (var i = 0; i < 3; i++)
        {
            world.Step(TestFrame.Delta);
        }

        // Copied before clearing, since _log is the one list the recorders share; emptying it and
        // _made lets the second run start with nothing left over.
        var log = _log.ToList();
        _log.Clear();
        _made.Clear();
        return log;
    }

    private World NewWorld(out GameObject old)
    {
        var world = new World(1);
        world.Scenes.Register("Next", _ => BuildNext(world));
        world.Scenes.Register("Broken", _ =>
        {
            // Noted before the throw, so the test can check that the object of a half-built scene
            // is destroyed.
            _made.Add(new GameObject(world, "broken part"));
            throw new InvalidOperationException("Broken halfway");
        });
        old = new GameObject(world, "old");
        Recorder.AddTo(old, "old");
        return world;
    }

    /// <summary>
    /// Objects woken out of hierarchy order (b before a's child c), one made inactive and let live at
    /// the end, and a component added disabled.
    /// </summary>
    private void BuildNext(World world)
    {
        var a = Made(new GameObject(world, "a"));
        Recorder.AddTo(a, "a");
        var b = Made(new GameObject(world, "b"));
        Recorder.AddTo(b, "b");
        var c = Made(a.CreateChild("c"));
        Recorder.AddTo(c, "c");
        var e = Made(new GameObject(world, "e"));
        // Inactive while its components are added, so they come to life only at SetActive(true),
        // when e2 is still disabled.
        e.SetActive(false);
        Recorder.AddTo(e, "e");
        Recorder.AddTo(e, "e2").Enabled = false;
        e.SetActive(true);
    }

    private GameObject Made(GameObject gameObject)
    {
        _made.Add(gameObject);
        return gameObject;
    }

    private sealed class Recorder : Component
    {
        /// <summary>
        /// Async-local, so entries go to the list of the test whose flow runs the callback, even
        /// when tests run at once.
        /// </summary>
        public static readonly AsyncLocal<List<string>> Sink = new();

        /// <summary>
        /// Carries the label to the field initializer of the component about to be made. It is set
        /// before AddComponent so that the label is already there for a callback raised during that
        /// call.
        /// </summary>
        private static string _nextLabel = string.Empty;

        private readonly string _label = _nextLabel;

        public static Recorder AddTo(GameObject gameObject, string label)
        {
            _nextLabel = label;
            return gameObject.AddComponent<Recorder>();
        }

        protected internal override void Awake() => Write("Awake");

        protected internal override void OnEnable() => Write("OnEnable");

        protected internal override void Start() => Write("Start");

        protected internal override void Update() => Write("Update");

        protected internal override void OnDisable() => Write("OnDisable");

        protected internal override void OnDestroy() => Write("OnDestroy");

        private void Write(string callback) => Sink.Value?.Add(_label + "." + callback);
    }
}
