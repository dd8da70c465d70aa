using System.Runtime.InteropServices;
using Tarnwick.DebugUtils;

namespace Tarnwick.Core;

/// <summary>
/// An ordered list of tick callbacks. Adding appends; removing drops the last equal entry; a pass
/// walks the list as it stood when the pass began, and one callback that throws is logged without
/// keeping the later ones from running.
/// </summary>
/// <remarks>
/// Pooled objects subscribe and unsubscribe all the time, so neither may copy the list nor allocate
/// once the list has grown: an index finds an entry, a removal leaves a hole that the passes skip,
/// and the holes are closed up in order once they are half the list. A removal during a pass only
/// marks the entry, and the mark becomes a hole when the pass ends, so the pass still runs it.
/// </remarks>
public sealed class TickCallbackList
{
    private const int MinimumHolesToCompact = 16;

    private readonly Dictionary<Action, Occurrences> _index = [];
    private readonly List<int> _removedInPass = [];
    private Action?[] _slots = new Action?[8];
    private bool[] _removed = new bool[8];
    private int _end;
    private int _holes;
    private int _passes;

    public int Count { get; private set; }

    public void Add(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (_end == _slots.Length)
        {
            MakeRoom();
        }

        var slot = _end++;
        _slots[slot] = callback;
        ref var found = ref CollectionsMarshal.GetValueRefOrAddDefault(_index, callback, out _);
        found = new Occurrences(slot, found.Count + 1);
        Count++;
    }

    public void Remove(Action callback)
    {
        if (callback == null || !_index.TryGetValue(callback, out var found))
        {
            return;
        }

        var slot = found.Last;
        if (found.Count == 1)
        {
            _index.Remove(callback);
        }
        else
        {
            _index[callback] = new Occurrences(PreviousOccurrence(callback, slot), found.Count - 1);
        }

        Count--;
        _removed[slot] = true;
        if (_passes > 0)
        {
            _removedInPass.Add(slot);
            return;
        }

        Vacate(slot);
        CompactIfSparse();
    }

    public void Invoke()
    {
        var slots = _slots;
        var end = _end;
        _passes++;
        try
        {
            for (var i = 0; i < end; i++)
            {
                var callback = slots[i];
                if (callback == null)
                {
                    continue;
                }

                try
                {
                    callback();
                }
                catch (Exception e)
                {
                    Tarnlog.LogError("Tick subscriber", callback.Target?.GetType().Name, "threw", e);
                }
            }
        }
        finally
        {
            if (--_passes == 0)
            {
                CloseRemovalsOfPass();
            }
        }
    }

    private void CloseRemovalsOfPass()
    {
        if (_removedInPass.Count == 0)
        {
            return;
        }

        for (var i = 0; i < _removedInPass.Count; i++)
        {
            Vacate(_removedInPass[i]);
        }

        _removedInPass.Clear();
        CompactIfSparse();
    }

    private void Vacate(int slot)
    {
        _slots[slot] = null;
        _removed[slot] = false;
        _holes++;
    }

    private int PreviousOccurrence(Action callback, int before)
    {
        for (var i = before - 1; i >= 0; i--)
        {
            if (!_removed[i] && _slots[i] is { } candidate && candidate.Equals(callback))
            {
                return i;
            }
        }

        throw new InvalidOperationException("A tick callback counted twice has no earlier entry.");
    }

    private void MakeRoom()
    {
        if (_passes == 0 && _holes * 4 >= _slots.Length)
        {
            Compact();
            return;
        }

        // A pass in progress keeps walking the old array, which still holds its entries unchanged.
        Array.Resize(ref _slots, _slots.Length * 2);
        Array.Resize(ref _removed, _slots.Length);
    }

    private void CompactIfSparse()
    {
        if (_holes >= MinimumHolesToCompact && _holes * 2 >= _end)
        {
            Compact();
        }
    }

    /// <summary>Closes the holes in order and points the index at the entries' new places.</summary>
    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _end; read++)
        {
            var callback = _slots[read];
            if (callback == null)
            {
                continue;
            }

            _slots[write] = callback;
            _removed[write] = _removed[read];
            CollectionsMarshal.GetValueRefOrNullRef(_index, callback).MoveLastTo(read, write);
            write++;
        }

        Array.Clear(_slots, write, _end - write);
        Array.Clear(_removed, write, _end - write);
        _end = write;
        _holes = 0;
    }

    private struct Occurrences(int last, int count)
    {
        public int Last = last;
        public readonly int Count = count;

        /// <summary>Entries move down in order, so the last occurrence is the one that was last before.</summary>
        public void MoveLastTo(int from, int to)
        {
            if (Last == from)
            {
                Last = to;
            }
        }
    }
}
