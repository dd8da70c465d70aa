/*
 * Tells World which lists a component belongs in: Of is asked when a component is enabled or
 * disabled, and answers from a cache keyed by its concrete type, so the reflection is not repeated
 * for every component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Stalwen.Engine.Loop;

/// <summary>Which frame and application callbacks a component type overrides; found once per type.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private ComponentTypeInfo(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        HasLateUpdate = Overrides(type, "LateUpdate");
        HasApplicationCallbacks = Overrides(type, "OnApplicationPause") || Overrides(type, "OnApplicationFocus") || Overrides(type, "OnApplicationQuit");
    }

    public bool HasUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasApplicationCallbacks { get; }

    public static ComponentTypeInfo Of(Type type) => Cache.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // The lookup starts at the concrete type, so an override in a class between it and
        // Component counts too.
        return info != null && info.DeclaringType != typeof(Component);
    }
}
