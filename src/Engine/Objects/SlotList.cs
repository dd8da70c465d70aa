using System.Collections;

namespace Stalwen.Engine.Objects;

/// <summary>
/// An ordered list whose items remember their own slot, so removal costs nothing to find and
/// leaves a hole that the next read closes. Crowds of objects under one parent (a pool's container,
/// the scene root) can then come and go without each removal searching the whole list.
/// </summary>
public sealed class SlotList<T> : IReadOnlyList<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private readonly Func<T, int> _getSlot;
    private readonly Action<T, int> _setSlot;
    private int _holes;

    internal SlotList(Func<T, int> getSlot, Action<T, int> setSlot)
    {
        _getSlot = getSlot;
        _setSlot = setSlot;
    }

    public int Count
    {
        get
        {
            Compact();
            return _items.Count;
        }
    }

    public T this[int index]
    {
        get
        {
            Compact();
            return _items[index]!;
        }
    }

    public Enumerator GetEnumerator()
    {
        Compact();
        return new Enumerator(this);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Makes room for <paramref name="count"/> items and the holes their removals may leave before the
    /// list closes them, so coming and going within that many grows nothing.
    /// </summary>
    internal void Reserve(int count) => _items.EnsureCapacity((2 * count) + 17);

    internal bool Contains(T item)
    {
        var slot = _getSlot(item);
        return slot >= 0 && slot < _items.Count && ReferenceEquals(_items[slot], item);
    }

    internal void Add(T item)
    {
        // A list that is only ever added to and removed from must still close its holes.
        if (_holes > 16 && _holes * 2 > _items.Count)
        {
            Compact();
        }

        _setSlot(item, _items.Count);
        _items.Add(item);
    }

    internal bool Remove(T item)
    {
        if (!Contains(item))
        {
            return false;
        }

        _items[_getSlot(item)] = null;
        _setSlot(item, -1);
        _holes++;
        return true;
    }

    internal int IndexOf(T item)
    {
        Compact();
        return Contains(item) ? _getSlot(item) : -1;
    }

    internal void Insert(int index, T item)
    {
        Compact();
        index = Math.Clamp(index, 0, _items.Count);
        _items.Insert(index, item);
        for (var i = index; i < _items.Count; i++)
        {
            _setSlot(_items[i]!, i);
        }
    }

    private void Compact()
    {
        if (_holes == 0)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < _items.Count; read++)
        {
            var item = _items[read];
            if (item == null)
            {
                continue;
            }

            if (write != read)
            {
                _items[write] = item;
                _setSlot(item, write);
            }

            write++;
        }

        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }

    /// <summary>Walks the items without allocating.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly SlotList<T> _list;
        private int _index;

        internal Enumerator(SlotList<T> list)
        {
            _list = list;
            _index = -1;
        }

        public readonly T Current => _list._items[_index]!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++_index < _list._items.Count)
            {
                if (_list._items[_index] != null)
                {
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
