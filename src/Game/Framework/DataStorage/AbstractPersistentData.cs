using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Framework.DataStorage;

/// <summary>A keyed container whose typed reads convert the stored value to the type asked for.</summary>
public abstract class AbstractPersistentData<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    protected Dictionary<TKey, TValue> data = [];

    public Dictionary<TKey, TValue> Data
    {
        get => data;
        set => data = value;
    }

    public int Count => data.Count;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => data.TryGetValue(key, out value);

    /// <summary>False and T's default for a missing key; otherwise the stored value converted (a failed conversion throws).</summary>
    public bool TryGet<T>(TKey key, out T? value)
    {
        if (!data.TryGetValue(key, out var stored))
        {
            value = default;
            return false;
        }

        value = To<T>(stored, default);
        return true;
    }

    /// <summary>The default for a missing key; otherwise the stored value converted (a failed conversion throws).</summary>
    public T? Get<T>(TKey key, T? defaultValue) => data.TryGetValue(key, out var stored) ? To(stored, defaultValue) : defaultValue;

    public void Set(TKey key, TValue value) => data[key] = value;

    public bool ContainsKey(TKey key) => data.ContainsKey(key);

    public void Remove(TKey key) => data.Remove(key);

    public void Clear() => data.Clear();

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The typed conversion of every read. Texts parse invariantly, so a save written on a device with
    /// a decimal comma reads back the same number everywhere. The default plays no part in the result.
    /// </summary>
    public static T? To<T>(object? input, T? defaultValue) => ValueConversion.Convert<T>(input);
}
