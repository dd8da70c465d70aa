namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>The spatial grid's entries as its sort on several cores reads and fills them.</summary>
internal readonly struct EntriesByBucket(GridEntry[] entries, GridEntry[] sorted, int[] counted, int mask, bool bucketsCounted) : ICountingSortItems
{
    // Entries counted as they were inserted, under the same table size, already know their buckets.
    public int KeyOf(int item) => bucketsCounted ? counted[item] : SpatialGrid.Hash(entries[item].CellX, entries[item].CellZ, mask);

    public void Place(int item, int slot) => sorted[slot] = entries[item];
}
