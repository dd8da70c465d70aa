namespace Tarnwick.Framework.Collections;

/// <summary>
/// A list held by a data asset, shared by components that do not hold each other. Mutators raise
/// <see cref="OnChanged"/> (a handler reads the collection again); writes through the indexer or
/// through <see cref="List"/> do not.
/// </summary>
public abstract class BaseCollection<T> : BaseSO, IEnumerable<T>, IAssetDataCallbacks
{
    /// <summary>Empty the list each time the asset's data has been loaded, so a run-time list starts empty.</summary>
    public bool clearOnPlay = true;

    public List<T> list = [];

    /// <summary>Raised after a change; a handler added twice runs twice.</summary>
    public event Action? OnChanged;

    public T this[int index]
    {
        get => list[index];
        set => list[index] = value;
    }

    /// <summary>The live list: changes made through it are not notified.</summary>
    public IList<T> List => list;

    public Type Type => typeof(T);

    public int Count => list.Count;

    /// <summary>Makes room for <paramref name="capacity"/> elements, so filling it that far grows nothing.</summary>
    public void Reserve(int capacity) => list.EnsureCapacity(capacity);

    public void Add(T obj)
    {
        list.Add(obj);
        Notify();
    }

    /// <summary>Appends all, in order, with one notification (also for an empty sequence).</summary>
    public void AddRange(IEnumerable<T> objs)
    {
        list.AddRange(objs);
        Notify();
    }

    /// <summary>Empties, appends: two notifications.</summary>
    public void ClearAndAdd(T obj)
    {
        Clear();
        list.Add(obj);
        Notify();
    }

    /// <summary>Empties, appends all, notifies once more: three notifications.</summary>
    public void ClearAndAddRange(IEnumerable<T> rewards)
    {
        Clear();
        AddRange(rewards);
        Notify();
    }

    /// <summary>Removes the first equal element, notifying only when one was there.</summary>
    public void Remove(T obj)
    {
        var index = IndexOfRemoved(obj);
        if (index >= 0)
        {
            list.RemoveAt(index);
            Notify();
        }
    }

    /// <summary>Empties the list with one notification, also when it was empty.</summary>
    public void Clear()
    {
        list.Clear();
        Notify();
    }

    public bool Contains(T value) => list.Contains(value);

    public int IndexOf(T value) => list.IndexOf(value);

    public void RemoveAt(int index)
    {
        list.RemoveAt(index);
        Notify();
    }

    public void Insert(int index, T value)
    {
        list.Insert(index, value);
        Notify();
    }

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();

    public T[] ToArray() => [.. list];

    public override string ToString() => "Collection<" + typeof(T).FullName + ">(" + Count + ")";

    public void OnBeforeStore()
    {
    }

    public void OnAfterLoad()
    {
        if (clearOnPlay)
        {
            Clear();
        }
    }

    /// <summary>Where <see cref="Remove"/> finds the first element equal to <paramref name="obj"/>.</summary>
    protected virtual int IndexOfRemoved(T obj) => list.IndexOf(obj);

    private void Notify() => OnChanged?.Invoke();
}
