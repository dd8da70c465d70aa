namespace Stalwen.Engine.Memory;

/// <summary>
/// Finds the mappings that make up the managed heap. The collector reserves its heap as one stretch of
/// anonymous memory and commits parts of it as it grows, which the system lists as neighbouring
/// anonymous mappings, writable where committed; the stretch is the run of those around an address
/// the heap is known to hold.
/// </summary>
internal static class ManagedHeapMappings
{
    public static List<ProcessMapping> Around(ulong address, List<ProcessMapping> all)
    {
        var at = all.FindIndex(m => m.Start <= address && address < m.End);
        if (at < 0 || !all[at].Anonymous)
        {
            return [];
        }

        var first = at;
        while (first > 0 && all[first - 1].Anonymous && all[first - 1].End == all[first].Start)
        {
            first--;
        }

        var last = at;
        while (last < all.Count - 1 && all[last + 1].Anonymous && all[last + 1].Start == all[last].End)
        {
            last++;
        }

        return all.GetRange(first, last - first + 1);
    }

    /// <summary>The whole huge pages inside a mapping: its start rounded up and its end down to a page.</summary>
    public static (ulong Start, ulong End) WholePages(ProcessMapping mapping, ulong pageBytes)
    {
        var start = (mapping.Start + pageBytes - 1) & ~(pageBytes - 1);
        var end = mapping.End & ~(pageBytes - 1);
        return end > start ? (start, end) : (start, start);
    }
}
