using System.Reflection;
using System.Runtime.InteropServices;
using Stalwen.Bench.RunCrowd;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Enemies;

namespace Stalwen.Bench.Scenes;

/// <summary>
/// What one enemy of the run's crowd holds on the heap: the heap of a crowd field with and without
/// its enemies (so the systems' per-enemy entries count too), then one live enemy's own objects
/// walked through their fields and weighed, split by the component that holds them and, inside each,
/// by field. Objects the enemy shares with the template it was copied from or with another enemy
/// (its stats' asset, the skeleton's data, the drop table, the pools) are not its own and are not
/// counted; the systems' entries for it lie outside its objects, so they are the difference between
/// the two figures.
/// </summary>
public static class EnemyHeap
{
    private const int Crowd = 2_000;

    public static void Run()
    {
        var empty = HeapWith(0, out _);
        var full = HeapWith(Crowd, out var field);
        Console.WriteLine();
        Console.WriteLine(FormattableString.Invariant($"## Heap per enemy ({CrowdField.Kind}, {Crowd:N0} live in a crowd field against none)"));
        Console.WriteLine(FormattableString.Invariant($"heap with none {empty / 1e6:0.00} MB, with {Crowd:N0} {full / 1e6:0.00} MB: {(full - empty) / (double)Crowd / 1024:0.00} KB per enemy"));

        var enemies = LiveEnemies(field!.World);
        var enemy = enemies[0];
        var template = (GameObject)typeof(CrowdField).GetField("_template", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(field)!;

        // What the template or another enemy also reaches is not this enemy's own (its drop table, the run's assets).
        var shared = Reach(template);
        shared.UnionWith(Reach(enemies[1]));
        var rows = Weigh(enemy, shared);
        var total = rows.Sum(r => r.Bytes);
        Console.WriteLine();
        Console.WriteLine(FormattableString.Invariant($"One enemy's own objects, walked: {total / 1024.0:0.00} KB in {rows.Sum(r => r.Objects)} objects (the rest of the figure above is the systems' entries and the pool's room for it)"));
        Console.WriteLine("| holder | field | objects | bytes |");
        Console.WriteLine("|---|---|---:|---:|");
        foreach (var row in rows.OrderByDescending(r => r.Bytes))
        {
            Console.WriteLine(FormattableString.Invariant($"| {row.Holder} | {row.Field} | {row.Objects} | {row.Bytes:N0} |"));
        }

        GC.KeepAlive(field);
    }

    private static long HeapWith(int crowd, out CrowdField? field)
    {
        field = null;
        GC.Collect();
        field = new CrowdField(crowd);
        for (var i = 0; i < 30; i++)
        {
            field.World.Step(CrowdField.Frame);
            field.TopUp();
        }

        var heap = GC.GetTotalMemory(forceFullCollection: true);
        if (crowd == 0)
        {
            field = null;
        }

        return heap;
    }

    private static List<GameObject> LiveEnemies(Stalwen.Engine.Loop.World world) =>
        [.. world.Scenes.ActiveScene.RootObjects.Where(root => root.ActiveSelf && root.GetComponent<Enemy>() != null).Take(2)];

    /// <summary>Everything reachable from a tree, without going into other trees (the collections it points at hold the live crowd).</summary>
    private static HashSet<object> Reach(GameObject tree)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var own = Tree(tree);
        var stack = new Stack<object>();
        stack.Push(tree);
        while (stack.Count > 0)
        {
            var item = stack.Pop();
            if (!seen.Add(item))
            {
                continue;
            }

            foreach (var (_, child) in References(item))
            {
                if (!IsSceneObject(child) || own.Contains(child))
                {
                    stack.Push(child);
                }
            }
        }

        return seen;
    }

