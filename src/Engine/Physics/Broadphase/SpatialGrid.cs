namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>
/// A uniform grid over the ground plane (x, z), hashed so the world needs no bounds. Items are
/// numbered 0..n-1 and inserted with their ground rectangle; after a build a query visits
/// the items in the cells it covers, so it costs what is near it. The arrays grow to the largest
/// scene seen and are then reused: clearing and rebuilding allocates nothing.
/// </summary>
public sealed class SpatialGrid
{
    // An item covering more cells than this goes to a short list every query checks: a huge volume
    // would otherwise fill thousands of cells each rebuild.
    private const int MaxCellsPerItem = 64;

    private readonly float _inverseCellSize;
    private readonly PartitionedCountingSort<EntriesByBucket> _sort = new();
    private int _itemCount;
    private int[] _stamps = new int[64];
    private int[] _oversizedSlot = new int[64];
    private int[] _firstEntry = new int[64];
    private int[] _listed = new int[64];
    private int _listStamp;
    private int _stamp;
    private GridEntry[] _oversized = new GridEntry[8];
    private int _oversizedCount;
    private GridEntry[] _entries = new GridEntry[128];
    private GridEntry[] _sorted = new GridEntry[128];
    private int[] _entryBucket = new int[128];
    private int _entryCount;
    private ItemPlan[] _plans = new ItemPlan[64];
    private int[] _bucketStart = new int[65];
    private int _bucketMask = 63;
    private int _countMask = 63;
    private bool _counting;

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

    // What the last build left, read by the tests that hold the sort on several cores to the one-thread sort.
    internal ReadOnlySpan<GridEntry> SortedEntries => _sorted.AsSpan(0, _entryCount);

    internal ReadOnlySpan<int> BucketStarts => _bucketStart.AsSpan(0, _bucketMask + 2);

    /// <summary>Forgets every item; the next items are numbered from 0 again.</summary>
    public void Clear()
    {
        _itemCount = 0;
        _entryCount = 0;
        _oversizedCount = 0;

        // Entries are counted into their buckets as they come, under the table size the last build
        // chose: a scene's size changes slowly, so Build seldom has to count them again.
        _countMask = _bucketMask;
        Array.Clear(_bucketStart, 0, _countMask + 2);
        _counting = true;
    }

    /// <summary>Adds the next item (number <see cref="ItemCount"/>) with its ground rectangle.</summary>
    public int Insert(float minX, float minZ, float maxX, float maxZ)
    {
        var item = NextItem();
        var plan = PlanOf(minX, minZ, maxX, maxZ);
        if (plan.Cells < 0)
        {
            AddOversized(item, plan);
            return item;
        }

        _firstEntry[item] = plan.Cells > 0 ? _entryCount : -1;
        var entry = new GridEntry { Item = item, MinX = minX, MinZ = minZ, MaxX = maxX, MaxZ = maxZ };
        for (var x = plan.X0; x <= plan.X1; x++)
        {
            for (var z = plan.Z0; z <= plan.Z1; z++)
            {
                if (_entryCount == _entries.Length)
                {
                    GrowEntries(_entryCount + 1);
                }

                entry.CellX = x;
                entry.CellZ = z;
                if (_counting)
                {
                    var bucket = Hash(x, z, _countMask);
                    _entryBucket[_entryCount] = bucket;
                    _bucketStart[bucket]++;
                }

                _entries[_entryCount++] = entry;
            }
        }

        return item;
    }

    /// <summary>
    /// Makes room for <paramref name="count"/> items filled in bulk, on the calling thread before any
    /// <see cref="PlanItem"/>: the items are planned (on any threads, each by one), numbered in order by
    /// <see cref="PlaceItems"/>, their entries written by <see cref="FillItems"/> (on any threads, runs
    /// apart), and then built. The grid is the one the same rectangles inserted one by one would make.
    /// </summary>
    public void ReserveItems(int count)
    {
        if (_plans.Length < count)
        {
            Array.Resize(ref _plans, Math.Max(count, _plans.Length * 2));
        }

        GrowItems(count);
    }

    /// <summary>Works out the cells item <paramref name="item"/> of a bulk fill covers.</summary>
    public void PlanItem(int item, float minX, float minZ, float maxX, float maxZ) => _plans[item] = PlanOf(minX, minZ, maxX, maxZ);

    /// <summary>Item <paramref name="item"/> of a bulk fill is placed in no cell, as <see cref="Skip"/> places it.</summary>
    public void PlanNothing(int item) => _plans[item].Cells = 0;

