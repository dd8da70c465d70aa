using Stalwen.Engine.Physics.Broadphase;

namespace Stalwen.Engine.Physics;

/// <summary>
/// Overlap and ray queries. Results come in the order the colliders were enabled (oldest first), so a
/// buffer that is too small always keeps the same ones. Nothing here allocates once the scratch
/// arrays have grown to the largest result seen, except the methods that return a new array.
/// </summary>
public sealed partial class PhysicsEngine
{
    private QueryMatch[] _matches = new QueryMatch[64];
    private uint[] _matchSerials = new uint[64];
    private int _matchCount;

    /// <summary>Fills <paramref name="results"/> with colliders of the mask that overlap the shape; returns how many.</summary>
    public int Overlap(in ColliderShape shape, Collider[] results, LayerMask mask)
    {
        ArgumentNullException.ThrowIfNull(results);
        Collect(shape, mask, stopAtFirst: false);
        var count = Math.Min(_matchCount, results.Length);
        for (var i = 0; i < count; i++)
        {
            results[i] = _matches[i].Collider;
        }

        ClearMatches();
        return count;
    }

    /// <summary>Replaces the list's content with every collider of the mask that overlaps the shape.</summary>
    public void Overlap(in ColliderShape shape, List<Collider> results, LayerMask mask)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        Collect(shape, mask, stopAtFirst: false);
        for (var i = 0; i < _matchCount; i++)
        {
            results.Add(_matches[i].Collider);
        }

