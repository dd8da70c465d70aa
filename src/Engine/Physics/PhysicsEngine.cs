using System.Runtime.Intrinsics;
using Stalwen.Engine.Memory;
using Stalwen.Engine.Physics.Broadphase;

namespace Stalwen.Engine.Physics;

/// <summary>
/// The physics of one world: every enabled collider, a spatial grid over them, the layer matrix, the
/// trigger pass of each fixed step and the queries. Colliders register themselves on enable. The
/// engine syncs (reads every collider's transform, size and layer and brings the grid up to date) at the start
/// of each fixed step; queries between steps see that state, plus colliders enabled since, minus
/// colliders disabled since. <see cref="SyncTransforms"/> syncs on demand. In a large world the roots'
/// shapes are rebuilt on several cores (<see cref="WorkerTeam"/>): each touches only its own record and
/// reads only its own transform, so the result is the same on any number of cores.
/// </summary>
[SharedOnCopy]
public sealed partial class PhysicsEngine : IEngineSystem
{
    /// <summary>The default grid cell side: a little larger than the common query radius.</summary>
    public const float DefaultCellSize = 4f;

    // A smaller world's colliders stay in the caches from one sync to the next, and asking for them
    // costs more than it saves (measured at 5,000 and 10,000 enemies, one core).
    private const int LargeWorld = 16384;
    private const int ColliderAhead = 8;
    private const int TransformAhead = 4;

    // What the sync reads of a collider (its transform, versions and flags) is the base class's, in
    // the object's first two lines.
    private const int ColliderBytes = 128;
    private static readonly int TransformBytes = Prefetch.SizeOf<Transform>();

    private readonly SpatialGrid _grid;
    private readonly RootRefreshJob _rootRefresh;
    private ColliderProxy[] _proxies = new ColliderProxy[64];

    // By record, what the team found of it in a sync that fills the grid in bulk.
    private SyncedRecord[] _synced = new SyncedRecord[64];

    // The records whose objects hear triggers or contacts, as of the last sync: every pair the
    // trigger pass keeps has one of them.
    private int[] _listeners = new int[64];
    private int _listenerCount;
    private int _count;

    // Records freed since the last compaction. They stay as holes, numbered but placed nowhere, until
    // they are many: closing one up moves every later record and writes each one's collider, which
    // a crowd that loses an enemy a frame would otherwise pay at every sync.
    private int _holes;
    private int _syncedCount;
    private uint _nextSerial = 1;
    private Vector3 _syncedMin;
    private Vector3 _syncedMax;

    public PhysicsEngine(float cellSize = DefaultCellSize)
    {
        _grid = new SpatialGrid(cellSize);
        _rootRefresh = new RootRefreshJob(this);
    }

    /// <summary>Which layers meet in triggers; changes take effect at the next fixed step.</summary>
    public LayerCollisionMatrix LayerMatrix { get; } = new();

    /// <summary>How many colliders are registered now.</summary>
    public int ColliderCount
    {
        get
        {
            var live = 0;
            for (var i = 0; i < _count; i++)
            {
                if (_proxies[i].Collider != null)
                {
                    live++;
                }
            }

            return live;
        }
    }

    public float CellSize => _grid.CellSize;

    /// <summary>The fewest colliders a core is given at a sync; a smaller world syncs on the calling thread alone.</summary>
    public int MinCollidersPerCore { get; set; } = 1024;

    /// <summary>The fewest records for which the one-by-one sync warms colliders up ahead; the tests lower it.</summary>
    internal int WarmUpFrom { get; set; } = LargeWorld;

    /// <summary>The fewest freed records a sync closes up; it also waits until they are a quarter of all records.</summary>
    internal int MinHolesToCompact { get; set; } = 64;

    /// <summary>The threads that share a sync; the engine's shared team (<see cref="WorkerTeam.Shared"/>) when null.</summary>
    public WorkerTeam? Team { get; set; }

    /// <summary>The world's physics engine, added to the world on first use.</summary>
    public static PhysicsEngine Of(World world)
    {
        var engine = world.GetSystem<PhysicsEngine>();
        if (engine == null)
        {
            engine = new PhysicsEngine();
            world.AddSystem(engine);
        }

        return engine;
    }