    /// <summary>Numbers the <paramref name="count"/> planned items in order, after <see cref="Clear"/>; the calling thread only.</summary>
    public void PlaceItems(int count)
    {
        var offset = 0;
        for (var item = 0; item < count; item++)
        {
            ref var plan = ref _plans[item];
            _firstEntry[item] = -1;
            _oversizedSlot[item] = -1;
            if (plan.Cells < 0)
            {
                AddOversized(item, plan);
            }
            else if (plan.Cells > 0)
            {
                _firstEntry[item] = offset;
                plan.First = offset;
                offset += plan.Cells;
            }
        }

        if (_entries.Length < offset)
        {
            GrowEntries(offset);
        }

        _itemCount = count;
        _entryCount = offset;

        // The buckets are counted by the build, over the entries as they then stand.
        _counting = false;
    }

    /// <summary>Writes the entries of the placed items from <paramref name="start"/> up to <paramref name="end"/>.</summary>
    public void FillItems(int start, int end)
    {
        for (var item = start; item < end; item++)
        {
            _stamps[item] = 0;
            _listed[item] = 0;
            ref readonly var plan = ref _plans[item];
            if (plan.Cells <= 0)
            {
                continue;
            }

            var entry = new GridEntry { Item = item, MinX = plan.MinX, MinZ = plan.MinZ, MaxX = plan.MaxX, MaxZ = plan.MaxZ };
            var at = plan.First;
            for (var x = plan.X0; x <= plan.X1; x++)
            {
                for (var z = plan.Z0; z <= plan.Z1; z++)
                {
                    entry.CellX = x;
                    entry.CellZ = z;
                    _entries[at++] = entry;
                }
            }
        }
    }

    /// <summary>Numbers the next item without placing it in any cell: no query or pair ever meets it.</summary>
    public int Skip() => NextItem();

    private int NextItem()
    {
        var item = _itemCount++;
        GrowItems(_itemCount);
        _stamps[item] = 0;
        _oversizedSlot[item] = -1;
        _firstEntry[item] = -1;
        _listed[item] = 0;
        return item;
    }

    /// <summary>The cells a rectangle covers: none when it is empty, -1 when they are too many for cells.</summary>
    private ItemPlan PlanOf(float minX, float minZ, float maxX, float maxZ)
    {
        var plan = new ItemPlan { MinX = minX, MinZ = minZ, MaxX = maxX, MaxZ = maxZ, X0 = Cell(minX), X1 = Cell(maxX), Z0 = Cell(minZ), Z1 = Cell(maxZ) };
        var cells = (long)(plan.X1 - plan.X0 + 1) * (plan.Z1 - plan.Z0 + 1);
        plan.Cells = cells > MaxCellsPerItem ? -1 : plan.X0 <= plan.X1 && plan.Z0 <= plan.Z1 ? (int)cells : 0;
        return plan;
    }

    private void AddOversized(int item, in ItemPlan plan)
    {
        if (_oversizedCount == _oversized.Length)
        {
            Array.Resize(ref _oversized, _oversized.Length * 2);
        }

        _oversizedSlot[item] = _oversizedCount;
        _oversized[_oversizedCount++] = new GridEntry { Item = item, MinX = plan.MinX, MinZ = plan.MinZ, MaxX = plan.MaxX, MaxZ = plan.MaxZ };
    }

    private void GrowItems(int count)
    {
        while (_stamps.Length < count)
        {
            Array.Resize(ref _stamps, _stamps.Length * 2);
            Array.Resize(ref _oversizedSlot, _stamps.Length);
            Array.Resize(ref _firstEntry, _stamps.Length);
            Array.Resize(ref _listed, _stamps.Length);
        }
    }

    private void GrowEntries(int count)
    {
        var size = Math.Max(count, _entries.Length * 2);
        Array.Resize(ref _entries, size);
        Array.Resize(ref _sorted, size);
        Array.Resize(ref _entryBucket, size);
    }

