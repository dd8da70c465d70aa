using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Scenes;

/// <summary>A loaded scene: its root objects in order.</summary>
[SharedOnCopy]
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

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
        results.AddRange(_roots);
    }

    public IReadOnlyList<GameObject> RootObjects => _roots;

    /// <summary>The first root object with this name, or null.</summary>
    public GameObject? FindRoot(string name) => _roots.Find(r => r.Name == name);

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
            _roots.Insert(Math.Clamp(index, 0, _roots.Count), gameObject);
        }
    }
}
