using System.Runtime.CompilerServices;

namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>
/// A uniform grid over the ground plane (x, z), hashed so the world needs no bounds. Items are
/// numbered 0..n-1, each with its ground rectangle; a query visits the items in the cells it covers, so
/// it costs what is near it. The grid is kept from one update to the next: an item that stays within
/// its cells only has its rectangle written, and one that crosses a cell line moves its entries between
/// buckets, which keep a little room for arrivals and chain what finds them full in a spill. Only when
/// the spill runs out, the items are renumbered or the table no longer fits their number are all
/// entries laid out again. What a query or
/// a pair walk finds depends only on the items' rectangles, never on how the entries came to lie. The
/// arrays grow to the largest scene seen and are then reused: updating allocates nothing.
/// </summary>
public sealed partial class SpatialGrid
{
    // An item covering more cells than this goes to a short list every query checks: a huge volume
    // would otherwise fill thousands of cells.
    private const int MaxCellsPerItem = 64;

    private readonly float _inverseCellSize;
    private int _itemCount;

    // By item: what it is now, and the cells its entries lie in (the same after an update).
    private GridItem[] _items = new GridItem[64];
    private CellRange[] _placed = new CellRange[64];
    private int[] _stamps = new int[64];
    private int[] _listed = new int[64];

    // The items too large for cells, in item order.
    private int[] _oversized = new int[8];
    private int _oversizedCount;

    // Bucket b holds its entries from _bucketStart[b] up to _bucketEnd[b], with room up to _bucketStart[b + 1];
    // an entry that finds its bucket full goes to the spill after the buckets' slots, chained from
    // _spillHead[b] (an index into the entries, -1 for none) through _spillNext (by spill slot).
    private GridEntry[] _entries = new GridEntry[128];
    private int[] _bucketStart = new int[65];
    private int[] _bucketEnd = new int[64];
    private int[] _spillHead = new int[64];
    private int[] _spillNext = new int[64];
    private int _slotCount;
    private int _spillCapacity;
    private int _spillTop;
    private int _spillFree = -1;
    private int _bucketMask = 63;
    private int _entryCount;
    private bool _layoutDue = true;

    /// <param name="cellSize">Side of a cell in world units; about the size of a typical query works best.</param>
    public SpatialGrid(float cellSize)
    {
        if (!(cellSize > 0f) || !float.IsFinite(cellSize))
        {
            throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "A grid cell has a positive, finite size.");
        }

