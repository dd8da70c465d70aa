/*
 * Wraps a plain dictionary in a data asset, so that components can share it by key. Nearly every
 * member passes straight to the public dict field, so code that uses the field directly changes
 * the same entries but bypasses any override in a subclass. The load callback decides whether
 * stored entries survive.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Framework.Collections;

/// <summary>A dictionary held by a data asset. It follows the standard dictionary contract and notifies nothing.</summary>
public abstract class BaseDictionaryCollection<TKey, TValue> : BaseSO, IDictionary<TKey, TValue>, IAssetDataCallbacks
    where TKey : notnull
{
    /// <summary>
    /// When false, entries already in dict are kept after a load.
    /// </summary>
    public bool clearOnPlay = true;

    public Dictionary<TKey, TValue> dict = [];

    public virtual ICollection<TKey> Keys => dict.Keys;

    public virtual ICollection<TValue> Values => dict.Values;

    public virtual int Count => dict.Count;

    public virtual bool IsReadOnly => false;

    /// <summary>
    /// Dictionary offers the pair-wise Contains, Remove and CopyTo only through this interface.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => dict;

    public virtual TValue this[TKey key]
    {
        get => dict[key];
        // Replaces an existing value, whereas Add throws on a duplicate key.
        set => dict[key] = value;
    }

    public virtual void Add(TKey key, TValue value) => dict.Add(key, value);

    public virtual bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public virtual bool Remove(TKey key) => dict.Remove(key);

    public virtual bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dict.TryGetValue(key, out value);

    public virtual void Clear() => dict.Clear();

    public virtual void Add(KeyValuePair<TKey, TValue> item) => dict.Add(item.Key, item.Value);

    /// <summary>Whether the key is present with an equal value under it.</summary>
    public virtual bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    /// <summary>Removes the key only when it holds an equal value.</summary>
    public virtual bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);

    public virtual void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public virtual IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dict.GetEnumerator();

    /// <summary>
    /// Goes through the virtual method, so an override serves both kinds of enumeration.
    /// </summary>
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public virtual void OnBeforeStore()
    {
    }

    public virtual void OnAfterLoad()
    {
        if (clearOnPlay)
        {
            // Calls the virtual Clear, so a subclass's override also runs on load.
            Clear();
        }
    }
}
