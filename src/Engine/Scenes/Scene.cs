namespace Stalwen.Engine.Scenes;

/// <summary>A loaded scene: its root objects in order.</summary>
[SharedOnCopy]
public sealed class Scene
{
    private readonly SlotList<GameObject> _roots = new(static g => g.RootSlot, static (g, slot) => g.RootSlot = slot);

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public string Name { get; }

    public World World { get; }

    public bool IsLoaded { get; internal set; } = true;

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
