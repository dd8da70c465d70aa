/*
 * Copies object graphs through a map from each source object to its copy, keyed by reference and
 * made fresh for each CopyTree or CloneAsset call. CopyTree needs two passes: CreateShells builds
 * the whole tree and fills the map, then CopyComponentFields fills the fields, so a reference may
 * point forward to an object later in the tree. CopyFields runs a cached CopyPlan per type, whose
 * values come back through CopyValue; that method chooses by the kind Classify gives the runtime
 * type and recurses into nested data.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stalwen.Engine.Objects;

/// <summary>
/// Deep copies of object trees and of data assets. Plain data (numbers, texts, structs, lists,
/// arrays, dictionaries, nested data classes) is copied; assets are shared; references to objects
/// and components inside the copied tree point at their copies, references outside it stay; a
/// delegate bound to something inside the tree is bound again to its copy.
/// </summary>
public static class TemplateCopier
{
    /// <summary>
    /// Plans and kinds follow from the type alone, so entries are kept for the life of the process.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, CopyPlan> FieldPlans = new();
    private static readonly ConcurrentDictionary<Type, CopyKind> Kinds = new();

    private enum CopyKind
    {
        Share,
        /// <summary>
        /// Only swapped through the map: CreateShells has already made its copy, or there is none.
        /// </summary>
        EngineObject,
        Delegate,
        Array,
        List,
        Dictionary,
        HashSet,
        DataClass,
        DataStruct,
    }

    /// <summary>A copy of <paramref name="source"/> and its children, not yet placed in any scene.</summary>
    public static GameObject CopyTree(GameObject source)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CreateShells(source, map);
        CopyComponentFields(source, map);
        return copy;
    }

    /// <summary>A private copy of an asset: its data copied, its references to other assets shared.</summary>
    public static object CloneAsset(object asset)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var type = asset.GetType();
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        // The entry serves Rebind, which moves delegates bound to the asset onto the copy. A field
        // that points back at an IAsset keeps the source, since CopyValue returns shared kinds
        // before it looks in the map.
        map[asset] = copy;
        CopyFields(asset, copy, type, map);
        return copy;
    }

    private static GameObject CreateShells(GameObject source, Dictionary<object, object> map)
    {
        var copy = GameObject.CreateTemplate(source.Name);
        copy.Layer = source.Layer;
        copy.Tag = source.Tag;
        copy.SetActive(source.ActiveSelf);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = copy;
        // Fields may hold the Transform instead of its object, so it needs its own entry.
        map[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            var clone = copy.AddComponent(component.GetType());
            clone.Enabled = component.Enabled;
            map[component] = clone;
        }

        foreach (var child in source.Transform.Children)
        {
            var childCopy = CreateShells(child.GameObject, map);
            // The child already has its local pose, which must survive. With the parent copy at
            // (5,0,0) and the child at local (1,0,0), keeping the world pose would turn the local
            // position into (-4,0,0).
            childCopy.Transform.SetParent(copy.Transform, worldPositionStays: false);
        }

        return copy;
    }

    private static void CopyComponentFields(GameObject source, Dictionary<object, object> map)
    {
        foreach (var component in source.Components)
        {
            // Runs on the source just before its fields are read, so changes it makes to them
            // reach the copy.
            component.BeforeCopied();
            // The lookup throws for a component CreateShells did not see, so the source must gain
            // none between the passes.
            CopyFields(component, map[component], component.GetType(), map);
        }

        foreach (var child in source.Transform.Children)
        {
            CopyComponentFields(child.GameObject, map);
        }
    }

    private static void CopyFields(object source, object target, Type type, Dictionary<object, object> map) =>
        FieldPlans.GetOrAdd(type, static t => new CopyPlan(t, BuildPlan(t))).Copy(source, target, map);

    /// <summary>Copies one value of a field: the way every field of a copy is filled, also called from the compiled plans.</summary>
    internal static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        if (value == null)
        {
            return null;
        }

        var type = value.GetType();
        // The value's own type decides, not the field's: in an object field, an int is shared but
        // a List is copied.
        var kind = Kinds.GetOrAdd(type, Classify);
        if (kind == CopyKind.Share)
        {
            return value;
        }

        if (kind == CopyKind.EngineObject)
        {
            return map.TryGetValue(value, out var inner) ? inner : value;
        }

        // Two fields holding one list in the source hold one list in the copy. Structs are left
        // out because each boxing makes a new object, so identity tells nothing.
        if (kind != CopyKind.DataStruct && map.TryGetValue(value, out var existing))
        {
            return existing;
        }

        switch (kind)
        {
            case CopyKind.Delegate:
                return Rebind((Delegate)value, map);
            case CopyKind.Array:
            {
                var array = (Array)value;
                var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
                // Entered before the elements are copied, so an element that leads back here finds
                // this copy instead of recursing forever. The list, dictionary, set and class
                // cases keep the same order.
                map[value] = copy;
                if (CopyPlan.IsAlwaysShared(type.GetElementType()!))
                {
                    // Numbers, texts and plain structs are the same values copied one by one or at once.
                    Array.Copy(array, copy, array.Length);
                    return copy;
                }

                for (var i = 0; i < array.Length; i++)
                {
                    copy.SetValue(CopyValue(array.GetValue(i), map), i);
                }

                return copy;
            }

            case CopyKind.List:
            {
                var list = (IList)value;
                var copy = (IList)Activator.CreateInstance(type, list.Count)!;
                map[value] = copy;
                foreach (var item in list)
                {
                    copy.Add(CopyValue(item, map));
                }

                return copy;
            }

            case CopyKind.Dictionary:
            {
                var dictionary = (IDictionary)value;
                var copy = (IDictionary)Activator.CreateInstance(type)!;
                map[value] = copy;
                foreach (DictionaryEntry entry in dictionary)
                {
                    // Keys are mapped too: a table keyed by a component of the tree becomes keyed
                    // by its copy.
                    copy[CopyValue(entry.Key, map)!] = CopyValue(entry.Value, map);
                }

                return copy;
            }

            case CopyKind.HashSet:
            {
                var copy = Activator.CreateInstance(type)!;
                map[value] = copy;
                // HashSet has no non-generic interface with Add, unlike List and Dictionary, hence
                // the reflection.
                var add = type.GetMethod("Add")!;
                foreach (var item in (IEnumerable)value)
                {
                    add.Invoke(copy, [CopyValue(item, map)]);
                }

                return copy;
            }

            case CopyKind.DataStruct:
            {
                // Boxed copy: the struct's reference fields still need remapping.
                var copy = RuntimeHelpers.GetUninitializedObject(type);
                CopyFields(value, copy, type, map);
                return copy;
            }

            default:
            {
                // No constructor or field initialiser runs, so a DoNotCopy field starts as zero or
                // null.
                var copy = RuntimeHelpers.GetUninitializedObject(type);
                // If A.Next is B and B.Next is A, copying A enters A's copy, then B's, and meeting
                // A again returns the first.
                map[value] = copy;
                CopyFields(value, copy, type, map);
                return copy;
            }
        }
    }

    private static Delegate Rebind(Delegate value, Dictionary<object, object> map)
    {
        var entries = value.GetInvocationList();
        var changed = false;
        var rebound = new Delegate[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            // Static handlers have no target and stay as they are. The types must match because
            // the method is bound to the new target as it stands.
            if (entry.Target != null && map.TryGetValue(entry.Target, out var target) && target.GetType() == entry.Target.GetType())
            {
                rebound[i] = Delegate.CreateDelegate(entry.GetType(), target, entry.Method);
                changed = true;
            }
            else
            {
                rebound[i] = entry;
            }
        }

        // Combining keeps the handlers in order; with nothing rebound, the source delegate itself
        // is shared.
        return changed ? Delegate.Combine(rebound)! : value;
    }

    private static FieldInfo[] BuildPlan(Type type)
    {
        var fields = new List<FieldInfo>();
        // Walks up class by class because GetFields on a derived type omits private fields of its
        // bases. Fields declared by Component and Asset are left out; CreateShells sets Enabled
        // itself.
        for (var t = type; t != null && t != typeof(object) && t != typeof(Component) && t != typeof(Asset); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(DoNotCopyAttribute)) || field.IsLiteral)
                {
                    continue;
                }

                fields.Add(field);
            }
        }

        if (typeof(Asset).IsAssignableFrom(type))
        {
            // The walk stops before Asset, so its name is added by hand. The text must match the
            // auto-property Name: after a rename GetField would return null.
            fields.Add(typeof(Asset).GetField("<Name>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!);
        }

        return [.. fields];
    }

    /// <summary>
    /// Answers for this exact type only: object counts as shared, yet a List held in an object
    /// field is copied.
    /// </summary>
    internal static bool IsShared(Type type) => Kinds.GetOrAdd(type, Classify) == CopyKind.Share;

    private static CopyKind Classify(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || typeof(MemberInfo).IsAssignableFrom(type))
        {
            return CopyKind.Share;
        }

        if (typeof(Delegate).IsAssignableFrom(type))
        {
            return CopyKind.Delegate;
        }

        // Tested before the sharing attribute, so a component is remapped even if its class
        // carries it.
        if (type == typeof(GameObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type))
        {
            return CopyKind.EngineObject;
        }

        if (typeof(IAsset).IsAssignableFrom(type) || type.IsDefined(typeof(SharedOnCopyAttribute), inherit: true))
        {
            return CopyKind.Share;
        }

        if (type.IsArray)
        {
            return CopyKind.Array;
        }

        if (type.IsGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            // Only the exact generic definitions match; a Queue falls through to the last rule and
            // is shared.
            if (definition == typeof(List<>))
            {
                return CopyKind.List;
            }

            if (definition == typeof(Dictionary<,>))
            {
                return CopyKind.Dictionary;
            }

            if (definition == typeof(HashSet<>))
            {
                return CopyKind.HashSet;
            }
        }

        if (type.IsValueType)
        {
            // An own struct of an int and a string is shared, while one holding a List is copied
            // field by field.
            return IsOwnType(type) && HasReferenceFields(type) ? CopyKind.DataStruct : CopyKind.Share;
        }

        return IsOwnType(type) ? CopyKind.DataClass : CopyKind.Share;
    }

    private static bool HasReferenceFields(Type type)
    {
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var fieldType = field.FieldType;
            if (fieldType == typeof(string))
            {
                continue;
            }

            // Looks inside nested structs only when they are own types, and passes over strings
            // because they cannot change.
            if (!fieldType.IsValueType || (fieldType != type && IsOwnType(fieldType) && HasReferenceFields(fieldType)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The game's own classes are data to copy; library classes (clocks, streams, tasks) are shared.</summary>
    private static bool IsOwnType(Type type) => type.Assembly.GetName().Name?.StartsWith("Stalwen", StringComparison.Ordinal) == true;
}
