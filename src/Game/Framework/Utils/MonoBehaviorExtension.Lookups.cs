namespace Tarnwick.Framework.Utils;

/// <summary>
/// Component lookups cached in a field of the caller. Only <see cref="GetAndCacheComponent{T}"/> looks
/// again once its cached component is destroyed; the others keep what they found until the caller
/// clears the field.
/// </summary>
public static partial class MonoBehaviorExtension
{
    public static T? GetAndCacheComponent<T>(this Component mono, ref T? cache)
        where T : Component
    {
        if (cache.IsAlive())
        {
            return cache;
        }

        cache = mono.GetComponent<T>();
        return cache;
    }

    public static T? GetAndCacheComponentInChildren<T>(this Component mono, ref T? cache, bool includeInactive = false)
        where T : class
    {
        cache ??= mono.GetComponentInChildren<T>(includeInactive);
        return cache;
    }

    public static T? GetAndCacheComponentInParent<T>(this Component mono, ref T? cache)
        where T : class
    {
        cache ??= mono.GetComponentInParent<T>();
        return cache;
    }

    public static T[] GetAndCacheComponents<T>(this Component mono, ref T[]? cache)
        where T : Component
    {
        cache ??= mono.GameObject.GetComponents<T>();
        return cache;
    }

    public static T[] GetAndCacheComponentsInChildren<T>(this Component mono, ref T[]? cache, bool includeInactive = false)
        where T : Component
    {
        cache ??= mono.GameObject.GetComponentsInChildren<T>(includeInactive);
        return cache;
    }
}
