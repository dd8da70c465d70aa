namespace Stalwen.Engine.Loop;

/// <summary>
/// A static's value: one for the process, or one per async flow once <see cref="FlowState.SplitPerFlow"/>
/// was called (see <see cref="FlowState"/> for which flow sees what).
/// </summary>
public sealed class FlowLocal<T>
    where T : class
{
    private readonly int _slot = FlowState.NextSlot();
    private T? _process;

    public T? Value
    {
        get => FlowState.IsSplit ? (T?)FlowState.Scope.Get(_slot) : Volatile.Read(ref _process);
        set
        {
            if (FlowState.IsSplit)
            {
                FlowState.Scope.Set(_slot, value);
            }
            else
            {
                Volatile.Write(ref _process, value);
            }
        }
    }

    /// <summary>The value, made by <paramref name="create"/> on first use: for mutable state kept in one object.</summary>
    public T GetOrCreate(Func<T> create)
    {
        if (FlowState.IsSplit)
        {
            return FlowState.Scope.GetOrCreate(_slot, create);
        }

        if (Volatile.Read(ref _process) is { } value)
        {
            return value;
        }

        Interlocked.CompareExchange(ref _process, create(), null);
        return _process;
    }
}
