using Stalwen.Engine.Physics;
using Stalwen.Engine.Scenes;

namespace Stalwen.Engine.Objects;

/// <summary>
/// A scene object: a node of a tree with a transform, a layer, a tag, an active flag and components.
/// An object outside every scene is a template: it keeps its data and never receives callbacks.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private int _layer;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    // Kept once the object is first placed in a scene and never cleared: an object lives in one world
    // all its life, and its components still need that world to hear their disable after leaving it.
    private World? _world;

    /// <summary>
    /// A new object at the root of the active scene of the current world (a template when no world is
    /// running); code that knows its world says so with <see cref="GameObject(World, string)"/>.
    /// </summary>
    public GameObject(string name = "GameObject")
        : this(name, World.Current?.Scenes.ActiveScene)
    {
    }

    /// <summary>A new object at the root of <paramref name="world"/>'s active scene.</summary>
    public GameObject(World world, string name = "GameObject")
        : this(name, world.Scenes.ActiveScene)
    {
    }

    private GameObject(string name, Scene? scene)
    {
        Name = name;
        Transform = new Transform(this);
        if (scene != null)
        {
            Scene = scene;
            _world = scene.World;
            scene.AddRoot(this);
        }

        RefreshState();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Transform Transform { get; }

    /// <summary>The scene this object lives in; null for a template.</summary>
    public Scene? Scene { get; private set; }

    public bool IsTemplate => Scene == null;

    /// <summary>The world this object lives in; an error for a template, which has none.</summary>
    public World World => _world ?? throw new InvalidOperationException($"'{Name}' is in no world: it is a template.");

    /// <summary>The world this object lives in, or null for a template.</summary>
    public World? WorldOrNull => _world;

    public bool IsDestroyed { get; private set; }

    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or >= Layers.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Layers are numbered 0 to 31.");
            }

            if (_layer != value)
            {
                _layer = value;
                TellCollidersObjectChanged();
            }
        }
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and every parent are active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>True while the object's components receive callbacks: active, in a loaded scene, not destroyed.</summary>
    internal bool IsLive => _activeInHierarchy && Scene is { IsHeld: false } && !IsDestroyed;

    /// <summary>True when the object would be live but for its scene being held until activation.</summary>
    internal bool WaitsForActivation => _activeInHierarchy && Scene is { IsHeld: true } && !IsDestroyed;

    internal bool DestroyQueued { get; set; }

    internal int RootSlot { get; set; } = -1;

    /// <summary>How many routines hosted on this object still run; lets deactivation skip the search when none do.</summary>
    internal int RunningRoutines { get; set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>A template: an object tree kept outside every scene, to be instantiated.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null);

    /// <summary>A new child object in the same scene (or template) as this one.</summary>
    public GameObject CreateChild(string name)
    {
        var child = new GameObject(name, null);
        child.Transform.SetParent(Transform, worldPositionStays: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        RefreshState();
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"Cannot create a component of type {type}."));
        Attach(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component)
        where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        results.Clear();
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    public T[] GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return [.. list];
    }

    /// <summary>The first T on this object or its descendants, depth first in hierarchy order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy && !IsTemplate)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every T on this object and its descendants, depth first in hierarchy order.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return [.. list];
    }

    /// <summary>The first T on this object or the nearest parent that has one.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Keeps this object (and its tree) alive across scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        var root = Transform.Root.GameObject;
        var world = root._world;
        if (root.Scene == null || world == null)
        {
            return;
        }

        root.MoveToScene(world.Scenes.PersistentScene);
    }

    public override string ToString() => Name;

    internal void MoveToScene(Scene scene)
    {
        if (Transform.Parent != null)
        {
            Transform.SetParent(null);
        }

        Scene?.RemoveRoot(this);
        SetSceneRecursive(scene);
        scene.AddRoot(this);
        RefreshState();
    }

    internal void OnParentChanged()
    {
        var parent = Transform.Parent;
        if (parent != null)
        {
            Scene?.RemoveRoot(this);
            if (parent.GameObject.Scene != Scene)
            {
                SetSceneRecursive(parent.GameObject.Scene);
            }
        }
        else if (Scene != null)
        {
            Scene.AddRoot(this);
        }

        RefreshState();
    }

    /// <summary>How many of the components hear triggers: physics drops the pairs neither side hears.</summary>
    internal int TriggerListeners { get; private set; }

    /// <summary>How many of the components hear solid contacts.</summary>
    internal int ContactListeners { get; private set; }

    internal void RemoveComponentInternal(Component component)
    {
        if (_components.Remove(component))
        {
            CountListeners(component, -1);
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Scene?.RemoveRoot(this);
    }

    internal void DetachFromScene()
    {
        Scene?.RemoveRoot(this);
        SetSceneRecursive(null);
    }

    /// <summary>Recomputes the active state of this subtree and fires the enable and disable callbacks that follow.</summary>
    internal void RefreshState()
    {
        var parent = Transform.Parent;
        _activeInHierarchy = _activeSelf && (parent == null || parent.GameObject._activeInHierarchy) && !IsDestroyed;
        var live = IsLive;
        if (!live)
        {
            // Routines belong to active objects: deactivation or destruction ends them.
            _world?.Routines.StopAllOn(this);
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh(live);
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.RefreshState();
        }
    }

    private void Attach(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        CountListeners(component, 1);
        component.Refresh(IsLive);
    }

    private void CountListeners(Component component, int change)
    {
        var listens = false;
        if (component is ITriggerListener)
        {
            TriggerListeners += change;
            listens = true;
        }

        if (component is ICollisionListener)
        {
            ContactListeners += change;
            listens = true;
        }

        if (listens)
        {
            TellCollidersObjectChanged();
        }
    }

    private void TellCollidersObjectChanged()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is Collider collider)
            {
                collider.ObjectChanged();
            }
        }
    }

    // Children are walked by index here and below: enumerating the read-only child list boxes an
    // enumerator per object, on the pool's hot path.
    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        if (scene != null)
        {
            _world = scene.World;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetSceneRecursive(scene);
        }
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy && !IsTemplate)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.CollectInChildren(results, includeInactive);
        }
    }
}
