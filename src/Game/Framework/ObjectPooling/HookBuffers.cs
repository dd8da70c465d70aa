namespace Tarnwick.Framework.ObjectPooling;

/// <summary>
/// Runs Initialize or CleanUp on every BaseMono of an object tree, inactive ones included, in
/// hierarchy order, with reusable lists so that a warmed pool allocates nothing. A hook may itself
/// spawn or despawn, so each nested call takes its own list.
/// </summary>
internal sealed class HookBuffers
{
    private readonly Stack<List<BaseMono>> _spare = new();

    public void Initialize(GameObject root)
    {
        var list = Rent(root);
        try
        {
            for (var i = 0; i < list.Count; i++)
            {
                list[i].Initialize();
            }
        }
        finally
        {
            Return(list);
        }
    }

    public void CleanUp(GameObject root)
    {
        var list = Rent(root);
        try
        {
            for (var i = 0; i < list.Count; i++)
            {
                list[i].CleanUp();
            }
        }
        finally
        {
            Return(list);
        }
    }

    private List<BaseMono> Rent(GameObject root)
    {
        var list = _spare.Count > 0 ? _spare.Pop() : [];
        Collect(root, list);
        return list;
    }

    // Walks the tree by index: enumerating the engine's read-only lists would box an enumerator per
    // object on every spawn and despawn.
    private static void Collect(GameObject gameObject, List<BaseMono> list)
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is BaseMono mono && !mono.IsDestroyed)
            {
                list.Add(mono);
            }
        }

        var transform = gameObject.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            Collect(transform.GetChild(i).GameObject, list);
        }
    }

    private void Return(List<BaseMono> list)
    {
        list.Clear();
        _spare.Push(list);
    }
}
