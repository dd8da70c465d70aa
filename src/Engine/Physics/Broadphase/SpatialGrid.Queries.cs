namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>What the grid finds: the items near a rectangle, and the pairs of items whose rectangles overlap.</summary>
public sealed partial class SpatialGrid
{
    private int _listStamp;
    private int _stamp;

    /// <summary>Visits each item whose cells meet the rectangle, once, in no particular order.</summary>
    public void Query<TVisitor>(float minX, float minZ, float maxX, float maxZ, ref TVisitor visitor)
        where TVisitor : struct, IGridItemVisitor
    {
        var stamp = NextStamp();
        for (var i = 0; i < _oversizedCount; i++)
        {
            var item = _oversized[i];
            _stamps[item] = stamp;
            if (_items[item].Overlaps(minX, minZ, maxX, maxZ) && !visitor.Visit(item))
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
                for (var e = FirstIn(bucket); e >= 0; e = NextIn(bucket, e))
                {
                    var item = _entries[e].Item;
                    if (!_items[item].Overlaps(minX, minZ, maxX, maxZ) || _stamps[item] == stamp)
                    {
                        continue;
                    }

                    _stamps[item] = stamp;
                    if (!visitor.Visit(item))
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
            for (var i = FirstIn(b); i >= 0; i = NextIn(b, i))
            {
                ref readonly var a = ref _entries[i];
                ref readonly var rectA = ref _items[a.Item];
                for (var j = NextIn(b, i); j >= 0; j = NextIn(b, j))
                {
                    ref readonly var other = ref _entries[j];
                    ref readonly var rectOther = ref _items[other.Item];
                    if (other.CellX != a.CellX || other.CellZ != a.CellZ || !rectA.Overlaps(rectOther))
                    {
                        continue;
                    }

                    // A pair sharing several cells is reported only in the cell holding the corner
                    // where their overlap begins.
                    if (Cell(MathF.Max(rectA.MinX, rectOther.MinX)) == a.CellX && Cell(MathF.Max(rectA.MinZ, rectOther.MinZ)) == a.CellZ)
                    {
                        visitor.Visit(a.Item, other.Item);
                    }
                }
            }
        }

        for (var i = 0; i < _oversizedCount; i++)
        {
            var big = _oversized[i];
            ref readonly var bigRect = ref _items[big];
            // Two oversized items meet once: the one listed later reports the pair.
            for (var j = 0; j < i; j++)
            {
                if (bigRect.Overlaps(_items[_oversized[j]]))
                {
                    visitor.Visit(big, _oversized[j]);
                }
            }

            // Each ordinary item once, though it may sit in several cells.
            for (var item = 0; item < _itemCount; item++)
            {
                if (_placed[item].Count > 0 && bigRect.Overlaps(_items[item]))
                {
                    visitor.Visit(big, item);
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
            var cells = _placed[item].Count;
            if (cells < 0)
            {
                OversizedPartners(item, listed, ref visitor);
            }
            else if (cells > 0)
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
        ref readonly var self = ref _items[item];
        var cells = _placed[item];
        for (var x = cells.X0; x <= cells.X1; x++)
        {
            for (var z = cells.Z0; z <= cells.Z1; z++)
            {
                var bucket = Hash(x, z);
                for (var e = FirstIn(bucket); e >= 0; e = NextIn(bucket, e))
                {
                    ref readonly var other = ref _entries[e];
                    if (other.CellX != x || other.CellZ != z || other.Item == item)
                    {
                        continue;
                    }

                    ref readonly var rect = ref _items[other.Item];
                    if (self.Overlaps(rect) && Cell(MathF.Max(self.MinX, rect.MinX)) == x && Cell(MathF.Max(self.MinZ, rect.MinZ)) == z && !IsDone(other.Item, listed))
                    {
                        visitor.Visit(item, other.Item);
                    }
                }
            }
        }

        for (var i = 0; i < _oversizedCount; i++)
        {
            var big = _oversized[i];
            if (_items[big].Overlaps(self) && !IsDone(big, listed))
            {
                visitor.Visit(item, big);
            }
        }
    }

    private void OversizedPartners<TVisitor>(int item, int listed, ref TVisitor visitor)
        where TVisitor : struct, IGridPairVisitor
    {
        ref readonly var self = ref _items[item];
        for (var j = 0; j < _oversizedCount; j++)
        {
            var other = _oversized[j];
            if (other != item && self.Overlaps(_items[other]) && !IsDone(other, listed))
            {
                visitor.Visit(item, other);
            }
        }

        for (var other = 0; other < _itemCount; other++)
        {
            if (_placed[other].Count > 0 && self.Overlaps(_items[other]) && !IsDone(other, listed))
            {
                visitor.Visit(item, other);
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
