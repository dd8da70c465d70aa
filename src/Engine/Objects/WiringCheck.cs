using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Stalwen.Engine.Scenes;

namespace Stalwen.Engine.Objects;

/// <summary>
/// Finds the <see cref="WiredAttribute"/> fields left empty in a built scene and in every template it
/// can reach: the walk starts at the scene's objects and follows what their components hold (objects,
/// components, assets, the game's own data classes, lists, arrays and dictionaries of them), so the
/// templates a pool or a spawner will instantiate later are checked before the first frame. It reads
/// by reflection and is meant for scene builds and tests, never for a frame.
/// </summary>
public static class WiringCheck
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> WiredFields = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> HeldFields = new();
    private static readonly ConcurrentDictionary<Type, bool> CollectionKinds = new();
    private static readonly ConcurrentDictionary<Assembly, bool> OwnAssemblies = new();
    private static readonly ConditionalWeakTable<GameObject, object> ReadOnlyTemplates = [];

    /// <summary>
    /// Marks a template that is only read (its texts, its icon), never instantiated into play: it may
    /// leave its wires empty, and the walk does not enter it.
    /// </summary>
    public static void MarkReadOnly(GameObject template) => ReadOnlyTemplates.AddOrUpdate(template, template);

    /// <summary>The empty wires of <paramref name="scene"/>'s objects and of every template they reach, in walk order.</summary>
    public static List<MissingWire> Find(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var roots = new List<GameObject>();
        scene.GetRootGameObjects(roots);
        return Find(roots);
    }

    /// <summary>The empty wires of the trees under <paramref name="roots"/> and of every template they reach.</summary>
    public static List<MissingWire> Find(IEnumerable<GameObject> roots)
    {
        ArgumentNullException.ThrowIfNull(roots);
        var walk = new Walk();
        foreach (var root in roots)
        {
            walk.Enter(root);
        }

        walk.Run();
        return walk.Missing;
    }

    /// <summary>Throws when <paramref name="scene"/> has an empty wire, naming every one.</summary>
    /// <exception cref="InvalidOperationException">At least one wire is missing.</exception>
    public static void ThrowIfMissing(Scene scene)
    {
        var missing = Find(scene);
        if (missing.Count > 0)
        {
            throw new InvalidOperationException($"Scene '{scene.Name}' is built with {missing.Count} missing wire(s): {string.Join("; ", missing)}");
        }
    }

    private static FieldInfo[] WiredOf(Type type) => WiredFields.GetOrAdd(type, static t =>
        [.. InstanceFields(t).Where(f => f.IsDefined(typeof(WiredAttribute), inherit: false))]);

    // Fields that can lead to another object: references of the game's own types and containers.
    private static FieldInfo[] HeldOf(Type type) => HeldFields.GetOrAdd(type, static t =>
        [.. InstanceFields(t).Where(f => !f.FieldType.IsPrimitive && !f.FieldType.IsEnum && f.FieldType != typeof(string)
            && !typeof(Delegate).IsAssignableFrom(f.FieldType) && !typeof(MemberInfo).IsAssignableFrom(f.FieldType))]);

    private static IEnumerable<FieldInfo> InstanceFields(Type type)
    {
        for (var t = type; t != null && t != typeof(object) && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }

    /// <summary>An array or a collection of the framework whose items may hold objects; texts and numbers are never walked.</summary>
    private static bool IsCollectionOfReferences(Type type) => CollectionKinds.GetOrAdd(type, static t =>
    {
        if (t.IsArray)
        {
            return !IsLeaf(t.GetElementType()!);
        }

        return t.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
            && (!t.IsGenericType || !Array.TrueForAll(t.GetGenericArguments(), IsLeaf));
    });

    private static bool IsLeaf(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || (type.IsValueType && !IsOwnType(type));

    // An assembly's name is built anew on each ask, and the walk asks for every value it meets.
    private static bool IsOwnType(Type type) => OwnAssemblies.GetOrAdd(type.Assembly, static a => a.GetName().Name?.StartsWith("Stalwen", StringComparison.Ordinal) == true);

    private static bool IsEmpty(object? value) => value switch
    {
        null => true,
        GameObject gameObject => gameObject.IsDestroyed,
        Component component => component.IsDestroyed,
        _ => false,
    };

    private sealed class Walk
    {
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        private readonly Queue<object> _pending = new();

        public List<MissingWire> Missing { get; } = [];

        public void Enter(object? value)
        {
            if (value == null || !_seen.Add(value))
            {
                return;
            }

            _pending.Enqueue(value);
        }

        public void Run()
        {
            while (_pending.Count > 0)
            {
                switch (_pending.Dequeue())
                {
                    case GameObject gameObject:
                        Visit(gameObject);
                        break;
                    case Component component:
                        Enter(component.GameObject);
                        break;
                    case var other:
                        Follow(other);
                        break;
                }
            }
        }

        private void Visit(GameObject gameObject)
        {
            if (gameObject.IsDestroyed || ReadOnlyTemplates.TryGetValue(gameObject.Transform.Root.GameObject, out _))
            {
                return;
            }

            // The whole tree is checked from its root, so every object is reported under its full path.
            var root = gameObject.Transform.Root.GameObject;
            if (root != gameObject)
            {
                Enter(root);
                return;
            }

            VisitTree(gameObject.Transform, gameObject.IsTemplate ? "template:" + gameObject.Name : Scene(gameObject) + gameObject.Name);
        }

        private static string Scene(GameObject gameObject) => gameObject.Scene is { } scene ? scene.Name + "/" : string.Empty;

        private void VisitTree(Transform node, string path)
        {
            _seen.Add(node.GameObject);
            foreach (var component in node.GameObject.Components)
            {
                _seen.Add(component);
                var type = component.GetType();
                foreach (var field in WiredOf(type))
                {
                    if (IsEmpty(field.GetValue(component)))
                    {
                        Missing.Add(new MissingWire(path, type.Name, field.Name));
                    }
                }

                Follow(component);
            }

            foreach (var child in node.Children)
            {
                VisitTree(child, path + "/" + child.GameObject.Name);
            }
        }

        private void Follow(object holder)
        {
            var type = holder.GetType();
            if (IsOwnType(type) || holder is IAsset)
            {
                foreach (var field in HeldOf(type))
                {
                    EnterHeld(field.GetValue(holder));
                }

                return;
            }

            if (holder is IDictionary dictionary)
            {
                foreach (DictionaryEntry entry in dictionary)
                {
                    EnterHeld(entry.Key);
                    EnterHeld(entry.Value);
                }

                return;
            }

            foreach (var item in (IEnumerable)holder)
            {
                EnterHeld(item);
            }
        }

        private void EnterHeld(object? value)
        {
            switch (value)
            {
                case null or string or Delegate:
                    return;
                case GameObject or Component:
                    Enter(value);
                    return;
            }

            var type = value.GetType();
            if (IsOwnType(type) || value is IAsset || (value is IEnumerable && IsCollectionOfReferences(type)))
            {
                Enter(value);
            }
        }
    }
}