        CellSize = cellSize;
        _inverseCellSize = 1f / cellSize;
        Array.Fill(_spillHead, -1);
    }

    public float CellSize { get; }

    public int ItemCount => _itemCount;

    /// <summary>
    /// The room each bucket is given beyond its entries when all are laid out: the more, the fewer
    /// arrivals go to the spill, the more memory the buckets spread over. None measured best for a
    /// crowd at 10,000 and 20,000 (one core): the entries stay packed, and an entry that leaves a bucket
    /// takes one back from its spill.
    /// </summary>
    internal int BucketRoom { get; set; }

    /// <summary>The spill's size when the entries are laid out: one slot for this many entries, and at least <see cref="MinSpillSlots"/>.</summary>
    internal int EntriesPerSpillSlot { get; set; } = 8;

    internal int MinSpillSlots { get; set; } = 64;

    /// <summary>How many times the entries were laid out whole, read by the tests and the bench.</summary>
    internal int Layouts { get; private set; }

    /// <summary>Forgets every item; the next items are numbered from 0 again.</summary>
    public void Clear()
    {
        _itemCount = 0;
        _layoutDue = true;
    }

    /// <summary>Adds the next item (number <see cref="ItemCount"/>) with its ground rectangle, found once the grid is built.</summary>
    public int Insert(float minX, float minZ, float maxX, float maxZ)
    {
        var item = AddItem();
        Set(item, minX, minZ, maxX, maxZ);
        _layoutDue = true;
        return item;
    }

    /// <summary>Numbers the next item without placing it in any cell: no query or pair ever meets it.</summary>
    public int Skip()
    {
        var item = AddItem();
        SetNothing(item);
        _layoutDue = true;
        return item;
    }

    /// <summary>Makes the items inserted since <see cref="Clear"/> the grid's content.</summary>
    public void Build() => EndUpdate(_itemCount);

    /// <summary>
    /// Starts an update of the kept grid to <paramref name="itemCount"/> items: items beyond the last
    /// update's count start in no cell. <paramref name="renumbered"/> says the numbers no longer name
    /// the items they named, so the entries are all laid out again at <see cref="EndUpdate"/>. Then
    /// each item is given its rectangle (<see cref="Set"/>, on any thread, each item by one) and the
    /// ones whose cells changed are placed (<see cref="Place"/>, on the calling thread), or both at once
    /// (<see cref="Update"/>).
    /// </summary>
    public void BeginUpdate(int itemCount, bool renumbered)
    {
        GrowItems(itemCount);
        if (renumbered || itemCount < _itemCount)
        {
            _layoutDue = true;
        }
        else
        {
            Array.Fill(_placed, CellRange.None, _itemCount, itemCount - _itemCount);
        }

        _itemCount = itemCount;
    }

    /// <summary>
    /// Gives <paramref name="item"/> its rectangle; returns whether its cells changed, so it must be
    /// placed. Reads and writes only the item's own state.
    /// </summary>
    public bool Set(int item, float minX, float minZ, float maxX, float maxZ)
    {
        ref var it = ref _items[item];
        (it.MinX, it.MinZ, it.MaxX, it.MaxZ) = (minX, minZ, maxX, maxZ);
        it.Cells = CellsOf(minX, minZ, maxX, maxZ);
        return !it.Cells.SameAs(_placed[item]);
    }

    /// <summary>Places <paramref name="item"/> in no cell, as <see cref="Skip"/> does; returns whether it must be placed.</summary>
    public bool SetNothing(int item)
    {
        ref var it = ref _items[item];
        (it.MinX, it.MinZ, it.MaxX, it.MaxZ) = (float.NaN, float.NaN, float.NaN, float.NaN);
        it.Cells = CellRange.None;
        return _placed[item].Count != 0;
    }

    /// <summary>Sets the item's rectangle and moves its entries if its cells changed; the calling thread only.</summary>
    public void Update(int item, float minX, float minZ, float maxX, float maxZ)
    {
        if (Set(item, minX, minZ, maxX, maxZ))
        {
            Place(item);
        }
    }

    /// <summary>Moves the entries of <paramref name="item"/> to the cells its rectangle now covers; the calling thread only.</summary>
    public void Place(int item)
    {
        if (_layoutDue)
        {
            return;
        }

        var was = _placed[item];
        var now = _items[item].Cells;
        if (was.SameAs(now))
        {
            return;
        }

        // Cells in both ranges keep their entries: a body crossing one line moves one row or column.
        if (was.Count > 0)
        {
            for (var x = was.X0; x <= was.X1; x++)
            {
                for (var z = was.Z0; z <= was.Z1; z++)
                {
                    if (!now.Contains(x, z))
                    {
                        RemoveEntry(item, x, z);
                    }
                }
            }
        }
        else if (was.Count < 0)
        {
            RemoveOversized(item);
        }

        if (now.Count > 0)
        {
            for (var x = now.X0; x <= now.X1; x++)
            {
                for (var z = now.Z0; z <= now.Z1; z++)
                {
                    if (!was.Contains(x, z) && !TryAddEntry(item, x, z))
                    {
                        // A full spill: the whole table is laid out again at the end of the update.
                        _layoutDue = true;
                        return;
                    }
                }
            }
        }
        else if (now.Count < 0)
        {
            AddOversized(item);
        }

        _placed[item] = now;
    }

    /// <summary>
    /// Ends an update with <paramref name="itemCount"/> items (fewer than begun only when renumbered):
    /// lays every entry out again when that is due, or when the table no longer fits their number.
    /// </summary>
    public void EndUpdate(int itemCount)
    {
        if (itemCount < _itemCount)
        {
            _itemCount = itemCount;
            _layoutDue = true;
        }

        var buckets = _bucketMask + 1;
        if (_layoutDue || _entryCount > buckets || (buckets > 64 && _entryCount * 8 < buckets))
        {
            LayOut();
        }
    }

    private int AddItem()
    {
        var item = _itemCount++;
        GrowItems(_itemCount);
        return item;
    }

    /// <summary>The cells a rectangle covers: none when it is empty, -1 when they are too many for cells.</summary>
    private CellRange CellsOf(float minX, float minZ, float maxX, float maxZ)
    {
        var (x0, x1, z0, z1) = (Cell(minX), Cell(maxX), Cell(minZ), Cell(maxZ));
        var cells = (long)(x1 - x0 + 1) * (z1 - z0 + 1);
        var count = cells > MaxCellsPerItem ? -1 : x0 <= x1 && z0 <= z1 ? (int)cells : 0;
        return count == 0 ? CellRange.None : new CellRange(x0, x1, z0, z1, count);
    }

    private void RemoveEntry(int item, int x, int z)
    {
        var bucket = Hash(x, z);
        var last = _bucketEnd[bucket] - 1;
        for (var e = _bucketStart[bucket]; e <= last; e++)
        {
            if (Holds(e, item, x, z))
            {
                // The last entry fills the gap, and the first of the bucket's spill, if any, the last slot.
                _entries[e] = _entries[last];
                var spilled = _spillHead[bucket];
                if (spilled >= 0)
                {
                    _entries[last] = _entries[spilled];
                    _spillHead[bucket] = FreeSpill(spilled);
                }
                else
                {
                    _bucketEnd[bucket] = last;
                }

                _entryCount--;
                return;
            }
        }

        var before = -1;
        for (var e = _spillHead[bucket]; e >= 0; before = e, e = _spillNext[e - _slotCount])
        {
            if (Holds(e, item, x, z))
            {
                var next = FreeSpill(e);
                if (before < 0)
                {
                    _spillHead[bucket] = next;
                }
                else
                {
                    _spillNext[before - _slotCount] = next;
                }

                _entryCount--;
                return;
            }
        }

        throw new InvalidOperationException($"Grid item {item} was not in its cell ({x}, {z}).");
    }

    private bool Holds(int entry, int item, int x, int z)
    {
        ref readonly var held = ref _entries[entry];
        return held.Item == item && held.CellX == x && held.CellZ == z;
    }

    // Puts a spilled entry's slot on the free list; returns the entry that followed it in its chain.
    private int FreeSpill(int entry)
    {
        var slot = entry - _slotCount;
        var next = _spillNext[slot];
        _spillNext[slot] = _spillFree;
        _spillFree = slot;
        return next;
    }

    private bool TryAddEntry(int item, int x, int z)
    {
        var bucket = Hash(x, z);
        var at = _bucketEnd[bucket];
        if (at < _bucketStart[bucket + 1])
        {
            _bucketEnd[bucket] = at + 1;
        }
        else if (_spillFree >= 0 || _spillTop < _spillCapacity)
        {
            int slot;
            if (_spillFree >= 0)
            {
                slot = _spillFree;
                _spillFree = _spillNext[slot];
            }
            else
            {
                slot = _spillTop++;
            }

            _spillNext[slot] = _spillHead[bucket];
            at = _slotCount + slot;
            _spillHead[bucket] = at;
        }
        else
        {
            return false;
        }

        _entries[at] = new GridEntry { Item = item, CellX = x, CellZ = z };
        _entryCount++;
        return true;
    }

    // The entries of a bucket, walked as for (e = FirstIn(b); e >= 0; e = NextIn(b, e)): its slots, then its spill.
    private int FirstIn(int bucket) => _bucketStart[bucket] < _bucketEnd[bucket] ? _bucketStart[bucket] : _spillHead[bucket];

    private int NextIn(int bucket, int entry)
    {
        if (entry >= _slotCount)
        {
            return _spillNext[entry - _slotCount];
        }

        return entry + 1 < _bucketEnd[bucket] ? entry + 1 : _spillHead[bucket];
    }

    private void AddOversized(int item)
    {
        if (_oversizedCount == _oversized.Length)
        {
            Array.Resize(ref _oversized, _oversized.Length * 2);
        }

        var at = _oversizedCount;
        while (at > 0 && _oversized[at - 1] > item)
        {
            _oversized[at] = _oversized[at - 1];
            at--;
        }

        _oversized[at] = item;
        _oversizedCount++;
    }

    private void RemoveOversized(int item)
    {
        var at = Array.IndexOf(_oversized, item, 0, _oversizedCount);
        Array.Copy(_oversized, at + 1, _oversized, at, _oversizedCount - at - 1);
        _oversizedCount--;
    }

    /// <summary>
    /// Lays every item's entries out by bucket (a counting sort by cell hash), items in order within a
    /// bucket, each bucket with <see cref="BucketRoom"/> free slots after its entries.
    /// </summary>
    private void LayOut()
    {
        Layouts++;
        _layoutDue = false;
        _oversizedCount = 0;
        var entries = 0;
        for (var item = 0; item < _itemCount; item++)
        {
            var cells = _items[item].Cells.Count;
            if (cells > 0)
            {
                entries += cells;
            }
        }

        // A table about twice the entries keeps most buckets to one cell.
        var buckets = 64;
        while (buckets < entries * 2)
        {
            buckets <<= 1;
        }

        if (_bucketEnd.Length < buckets)
        {
            _bucketEnd = new int[buckets];
            _bucketStart = new int[buckets + 1];
            _spillHead = new int[buckets];
        }

        _bucketMask = buckets - 1;
        Array.Clear(_bucketEnd, 0, buckets);
        Array.Fill(_spillHead, -1, 0, buckets);
        for (var item = 0; item < _itemCount; item++)
        {
            var cells = _items[item].Cells;
            _placed[item] = cells;
            for (var x = cells.X0; cells.Count > 0 && x <= cells.X1; x++)
            {
                for (var z = cells.Z0; z <= cells.Z1; z++)
                {
                    _bucketEnd[Hash(x, z)]++;
                }
            }
        }

        var slots = 0;
        for (var b = 0; b < buckets; b++)
        {
            _bucketStart[b] = slots;
            slots += _bucketEnd[b] + BucketRoom;
            _bucketEnd[b] = _bucketStart[b];
        }

        _bucketStart[buckets] = slots;
        _slotCount = slots;
        _spillCapacity = Math.Max(MinSpillSlots, entries / EntriesPerSpillSlot);
        _spillTop = 0;
        _spillFree = -1;

        // Room to spare, so a scene whose size wavers does not grow the arrays again and again.
        if (_entries.Length < slots + _spillCapacity)
        {
            _entries = new GridEntry[(slots + _spillCapacity) * 3 / 2];
        }

        if (_spillNext.Length < _spillCapacity)
        {
            _spillNext = new int[_spillCapacity * 3 / 2];
        }

        for (var item = 0; item < _itemCount; item++)
        {
            var cells = _items[item].Cells;
            if (cells.Count < 0)
            {
                AddOversized(item);
            }

            for (var x = cells.X0; cells.Count > 0 && x <= cells.X1; x++)
            {
                for (var z = cells.Z0; z <= cells.Z1; z++)
                {
                    _entries[_bucketEnd[Hash(x, z)]++] = new GridEntry { Item = item, CellX = x, CellZ = z };
                }
            }
        }

        _entryCount = entries;
    }

    private void GrowItems(int count)
    {
        if (_items.Length >= count)
        {
            return;
        }

        var size = _items.Length;
        while (size < count)
        {
            size *= 2;
        }

        Array.Resize(ref _items, size);
        Array.Resize(ref _placed, size);
        Array.Resize(ref _stamps, size);
        Array.Resize(ref _listed, size);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
    private int Hash(int x, int z) => (int)((uint)x + ((uint)z * 19349663u)) & _bucketMask;
}
