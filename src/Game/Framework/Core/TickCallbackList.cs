using System.Runtime.InteropServices;
using Stalwen.Engine.Memory;

namespace Tarnwick.Framework.Core;

/// <summary>
/// An ordered list of tick callbacks. Adding appends; removing drops the last equal entry; a pass
/// walks the list as it stood when the pass began, and one callback that throws is logged without
/// keeping the later ones from running.
/// </summary>
/// <remarks>
/// A crowd's pass is bound by memory, not by work: an entity's own hook is therefore kept beside its
/// delegate and called on the entity, which the hook is about to read anyway, and the delegate,
/// one object more per entry and per frame, is read only for the index and the error log.
/// Pooled objects subscribe and unsubscribe all the time, so neither may copy the list nor allocate
/// once the list has grown: an index finds an entry, a removal leaves a hole that the passes skip,
/// and the holes are closed up in order once they are half the list. A removal during a pass only
/// marks the entry, and the mark becomes a hole when the pass ends, so the pass still runs it.
/// A tick list also keeps the row of an entity whose common tick a group runs (<see cref="IRowTicked"/>),
/// in an array beside the entries: a run of such entries in a row is handed to their group at once,
/// which ticks its rows in their order up to the first whose frame does not hold; the list then
/// runs that entity's tick and hands the rest of the run on. The order of the ticks is the list's.
/// </remarks>
public sealed class TickCallbackList
{
    private const int MinimumHolesToCompact = 16;

    // A shorter pass's entities stay in the caches from one frame to the next, and asking for them
    // costs more than it saves (measured: 5,000 enemies ticked slower warmed, 10,000 faster).
    private const int LongPass = 8192;

    // How many entries ahead an entity's own line, its fields and the objects behind them are asked for.
    private const int HeaderAhead = 9;
    private const int FieldsAhead = 6;
    private const int ReferencedAhead = 3;

    private readonly Dictionary<Action, Occurrences> _index = [];
    private readonly List<int> _removedInPass = [];
    private readonly TickPhase _phase;
    private Entry[] _slots = new Entry[8];
    private bool[] _removed = new bool[8];
    private int[] _rowOf = new int[8];
    private int _end;
    private int _holes;
    private int _passes;

    /// <summary>A list of plain callbacks: entity hooks go to a list made for their phase.</summary>
    public TickCallbackList()
        : this(TickPhase.None)
    {
    }

    /// <summary>A list whose entity hooks are the entities' hooks of <paramref name="phase"/>.</summary>
    public TickCallbackList(TickPhase phase) => _phase = phase;

    public int Count { get; private set; }

    /// <summary>The fewest entries a pass warms its entities up for; the tests lower it.</summary>
    internal int WarmUpFrom { get; init; } = LongPass;

    public void Add(Action callback) => Add(callback, null);

    /// <summary>
    /// Adds <paramref name="entity"/>'s hook of this list's phase; <paramref name="hook"/> must be that
    /// hook as a delegate, since it is what a removal and the error log go by.
    /// </summary>
    internal void AddHook(IEntity entity, Action hook)
    {
        ArgumentNullException.ThrowIfNull(entity);
        if (_phase == TickPhase.None)
        {
            throw new InvalidOperationException("A list made without a phase takes no entity hooks.");
        }

        Add(hook, entity);
    }

    private void Add(Action callback, IEntity? entity)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (_end == _slots.Length)
        {
            MakeRoom();
        }

