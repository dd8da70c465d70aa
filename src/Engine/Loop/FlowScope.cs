/*
 * Keeps a flow's values in an array indexed by the slots FlowState hands out. Get takes no lock,
 * while Set, creation and growth run under _gate.
 */
namespace Stalwen.Engine.Loop;

/// <summary>One async flow's values of every <see cref="FlowLocal{T}"/>, by slot; safe across the threads the flow runs on.</summary>
internal sealed class FlowScope
{
    private readonly Lock _gate = new();
    private object?[] _values = new object?[16];

    public object? Get(int slot)
    {
        var values = Volatile.Read(ref _values);
        return slot < values.Length ? Volatile.Read(ref values[slot]) : null;
    }

    public void Set(int slot, object? value)
    {
        lock (_gate)
        {
            Volatile.Write(ref SlotOf(slot), value);
        }
    }

    public T GetOrCreate<T>(int slot, Func<T> create)
        where T : class
    {
        if (Get(slot) is T value)
        {
            return value;
        }

        lock (_gate)
        {
            ref var held = ref SlotOf(slot);
            // Another thread may have stored the value while this one waited for the lock.
            if (held is T made)
            {
                return made;
            }

            made = create();
            Volatile.Write(ref held, made);
            return made;
        }
    }

    private ref object? SlotOf(int slot)
    {
        if (slot >= _values.Length)
        {
            var grown = new object?[Math.Max(slot + 1, _values.Length * 2)];
            Array.Copy(_values, grown, _values.Length);
            // Published only after the copy, so a reader without the lock finds the old values in
            // either array. Slot 40 with 16 entries grows to max(41, 32) = 41.
            Volatile.Write(ref _values, grown);
        }

        return ref _values[slot];
    }
}
