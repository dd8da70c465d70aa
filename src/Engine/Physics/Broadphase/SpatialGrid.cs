namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>
/// A uniform grid over the ground plane (x, z), hashed so the world needs no bounds. Items are
/// numbered 0..n-1 and inserted with their ground rectangle; after <see cref="Build"/> a query visits
/// the items in the cells it covers, so it costs what is near it. The arrays grow to the largest
/// scene seen and are then reused: clearing and rebuilding allocates nothing.
/// </summary>
public sealed class SpatialGrid
{
    // An item covering more cells than this goes to a short list every query checks: a huge volume
    // would otherwise fill thousands of cells each rebuild.
    private const int MaxCellsPerItem = 64;

    private readonly float _inverseCellSize;
    private int _itemCount;
    private float[] _minX = new float[64];
    private float[] _minZ = new float[64];
    private float[] _maxX = new float[64];
    private float[] _maxZ = new float[64];
    private int[] _stamps = new int[64];
    private int[] _oversizedSlot = new int[64];
    private int _stamp;
    private int[] _oversized = new int[8];
    private int _oversizedCount;
    private int _entryCount;
    private int[] _entryItem = new int[128];
    private int[] _entryCellX = new int[128];
    private int[] _entryCellZ = new int[128];
    private int[] _sortedItem = new int[128];
    private int[] _sortedCellX = new int[128];
    private int[] _sortedCellZ = new int[128];
    private int[] _entryBucket = new int[128];
    private int[] _bucketStart = new int[65];
    private int _bucketMask = 63;

    /// <param name="cellSize">Side of a cell in world units; about the size of a typical query works best.</param>
    public SpatialGrid(float cellSize)
    {
        if (!(cellSize > 0f) || !float.IsFinite(cellSize))
        {
            throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "A grid cell has a positive, finite size.");
        }