    /// <summary>Installs an engine with a chosen cell size; call before any collider is enabled.</summary>
    public static PhysicsEngine Install(World world, float cellSize)
    {
        if (world.GetSystem<PhysicsEngine>() is { } existing)
        {
            if (existing.ColliderCount > 0)
            {
                throw new InvalidOperationException("The physics engine already holds colliders; install it before enabling any.");
            }

            world.RemoveSystem(existing);
        }

        var engine = new PhysicsEngine(cellSize);
        world.AddSystem(engine);
        return engine;
    }

    /// <summary>Reads every collider's pose, size and layer now and brings the grid up to date.</summary>
    public void SyncTransforms()
    {
        // Roots first, on the team, in place: a record's refresh reads only the record and its collider,
        // so it may come before the compaction that moves the record.
        var team = Team ?? WorkerTeam.Shared;
        var rootsDone = team.Size > 1 && _count >= 2 * MinCollidersPerCore;

        // Records are compacted (when the holes are many), refreshed and given to the grid in one pass,
        // so grid item i is record i; a hole left open is an item in no cell. Either way the live records
        // keep their order, so what queries and pairs meet, and in which order, does not depend on it.
        var compact = _holes > 0 && _holes >= MinHolesToCompact && _holes >= _count / 4;
        if (rootsDone && !compact)
        {
            SyncInBulk(team);
            return;
        }

        if (rootsDone)
        {
            _rootRefresh.Plan = false;
            team.Run(_rootRefresh, _count, MinCollidersPerCore);
        }

        _grid.BeginUpdate(_count, renumbered: compact);
        _listenerCount = 0;
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        var write = 0;
        var warm = _count >= WarmUpFrom;
        for (var read = 0; read < _count; read++)
        {
            if (warm)
            {
                WarmUp(read);
            }

            var collider = _proxies[read].Collider;
            if (collider == null)
            {
                if (!compact)
                {
                    if (_grid.SetNothing(write))
                    {
                        _grid.Place(write);
                    }

                    write++;
                }

                continue;
            }

            ref var proxy = ref _proxies[write];
            if (write != read)
            {
                // A record not moved already has its index on its collider, whose object another core may hold.
                proxy = _proxies[read];
                collider.ProxyIndex = write;
            }

            if (!rootsDone || !proxy.RefreshedOnTeam)
            {
                Refresh(ref proxy, collider);
            }

            ref readonly var shape = ref proxy.Shape;
            _grid.Update(write, shape.Min.X, shape.Min.Z, shape.Max.X, shape.Max.Z);
            min = Vector3.Min(min, shape.Min);
            max = Vector3.Max(max, shape.Max);
            if (proxy.HearsTriggers || proxy.HearsContacts)
            {
                _listeners[_listenerCount++] = write;
            }

            write++;
        }

        if (compact)
        {
            Array.Clear(_proxies, write, _count - write);
            _count = write;
            _holes = 0;
        }

        _syncedMin = min;
        _syncedMax = max;
        _grid.EndUpdate(_count);
        _syncedCount = _count;
    }

    /// <summary>
    /// A sync that moves no record, on the team: the roots are refreshed and given their rectangles
    /// there, and the calling thread refreshes the children and moves, in record order, the entries of
    /// the items whose cells changed. The grid finds what the one-by-one pass leaves it finding.
    /// </summary>
    private void SyncInBulk(WorkerTeam team)
    {
        _grid.BeginUpdate(_count, renumbered: false);
        _rootRefresh.Plan = true;
        team.Run(_rootRefresh, _count, MinCollidersPerCore);
        _listenerCount = 0;
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        for (var i = 0; i < _count; i++)
        {
            ref var found = ref _synced[i];
            if (!found.Live)
            {
                if (found.Moved)
                {
                    _grid.Place(i);
                }

                continue;
            }

            if (!found.Planned)
            {
                ref var proxy = ref _proxies[i];
                Refresh(ref proxy, proxy.Collider!);
                Plan(i, ref proxy, ref found);
            }

            if (found.Moved)
            {
                _grid.Place(i);
            }

            min = Vector3.Min(min, found.Min);
            max = Vector3.Max(max, found.Max);
            if (found.Listens)
            {
                _listeners[_listenerCount++] = i;
            }
        }

        _syncedMin = min;
        _syncedMax = max;
        _grid.EndUpdate(_count);
        _syncedCount = _count;
    }

