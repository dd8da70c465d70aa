using System.Collections;

namespace Stalwen.Engine.Objects;

/// <summary>
/// Behaviour attached to a scene object. The engine calls <see cref="Awake"/> when the object first
/// becomes active in a scene, <see cref="OnEnable"/> and <see cref="OnDisable"/> exactly when the
/// component starts or stops receiving callbacks, <see cref="Start"/> once before its first frame,
/// and <see cref="OnDestroy"/> when it is destroyed. Frame callbacks reach only the components that
/// override them.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;

    // Kept beside the object: a crowd's frame reads its transforms, and one hop less is one cache miss less each.
    private Transform? _transform;
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Running;
    internal bool Started;
    internal bool StartQueued;
    internal bool WakeQueued;
    internal int UpdateSlot = -1;
    internal int FixedSlot = -1;
    internal int LateSlot = -1;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => _transform ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The transform, or null before the component is attached: for hints that must not throw.</summary>
    internal Transform? TransformOrNull => _transform;

    public string Name => _gameObject?.Name ?? string.Empty;

    /// <summary>The world this component's object lives in; an error for a template's component, which has none.</summary>
    public World World => _gameObject?.WorldOrNull
        ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' is in no world: it is not attached to an object in a scene.");

    /// <summary>The world this component's object lives in, or null on a template: for code that may run outside a world.</summary>
    public World? WorldOrNull => _gameObject?.WorldOrNull;

    public bool IsDestroyed { get; internal set; }

    /// <summary>The enabled flag; a change fires the enable or disable callback when the object is live.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (_gameObject != null)
            {
                Refresh(_gameObject.IsLive);
            }
        }
    }

    /// <summary>True while the component receives callbacks.</summary>
    public bool IsActiveAndEnabled => Running;

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>
    /// Starts a routine on this component; it runs up to its first wait at once. Routines end when the
    /// object is deactivated or destroyed, not when only this component is disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) =>
        World.Routines.Start(this, body);

    /// <summary>
    /// Starts <paramref name="body"/> as <see cref="StartRoutine(IEnumerator)"/> does, in the handle
    /// <paramref name="reuse"/> when that is a routine of this component that has ended and left the
    /// loop, so a routine started again and again makes no new handle. Only its owner should pass a
    /// handle: anyone else holding it sees it run again.
    /// </summary>
    public Routine StartRoutine(IEnumerator body, Routine? reuse) =>
        World.Routines.Start(this, body, reuse);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => WorldOrNull?.Routines.StopAllOf(this);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Called on a component about to be copied: one that keeps state elsewhere while live brings it into its fields.</summary>
    internal virtual void BeforeCopied()
    {
    }

    internal void Attach(GameObject gameObject)
    {
        _gameObject = gameObject;
        _transform = gameObject.Transform;
    }

    /// <summary>
    /// The held scene this component was built in is let in: it wakes as it would have when it was
    /// built, and enables when its object is live now (one deactivated since still woke, as it would have).
    /// </summary>
    internal void WakeAfterHold()
    {
        if (IsDestroyed || _gameObject == null)
        {
            return;
        }

        if (_gameObject.IsLive)
        {
            Refresh(objectLive: true);
        }
        else if (!Awoken && _gameObject.Scene is { IsHeld: false })
        {
            Awoken = true;
            _gameObject.WorldOrNull?.Invoke(this, static c => c.Awake(), nameof(Awake));
        }
    }

    internal void Refresh(bool objectLive)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (!objectLive && !Awoken && !WakeQueued && _gameObject is { WaitsForActivation: true } held)
        {
            WakeQueued = true;
            held.Scene!.QueueWake(this);
        }

        var world = _gameObject?.WorldOrNull;
        if (objectLive && !Awoken)
        {
            Awoken = true;
            world?.Invoke(this, static c => c.Awake(), nameof(Awake));
        }

        var shouldRun = objectLive && _enabled && !IsDestroyed;
        if (shouldRun && !Running)
        {
            Running = true;
            world?.OnComponentEnabled(this);
            world?.Invoke(this, static c => c.OnEnable(), nameof(OnEnable));
        }
        else if (!shouldRun && Running)
        {
            Running = false;
            world?.OnComponentDisabled(this);
            world?.Invoke(this, static c => c.OnDisable(), nameof(OnDisable));
        }
    }
}
