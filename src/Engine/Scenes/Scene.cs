namespace Stalwen.Engine.Scenes;

/// <summary>A loaded scene: its root objects in order.</summary>
[SharedOnCopy]
public sealed class Scene
{
    private readonly SlotList<GameObject> _roots = new(static g => g.RootSlot, static (g, slot) => g.RootSlot = slot);

    // The components of a held scene in the order they would have woken, had the scene been live as it was built.
    private readonly List<Component> _wakeOrder = [];

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public string Name { get; }

    public World World { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>
    /// True while the scene is built but not yet let in: its objects exist, and none of its
    /// components wakes, enables, starts, ticks or draws, nor does any scene query find them.
    /// </summary>
    public bool IsHeld { get; internal set; }

    public int RootCount => _roots.Count;

    public void GetRootGameObjects(List<GameObject> results)
    {
        results.Clear();
        foreach (var root in _roots)
        {
            results.Add(root);
        }
    }

    public SlotList<GameObject> RootObjects => _roots;

    /// <summary>The first root object with this name, or null.</summary>
    public GameObject? FindRoot(string name)
    {
        foreach (var root in _roots)
        {
            if (root.Name == name)
            {
                return root;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    /// <summary>A component of this held scene would have woken now; it wakes in this order when the scene is let in.</summary>
    internal void QueueWake(Component component) => _wakeOrder.Add(component);

    /// <summary>
    /// Lets a held scene in: each component wakes (and, when live, enables) in the order a live
    /// build would have woken it, then every object's state is brought up to date.
    /// </summary>
    internal void Release()
    {
        IsHeld = false;
        var order = _wakeOrder.ToArray();
        _wakeOrder.Clear();
        foreach (var component in order)
        {
            component.WakeQueued = false;
            component.WakeAfterHold();
        }

        foreach (var root in _roots.ToArray())
        {
            root.RefreshState();
        }
    }

    /// <summary>Forgets the wakes a held scene kept; its objects are being destroyed unwoken.</summary>
    internal void DropWakes()
    {
        foreach (var component in _wakeOrder)
        {
            component.WakeQueued = false;
        }

        _wakeOrder.Clear();
    }

    internal void AddRoot(GameObject gameObject)
    {
        if (!_roots.Contains(gameObject))
        {
            _roots.Add(gameObject);
        }
    }

    internal void RemoveRoot(GameObject gameObject) => _roots.Remove(gameObject);

    internal int RootIndexOf(GameObject gameObject) => _roots.IndexOf(gameObject);

    internal void MoveRoot(GameObject gameObject, int index)
    {
        if (_roots.Remove(gameObject))
        {
            _roots.Insert(index, gameObject);
        }
    }
}
