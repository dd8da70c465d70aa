namespace Stalwen.Engine.Loop;

/// <summary>
/// An ordered set of components for one frame callback. Removal leaves a hole that the next pass
/// closes, so removing during a pass is safe and costs nothing to find.
/// </summary>
internal sealed class ComponentList
{
    private Component?[] _items = new Component?[64];
    private int _count;
    private int _holes;

    public int Count => _count;

    public Component? this[int index] => _items[index];

    public int Add(Component component)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[_count] = component;
        return _count++;
    }

    public void RemoveAt(int slot)
    {
        if (slot >= 0 && slot < _count && _items[slot] != null)
        {
            _items[slot] = null;
            _holes++;
        }
    }

    /// <summary>Closes the holes, keeping order, and tells each moved component its new slot.</summary>
    public void Compact(Action<Component, int> setSlot)
    {
        if (_holes == 0)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < _count; read++)
        {
            var item = _items[read];
            if (item == null)
            {
                continue;
            }

            if (write != read)
            {
                _items[write] = item;
                setSlot(item, write);
            }

            write++;
        }

        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
    }
}