    /// <summary>Sorts the entries into their cells (a counting sort by cell hash), on the calling thread.</summary>
    public void Build()
    {
        var buckets = BucketsFor(_entryCount);
        var mask = buckets - 1;
        if (!_counting || mask != _countMask)
        {
            Array.Clear(_bucketStart, 0, buckets + 1);
            for (var i = 0; i < _entryCount; i++)
            {
                var bucket = Hash(_entries[i].CellX, _entries[i].CellZ, mask);
                _entryBucket[i] = bucket;
                _bucketStart[bucket]++;
            }
        }

        _counting = false;
        _bucketMask = mask;
        for (var b = 1; b < buckets; b++)
        {
            _bucketStart[b] += _bucketStart[b - 1];
        }

        // Each bucket's count has become its end; filling backwards from there keeps insertion order
        // within a bucket and leaves each slot at its bucket's start.
        for (var i = _entryCount - 1; i >= 0; i--)
        {
            _sorted[--_bucketStart[_entryBucket[i]]] = _entries[i];
        }

        _bucketStart[buckets] = _entryCount;
    }

    /// <summary>
    /// Sorts the entries as <see cref="Build()"/> does, into the very same arrays, on <paramref name="team"/>
    /// when they make enough parts of at least <paramref name="minEntriesPerPart"/> entries.
    /// </summary>
    public void Build(WorkerTeam team, int minEntriesPerPart)
    {
        ArgumentNullException.ThrowIfNull(team);
        var parts = PartitionedCountingSort<EntriesByBucket>.PartsFor(team, _entryCount, minEntriesPerPart);
        if (parts <= 1)
        {
            Build();
            return;
        }

        var buckets = BucketsFor(_entryCount);
        var mask = buckets - 1;
        var entries = new EntriesByBucket(_entries, _sorted, _entryBucket, mask, _counting && mask == _countMask);
        _counting = false;
        _bucketMask = mask;
        _sort.Sort(team, parts, entries, _entryCount, buckets, _entryBucket, _bucketStart);
    }

    // A table about twice the entries keeps most buckets to one cell. Its start array grows only for a
    // table larger than the one counted into at insertion, so no count is lost.
    private int BucketsFor(int entries)
    {
        var buckets = 64;
        while (buckets < entries * 2)
        {
            buckets <<= 1;
        }

        if (_bucketStart.Length < buckets + 1)
        {
            _bucketStart = new int[buckets + 1];
        }

        return buckets;
    }

    /// <summary>Visits each item whose cells meet the rectangle, once, in no particular order.</summary>
    public void Query<TVisitor>(float minX, float minZ, float maxX, float maxZ, ref TVisitor visitor)
        where TVisitor : struct, IGridItemVisitor
    {
        var stamp = NextStamp();
        for (var i = 0; i < _oversizedCount; i++)
        {
            ref readonly var entry = ref _oversized[i];
            _stamps[entry.Item] = stamp;
            if (entry.Overlaps(minX, minZ, maxX, maxZ) && !visitor.Visit(entry.Item))
            {
                return;
            }
        }

        var x0 = Cell(minX);
        var x1 = Cell(maxX);
        var z0 = Cell(minZ);
        var z1 = Cell(maxZ);
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var bucket = Hash(x, z);
                var end = _bucketStart[bucket + 1];
                for (var e = _bucketStart[bucket]; e < end; e++)
                {
                    ref readonly var entry = ref _sorted[e];
                    if (!entry.Overlaps(minX, minZ, maxX, maxZ) || _stamps[entry.Item] == stamp)
                    {
                        continue;
                    }

                    _stamps[entry.Item] = stamp;
                    if (!visitor.Visit(entry.Item))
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
            var end = _bucketStart[b + 1];
            for (var i = _bucketStart[b]; i < end; i++)
            {
                ref readonly var a = ref _sorted[i];
                for (var j = i + 1; j < end; j++)
                {
                    ref readonly var other = ref _sorted[j];
                    if (other.CellX != a.CellX || other.CellZ != a.CellZ || !a.Overlaps(other))
                    {
                        continue;
                    }

                    // A pair sharing several cells is reported only in the cell holding the corner
                    // where their overlap begins.
                    if (Cell(MathF.Max(a.MinX, other.MinX)) == a.CellX && Cell(MathF.Max(a.MinZ, other.MinZ)) == a.CellZ)
                    {
                        visitor.Visit(a.Item, other.Item);
                    }
                }
            }
        }

        for (var i = 0; i < _oversizedCount; i++)
        {
            ref readonly var big = ref _oversized[i];
            // Two oversized items meet once: the one listed later reports the pair.
            for (var j = 0; j < i; j++)
            {
                if (big.Overlaps(_oversized[j]))
                {
                    visitor.Visit(big.Item, _oversized[j].Item);
                }
            }

            // Each ordinary item once, though it may sit in several cells.
            var stamp = NextStamp();
            for (var e = 0; e < _entryCount; e++)
            {
                ref readonly var entry = ref _entries[e];
                if (_stamps[entry.Item] != stamp && big.Overlaps(entry))
                {
                    _stamps[entry.Item] = stamp;
                    visitor.Visit(big.Item, entry.Item);
                }
            }
        }
    }