    private static List<(string Holder, string Field, int Objects, long Bytes)> Weigh(GameObject enemy, HashSet<object> shared)
    {
        var own = Tree(enemy);
        var counted = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var rows = new Dictionary<(string, string), (int Objects, long Bytes)>();
        void Add(string holder, string field, object item)
        {
            var key = (holder, field);
            var (objects, bytes) = rows.GetValueOrDefault(key);
            rows[key] = (objects + 1, bytes + SizeOf(item));
        }

        // The tree's own objects first, each weighed by itself, so what they hold is split by field.
        foreach (var item in own)
        {
            counted.Add(item);
        }

        foreach (var item in own)
        {
            var holder = Name(item);
            Add(holder, "(itself)", item);
            foreach (var (fieldName, child) in References(item))
            {
                var stack = new Stack<object>();
                stack.Push(child);
                while (stack.Count > 0)
                {
                    var next = stack.Pop();
                    if (shared.Contains(next) || IsSceneObject(next) || !counted.Add(next))
                    {
                        continue;
                    }

                    Add(holder, fieldName, next);
                    foreach (var (_, deeper) in References(next))
                    {
                        stack.Push(deeper);
                    }
                }
            }
        }

        return [.. rows.Select(r => (r.Key.Item1, r.Key.Item2, r.Value.Objects, r.Value.Bytes))];
    }

    private static string Name(object item) => item switch
    {
        GameObject g => "GameObject " + g.Name,
        Transform t => "Transform " + t.GameObject.Name,
        Component c => c.GetType().Name + " on " + c.GameObject.Name,
        _ => item.GetType().Name,
    };

    /// <summary>Objects of a tree, and the engine's own shared objects (the scene, the world) that a copy points at and never owns.</summary>
    private static bool IsSceneObject(object item) =>
        item is GameObject or Component or Transform or Stalwen.Engine.Loop.World || item.GetType().IsDefined(typeof(SharedOnCopyAttribute), inherit: true);

    private static HashSet<object> Tree(GameObject root)
    {
        var set = new HashSet<object>(ReferenceEqualityComparer.Instance) { root, root.Transform };
        foreach (var component in root.Components)
        {
            set.Add(component);
        }

        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            set.UnionWith(Tree(root.Transform.GetChild(i).GameObject));
        }

        return set;
    }

    /// <summary>The objects a value points at through its fields, or its elements for an array.</summary>
    private static IEnumerable<(string Field, object Child)> References(object item)
    {
        var type = item.GetType();
        if (type == typeof(string) || item is MemberInfo or Assembly or Module)
        {
            yield break;
        }

        if (item is Array array)
        {
            var element = type.GetElementType()!;
            if (element.IsPrimitive || element.IsEnum || element.IsPointer)
            {
                yield break;
            }

            var name = element.Name + "[]";
            foreach (var value in array)
            {
                if (value == null)
                {
                    continue;
                }

                if (value.GetType().IsValueType)
                {
                    foreach (var inner in References(value))
                    {
                        yield return (name, inner.Child);
                    }
                }
                else
                {
                    yield return (name, value);
                }
            }

            yield break;
        }

        for (var t = type; t != null; t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var fieldType = field.FieldType;
                if (fieldType.IsPrimitive || fieldType.IsEnum || fieldType.IsPointer || fieldType == typeof(IntPtr) || fieldType.IsByRefLike)
                {
                    continue;
                }

                object? value;
                try
                {
                    value = field.GetValue(item);
                }
                catch (NotSupportedException)
                {
                    continue;
                }

                if (value == null)
                {
                    continue;
                }

                if (fieldType.IsValueType)
                {
                    // An inline struct: what it points at is held by this field.
                    foreach (var inner in References(value))
                    {
                        yield return (field.Name, inner.Child);
                    }
                }
                else
                {
                    yield return (field.Name, value);
                }
            }
        }
    }

    /// <summary>An object's size on the heap, as the runtime lays it out: its type's base size and, for an array, its elements.</summary>
    private static long SizeOf(object item)
    {
        var handle = item.GetType().TypeHandle.Value;
        var flags = (uint)Marshal.ReadInt32(handle);
        long size = (uint)Marshal.ReadInt32(handle, 4);
        if ((flags & 0x80000000u) != 0)
        {
            var component = flags & 0xFFFF;
            var length = item is Array array ? array.LongLength : item is string text ? text.Length : 0;
            size += component * length;
        }

        return (size + 7) & ~7L;
    }
}
