/*
 * Measures the save store at two sizes and the pool's despawn and respawn with few or many objects
 * out. Run silences the engine log around both parts. SaveAndLoad works in a temporary folder that
 * it deletes afterwards; Despawn runs DespawnRound for each parent layout, so that rows differing
 * only in the number of objects can be compared.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.ObjectPooling;

namespace Stalwen.Bench.Persistence;

/// <summary>Save and load of the save store by size, and the pool's return cost by how many objects are out.</summary>
public static class PersistenceBench
{
    public static void Run(string[] args)
    {
        // Keeps log lines out of the printed table; the finally block turns the console back on
        // even when a bench throws.
        EngineLog.SetConsoleEnabled(false);
        try
        {
            SaveAndLoad();
            Despawn();
        }
        finally
        {
            EngineLog.SetConsoleEnabled(true);
        }
    }

    private static void SaveAndLoad()
    {
        Measure.Header("Save store: save and load of both files");
        foreach (var keys in new[] { 1_000, 100_000 })
        {
            var folder = Path.Combine(Path.GetTempPath(), "stalwen-bench-save-" + Guid.NewGuid().ToString("N"));
            try
            {
                var store = new DataStorage(folder, "data.dat");
                Fill(store, keys);
                // The large store gets 5 rounds instead of 100 to keep the run short.
                var iterations = keys > 10_000 ? 5 : 100;
                // Saving comes first because the loads below read the files it writes.
                Measure.Row($"save {keys:N0} keys", Measure.Time(() => store.Save(), iterations, warmup: 2));
                Measure.Row($"load {keys:N0} keys (primary file)", Measure.Time(() => _ = new DataStorage(folder, "data.dat"), iterations, warmup: 2));
                // With the primary file gone, the next row can only load from the secondary one.
                File.Delete(Path.Combine(folder, "data.dat"));
                Measure.Row($"load {keys:N0} keys (secondary file only)", Measure.Time(() => _ = new DataStorage(folder, "data.dat"), iterations, warmup: 2));
                Measure.Row($"backup text of {keys:N0} keys", Measure.Time(() => _ = store.Backup(), iterations, warmup: 2));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static void Fill(DataStorage store, int keys)
    {
        for (var i = 0; i < keys; i++)
        {
            var key = "feature_" + i + "_value";
            // Spreads the keys evenly over five value types, 200 of each for 1,000 keys. Key 6
            // holds the ShortDouble 9, key 7 holds false and key 9 the text "text 9".
            switch (i % 5)
            {
                case 0:
                    store.Set(key, i);
                    break;
                case 1:
                    store.Set(key, new ShortDouble(i * 1.5));
                    break;
                case 2:
                    store.Set(key, i % 2 == 0);
                    break;
                case 3:
                    store.Set(key, 1_700_000_000.0 + i);
                    break;
                default:
                    store.Set(key, "text " + i);
                    break;
            }
        }
    }

    private static void Despawn()
    {
        Measure.Header("Pool: despawn and respawn of one object, by objects out");

        // A few throw-away rounds first, so that the timed rounds do not pay for the JIT.
        for (var i = 0; i < 3; i++)
        {
            DespawnRound(10, Layout.SharedParent, print: false);
        }
        foreach (var layout in new[] { Layout.SharedParent, Layout.SceneRoot, Layout.SmallGroups })
        {
            foreach (var outCount in new[] { 10, 10_000 })
            {
                DespawnRound(outCount, layout, print: true);
            }
        }
    }

    /// <summary>
    /// Spawns outCount objects in the given layout, then times returning and retaking one of them
    /// while the rest stay out.
    /// </summary>
    private static void DespawnRound(int outCount, Layout layout, bool print)
    {
        var world = new World(1);
        var pools = new Pools();
        var template = GameObject.CreateTemplate("enemy");
        template.AddComponent<Cleaned>();
        template.CreateChild("body").AddComponent<Cleaned>();
        var shared = new GameObject("Crowd").Transform;
        Transform? ParentOf(int i) => layout switch
        {
            Layout.SharedParent => shared,
            Layout.SceneRoot => null,
            _ => i == 0 ? shared : new GameObject("Group").Transform,
        };

        var parents = new Transform?[outCount];
        var spawned = new GameObject[outCount];
        for (var i = 0; i < outCount; i++)
        {
            // In small groups, object 0 is alone under Crowd, objects 1 to 10 share a new parent,
            // 11 to 20 the next, and so on. An index ending in 1 opens a group; the others reuse
            // the parent of the object before them.
            parents[i] = layout == Layout.SmallGroups && i > 0 && i % 10 != 1 ? parents[i - 1] : ParentOf(i);
            spawned[i] = pools.Spawn(template, parents[i]);
        }

        // The object returned and taken again is the oldest one out: the worst place for a scan.
        var subject = spawned[0];
        var parent = parents[0];
        var result = Measure.Time(
            () =>
            {
                pools.Despawn(subject);
                // The result is kept, because the next call must despawn whichever object the pool
                // handed out.
                subject = pools.Spawn(template, parent, initialize: true);
            },
            20_000,
            warmup: 500);
        if (print)
        {
            var where = layout switch
            {
                Layout.SharedParent => "all under one parent",
                Layout.SceneRoot => "all at the scene root",
                _ => "in groups of 10 under their own parents",
            };
            Measure.Row($"{outCount:N0} out, {where}", result);
        }

        // Nothing else uses this variable after construction, so this keeps the world reachable
        // until the timing is over.
        GC.KeepAlive(world);
    }

    private enum Layout
    {
        SharedParent,
        SceneRoot,
        SmallGroups,
    }

    /// <summary>
    /// Sits on the template's root and on its child, so each return and respawn has two components
    /// to handle. Initialize and CleanUp offset each other, which keeps the counter from growing
    /// over thousands of rounds.
    /// </summary>
    private sealed class Cleaned : BaseMono
    {
        public int uses;

        public override void Initialize() => uses++;

        public override void CleanUp() => uses--;
    }
}
