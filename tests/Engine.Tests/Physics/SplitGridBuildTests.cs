/*
 * Checks that SpatialGrid gives the same result whether it is built on one thread or by a
 * WorkerTeam. Each case fills two grids from the same rectangles, builds one each way, then
 * compares sorted entries, bucket starts and visited pairs, order included. The grids live through
 * all rounds of a case, so state left by one round is carried into the next.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Broadphase;
using Stalwen.Engine.Threading;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>The grid sorted on several cores must hold exactly what the one-thread sort leaves.</summary>
public sealed class SplitGridBuildTests
{
    /// <summary>
    /// Crosses two core counts with both ways of filling and six layouts, 24 cases in all. The
    /// counts include zero, fewer items than cores, and many items crowded into one cell.
    /// </summary>
    public static TheoryData<int, string, int, bool> Builds()
    {
        var builds = new TheoryData<int, string, int, bool>();
        foreach (var cores in new[] { 2, 5 })
        {
            foreach (var bulk in new[] { false, true })
            {
                builds.Add(cores, "mixed", 0, bulk);
                builds.Add(cores, "mixed", 3, bulk);
                builds.Add(cores, "mixed", 97, bulk);
                builds.Add(cores, "mixed", 1_001, bulk);
                builds.Add(cores, "one cell", 13, bulk);
                builds.Add(cores, "one cell", 500, bulk);
            }
        }

        return builds;
    }

    // Three rounds on the same grids: the second grows the bucket table past the one counted into at
    // insertion, the third inserts under the table the second chose.
    [Theory]
    [MemberData(nameof(Builds))]
    public void A_build_on_several_cores_sorts_as_one_core_does(int cores, string layout, int count, bool bulk)
    {
        using var team = new WorkerTeam(cores);
        var alone = new SpatialGrid(4f);
        var split = new SpatialGrid(4f);
        // Seeding from the case's own numbers makes a failing case repeat with the same
        // rectangles.
        var random = new Random(count + cores);
        // A count of 3 gives rounds of 3, 12 and 12 items; a count of 0 stays empty throughout.
        foreach (var size in new[] { count, count * 4, count * 4 })
        {
            var rects = layout == "one cell"
                ? Enumerable.Repeat(new Vector4(1f, 1f, 1.5f, 1.5f), size).ToList()
                : RandomGridRects.Build(random, 4f, size);
            Fill(alone, rects, bulk);
            Fill(split, rects, bulk);

            alone.Build();
            split.Build(team, 1);

            Assert.Equal(Entries(alone), Entries(split));
            Assert.Equal(alone.BucketStarts.ToArray(), split.BucketStarts.ToArray());
            Assert.Equal(Pairs(alone), Pairs(split));
        }
    }

    /// <summary>
    /// Loads the grid one Insert at a time or through the bulk calls. The bulk path goes in order:
    /// reserve room, plan each item by its index, place them, then fill the whole range.
    /// </summary>
    private static void Fill(SpatialGrid grid, List<Vector4> rects, bool bulk)
    {
        grid.Clear();
        if (!bulk)
        {
            foreach (var r in rects)
            {
                grid.Insert(r.X, r.Y, r.Z, r.W);
            }

            return;
        }

        grid.ReserveItems(rects.Count);
        for (var i = 0; i < rects.Count; i++)
        {
            grid.PlanItem(i, rects[i].X, rects[i].Y, rects[i].Z, rects[i].W);
        }

        grid.PlaceItems(rects.Count);
        grid.FillItems(0, rects.Count);
    }

    private static List<(int Item, int X, int Z)> Entries(SpatialGrid grid)
    {
        var entries = new List<(int, int, int)>();
        foreach (var entry in grid.SortedEntries)
        {
            entries.Add((entry.Item, entry.CellX, entry.CellZ));
        }

        return entries;
    }

    // The pairs in the order the walk over every bucket meets them, which the trigger pass's order rests on.
    private static List<(int A, int B)> Pairs(SpatialGrid grid)
    {
        var pairs = new PairsInOrder();
        grid.ForEachPair(ref pairs);
        return pairs.Pairs;
    }

    /// <summary>
    /// The list is a reference, so copies of this struct add to the same one. The empty primary
    /// constructor lets the initializer run; a default value would leave Pairs null.
    /// </summary>
    private readonly struct PairsInOrder() : IGridPairVisitor
    {
        public List<(int A, int B)> Pairs { get; } = [];

        public void Visit(int itemA, int itemB) => Pairs.Add((itemA, itemB));
    }
}
