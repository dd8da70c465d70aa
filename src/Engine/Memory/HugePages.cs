using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stalwen.Engine.Memory;

/// <summary>
/// Backs the managed heap with the system's 2 MB pages where it offers them (Linux's transparent huge
/// pages). A crowd's frame reads thousands of objects spread over tens of megabytes, far more than the
/// processor's cache of page translations covers on 4 KB pages, so most of those reads also wait for
/// their page to be found; on huge pages the whole heap fits in that cache. The collector does not ask for them itself, so the
/// heap's stretch of memory is marked for them and what it holds so far is moved onto them at once.
/// Changes no result; a system without them, or one that refuses, leaves the heap as it was.
/// </summary>
public static partial class HugePages
{
    private const ulong PageBytes = 2UL << 20;

    // The heap must grow by this much before a scene load moves it again: moving took a millisecond
    // per one to three megabytes here, and a heap already moved goes quicker but not for free.
    private const long MinGrowthBytes = 16L << 20;

    private const int AdviseHugePage = 14;
    private const int AdviseCollapse = 25;
    private const string ModeFile = "/sys/kernel/mm/transparent_hugepage/enabled";
    private const string MapsFile = "/proc/self/maps";

    private static readonly Lock Gate = new();
    private static long _heapAtLastMove;

    /// <summary>
    /// Moves the heap onto huge pages when it has grown by more than a few megabytes since it was last
    /// moved; for after a scene is built, when its objects are all made. Null when it had not grown.
    /// </summary>
    public static HugePageReport? BackGrownHeap()
    {
        lock (Gate)
        {
            var heap = GC.GetTotalMemory(false);
            if (heap - _heapAtLastMove < MinGrowthBytes)
            {
                return null;
            }

            _heapAtLastMove = heap;
        }

        return BackManagedHeap();
    }

    /// <summary>Marks the managed heap's memory for huge pages and moves what it holds onto them now.</summary>
    public static HugePageReport BackManagedHeap()
    {
        if (!OperatingSystem.IsLinux())
        {
            return HugePageReport.Skip("huge pages are asked for on Linux only");
        }

        try
        {
            var mode = File.Exists(ModeFile) ? File.ReadAllText(ModeFile) : string.Empty;
            if (!mode.Contains('[', StringComparison.Ordinal) || mode.Contains("[never]", StringComparison.Ordinal))
            {
                return HugePageReport.Skip("the system offers no transparent huge pages");
            }

            var mappings = File.ReadLines(MapsFile)
                .Select(line => ProcessMapping.TryParse(line, out var mapping) ? mapping : (ProcessMapping?)null)
                .OfType<ProcessMapping>()
                .ToList();
            var heap = HeapProbes().SelectMany(address => ManagedHeapMappings.Around(address, mappings)).Distinct().ToList();
            if (heap.Count == 0)
            {
                return HugePageReport.Skip("the managed heap's memory was not found");
            }

            long collapsed = 0;
            long failed = 0;
            foreach (var mapping in heap)
            {
                // The mark makes the system's background merging and later growth use huge pages too.
                _ = madvise((nint)mapping.Start, (nuint)mapping.Length, AdviseHugePage);
                var (start, end) = ManagedHeapMappings.WholePages(mapping, PageBytes);
                if (!mapping.Writable || end == start)
                {
                    continue;
                }

                if (madvise((nint)start, (nuint)(end - start), AdviseCollapse) == 0)
                {
                    collapsed += (long)(end - start);
                }
                else
                {
                    failed += (long)(end - start);
                }
            }

            return new HugePageReport(collapsed, failed, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return HugePageReport.Skip($"the system refused ({error.Message})");
        }
    }

    /// <summary>Moves the heap when it has grown and notes what happened in the log.</summary>
    public static void BackGrownHeapAndLog()
    {
        if (BackGrownHeap() is { } report)
        {
            EngineLog.Info(report.ToString());
        }
    }

    // Addresses the heap holds now: a small object's and a large one's, which the collector keeps apart.
    private static ulong[] HeapProbes()
    {
        object small = new();
        object large = new byte[128 * 1024];
        return [Address(small), Address(large)];
    }

    private static ulong Address(object target) => (ulong)Unsafe.As<object, nint>(ref target);

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int madvise(nint address, nuint length, int advice);
}
