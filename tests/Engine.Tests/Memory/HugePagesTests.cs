/*
 * Checks how the managed heap is found among a process's memory mappings and which parts of it
 * count as whole huge pages. Fixed sample lines go through ProcessMapping.TryParse, and the parsed
 * list feeds ManagedHeapMappings.Around, so those results do not depend on the machine. The last
 * test runs HugePages.BackManagedHeap on the live process and accepts a skip, save for a heap not
 * found where Linux offers its list.
 */
using Stalwen.Engine.Memory;

namespace Stalwen.Engine.Tests.Memory;

public sealed class HugePagesTests
{
    // The system's own lines: a mapped file, the heap, a stack, the collector's reserve (two committed
    // stretches around one reserved, then a gap) and a malformed line.
    private static readonly string[] Maps =
    [
        "55d0c0a00000-55d0c0a21000 r-xp 00000000 08:01 1314   /usr/share/dotnet/dotnet",
        "55d0c2b3f000-55d0c2b60000 rw-p 00000000 00:00 0      [heap]",
        "7f0000000000-7f0000400000 rw-p 00000000 00:00 0",
        "7f0000400000-7f0010000000 ---p 00000000 00:00 0",
        "7f0010000000-7f0010a00000 rw-p 00000000 00:00 0 ",
        "7f0020000000-7f0020200000 rw-p 00000000 00:00 0",
        "7ffd3c1e0000-7ffd3c201000 rw-p 00000000 00:00 0      [stack]",
        "not a mapping",
    ];

    /// <summary>
    /// A name at the end of the line, be it a path or [heap], makes a mapping not anonymous. The
    /// line at index 4 ends in a space and must still read as anonymous.
    /// </summary>
    [Theory]
    [InlineData(0, 0x55d0c0a00000UL, 0x55d0c0a21000UL, false, false)]
    [InlineData(1, 0x55d0c2b3f000UL, 0x55d0c2b60000UL, true, false)]
    [InlineData(3, 0x7f0000400000UL, 0x7f0010000000UL, false, true)]
    [InlineData(4, 0x7f0010000000UL, 0x7f0010a00000UL, true, true)]
    public void A_line_of_the_mappings_list_reads_as_its_range_and_kind(int line, ulong start, ulong end, bool writable, bool anonymous)
    {
        Assert.True(ProcessMapping.TryParse(Maps[line], out var mapping));
        Assert.Equal(new ProcessMapping(start, end, writable, anonymous), mapping);
    }

    [Theory]
    [InlineData("not a mapping")]
    [InlineData("")]
    [InlineData("7f0000400000-7f0000000000 rw-p 00000000 00:00 0")]
    [InlineData("zz-7f0000000000 rw-p 00000000 00:00 0")]
    public void A_malformed_line_is_refused(string line) => Assert.False(ProcessMapping.TryParse(line, out _));

    [Fact]
    public void The_heap_is_the_run_of_anonymous_mappings_around_an_address_it_holds()
    {
        var mappings = Parsed();

        // The address lies in the reserved stretch at index 3. Its start is the end of index 2 and
        // its end the start of index 4, so the run grows both ways, then stops at the gap before
        // index 5.
        var heap = ManagedHeapMappings.Around(0x7f0000500000UL, mappings);

        // The three neighbours, not the stretch past the gap, nor the named heap or stack.
        Assert.Equal([mappings[2], mappings[3], mappings[4]], heap);
        // Addresses with no heap around them give an empty list: the first lies in a file's
        // mapping, the second in no mapping. The third shows that a mapping holds its own start
        // address.
        Assert.Empty(ManagedHeapMappings.Around(0x55d0c0a10000UL, mappings));
        Assert.Empty(ManagedHeapMappings.Around(0x10UL, mappings));
        Assert.Equal([mappings[5]], ManagedHeapMappings.Around(0x7f0020000000UL, mappings));
    }

    [Theory]
    [InlineData(0x7f0000000000UL, 0x7f0000400000UL, 0x7f0000000000UL, 0x7f0000400000UL)]
    [InlineData(0x7f0000001000UL, 0x7f00003ff000UL, 0x7f0000200000UL, 0x7f0000200000UL)]
    [InlineData(0x7f0000001000UL, 0x7f0000100000UL, 0x7f0000200000UL, 0x7f0000200000UL)]
    public void Only_whole_huge_pages_inside_a_mapping_are_moved(ulong start, ulong end, ulong pagesStart, ulong pagesEnd)
    {
        // The page size is 0x200000. The start rounds up and the end down: 0x1000 past the base
        // becomes 0x200000, and 0x3ff000 also becomes 0x200000, leaving nothing. In the last row
        // the end would round down below the start, so it is raised to it and the range is empty,
        // not negative.
        var pages = ManagedHeapMappings.WholePages(new ProcessMapping(start, end, true, true), 2UL << 20);

        Assert.Equal((pagesStart, pagesEnd), pages);
    }

    // On this process: the heap's memory is found in the system's list, whatever the system then agrees to move.
    [Fact]
    public void The_running_heap_is_found()
    {
        var report = HugePages.BackManagedHeap();
        if (report.Skipped != null)
        {
            Assert.False(OperatingSystem.IsLinux() && File.Exists("/proc/self/maps") && report.Skipped.Contains("not found", StringComparison.Ordinal), report.Skipped);
            return;
        }

        Assert.True(report.CollapsedBytes + report.FailedBytes > 0, report.ToString());
    }

    private static List<ProcessMapping> Parsed() =>
        [.. Maps.Select(line => ProcessMapping.TryParse(line, out var mapping) ? mapping : (ProcessMapping?)null).OfType<ProcessMapping>()];
}