    /// <summary>
    /// Visits the pairs <see cref="ForEachPair"/> visits that hold at least one of <paramref name="items"/>,
    /// each once, in no particular order: a few items that care about their pairs cost what is near
    /// them, not a walk over every cell.
    /// </summary>
    public void ForEachPairOf<TVisitor>(ReadOnlySpan<int> items, ref TVisitor visitor)
        where TVisitor : struct, IGridPairVisitor
    {
        var listed = NextListStamp();
        foreach (var item in items)
        {
            _listed[item] = listed;
        }

        foreach (var item in items)
        {
            // A listed item is done once, even if named twice; a pair of two listed items is reported
            // from the lower-numbered one.
            if (_listed[item] != listed)
            {
                continue;
            }

            _listed[item] = -listed;
            if (_oversizedSlot[item] >= 0)
            {
                OversizedPartners(item, listed, ref visitor);
            }
            else if (_firstEntry[item] >= 0)
            {
                CellPartners(item, listed, ref visitor);
            }
        }
    }

    // The partners an ordinary item meets in ForEachPair: in each of its cells, those whose overlap
    // begins in that cell, then the oversized ones.
    private void CellPartners<TVisitor>(int item, int listed, ref TVisitor visitor)
        where TVisitor : struct, IGridPairVisitor
    {
        var self = _entries[_firstEntry[item]];
        var x0 = Cell(self.MinX);
        var x1 = Cell(self.MaxX);
        var z0 = Cell(self.MinZ);
        var z1 = Cell(self.MaxZ);
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                var bucket = Hash(x, z);
                var end = _bucketStart[bucket + 1];
                for (var e = _bucketStart[bucket]; e < end; e++)
                {
                    ref readonly var other = ref _sorted[e];
                    if (other.CellX != x || other.CellZ != z || other.Item == item || !self.Overlaps(other))
                    {
                        continue;
                    }

                    if (Cell(MathF.Max(self.MinX, other.MinX)) == x && Cell(MathF.Max(self.MinZ, other.MinZ)) == z && !IsDone(other.Item, listed))
                    {
                        visitor.Visit(item, other.Item);
                    }
                }
            }
        }

        for (var i = 0; i < _oversizedCount; i++)
        {
            ref readonly var big = ref _oversized[i];
            if (big.Overlaps(self) && !IsDone(big.Item, listed))
            {
                visitor.Visit(item, big.Item);
            }
        }
    }

    private void OversizedPartners<TVisitor>(int item, int listed, ref TVisitor visitor)
        where TVisitor : struct, IGridPairVisitor
    {
        var slot = _oversizedSlot[item];
        var big = _oversized[slot];
        for (var j = 0; j < _oversizedCount; j++)
        {
            if (j != slot && big.Overlaps(_oversized[j]) && !IsDone(_oversized[j].Item, listed))
            {
                visitor.Visit(item, _oversized[j].Item);
            }
        }

        var stamp = NextStamp();
        for (var e = 0; e < _entryCount; e++)
        {
            ref readonly var entry = ref _entries[e];
            if (_stamps[entry.Item] != stamp && big.Overlaps(entry))
            {
                _stamps[entry.Item] = stamp;
                if (!IsDone(entry.Item, listed))
                {
                    visitor.Visit(item, entry.Item);
                }
            }
        }
    }

    // A partner already walked has reported its pair with the item.
    private bool IsDone(int partner, int listed) => _listed[partner] == -listed;

    private int NextListStamp()
    {
        if (++_listStamp == int.MaxValue)
        {
            _listStamp = 1;
            Array.Clear(_listed);
        }

        return _listStamp;
    }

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

    // Neighbouring cells along x land in neighbouring buckets, so a query's row of cells reads one
    // stretch of memory; the z part scatters rows across the table.
    private int Hash(int x, int z) => Hash(x, z, _bucketMask);

    internal static int Hash(int x, int z, int mask) => (int)((uint)x + ((uint)z * 19349663u)) & mask;

    private int NextStamp()
    {
        if (++_stamp == int.MaxValue)
        {
            _stamp = 1;
            Array.Clear(_stamps);
        }

        return _stamp;
    }
}
