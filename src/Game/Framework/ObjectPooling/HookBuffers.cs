using Stalwen.Engine.Objects;
using Tarnwick.Core;

namespace Tarnwick.ObjectPooling;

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
            foreach (var component in list)
            {
                component.Initialize();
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
            foreach (var component in list)
            {
                component.CleanUp();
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
        root.GetComponentsInChildren(list, includeInactive: true);
        return list;
    }

    private void Return(List<BaseMono> list)
    {
        list.Clear();
        _spare.Push(list);
    }
}
