namespace Tarnwick.Framework.DataStorage;

/// <summary>The save tree: text keys to values of any kind, a value being possibly a child node.</summary>
public class PersistentData : AbstractPersistentData<string, object?>
{
    public PersistentData()
    {
        data = new Dictionary<string, object?>(StringComparer.Ordinal);
    }

    /// <summary>The value under the key read as T; when the key is missing, a new T is stored under it and returned.</summary>
    public T GetOrCreate<T>(string key)
        where T : new()
    {
        if (data.ContainsKey(key))
        {
            var existing = Get<T>(key, default);
            if (existing != null)
            {
                return existing;
            }
        }

        var created = new T();
        data[key] = created;
        return created;
    }

    public void Store(IDataPersistent target, bool root)
    {
        target.StoreData(root ? this : GetOrCreate<PersistentData>(target.Key));
    }

    public void Load(IDataPersistent target, bool root)
    {
        if (root)
        {
            target.LoadData(this);
            return;
        }

        Load(target.Key, target);
    }

    /// <summary>A new child node filled by the target replaces whatever the key held.</summary>
    public void Store(string key, IDataPersistent target)
    {
        var node = new PersistentData();
        target.StoreData(node);
        data[key] = node;
    }

    public void Load(string key, IDataPersistent target)
    {
        if (data.TryGetValue(key, out var value) && value is PersistentData node)
        {
            target.LoadData(node);
        }
    }

    /// <summary>
    /// A copy of the tree that shares nothing changeable with it: child nodes are copied, and so are the
    /// boxed numbers the store may write in place (<see cref="DataStorage.SetNumber(string, float)"/>).
    /// </summary>
    public PersistentData DeepCopy()
    {
        var copy = new PersistentData();
        foreach (var (key, value) in this)
        {
            copy.Set(key, value is PersistentData child ? child.DeepCopy() : DataStorage.Unshared(value));
        }

        return copy;
    }

    /// <summary>Deletes every leaf, keeping the child nodes (emptied the same way).</summary>
    public void ClearMaintainChildren()
    {
        foreach (var key in data.Keys.ToArray())
        {
            if (data[key] is PersistentData child)
            {
                child.ClearMaintainChildren();
            }
            else
            {
                data.Remove(key);
            }
        }
    }
}
