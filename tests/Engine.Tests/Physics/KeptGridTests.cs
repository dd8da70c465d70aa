using System.Numerics;
using Stalwen.Engine.Physics.Broadphase;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>
/// A grid kept from one update to the next, its items moving, jumping, leaving, coming back, growing
/// past the cells and shrinking, must find after every update exactly what a grid built afresh from
/// the same rectangles finds: the same items near any rectangle, the same pairs, the same pairs of
/// listed items.
/// </summary>
public sealed class KeptGridTests
{
    public static TheoryData<string, int, int, int> Layouts() => new()
    {
        // No room and a spill of one slot: nearly every move that crosses a line lays the table out again.
        { "no room, tiny spill", 0, 1_000_000, 1 },
        // Roomy buckets: moves land in their buckets' own slots.
        { "roomy buckets", 3, 8, 64 },
        // No room, a large spill: entries come and go through the spill's chains.
        { "spill chains", 0, 1, 64 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_kept_grid_finds_what_a_fresh_grid_finds_after_every_update(string layout, int room, int entriesPerSpillSlot, int minSpillSlots)
    {
        _ = layout;
        var movedInPlace = 0;
        for (var seed = 1; seed <= 12; seed++)
        {
            var random = new Random(seed);
            const float cell = 4f;
            var kept = new SpatialGrid(cell) { BucketRoom = room, EntriesPerSpillSlot = entriesPerSpillSlot, MinSpillSlots = minSpillSlots };
            var rects = RandomGridRects.Build(random, cell, 150).Select(r => (Vector4?)r).ToList();
            for (var round = 0; round < 30; round++)
            {
                var renumbered = round > 0 && random.Next(10) == 0;
                if (renumbered)
                {
                    // Holes closed up: the items after each removed one take new numbers.
                    rects.RemoveAll(_ => random.Next(6) == 0);
                }

                kept.BeginUpdate(rects.Count, renumbered);
                for (var i = 0; i < rects.Count; i++)
                {
                    if (rects[i] is { } r)
                    {
                        kept.Update(i, r.X, r.Y, r.Z, r.W);
                    }
                    else if (kept.SetNothing(i))
                    {
                        kept.Place(i);
                    }
                }

                var layoutsBefore = kept.Layouts;
                kept.EndUpdate(rects.Count);
                movedInPlace += kept.Layouts == layoutsBefore && round > 0 ? 1 : 0;
                var fresh = new SpatialGrid(cell);
                foreach (var r in rects)
                {
                    if (r is { } rect)
                    {
                        fresh.Insert(rect.X, rect.Y, rect.Z, rect.W);
                    }
                    else
                    {
                        fresh.Skip();
                    }
                }

                fresh.Build();
                AssertSameFinds(random, fresh, kept, rects.Count);
                rects = Changed(random, rects, cell);
            }
        }

        // Some updates must have moved entries in place, or only the full layout would have been checked.
        Assert.True(movedInPlace > 0 || (room == 0 && minSpillSlots == 1), "no update moved entries in place");
    }

    [Fact]
    public void An_item_that_crosses_a_line_is_found_in_its_new_cell_only()
    {
        var grid = new SpatialGrid(4f);
        grid.BeginUpdate(2, renumbered: false);
        grid.Update(0, 1f, 1f, 2f, 2f);
        grid.Update(1, 9f, 1f, 10f, 2f);
        grid.EndUpdate(2);
        var layouts = grid.Layouts;

        grid.BeginUpdate(2, renumbered: false);
        Assert.False(grid.Set(1, 9.5f, 1f, 10.5f, 2f));
        Assert.True(grid.Set(0, 3.5f, 1f, 4.5f, 2f));
        grid.Place(0);
        grid.EndUpdate(2);

        Assert.Equal(layouts, grid.Layouts);
        Assert.Equal([0], Near(grid, 4.1f, 1f, 4.2f, 2f));
        Assert.Equal([0], Near(grid, 3.6f, 1f, 3.7f, 2f));
        Assert.Empty(Near(grid, 0f, 0f, 3f, 3f));
        Assert.Equal([1], Near(grid, 10.2f, 1f, 10.3f, 2f));
    }

    private static void AssertSameFinds(Random random, SpatialGrid fresh, SpatialGrid kept, int count)
    {
        for (var q = 0; q < 25; q++)
        {
            var x = RandomColliderScene.Range(random, -30f, 30f);
            var z = RandomColliderScene.Range(random, -30f, 30f);
            var w = RandomColliderScene.Range(random, 0f, 15f);
            var d = RandomColliderScene.Range(random, 0f, 15f);
            Assert.Equal(Near(fresh, x, z, x + w, z + d), Near(kept, x, z, x + w, z + d));
        }

        Assert.Equal(Pairs(fresh, null), Pairs(kept, null));
        var listed = Enumerable.Range(0, count).Where(_ => random.Next(4) == 0).ToArray();
        Assert.Equal(Pairs(fresh, listed), Pairs(kept, listed));
    }

    private static List<int> Near(SpatialGrid grid, float minX, float minZ, float maxX, float maxZ)
    {
        var near = new ItemList();
        grid.Query(minX, minZ, maxX, maxZ, ref near);
        Assert.Equal(near.Items.Count, near.Items.Distinct().Count());
        return near.Items.Order().ToList();
    }

    private static List<(int A, int B)> Pairs(SpatialGrid grid, int[]? listed)
    {
        var pairs = new PairList();
        if (listed == null)
        {
            grid.ForEachPair(ref pairs);
        }
        else
        {
            grid.ForEachPairOf(listed, ref pairs);
        }

        return pairs.Pairs.Select(p => p.A < p.B ? p : (p.B, p.A)).Order().ToList();
    }

    // Most items creep (a crowd's step against its cells), some jump, leave, come back, grow huge or shrink; a few join.
    private static List<Vector4?> Changed(Random random, List<Vector4?> rects, float cell)
    {
        var changed = new List<Vector4?>(rects.Count + 4);
        foreach (var rect in rects)
        {
            changed.Add(random.Next(12) switch
            {
                0 => null,
                1 => RandomGridRects.Build(random, cell, 1)[0],
                2 when rect is { } r => new Vector4(r.X - (cell * 5f), r.Y, r.Z + (cell * 7f), r.W + (cell * 6f)),
                3 when rect is { } r => new Vector4(r.X, r.Y, r.X + 0.2f, r.Y + 0.2f),
                _ when rect is { } r => Crept(random, r, cell),
                _ => random.Next(3) == 0 ? RandomGridRects.Build(random, cell, 1)[0] : null,
            });
        }

        for (var joined = random.Next(4); joined > 0; joined--)
        {
            changed.Add(RandomGridRects.Build(random, cell, 1)[0]);
        }

        return changed;
    }

    private static Vector4 Crept(Random random, Vector4 rect, float cell)
    {
        var dx = RandomColliderScene.Range(random, -0.2f, 0.2f) * cell;
        var dz = RandomColliderScene.Range(random, -0.2f, 0.2f) * cell;
        return rect + new Vector4(dx, dz, dx, dz);
    }

    private readonly struct ItemList() : IGridItemVisitor
    {
        public List<int> Items { get; } = [];

        public bool Visit(int item)
        {
            Items.Add(item);
            return true;
        }
    }

    private readonly struct PairList() : IGridPairVisitor
    {
        public List<(int A, int B)> Pairs { get; } = [];

        public void Visit(int itemA, int itemB) => Pairs.Add((itemA, itemB));
    }
}
