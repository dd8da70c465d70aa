using System.Runtime.InteropServices;

namespace Tarnwick.Framework.Collections;

/// <summary>
/// A collection of entities, each equal only to itself. A removal looks for the reference alone, so
/// leaving a crowd's list of thousands reads none of the other entries' objects (an equality test
/// calls into each of them).
/// </summary>
public abstract class EntityCollection<T> : BaseCollection<T>
    where T : class
{
    protected sealed override int IndexOfRemoved(T obj)
    {
        var entries = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < entries.Length; i++)
        {
            if (ReferenceEquals(entries[i], obj))
            {
                return i;
            }
        }

        return -1;
    }
}
