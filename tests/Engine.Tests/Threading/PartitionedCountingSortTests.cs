using Stalwen.Engine.Threading;

namespace Stalwen.Engine.Tests.Threading;

public sealed class PartitionedCountingSortTests
{
    private readonly struct KeyedItems(int[] keys, int[] placed) : ICountingSortItems
    {
        public int KeyOf(int item) => keys[item];

        public void Place(int item, int slot) => placed[slot] = item;
    }

    // A crowd's cells change from frame to frame as it spreads, and the sort cuts its key ranges from
    // them: one key count gives a few ranges a part, a later one the most. Between such sorts of the same
    // items and parts the sort must allocate nothing, and still give the one-thread stable order.
    [Theory]
    [InlineData(9, 2_000)]
    [InlineData(16, 5_000)]
    public void Sorts_of_the_same_items_and_parts_allocate_nothing_whatever_the_key_count(int parts, int count)
    {
        // One core: the parts all run on the caller, so every byte the sort allocates is counted here.
        using var team = new WorkerTeam(1);
        var sort = new PartitionedCountingSort<KeyedItems>();
        int[] keyCounts = [3, 40, 8 * parts, (8 * parts) + 1, 1_000, 123_457, 8 * parts, 2, 40_000];
        var most = keyCounts.Max();
        var random = new Random(parts);
        var items = keyCounts.Select(keys => Enumerable.Range(0, count).Select(_ => random.Next(keys)).ToArray()).ToArray();
        var (keysOut, starts, placed) = (new int[count], new int[most + 1], new int[count]);

        // The first sort makes the buffers; those after it of other key counts must find them made.
        sort.Sort(team, parts, new KeyedItems(items[0], placed), count, keyCounts[0], keysOut, starts);
        var allocated = new long[keyCounts.Length];
        for (var round = 1; round < keyCounts.Length; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            sort.Sort(team, parts, new KeyedItems(items[round], placed), count, keyCounts[round], keysOut, starts);
            allocated[round] = GC.GetAllocatedBytesForCurrentThread() - before;

            var expected = Enumerable.Range(0, count).OrderBy(i => items[round][i]).ToArray();
            Assert.Equal(expected, placed);
            Assert.Equal(StartsOf(items[round], keyCounts[round]), starts[..(keyCounts[round] + 1)]);
        }

        Assert.All(allocated, bytes => Assert.Equal(0, bytes));
    }

    // The first slot of each key in a stable sort of the keys, and then the count.
    private static int[] StartsOf(int[] keys, int keyCount)
    {
        var starts = new int[keyCount + 1];
        foreach (var key in keys)
        {
            starts[key + 1]++;
        }

        for (var key = 1; key <= keyCount; key++)
        {
            starts[key] += starts[key - 1];
        }

        return starts;
    }
}
