namespace Tarnwick.Framework.Utils;

/// <summary>Cached and allocation-free component lookups on a scene object.</summary>
public static class GameObjectExtension
{
    public static T? GetAndCacheComponent<T>(this GameObject go, ref T? cache)
        where T : class
    {
        cache ??= go.GetComponent<T>();
        return cache;
    }

    public static T? GetAndCacheComponentInChildren<T>(this GameObject go, bool includeInactive, ref T? cache)
        where T : class
    {
        cache ??= go.GetComponentInChildren<T>(includeInactive);
        return cache;
    }

    /// <summary>
    /// The first component of <paramref name="componentType"/> on <paramref name="go"/>, or none.
    /// Walks the object's own component list, so nothing is allocated and nothing is shared between
    /// callers (a shared scratch list could be re-entered from inside a lookup).
    /// </summary>
    public static Component? GetComponentNoAlloc(this GameObject go, Type componentType)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (componentType.IsInstanceOfType(components[i]))
            {
                return components[i];
            }
        }

        return null;
    }

    public static T? GetComponentNoAlloc<T>(this GameObject go)
        where T : class
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }
}