    private void Plan(int index, ref ColliderProxy proxy, ref SyncedRecord found)
    {
        ref readonly var shape = ref proxy.Shape;
        found.Moved = _grid.Set(index, shape.Min.X, shape.Min.Z, shape.Max.X, shape.Max.Z);
        (found.Min, found.Max, found.Listens) = (shape.Min, shape.Max, proxy.HearsTriggers || proxy.HearsContacts);
    }

    internal void Register(Collider collider)
    {
        if (collider.Engine != null)
        {
            return;
        }

        if (_count == _proxies.Length)
        {
            Array.Resize(ref _proxies, _proxies.Length * 2);
            Array.Resize(ref _synced, _proxies.Length);
            Array.Resize(ref _listeners, _proxies.Length);
            SizePairLists(_proxies.Length);
        }

        ref var proxy = ref _proxies[_count];
        proxy.Collider = collider;
        proxy.Serial = _nextSerial++;
        proxy.ShapeKept = false;
        proxy.ObjectKept = false;
        proxy.ColliderKept = false;
        Refresh(ref proxy, collider);
        collider.Engine = this;
        collider.ProxyIndex = _count;
        _count++;
    }

    internal void Unregister(Collider collider)
    {
        if (collider.Engine != this)
        {
            return;
        }

        // The record stays until the next sync so grid entries keep their numbers; queries skip it.
        ref var freed = ref _proxies[collider.ProxyIndex];
        freed.Collider = null;
        freed.Transform = null;
        freed.ColliderKept = false;
        _holes++;
        collider.Engine = null;
        collider.ProxyIndex = -1;
    }

    // Colliders and their transforms lie wherever their objects were made: asked for a few records
    // ahead of the pass, they come in while the records before them refresh. The whole transform is
    // asked for, not only the pose the sync reads: the frame's moves and the enemies' ticks read the
    // rest of it after, and measured on one core they ran faster for it. A record that keeps its
    // collider's measures is refreshed from its transform alone, so only the transform is asked for.
    private void WarmUp(int record)
    {
        if (record + ColliderAhead < _count)
        {
            ref readonly var ahead = ref _proxies[record + ColliderAhead];
            if (!ahead.ColliderKept)
            {
                Prefetch.Object(ahead.Collider, ColliderBytes);
            }
        }

        if (record + TransformAhead < _count)
        {
            ref readonly var ahead = ref _proxies[record + TransformAhead];
            Prefetch.Object(ahead.ColliderKept ? ahead.Transform : ahead.Collider?.TransformOrNull, TransformBytes);
        }
    }

    /// <summary>What the last sync holds of a registered collider, read by the tests that hold it to the collider.</summary>
    internal (ColliderShape Shape, int Layer, bool IsTrigger, bool ReportsContacts, bool HearsTriggers) Synced(Collider collider)
    {
        ref readonly var proxy = ref _proxies[collider.ProxyIndex];
        return (proxy.Shape, proxy.Layer, proxy.IsTrigger, proxy.ReportsContacts, proxy.HearsTriggers);
    }

    /// <summary>The collider at <paramref name="index"/> changed its measures, flags or object: the next sync reads it whole.</summary>
    internal void ForgetCollider(int index) => _proxies[index].ColliderKept = false;

    private static void Refresh(ref ColliderProxy proxy, Collider collider)
    {
        if (proxy.ColliderKept)
        {
            RefreshPose(ref proxy);
            return;
        }

        // A shape is a matrix or more of work; a root that did not move keeps the one it has. The volume
        // gives the very shape the collider's own WorldShape gives.
        var transform = collider.Transform;
        var isRoot = transform.Parent == null;
        proxy.Volume = collider.Volume;
        if (!isRoot || !proxy.ShapeKept || proxy.PoseVersion != transform.PoseVersion || proxy.ShapeVersion != collider.ShapeVersion)
        {
            Reshape(ref proxy, transform);
            proxy.ShapeKept = isRoot;
            proxy.PoseVersion = transform.PoseVersion;
            proxy.ShapeVersion = collider.ShapeVersion;
        }

        if (!proxy.ObjectKept || proxy.ObjectVersion != collider.ObjectVersion)
        {
            var gameObject = collider.GameObject;
            proxy.HearsTriggers = gameObject.TriggerListeners > 0;
            proxy.HearsContacts = gameObject.ContactListeners > 0;
            proxy.Layer = gameObject.Layer;
            proxy.ObjectKept = true;
            proxy.ObjectVersion = collider.ObjectVersion;
        }

        proxy.IsTrigger = collider.IsTrigger;
        proxy.ReportsContacts = collider.ReportsContacts;
        proxy.Transform = transform;
        proxy.ColliderKept = true;
    }

