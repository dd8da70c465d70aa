namespace Stalwen.Engine.Rendering;

/// <summary>
/// An unordered list of renderers that adds and removes in constant time: each renderer remembers
/// its slot, and a removal moves the last one into the gap. The backend sorts what it draws anyway.
/// Each renderer's transform is kept alongside, so culling a crowd walks positions without
/// touching the renderers it rejects.
/// </summary>
public sealed class RendererList<T>
    where T : Renderer
{
    private T[] _items = new T[64];
    private Transform[] _transforms = new Transform[64];

    public int Count { get; private set; }

    /// <summary>Changes with every add and removal, so a walk can tell whether its places still hold.</summary>
    internal int Version { get; private set; }

    public T this[int index] => index < Count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public ReadOnlySpan<T> AsSpan() => _items.AsSpan(0, Count);

    /// <summary>The transforms of <see cref="AsSpan"/>'s renderers, slot for slot.</summary>
    public ReadOnlySpan<Transform> Transforms => _transforms.AsSpan(0, Count);

    internal void Add(T renderer)
    {
        if (renderer.SceneSlot >= 0)
        {
            return;
        }

        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
            Array.Resize(ref _transforms, _items.Length);
        }

        Version++;
        renderer.SceneSlot = Count;
        _transforms[Count] = renderer.Transform;
        _items[Count++] = renderer;
    }

    internal void Remove(T renderer)
    {
        var slot = renderer.SceneSlot;
        if (slot < 0 || slot >= Count || !ReferenceEquals(_items[slot], renderer))
        {
            return;
        }

        Version++;
        var last = _items[--Count];
        _items[slot] = last;
        _transforms[slot] = _transforms[Count];
        last.SceneSlot = slot;
        _items[Count] = null!;
        _transforms[Count] = null!;
        renderer.SceneSlot = -1;
    }
}
