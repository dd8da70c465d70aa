using Stalwen.Engine.Scenes;

namespace Stalwen.Engine.Loop;

/// <summary>
/// One running game: its scenes, clocks, random source, routines and frame loop. A frame runs input,
/// fixed steps (component fixed updates, then physics), updates, routines, engine systems, the late
/// phase, end-of-frame routines and finally the deferred destructions.
/// </summary>
[SharedOnCopy]
public sealed class World
{
    private readonly ComponentList _update = new();
    private readonly ComponentList _fixed = new();
    private readonly ComponentList _late = new();
    private List<Component> _pendingStart = [];
    private List<Component> _startBatch = [];
    private readonly List<Component> _applicationListeners = [];
    private readonly List<GameObject> _pendingDestroy = [];
    private readonly List<Component> _pendingComponentDestroy = [];
    private readonly List<IEngineSystem> _systems = [];
    private readonly List<IManualTweenDriver> _tweenDrivers = [];
    private FramePhase _phase;

    public World(ulong seed = 1)
    {
        Time = new Clock();
        Random = new RandomSource(seed);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this);
        Current = this;
    }

    // One per process as the game runs; one per async flow under a test host that splits the statics
    // (FlowState), so two worlds stepped by two tests side by side never see each other.
    private static readonly FlowLocal<World> CurrentWorld = new();

    /// <summary>
    /// The world last made, stepped or made current (in this async flow, under a test host). Only what
    /// has no owner to ask reads it (a new root object, the static clocks); a component asks its own
    /// <see cref="Component.World"/>.
    /// </summary>
    public static World? Current
    {
        get => CurrentWorld.Value;
        private set => CurrentWorld.Value = value;
    }

    /// <summary>The current world, or a clear error when none runs on this thread or flow.</summary>
    public static World Running => Current ?? throw new InvalidOperationException("No world is running.");

    public Clock Time { get; }

    public RandomSource Random { get; }

    public RoutineScheduler Routines { get; }

    public SceneManager Scenes { get; }

    /// <summary>
    /// The board that holds the poses of the transforms the world's engine systems watch (the physics'
    /// bodies, the navigation's agents), so each such transform has one slot that all of them read.
    /// </summary>
    internal TransformBoard TransformBoard { get; } = new();

    public AssetRegistry Assets { get; } = new();

    public bool IsQuitting { get; private set; }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Told of each phase of a frame while set; for profiling only.</summary>
    public IFrameProbe? Probe { get; set; }

    public void MakeCurrent() => Current = this;

    public void AddSystem(IEngineSystem system)
    {
        if (!_systems.Contains(system))
        {
            _systems.Add(system);
        }
    }

    public void RemoveSystem(IEngineSystem system) => _systems.Remove(system);

    public T? GetSystem<T>()
        where T : class, IEngineSystem
    {
        foreach (var system in _systems)
        {
            if (system is T match)
            {
                return match;
            }
        }

        return null;
    }

    public void AddTweenDriver(IManualTweenDriver driver)
    {
        if (!_tweenDrivers.Contains(driver))
        {
            _tweenDrivers.Add(driver);
        }
    }

    /// <summary>Advances every manually updated tween; the game's tick hub calls this once per frame.</summary>
    public void AdvanceManualTweens(float scaledDelta, float unscaledDelta)
    {
        var probe = Probe;
        var resume = _phase;
        probe?.Enter(FramePhase.Tweens);
        for (var i = 0; i < _tweenDrivers.Count; i++)
        {
            _tweenDrivers[i].ManualUpdate(scaledDelta, unscaledDelta);
        }

        probe?.Enter(resume);
    }

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> real seconds.</summary>
    public void Step(float unscaledDelta)
    {
        Current = this;
        EnterPhase(FramePhase.Begin);
        Time.BeginFrame(unscaledDelta);
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].OnFrameStart(this);
        }

        Scenes.Update();
        RunPendingStarts();
        EnterPhase(FramePhase.Fixed);
        RunFixedSteps();
        EnterPhase(FramePhase.Update);
        RunList(_update, static c => c.Update(), "Update");
        EnterPhase(FramePhase.Routines);
        Routines.ResumeFramePass();
        EnterPhase(FramePhase.AfterUpdate);
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].OnAfterUpdate(this);
        }

        EnterPhase(FramePhase.Late);
        RunList(_late, static c => c.LateUpdate(), "LateUpdate");
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].OnAfterLateUpdate(this);
        }

        EnterPhase(FramePhase.End);
        Routines.ResumeEndOfFramePass();
        ProcessDestroys();
        Compact();
        EnterPhase(FramePhase.Idle);
    }

    private void EnterPhase(FramePhase phase)
    {
        if (Probe != null)
        {
            _phase = phase;
            Probe.Enter(phase);
        }
    }

    /// <summary>Destroys an object and its children at the end of the frame (at once for a template).</summary>
    public void Destroy(GameObject? gameObject)
    {
        if (gameObject == null || gameObject.IsDestroyed || gameObject.DestroyQueued)
        {
            return;
        }

        if (gameObject.IsTemplate)
        {
            DestroyImmediate(gameObject);
            return;
        }

        gameObject.DestroyQueued = true;
        _pendingDestroy.Add(gameObject);
    }

    public void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed || _pendingComponentDestroy.Contains(component))
        {
            return;
        }

        _pendingComponentDestroy.Add(component);
    }

    /// <summary>Destroys an object now: disable callbacks, then destroy callbacks, depth first.</summary>
    public void DestroyImmediate(GameObject gameObject)
    {
        if (gameObject.IsDestroyed)
        {
            return;
        }

        gameObject.Transform.DetachSilently();
        MarkDestroyed(gameObject);
        gameObject.RefreshState();
        NotifyDestroyed(gameObject);
        gameObject.DetachFromScene();
    }

    /// <summary>The application was paused (true) or resumed (false).</summary>
    public void Pause(bool paused)
    {
        IsPaused = paused;
        Broadcast(c => c.OnApplicationPause(paused), "OnApplicationPause");
    }

    public void Focus(bool focused)
    {
        HasFocus = focused;
        Broadcast(c => c.OnApplicationFocus(focused), "OnApplicationFocus");
    }

    /// <summary>The application is about to close; every live component hears it once.</summary>
    public void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Broadcast(static c => c.OnApplicationQuit(), "OnApplicationQuit");
    }

    /// <summary>Calls one engine callback, logging instead of propagating what it throws.</summary>
    internal void Invoke(Component component, Action<Component> callback, string name)
    {
        try
        {
            callback(component);
        }
        catch (Exception e)
        {
            EngineLog.Error($"{component.GetType().Name}.{name} on '{component.Name}' threw: {e}");
        }
    }

    internal void OnComponentEnabled(Component component)
    {
        var info = ComponentTypeInfo.Of(component.GetType());
        if (info.HasUpdate)
        {
            component.UpdateSlot = _update.Add(component);
        }

        if (info.HasFixedUpdate)
        {
            component.FixedSlot = _fixed.Add(component);
        }

        if (info.HasLateUpdate)
        {
            component.LateSlot = _late.Add(component);
        }

        if (info.HasApplicationCallbacks)
        {
            _applicationListeners.Add(component);
        }

        if (!component.Started && !component.StartQueued)
        {
            component.StartQueued = true;
            _pendingStart.Add(component);
        }
    }

    internal void OnComponentDisabled(Component component)
    {
        _update.RemoveAt(component.UpdateSlot);
        _fixed.RemoveAt(component.FixedSlot);
        _late.RemoveAt(component.LateSlot);
        component.UpdateSlot = component.FixedSlot = component.LateSlot = -1;
        if (ComponentTypeInfo.Of(component.GetType()).HasApplicationCallbacks)
        {
            _applicationListeners.Remove(component);
        }
    }

    private void RunPendingStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        // Components enabled by a Start wait for the next frame's pass: they go to the other list.
        // The list that takes the next starts is made as large as this batch, so the two stay the size
        // of the largest batch (the first crowd's, at set-up) and a later spawn's start grows neither.
        var batch = _pendingStart;
        (_pendingStart, _startBatch) = (_startBatch, batch);
        _pendingStart.EnsureCapacity(batch.Count);
        foreach (var component in batch)
        {
            component.StartQueued = false;
            if (component.Running && !component.Started)
            {
                component.Started = true;
                Invoke(component, static c => c.Start(), "Start");
            }
        }

        batch.Clear();
    }

    private void RunFixedSteps()
    {
        Time.FixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (Time.FixedAccumulator >= Time.FixedDeltaTime && Time.FixedDeltaTime > 0f)
        {
            if (steps == Time.MaxFixedStepsPerFrame)
            {
                // Too far behind: drop the backlog rather than spiral.
                Time.FixedAccumulator = 0;
                break;
            }

            Time.FixedAccumulator -= Time.FixedDeltaTime;
            Time.AdvanceFixed();
            Time.InFixedStep = true;
            RunList(_fixed, static c => c.FixedUpdate(), "FixedUpdate");
            for (var i = 0; i < _systems.Count; i++)
            {
                _systems[i].OnFixedStep(this);
            }

            Time.InFixedStep = false;
            steps++;
        }
    }

    private void RunList(ComponentList list, Action<Component> callback, string name)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component is { Running: true, Started: true })
            {
                try
                {
                    callback(component);
                }
                catch (Exception e)
                {
                    EngineLog.Error($"{component.GetType().Name}.{name} on '{component.Name}' threw: {e}");
                }
            }
        }
    }

    private void Broadcast(Action<Component> callback, string name)
    {
        foreach (var component in _applicationListeners.ToArray())
        {
            if (component.Running)
            {
                Invoke(component, callback, name);
            }
        }
    }

    private void ProcessDestroys()
    {
        if (_pendingComponentDestroy.Count > 0)
        {
            var components = _pendingComponentDestroy.ToArray();
            _pendingComponentDestroy.Clear();
            foreach (var component in components)
            {
                if (component.IsDestroyed)
                {
                    continue;
                }

                component.Enabled = false;
                component.IsDestroyed = true;
                if (component.Awoken)
                {
                    Invoke(component, static c => c.OnDestroy(), "OnDestroy");
                }

                component.GameObject.RemoveComponentInternal(component);
            }
        }

        // Destroy callbacks may queue more destructions; they run in the same pass.
        while (_pendingDestroy.Count > 0)
        {
            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var gameObject in batch)
            {
                DestroyImmediate(gameObject);
            }
        }
    }

    private void Compact()
    {
        _update.Compact(static (c, slot) => c.UpdateSlot = slot);
        _fixed.Compact(static (c, slot) => c.FixedSlot = slot);
        _late.Compact(static (c, slot) => c.LateSlot = slot);
    }

    private static void MarkDestroyed(GameObject gameObject)
    {
        gameObject.MarkDestroyed();
        foreach (var child in gameObject.Transform.Children)
        {
            MarkDestroyed(child.GameObject);
        }
    }

    private void NotifyDestroyed(GameObject gameObject)
    {
        foreach (var component in gameObject.Components)
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            component.IsDestroyed = true;
            if (component.Awoken)
            {
                Invoke(component, static c => c.OnDestroy(), "OnDestroy");
            }
        }

        foreach (var child in gameObject.Transform.Children)
        {
            NotifyDestroyed(child.GameObject);
        }
    }
}