    // The collider is as it was at the last full refresh: its shape follows from the kept measures and
    // the transform, through the very code of its world shape, so the collider's object is not read. A
    // root that is neither turned nor scaled, as it was at the last build (a walking crowd's bodies),
    // keeps its reach and is placed again at its new centre.
    private static void RefreshPose(ref ColliderProxy proxy)
    {
        var transform = proxy.Transform!;
        var isRoot = transform.Parent == null;
        if (!isRoot || !proxy.ShapeKept || proxy.PoseVersion != transform.PoseVersion)
        {
            if (isRoot && proxy.ShapeKept && proxy.ReachKept && HasOwnReach(transform))
            {
                proxy.Shape = proxy.Volume.PlacedAt(Collider.WorldCenter(transform, proxy.Volume.Center), proxy.Reach);
            }
            else
            {
                Reshape(ref proxy, transform);
            }

            proxy.ShapeKept = isRoot;
            proxy.PoseVersion = transform.PoseVersion;
        }
    }

    // A root neither turned nor scaled, its turn the very bits of the identity (a turn of -0 about an axis
    // equals it, but could build a reach of other bits): its reach follows from its volume alone.
    private static bool HasOwnReach(Transform transform) =>
        transform.Parent == null && transform.LocalScale == Vector3.One &&
        transform.LocalRotation.AsVector128().AsUInt32() == Quaternion.Identity.AsVector128().AsUInt32();

    // The whole shape from the kept volume: the reach, kept while the root stays neither turned nor scaled, and the centre.
    private static void Reshape(ref ColliderProxy proxy, Transform transform)
    {
        proxy.Reach = proxy.Volume.ReachAt(transform);
        proxy.ReachKept = HasOwnReach(transform);
        proxy.Shape = proxy.Volume.PlacedAt(Collider.WorldCenter(transform, proxy.Volume.Center), proxy.Reach);
    }

    // Whether the record may be refreshed on the team: read off the kept measures when the collider is unchanged.
    private static bool ReadsOwnFieldsOnly(ref ColliderProxy proxy, Collider collider) =>
        proxy.ColliderKept ? proxy.Volume.ReadsOwnFieldsOnly(proxy.Transform!) : collider.ShapeReadsOwnFieldsOnly;

    /// <summary>
    /// The refresh of a run of records whose shape reads only its own transform's fields, for the worker
    /// team; the others (children, whose pose reading refreshes their parents' caches) are left marked
    /// for the calling thread.
    /// </summary>
    private sealed class RootRefreshJob(PhysicsEngine physics) : IPartitionedJob
    {
        // Whether the refreshed roots are given their grid rectangles here too, for a sync in bulk.
        public bool Plan;

        public void Run(int start, int end)
        {
            var proxies = physics._proxies;
            for (var i = start; i < end; i++)
            {
                ref var proxy = ref proxies[i];
                var collider = proxy.Collider;
                proxy.RefreshedOnTeam = collider != null && ReadsOwnFieldsOnly(ref proxy, collider);
                if (proxy.RefreshedOnTeam)
                {
                    Refresh(ref proxy, collider!);
                }

                if (Plan)
                {
                    ref var found = ref physics._synced[i];
                    found.Live = collider != null;
                    found.Planned = proxy.RefreshedOnTeam;
                    if (found.Planned)
                    {
                        physics.Plan(i, ref proxy, ref found);
                    }
                    else if (!found.Live)
                    {
                        found.Moved = physics._grid.SetNothing(i);
                    }
                }
            }
        }
    }
}
