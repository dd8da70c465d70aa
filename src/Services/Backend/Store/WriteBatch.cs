namespace Stalwen.Services.Backend.Store;

/// <summary>The writes that one transaction holds, in arrival order; the first runs it for them all.</summary>
internal sealed class WriteBatch
{
    private readonly List<BatchedWrite> _writes = [];

    public int Count => _writes.Count;

    public BatchedWrite this[int index] => _writes[index];

    /// <summary>True while a write whose statements have not failed remains.</summary>
    public bool AnyLeft() => _writes.Exists(w => !w.Failed);

    public void Add(BatchedWrite write)
    {
        write.Batch = this;
        _writes.Add(write);
    }
}
