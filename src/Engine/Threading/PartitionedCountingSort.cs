namespace Stalwen.Engine.Threading;

/// <summary>
/// A stable counting sort cut into parts for a <see cref="WorkerTeam"/>, with the result of the one-thread
/// sort: the same slot for every item and the same key starts, on any number of cores. Each part of the
/// items counts its keys by key range (a small table of parts by ranges); a prefix over that table in
/// (range, part) order gives each part its own place in each range, so the items are moved, in their
/// order, into one run per range; then each range is sorted by key on its own, into slots that range
/// alone owns. Items of one key keep their order throughout. The buffers grow to the most items and
/// parts seen and are then reused, whatever the key count does.
/// </summary>
internal sealed class PartitionedCountingSort<TItems>
    where TItems : struct, ICountingSortItems
{
    // Key ranges per part. The ranges sorted in the last pass are cut from these by weight, so a crowd
    // bunched in a few rows of cells still shares that pass out fairly.
    private const int FineRangesPerPart = 8;

    // Each part's row of counts starts on its own cache line, so counting parts do not share lines.
    private const int IntsPerCacheLine = 16;

    // The sort is three runs of the team; for a few cores' worth of items they cost more than the
    // one-thread sort they split (measured on the crowd bench at 2,000 and 5,000 enemies, 15 cores).
    private const int SplitFromParts = 8;

    private readonly StepJob _countJob;
    private readonly StepJob _moveJob;
    private readonly StepJob _sortJob;
    private int[] _rangeKeys = new int[64];
    private int[] _rangeItems = new int[64];
    private int[] _offsets = new int[64];
    private int[] _rangeStart = new int[64];
    private int[] _firstRangeOfPart = new int[64];
    private int[] _keys = [];
    private int[] _starts = [];
    private TItems _items;
    private int _count;
    private int _keyCount;
    private int _parts;
    private int _rangeShift;
    private int _ranges;
    private int _stride;

    public PartitionedCountingSort()
    {
        // Each part's keys counted by range; its items moved, in order, into their ranges' runs; its run
        // of ranges sorted by key into the final slots.
        _countJob = new StepJob(this, static (sort, part) => sort.Count(part));
        _moveJob = new StepJob(this, static (sort, part) => sort.Move(part));
        _sortJob = new StepJob(this, static (sort, part) => sort.SortRanges(part));
    }

    /// <summary>
    /// How many parts <paramref name="count"/> items of at least <paramref name="minPerPart"/> a part are
    /// sorted in on <paramref name="team"/>; 1, the one-thread sort, unless they make eight parts or more.
    /// </summary>
    public static int PartsFor(WorkerTeam team, int count, int minPerPart) =>
        count >= SplitFromParts * Math.Max(1, minPerPart) ? team.PartsFor(count, minPerPart) : 1;

    /// <summary>
    /// Sorts <paramref name="count"/> items by key in <paramref name="parts"/> parts on <paramref name="team"/>:
    /// <paramref name="keys"/> gets each item's key, <paramref name="starts"/> (at least
    /// <paramref name="keyCount"/> + 1 long) the first slot of each key and then the count.
    /// </summary>
    public void Sort(WorkerTeam team, int parts, in TItems items, int count, int keyCount, int[] keys, int[] starts)
    {
        if (_rangeKeys.Length < count)
        {
            var size = Math.Max(count, _rangeKeys.Length * 2);
            _rangeKeys = new int[size];
            _rangeItems = new int[size];
        }

        _rangeShift = 0;
        while (((keyCount - 1) >> _rangeShift) >= FineRangesPerPart * parts)
        {
            _rangeShift++;
        }

        _ranges = ((keyCount - 1) >> _rangeShift) + 1;
        _stride = StrideFor(_ranges);
        MakeRoomForParts(parts);
        (_items, _count, _keyCount, _parts, _keys, _starts) = (items, count, keyCount, parts, keys, starts);

        team.Run(_countJob, parts, 1);
        PlaceRanges();
        team.Run(_moveJob, parts, 1);
        team.Run(_sortJob, parts, 1);
        starts[keyCount] = count;

        // The sort keeps no hold on the caller's arrays between sorts.
        (_items, _keys, _starts) = (default, [], []);
    }

    // A part's row of range counts, rounded up to whole cache lines.
    private static int StrideFor(int ranges) => (ranges + IntsPerCacheLine - 1) / IntsPerCacheLine * IntsPerCacheLine;

    // The tables of ranges are sized for the most ranges a sort of this many parts can cut, not for this
    // sort's: the ranges follow the key count (a crowd's cells, which change as it spreads), so tables
    // sized by them grew again in the middle of a run whenever the crowd spread past their size. Sized
    // by the parts, they change only when the part count grows.
    private void MakeRoomForParts(int parts)
    {
        var mostRanges = FineRangesPerPart * parts;
        Grow(ref _offsets, parts * StrideFor(mostRanges));
        Grow(ref _rangeStart, mostRanges + 1);
        Grow(ref _firstRangeOfPart, parts + 1);
    }

    private static void Grow(ref int[] array, int length)
    {
        if (array.Length < length)
        {
            array = new int[Math.Max(length, array.Length * 2)];
        }
    }

    // Turns each part's count in each range into where the part's first item of that range goes, then
    // cuts the ranges into one run per part of the last pass, about equal in items and keys.
    private void PlaceRanges()
    {
        var offset = 0;
        for (var range = 0; range < _ranges; range++)
        {
            _rangeStart[range] = offset;
            for (var part = 0; part < _parts; part++)
            {
                ref var cell = ref _offsets[(part * _stride) + range];
                var counted = cell;
                cell = offset;
                offset += counted;
            }
        }

        _rangeStart[_ranges] = offset;

        // Placing an item costs about two keys' worth of clearing and summing.
        var total = (2L * _count) + _keyCount;
        var next = 1;
        _firstRangeOfPart[0] = 0;
        for (var range = 1; range < _ranges && next < _parts; range++)
        {
            var before = (2L * _rangeStart[range]) + Math.Min((long)range << _rangeShift, _keyCount);
            while (next < _parts && before * _parts >= total * next)
            {
                _firstRangeOfPart[next++] = range;
            }
        }

        while (next <= _parts)
        {
            _firstRangeOfPart[next++] = _ranges;
        }
    }

    private void Count(int part)
    {
        var items = _items;
        var keys = _keys;
        var shift = _rangeShift;
        var row = _offsets.AsSpan(part * _stride, _ranges);
        row.Clear();
        var end = WorkerTeam.PartStart(_count, _parts, part + 1);
        for (var i = WorkerTeam.PartStart(_count, _parts, part); i < end; i++)
        {
            var key = items.KeyOf(i);
            keys[i] = key;
            row[key >> shift]++;
        }
    }

    private void Move(int part)
    {
        var keys = _keys;
        var shift = _rangeShift;
        var row = _offsets.AsSpan(part * _stride, _ranges);
        var end = WorkerTeam.PartStart(_count, _parts, part + 1);
        for (var i = WorkerTeam.PartStart(_count, _parts, part); i < end; i++)
        {
            var key = keys[i];
            var at = row[key >> shift]++;
            _rangeKeys[at] = key;
            _rangeItems[at] = i;
        }
    }

    // One run of ranges, sorted by key as the one-thread sort does: counts become each key's end, and
    // filling backwards from the ends keeps the items' order within a key and leaves each key's start.
    private void SortRanges(int part)
    {
        var firstRange = _firstRangeOfPart[part];
        var endRange = _firstRangeOfPart[part + 1];
        if (firstRange == endRange)
        {
            return;
        }

        var firstKey = firstRange << _rangeShift;
        var endKey = Math.Min(endRange << _rangeShift, _keyCount);
        var first = _rangeStart[firstRange];
        var end = _rangeStart[endRange];
        var items = _items;
        var starts = _starts;
        var rangeKeys = _rangeKeys;
        Array.Clear(starts, firstKey, endKey - firstKey);
        for (var at = first; at < end; at++)
        {
            starts[rangeKeys[at]]++;
        }

        var keyEnd = first;
        for (var key = firstKey; key < endKey; key++)
        {
            keyEnd += starts[key];
            starts[key] = keyEnd;
        }

        for (var at = end - 1; at >= first; at--)
        {
            items.Place(_rangeItems[at], --starts[rangeKeys[at]]);
        }
    }

    /// <summary>One of the sort's three steps, run part by part on the team.</summary>
    private sealed class StepJob(PartitionedCountingSort<TItems> sort, Action<PartitionedCountingSort<TItems>, int> step) : IPartitionedJob
    {
        public void Run(int start, int end)
        {
            for (var part = start; part < end; part++)
            {
                step(sort, part);
            }
        }
    }
}