        var slot = _end++;
        var entry = new Entry(callback, entity, _phase == TickPhase.Tick);
        _slots[slot] = entry;
        _rowOf[slot] = entry.Rows != null ? ((IRowTicked)entity!).TickRow : -1;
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
        _passes++;
        try
        {
            switch (_phase)
            {
                case TickPhase.Early:
                    Pass<EarlyHook>();
                    break;
                case TickPhase.Tick:
                    Pass<TickHook>();
                    break;
                case TickPhase.Late:
                    Pass<LateHook>();
                    break;
                case TickPhase.Fixed:
                    Pass<FixedHook>();
                    break;
                default:
                    Pass<NoHook>();
                    break;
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

    /// <summary>
    /// One pass over the entries as they stood when it began, compiled once per phase so the phase's
    /// hook is a direct call in the loop, not a choice made per entry. The guard is entered once per
    /// pass rather than once per entry: a callback that throws ends the guarded loop, is logged, and
    /// the loop starts again after it.
    /// </summary>
    private void Pass<THook>()
        where THook : struct, IPhaseHook
    {
        var slots = _slots;
        var rowOf = _rowOf;
        var end = _end;
        var warm = end >= WarmUpFrom;
        var i = 0;

        // The run of entries of one group that the entry at i is in, found once for the whole run.
        ITickRows? runGroup = null;
        var runEnd = 0;
        while (i < end)
        {
            try
            {
                for (; i < end; i++)
                {
                    if (slots[i].Rows is { } group)
                    {
                        if (i >= runEnd || !ReferenceEquals(group, runGroup))
                        {
                            runGroup = group;
                            runEnd = EndOfRun(slots, i, end);
                        }

                        i += group.TickRows(rowOf.AsSpan(i, runEnd - i), warm);
                        if (i == runEnd)
                        {
                            i--;
                            continue;
                        }
                    }
                    else if (warm)
                    {
                        WarmUp(slots, i, end);
                    }

                    ref readonly var entry = ref slots[i];
                    if (entry.Entity is { } entity)
                    {
                        THook.Run(entity);
                    }
                    else
                    {
                        entry.Callback?.Invoke();
                    }
                }
            }
            catch (Exception e)
            {
                Tarnlog.LogError("Tick subscriber", slots[i].Callback?.Target?.GetType().Name, "threw", e);
                i++;
            }
        }
    }

    private static int EndOfRun(Entry[] slots, int start, int end)
    {
        var group = slots[start].Rows;
        var i = start + 1;
        while (i < end && ReferenceEquals(slots[i].Rows, group))
        {
            i++;
        }

        return i;
    }

    // Entries of a group are warmed up by their group, which knows which of them it will run.
    private static void WarmUp(Entry[] slots, int i, int end)
    {
        if (i + HeaderAhead < end)
        {
            Prefetch.Object(slots[i + HeaderAhead].Prefetched);
        }

        if (i + FieldsAhead < end)
        {
            slots[i + FieldsAhead].Prefetched?.PrefetchOwnFields();
        }

        if (i + ReferencedAhead < end)
        {
            slots[i + ReferencedAhead].Prefetched?.PrefetchReferenced();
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
        _slots[slot] = default;
        _removed[slot] = false;
        _rowOf[slot] = -1;
        _holes++;
    }

    private int PreviousOccurrence(Action callback, int before)
    {
        for (var i = before - 1; i >= 0; i--)
        {
            if (!_removed[i] && _slots[i].Callback is { } candidate && candidate.Equals(callback))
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
        Array.Resize(ref _rowOf, _slots.Length);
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
            var entry = _slots[read];
            if (entry.Callback is not { } callback)
            {
                continue;
            }

            _slots[write] = entry;
            _removed[write] = _removed[read];
            _rowOf[write] = _rowOf[read];
            CollectionsMarshal.GetValueRefOrNullRef(_index, callback).MoveLastTo(read, write);
            write++;
        }

        Array.Clear(_slots, write, _end - write);
        Array.Clear(_removed, write, _end - write);
        Array.Fill(_rowOf, -1, write, _end - write);
        _end = write;
        _holes = 0;
    }

    /// <summary>Calls an entity's hook of one phase; a struct per phase, so each pass is compiled with its hook.</summary>
    private interface IPhaseHook
    {
        static abstract void Run(IEntity entity);
    }

    private readonly struct EarlyHook : IPhaseHook
    {
        public static void Run(IEntity entity) => entity.EarlyTick();
    }

    private readonly struct TickHook : IPhaseHook
    {
        public static void Run(IEntity entity) => entity.Tick();
    }

    private readonly struct LateHook : IPhaseHook
    {
        public static void Run(IEntity entity) => entity.LateTick();
    }

    private readonly struct FixedHook : IPhaseHook
    {
        public static void Run(IEntity entity) => entity.FixedTick();
    }

    /// <summary>A list made without a phase: <see cref="AddHook"/> refuses entities, so none is ever met.</summary>
    private readonly struct NoHook : IPhaseHook
    {
        public static void Run(IEntity entity) =>
            throw new InvalidOperationException("A list made without a phase holds no entity hooks.");
    }

    private readonly struct Entry(Action callback, IEntity? entity, bool takesRows)
    {
        public readonly Action? Callback = callback;

        /// <summary>Set when <see cref="Callback"/> is this entity's hook of the list's phase.</summary>
        public readonly IEntity? Entity = entity;

        /// <summary>The entity, when it asks to be warmed up before its turn.</summary>
        public readonly IPrefetchedTick? Prefetched = entity as IPrefetchedTick;

        /// <summary>The group that runs the entity's common tick from its row (kept beside), in a tick list only.</summary>
        public readonly ITickRows? Rows = takesRows ? (entity as IRowTicked)?.TickRows : null;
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
