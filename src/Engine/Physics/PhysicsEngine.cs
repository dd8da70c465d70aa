using System.Runtime.CompilerServices;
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

    // With a body's record one line, a record's turn is short: the transform is asked for 12 records
    // ahead (4 and 8 were slower at 20,000 enemies, 16 and 24 no faster, measured on one core).
    private const int TransformAhead = 12;

    // What the sync reads of a collider (its transform, versions and flags) is the base class's, in
    // the object's first two lines.
    private const int ColliderBytes = 128;
    private static readonly int TransformBytes = Prefetch.SizeOf<Transform>();

    private readonly SpatialGrid _grid;
    private readonly RootRefreshJob _rootRefresh;

    // Where the colliders' transforms keep their poses (the world's, shared with the navigation): a
    // sync reads a moved plain root's position from it instead of from the transform's object.
    private readonly TransformBoard _board;

    // A record in two parts at one index: what every sync reads and writes, and what only a change,
    // a contact or a query's match reads. They move together.
    private ColliderProxy[] _proxies = new ColliderProxy[64];
    private ColliderRecord[] _records = new ColliderRecord[64];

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

    /// <summary>An engine with a board of its own; <see cref="Of"/> and <see cref="Install"/> put the world's engine on the world's board.</summary>
    public PhysicsEngine(float cellSize = DefaultCellSize)
        : this(cellSize, new TransformBoard())
    {
    }

    private PhysicsEngine(float cellSize, TransformBoard board)
    {
        _board = board;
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
                if (_records[i].Collider != null)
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
            engine = new PhysicsEngine(DefaultCellSize, world.TransformBoard);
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

        var engine = new PhysicsEngine(cellSize, world.TransformBoard);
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

            if (_proxies[read].Transform == null)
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
            ref var record = ref _records[write];
            if (write != read)
            {
                // A record not moved already has its index on its collider, whose object another core may hold.
                proxy = _proxies[read];
                record = _records[read];
                record.Collider!.ProxyIndex = write;
            }

            if (!rootsDone || !proxy.RefreshedOnTeam)
            {
                // The crowd's common case in line: a body whose collider is unchanged is read from its posted pose.
                if (proxy.ColliderKept)
                {
                    RefreshPose(ref proxy, ref record, _board);
                }
                else
                {
                    Refresh(ref proxy, ref record, _board);
                }
            }

            var (low, high) = BoundsOf(proxy, record);
            _grid.Update(write, low.X, low.Z, high.X, high.Z);
            min = Vector3.Min(min, low);
            max = Vector3.Max(max, high);
            if (proxy.Listens)
            {
                _listeners[_listenerCount++] = write;
            }

            write++;
        }

        if (compact)
        {
            Array.Clear(_proxies, write, _count - write);
            Array.Clear(_records, write, _count - write);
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
                Refresh(ref _proxies[i], ref _records[i], _board);
                Plan(i, ref found);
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

    private void Plan(int index, ref SyncedRecord found)
    {
        ref readonly var proxy = ref _proxies[index];
        var (low, high) = BoundsOf(proxy, _records[index]);
        found.Moved = _grid.Set(index, low.X, low.Z, high.X, high.Z);
        (found.Min, found.Max, found.Listens) = (low, high, proxy.Listens);
    }

    /// <summary>The bounding box of <see cref="ShapeOf(in ColliderProxy, in ColliderRecord)"/>, all the grid needs of it.</summary>
    private static (Vector3 Min, Vector3 Max) BoundsOf(in ColliderProxy proxy, in ColliderRecord record)
    {
        var turn = proxy.Kind == ColliderShapeKind.Box ? record.Turn : default;
        return ColliderVolume.BoundsPlaced(proxy.Kind, proxy.Center, new ShapeReach(proxy.Extent, proxy.Radius, turn));
    }

    /// <summary>
    /// The world shape of a record as its last refresh placed it: its reach at its centre, through the
    /// code that places every collider's shape, so it is the shape a whole build gives, to the bit.
    /// </summary>
    private static ColliderShape ShapeOf(in ColliderProxy proxy, in ColliderRecord record)
    {
        var turn = proxy.Kind == ColliderShapeKind.Box ? record.Turn : default;
        return ColliderVolume.Place(proxy.Kind, proxy.Center, new ShapeReach(proxy.Extent, proxy.Radius, turn));
    }

    private ColliderShape ShapeOf(int index) => ShapeOf(_proxies[index], _records[index]);

    internal void Register(Collider collider)
    {
        if (collider.Engine != null)
        {
            return;
        }

        if (_count == _proxies.Length)
        {
            Array.Resize(ref _proxies, _proxies.Length * 2);
            Array.Resize(ref _records, _proxies.Length);
            Array.Resize(ref _synced, _proxies.Length);
            Array.Resize(ref _listeners, _proxies.Length);
            SizePairLists(_proxies.Length);
        }

        ref var proxy = ref _proxies[_count];
        ref var record = ref _records[_count];
        record.Collider = collider;
        record.Serial = _nextSerial++;
        record.ObjectKept = false;
        proxy.ShapeKept = false;
        proxy.ColliderKept = false;
        proxy.BoardSlot = _board.Watch(collider.Transform);
        Refresh(ref proxy, ref record, _board);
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
        _board.Unwatch(collider.Transform);
        freed.BoardSlot = -1;
        _records[collider.ProxyIndex].Collider = null;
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
    // collider's measures is refreshed from its transform alone, so only the transform is asked for,
    // and not even that for a body whose transform posts to the board: asking for a line the sync
    // does not read slowed the sync at 20,000 enemies and made the ticks and moves no faster.
    private void WarmUp(int record)
    {
        if (record + ColliderAhead < _count && !_proxies[record + ColliderAhead].ColliderKept)
        {
            Prefetch.Object(_records[record + ColliderAhead].Collider, ColliderBytes);
        }

        if (record + TransformAhead < _count && _proxies[record + TransformAhead].BoardSlot < 0)
        {
            Prefetch.Object(_proxies[record + TransformAhead].Transform, TransformBytes);
        }
    }

    /// <summary>What the last sync holds of a registered collider, read by the tests that hold it to the collider.</summary>
    internal (ColliderShape Shape, int Layer, bool IsTrigger, bool ReportsContacts, bool HearsTriggers) Synced(Collider collider)
    {
        var index = collider.ProxyIndex;
        ref readonly var record = ref _records[index];
        return (ShapeOf(index), _proxies[index].Layer, record.IsTrigger, record.ReportsContacts, record.HearsTriggers);
    }

    /// <summary>The collider at <paramref name="index"/> changed its measures, flags or object: the next sync reads it whole.</summary>
    internal void ForgetCollider(int index) => _proxies[index].ColliderKept = false;

    private static void Refresh(ref ColliderProxy proxy, ref ColliderRecord record, TransformBoard board)
    {
        if (proxy.ColliderKept)
        {
            RefreshPose(ref proxy, ref record, board);
            return;
        }

        // A shape is a matrix or more of work; a root that did not move keeps the one it has. The volume
        // gives the very shape the collider's own WorldShape gives.
        var collider = record.Collider!;
        var transform = collider.Transform;
        var isRoot = transform.Parent == null;
        record.Volume = collider.Volume;
        (proxy.Kind, proxy.LocalCenter) = (record.Volume.Kind, record.Volume.Center);
        if (!isRoot || !proxy.ShapeKept || proxy.PoseVersion != transform.PoseVersion || record.ShapeVersion != collider.ShapeVersion)
        {
            Reshape(ref proxy, ref record, transform);
            proxy.ShapeKept = isRoot;
            proxy.PoseVersion = transform.PoseVersion;
            record.ShapeVersion = collider.ShapeVersion;
        }

        if (!record.ObjectKept || record.ObjectVersion != collider.ObjectVersion)
        {
            var gameObject = collider.GameObject;
            record.HearsTriggers = gameObject.TriggerListeners > 0;
            record.HearsContacts = gameObject.ContactListeners > 0;
            proxy.Layer = (byte)gameObject.Layer;
            record.ObjectKept = true;
            record.ObjectVersion = collider.ObjectVersion;
        }

        record.IsTrigger = collider.IsTrigger;
        record.ReportsContacts = collider.ReportsContacts;
        proxy.Listens = record.HearsTriggers || record.HearsContacts;
        proxy.Transform = transform;
        proxy.ColliderKept = true;
    }

    // The collider is as it was at the last full refresh: its shape follows from the kept measures and
    // the transform, through the very code of its world shape, so the collider's object is not read. A
    // root that is neither turned nor scaled, as it was at the last build (a walking crowd's bodies),
    // keeps its reach and only its centre is placed again: the record's cold part is not read. Such a
    // root's pose is read from the board, so its transform's object is not read either: unmoved it
    // costs one compare, moved its centre is its posted position plus the volume's own centre, the very
    // sum the transform's pose gives.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void RefreshPose(ref ColliderProxy proxy, ref ColliderRecord record, TransformBoard board)
    {
        if (proxy.BoardSlot >= 0 && proxy.ShapeKept)
        {
            ref readonly var pose = ref board[proxy.BoardSlot];
            if (pose.PlainRoot && (pose.Version == proxy.PoseVersion || proxy.ReachKept))
            {
                if (pose.Version != proxy.PoseVersion)
                {
                    proxy.Center = proxy.LocalCenter == Vector3.Zero ? pose.LocalPosition : pose.LocalPosition + proxy.LocalCenter;
                    proxy.PoseVersion = pose.Version;
                }

                return;
            }
        }

        var transform = proxy.Transform!;
        var isRoot = transform.Parent == null;
        if (!isRoot || !proxy.ShapeKept || proxy.PoseVersion != transform.PoseVersion)
        {
            if (isRoot && proxy.ShapeKept && proxy.ReachKept && HasOwnReach(transform))
            {
                proxy.Center = Collider.WorldCenter(transform, proxy.LocalCenter);
            }
            else
            {
                Reshape(ref proxy, ref record, transform);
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
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Reshape(ref ColliderProxy proxy, ref ColliderRecord record, Transform transform)
    {
        var reach = record.Volume.ReachAt(transform);
        (proxy.Extent, proxy.Radius, record.Turn) = (reach.Extent, reach.Radius, reach.Rotation);
        proxy.ReachKept = HasOwnReach(transform);
        proxy.Center = Collider.WorldCenter(transform, record.Volume.Center);
    }

    // A plain root's shape reads nothing but its own pose: it may be refreshed on any core.
    private static bool PostsPlainRoot(in ColliderProxy proxy, TransformBoard board) => proxy.BoardSlot >= 0 && board[proxy.BoardSlot].PlainRoot;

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
            var records = physics._records;
            var board = physics._board;
            for (var i = start; i < end; i++)
            {
                ref var proxy = ref proxies[i];
                var live = proxy.Transform != null;
                proxy.RefreshedOnTeam = live && (proxy.ColliderKept ? PostsPlainRoot(proxy, board) || Collider.ReadsOwnFieldsOnly(proxy.Transform!, proxy.LocalCenter) : records[i].Collider!.ShapeReadsOwnFieldsOnly);
                if (proxy.RefreshedOnTeam)
                {
                    Refresh(ref proxy, ref records[i], board);
                }

                if (Plan)
                {
                    ref var found = ref physics._synced[i];
                    found.Live = live;
                    found.Planned = proxy.RefreshedOnTeam;
                    if (found.Planned)
                    {
                        physics.Plan(i, ref found);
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