        ClearMatches();
    }

    /// <summary>True when any collider of the mask overlaps the shape.</summary>
    public bool Check(in ColliderShape shape, LayerMask mask)
    {
        Collect(shape, mask, stopAtFirst: true);
        var found = _matchCount > 0;
        ClearMatches();
        return found;
    }

    /// <summary>The nearest collider of the mask hit by a ray within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, out RaycastHit hit)
    {
        hit = default;
        var length = direction.Length();
        if (!(length > 1e-8f) || !(maxDistance >= 0f))
        {
            return false;
        }

        direction /= length;
        var best = new RayBest(maxDistance);
        RefreshPending();
        for (var i = _syncedCount; i < _count; i++)
        {
            TestRay(i, origin, direction, mask, ref best);
        }

        WalkRayCells(origin, direction, mask, ref best);
        if (best.Collider == null)
        {
            return false;
        }

        hit = new RaycastHit(best.Collider, origin + (direction * best.Distance), best.Normal, best.Distance);
        return true;
    }

    private void Collect(in ColliderShape shape, LayerMask mask, bool stopAtFirst)
    {
        _matchCount = 0;
        var collector = new OverlapCollector(this, shape, mask.Value, stopAtFirst);
        _grid.Query(shape.Min.X, shape.Min.Z, shape.Max.X, shape.Max.Z, ref collector);
        if (stopAtFirst && _matchCount > 0)
        {
            return;
        }

        // Colliders enabled since the last sync are not in the grid yet; they are few, so they are
        // read as they stand now (a collider sized just after it was added is seen at its new size).
        RefreshPending();
        for (var i = _syncedCount; i < _count; i++)
        {
            if (!TestOverlap(i, shape, mask.Value) || !stopAtFirst)
            {
                continue;
            }

            return;
        }

        if (_matchCount > 1)
        {
            Array.Sort(_matchSerials, _matches, 0, _matchCount);
        }
    }

    private void RefreshPending()
    {
        for (var i = _syncedCount; i < _count; i++)
        {
            if (_records[i].Collider != null)
            {
                Refresh(ref _proxies[i], ref _records[i], _board);
            }
        }
    }

    private bool TestOverlap(int index, in ColliderShape shape, int mask)
    {
        ref readonly var proxy = ref _proxies[index];
        if (proxy.Transform == null || (mask & (1 << proxy.Layer)) == 0 || !ShapeOverlap.Test(ShapeOf(index), shape))
        {
            return false;
        }

        ref readonly var record = ref _records[index];
        var collider = record.Collider!;

        if (_matchCount == _matches.Length)
        {
            Array.Resize(ref _matches, _matches.Length * 2);
            Array.Resize(ref _matchSerials, _matches.Length);
        }

        _matchSerials[_matchCount] = record.Serial;
        _matches[_matchCount++] = new QueryMatch(record.Serial, collider);
        return true;
    }

    private void ClearMatches()
    {
        Array.Clear(_matches, 0, _matchCount);
        _matchCount = 0;
    }

    /// <summary>Steps through the grid cells under the ray's ground track, nearest first, until no nearer hit can follow.</summary>
    private void WalkRayCells(Vector3 origin, Vector3 direction, LayerMask mask, ref RayBest best)
    {
        if (_syncedCount == 0 || !ClipToSyncedBounds(origin, direction, best.Distance, out var tStart, out var tEnd))
        {
            return;
        }

        var size = _grid.CellSize;
        var start = origin + (direction * tStart);
        var cellX = (int)MathF.Floor(start.X / size);
        var cellZ = (int)MathF.Floor(start.Z / size);
        var stepX = direction.X > 0f ? 1 : -1;
        var stepZ = direction.Z > 0f ? 1 : -1;
        var nextX = MathF.Abs(direction.X) < 1e-12f ? float.PositiveInfinity : ((((cellX + (stepX > 0 ? 1 : 0)) * size) - origin.X) / direction.X);
        var nextZ = MathF.Abs(direction.Z) < 1e-12f ? float.PositiveInfinity : ((((cellZ + (stepZ > 0 ? 1 : 0)) * size) - origin.Z) / direction.Z);
        var deltaX = MathF.Abs(size / direction.X);
        var deltaZ = MathF.Abs(size / direction.Z);
        // The walk ends at the clipped length; the cap guards against a degenerate loop.
        for (var guard = 0; guard < 1_000_000; guard++)
        {
            var visitor = new RayCellVisitor(this, origin, direction, mask.Value, best);
            _grid.Query(cellX * size, cellZ * size, ((cellX + 1) * size) - 1e-4f, ((cellZ + 1) * size) - 1e-4f, ref visitor);
            best = visitor.Best;
            var cellExit = MathF.Min(nextX, nextZ);
            if (cellExit >= tEnd || best.Distance <= cellExit)
            {
                return;
            }

            if (nextX < nextZ)
            {
                cellX += stepX;
                nextX += deltaX;
            }
            else
            {
                cellZ += stepZ;
                nextZ += deltaZ;
            }
        }
    }

    private bool ClipToSyncedBounds(Vector3 origin, Vector3 direction, float maxDistance, out float tStart, out float tEnd)
    {
        tStart = 0f;
        tEnd = maxDistance;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < _syncedMin[axis] || o > _syncedMax[axis])
                {
                    return false;
                }

                continue;
            }

            var t1 = (_syncedMin[axis] - o) / d;
            var t2 = (_syncedMax[axis] - o) / d;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            tStart = MathF.Max(tStart, t1);
            tEnd = MathF.Min(tEnd, t2);
        }

        return tStart <= tEnd;
    }

    private void TestRay(int index, Vector3 origin, Vector3 direction, LayerMask mask, ref RayBest best) =>
        TestRay(index, origin, direction, mask.Value, ref best);

    private void TestRay(int index, Vector3 origin, Vector3 direction, int mask, ref RayBest best)
    {
        ref readonly var proxy = ref _proxies[index];
        if (proxy.Transform == null || (mask & (1 << proxy.Layer)) == 0)
        {
            return;
        }

        ref readonly var record = ref _records[index];
        if (ShapeRaycast.Test(ShapeOf(index), origin, direction, out var distance, out var normal) && distance <= best.Distance &&
            (best.Collider == null || distance < best.Distance || record.Serial < best.Serial))
        {
            best = new RayBest(distance) { Collider = record.Collider, Normal = normal, Serial = record.Serial };
        }
    }

    private struct RayBest(float distance)
    {
        public float Distance = distance;
        public Collider? Collider;
        public Vector3 Normal;
        public uint Serial;
    }

    private struct OverlapCollector(PhysicsEngine engine, ColliderShape shape, int mask, bool stopAtFirst) : IGridItemVisitor
    {
        public bool Visit(int item) => !engine.TestOverlap(item, shape, mask) || !stopAtFirst;
    }

    private struct RayCellVisitor(PhysicsEngine engine, Vector3 origin, Vector3 direction, int mask, RayBest best) : IGridItemVisitor
    {
        public RayBest Best = best;

        public bool Visit(int item)
        {
            engine.TestRay(item, origin, direction, mask, ref Best);
            return true;
        }
    }
}
