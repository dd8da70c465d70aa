using Stalwen.Engine.Memory;

namespace Stalwen.Engine.Scenes;

/// <summary>
/// Scenes by name: each is a builder that creates the scene's objects. Loading replaces the active
/// scene; objects kept across loads live in the persistent scene. A load may build its scene ahead
/// and hold it, not live, until its activation is allowed.
/// </summary>
[SharedOnCopy]
public sealed class SceneManager
{
    /// <summary>How much progress a pending load makes per frame before it holds at 0.9.</summary>
    private const float ProgressPerFrame = 0.3f;

    private readonly World _world;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly Queue<SceneLoadOperation> _pending = new();

    internal SceneManager(World world)
    {
        _world = world;
        ActiveScene = new Scene(world, string.Empty);
        PersistentScene = new Scene(world, "DontDestroyOnLoad");
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>Where objects that survive scene loads live.</summary>
    public Scene PersistentScene { get; }

    public bool IsLoading => _pending.Count > 0;

    /// <summary>Raised after a scene has been built and made active.</summary>
    public event Action<Scene>? SceneLoaded;

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Starts loading a scene in single mode; null (and an error in the log) when no scene has that name.</summary>
    public SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            EngineLog.Error($"Scene '{name}' cannot be loaded: no scene of that name is registered.");
            return null;
        }

        var operation = new SceneLoadOperation(name);
        _pending.Enqueue(operation);
        return operation;
    }

    /// <summary>
    /// Drops a load that has not activated yet, so that the loads queued behind it can go on; true
    /// when it was still pending. A dropped load never activates and never completes; a scene it
    /// had built ahead is destroyed unwoken.
    /// </summary>
    public bool CancelLoad(SceneLoadOperation operation)
    {
        if (operation.IsDone || !_pending.Contains(operation))
        {
            return false;
        }

        if (operation.Held is { } held)
        {
            operation.Held = null;
            Discard(held);
        }

        var kept = _pending.Where(pending => pending != operation).ToArray();
        _pending.Clear();
        foreach (var pending in kept)
        {
            _pending.Enqueue(pending);
        }

        return true;
    }

    /// <summary>
    /// Moves a root object and its tree into another loaded scene (a pooled object leaving the
    /// persistent scene for the active one, for example). A child object is first made a root.
    /// </summary>
    public void MoveGameObjectToScene(GameObject gameObject, Scene scene)
    {
        if (gameObject.Scene == scene && gameObject.Transform.Parent == null)
        {
            return;
        }

        gameObject.MoveToScene(scene);
    }

    /// <summary>Replaces the active scene at once.</summary>
    public void LoadScene(string name)
    {
        if (!_builders.TryGetValue(name, out var build))
        {
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        }

        Activate(name, build);
    }

    internal void Update()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var operation = _pending.Peek();
        if (operation is { BuildAhead: true, Held: null } && !BuildHeld(operation))
        {
            return;
        }

        if (operation.Progress < 0.9f)
        {
            operation.Progress = MathF.Min(0.9f, operation.Progress + ProgressPerFrame);
            return;
        }

        if (!operation.AllowSceneActivation)
        {
            return;
        }

        _pending.Dequeue();
        if (operation.Held is { } held)
        {
            operation.Held = null;
            LetIn(held);
        }
        else
        {
            Activate(operation.SceneName, _builders[operation.SceneName]);
        }

        operation.Complete();
    }

    private void Activate(string name, Action<Scene> build)
    {
        DestroyActiveScene();
        var scene = new Scene(_world, name);
        ActiveScene = scene;
        _world.Time.SceneLoadTime = _world.Time.TimeAsDouble;
        build(scene);
        SceneLoaded?.Invoke(scene);

        // A scene's objects are made by now; a heap grown by them goes onto huge pages before its frames read it.
        HugePages.BackGrownHeapAndLog();
    }

    /// <summary>
    /// Builds the load's scene held, beside the active one: while the builder runs, the new scene is
    /// the active one (new objects land in it and queries see it, as in a fresh build), then the old
    /// one is active again until activation. A builder that throws leaves nothing of the new scene
    /// and ends the load with its error; the active scene goes on untouched.
    /// </summary>
    private bool BuildHeld(SceneLoadOperation operation)
    {
        var active = ActiveScene;
        var scene = new Scene(_world, operation.SceneName) { IsHeld = true };
        ActiveScene = scene;
        try
        {
            _builders[operation.SceneName](scene);
        }
        catch (Exception e)
        {
            ActiveScene = active;
            Discard(scene);
            _pending.Dequeue();
            operation.Error = e;
            EngineLog.Error($"Scene '{operation.SceneName}' could not be built: {e}");
            return false;
        }
        finally
        {
            ActiveScene = active;
        }

        operation.Held = scene;
        HugePages.BackGrownHeapAndLog();
        return true;
    }

    /// <summary>Replaces the active scene with a held one that is already built: only its lifecycle is left to run.</summary>
    private void LetIn(Scene held)
    {
        DestroyActiveScene();
        ActiveScene = held;
        _world.Time.SceneLoadTime = _world.Time.TimeAsDouble;
        held.Release();
        SceneLoaded?.Invoke(held);
    }

    private void DestroyActiveScene()
    {
        var old = ActiveScene;
        foreach (var root in old.RootObjects.ToArray())
        {
            _world.DestroyImmediate(root);
        }

        old.IsLoaded = false;
    }

    /// <summary>Destroys a held scene's objects; none of them woke, so none hears a callback.</summary>
    private void Discard(Scene held)
    {
        held.DropWakes();
        foreach (var root in held.RootObjects.ToArray())
        {
            _world.DestroyImmediate(root);
        }

        held.IsLoaded = false;
    }
}