        CellSize = cellSize;
        _inverseCellSize = 1f / cellSize;
    }

    public float CellSize { get; }

    public int ItemCount => _itemCount;

    /// <summary>Forgets every item; the next items are numbered from 0 again.</summary>
    public void Clear()
    {
        _itemCount = 0;
        _entryCount = 0;
        _oversizedCount = 0;
    }

    /// <summary>Adds the next item (number <see cref="ItemCount"/>) with its ground rectangle.</summary>
    public int Insert(float minX, float minZ, float maxX, float maxZ)
    {
        var item = _itemCount++;
        EnsureItems(_itemCount);
        _minX[item] = minX;
        _minZ[item] = minZ;
        _maxX[item] = maxX;
        _maxZ[item] = maxZ;
        _stamps[item] = 0;
        _oversizedSlot[item] = -1;
        var x0 = Cell(minX);
        var x1 = Cell(maxX);
        var z0 = Cell(minZ);
        var z1 = Cell(maxZ);
        if (((long)(x1 - x0 + 1) * (z1 - z0 + 1)) > MaxCellsPerItem)
        {
            if (_oversizedCount == _oversized.Length)
            {
                Array.Resize(ref _oversized, _oversized.Length * 2);
            }

            _oversizedSlot[item] = _oversizedCount;
            _oversized[_oversizedCount++] = item;
            return item;
        }

        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                EnsureEntries(_entryCount + 1);
                _entryItem[_entryCount] = item;
                _entryCellX[_entryCount] = x;
                _entryCellZ[_entryCount] = z;
                _entryCount++;
            }
        }

        return item;
    }

    /// <summary>Sorts the entries into their cells (a counting sort by cell hash).</summary>
    public void Build()
    {
        var buckets = 64;
        while (buckets < _entryCount * 2)
        {
            buckets <<= 1;
        }

        _bucketMask = buckets - 1;
        if (_bucketStart.Length < buckets + 1)
        {
            _bucketStart = new int[buckets + 1];
        }

        Array.Clear(_bucketStart, 0, buckets + 1);
        for (var i = 0; i < _entryCount; i++)
        {
            var bucket = Hash(_entryCellX[i], _entryCellZ[i]);
            _entryBucket[i] = bucket;
            _bucketStart[bucket + 1]++;
        }

        for (var b = 0; b < buckets; b++)
        {
            _bucketStart[b + 1] += _bucketStart[b];
        }

        // Fill each bucket backwards from its end; afterwards _bucketStart[b + 1] holds the start of
        // bucket b, so one shift puts every start in place and keeps insertion order within a bucket.
        for (var i = _entryCount - 1; i >= 0; i--)
        {
            var slot = --_bucketStart[_entryBucket[i] + 1];
            _sortedItem[slot] = _entryItem[i];
            _sortedCellX[slot] = _entryCellX[i];
            _sortedCellZ[slot] = _entryCellZ[i];
        }

        for (var b = 0; b < buckets; b++)
        {
            _bucketStart[b] = _bucketStart[b + 1];
        }

        _bucketStart[buckets] = _entryCount;
    }

    /// <summary>Visits each item whose cells meet the rectangle, once, in no particular order.</summary>
    public void Query<TVisitor>(float minX, float minZ, float maxX, float maxZ, ref TVisitor visitor)
        where TVisitor : struct, IGridItemVisitor
    {
        var stamp = NextStamp();
        for (var i = 0; i < _oversizedCount; i++)
        {
            var item = _oversized[i];
            _stamps[item] = stamp;
            if (Overlaps(item, minX, minZ, maxX, maxZ) && !visitor.Visit(item))
            {
                return;
            }
        }

        var x0 = Cell(minX);
        var x1 = Cell(maxX);
        var z0 = Cell(minZ);
        var z1 = Cell(maxZ);
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                var bucket = Hash(x, z);
                var end = _bucketStart[bucket + 1];
                for (var e = _bucketStart[bucket]; e < end; e++)
                {
                    var item = _sortedItem[e];
                    if (_stamps[item] == stamp)
                    {
                        continue;
                    }

                    _stamps[item] = stamp;
                    if (Overlaps(item, minX, minZ, maxX, maxZ) && !visitor.Visit(item))
                    {
                        return;
                    }
                }
            }
        }
    }

    /// <summary>Visits every pair of items whose rectangles overlap, each pair once.</summary>
    public void ForEachPair<TVisitor>(ref TVisitor visitor)
        where TVisitor : struct, IGridPairVisitor
    {
        var buckets = _bucketMask + 1;
        for (var b = 0; b < buckets; b++)
        {
            var start = _bucketStart[b];
            var end = _bucketStart[b + 1];
            for (var i = start; i < end; i++)
            {
                var itemA = _sortedItem[i];
                var cellX = _sortedCellX[i];
                var cellZ = _sortedCellZ[i];
                for (var j = i + 1; j < end; j++)
                {
                    if (_sortedCellX[j] != cellX || _sortedCellZ[j] != cellZ)
                    {
                        continue;
                    }

                    var itemB = _sortedItem[j];
                    if (!RectsOverlap(itemA, itemB))
                    {
                        continue;
                    }

                    // A pair sharing several cells is reported only in the cell holding the corner
                    // where their overlap begins.
                    if (Cell(MathF.Max(_minX[itemA], _minX[itemB])) == cellX && Cell(MathF.Max(_minZ[itemA], _minZ[itemB])) == cellZ)
                    {
                        visitor.Visit(itemA, itemB);
                    }
                }
            }
        }

        for (var i = 0; i < _oversizedCount; i++)
        {
            var big = _oversized[i];
            for (var other = 0; other < _itemCount; other++)
            {
                // Two oversized items meet once: the one listed later reports the pair.
                if (other == big || (_oversizedSlot[other] >= 0 && _oversizedSlot[other] >= i))
                {
                    continue;
                }

                if (RectsOverlap(big, other))
                {
                    visitor.Visit(big, other);
                }
            }
        }
    }

    private bool RectsOverlap(int a, int b) =>
        _minX[a] <= _maxX[b] && _minX[b] <= _maxX[a] && _minZ[a] <= _maxZ[b] && _minZ[b] <= _maxZ[a];

    private bool Overlaps(int item, float minX, float minZ, float maxX, float maxZ) =>
        _minX[item] <= maxX && minX <= _maxX[item] && _minZ[item] <= maxZ && minZ <= _maxZ[item];

    private int Cell(float coordinate)
    {
        var scaled = coordinate * _inverseCellSize;
        // Far-out or broken coordinates land in the outermost cells instead of overflowing.
        if (!(scaled > -1e9f))
        {
            return -1_000_000_000;
        }

        return scaled < 1e9f ? (int)MathF.Floor(scaled) : 1_000_000_000;
    }

    private int Hash(int x, int z) => (int)(((uint)x * 73856093u) ^ ((uint)z * 19349663u)) & _bucketMask;

    private int NextStamp()
    {
        if (++_stamp == int.MaxValue)
        {
            _stamp = 1;
            Array.Clear(_stamps);
        }

        return _stamp;
    }

    private void EnsureItems(int count)
    {
        if (count <= _minX.Length)
        {
            return;
        }

        var size = _minX.Length * 2;
        Array.Resize(ref _minX, size);
        Array.Resize(ref _minZ, size);
        Array.Resize(ref _maxX, size);
        Array.Resize(ref _maxZ, size);
        Array.Resize(ref _stamps, size);
        Array.Resize(ref _oversizedSlot, size);
    }

    private void EnsureEntries(int count)
    {
        if (count <= _entryItem.Length)
        {
            return;
        }

        var size = _entryItem.Length * 2;
        Array.Resize(ref _entryItem, size);
        Array.Resize(ref _entryCellX, size);
        Array.Resize(ref _entryCellZ, size);
        Array.Resize(ref _sortedItem, size);
        Array.Resize(ref _sortedCellX, size);
        Array.Resize(ref _sortedCellZ, size);
        Array.Resize(ref _entryBucket, size);
    }
}
