/*
 * Holds the pass over listened pairs against slower answers. The first test fills a SpatialGrid
 * with random rectangles and compares ForEachPairOf with the full pass filtered down to the listed
 * items, after checking the full pass itself against a double loop. The second steps a whole
 * engine while listeners, layers, poses and the layer matrix change, and predicts each event line
 * from a double loop over the colliders. Pairs are written with the lower index first throughout,
 * so results from different sources can be sorted and compared.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Broadphase;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Physics.Shapes;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>
/// The trigger pass asks the grid only for the pairs of the colliders that hear: that must be exactly
/// the full pass's pairs that hold one of them, each once, whatever the rectangles look like.
/// </summary>
public sealed class ListenedPairTests
{
    /// <summary>
    /// The same size goes to the grid and to the rectangle builder.
    /// </summary>
    public static TheoryData<float> CellSizes => [0.75f, 4f, 25f];

    /// <summary>
    /// Runs 60 seeds for each cell size with two rounds each, and every random choice comes from
    /// the seed, so a failing case can be repeated.
    /// </summary>
    [Theory]
    [MemberData(nameof(CellSizes))]
    public void The_pairs_of_listed_items_are_the_full_pass_pairs_that_hold_one(float cellSize)
    {
        for (var seed = 1; seed <= 60; seed++)
        {
            var random = new Random(seed);
            var grid = new SpatialGrid(cellSize);
            var rects = RandomGridRects.Build(random, cellSize, 120 + random.Next(80));
            for (var round = 0; round < 2; round++)
            {
                // The second round reuses the grid, as every step does.
                grid.Clear();
                // The checks below use item numbers as indexes into rects, so each rectangle must
                // be inserted, in list order, with none left out.
                foreach (var r in rects)
                {
                    grid.Insert(r.X, r.Y, r.Z, r.W);
                }

                grid.Build();
                var listed = new List<int>();
                // One time in three about 60 percent of the items are listed, otherwise about 10
                // percent, so both crowded and sparse lists occur.
                var share = random.Next(1, 4) == 1 ? 0.6 : 0.1;
                for (var i = 0; i < rects.Count; i++)
                {
                    if (random.NextDouble() < share)
                    {
                        listed.Add(i);
                    }
                }

                // Named twice, and out of order: each is still walked once.
                listed.Add(listed.Count > 0 ? listed[0] : 0);
                // With 3, 8, 20 picked, the list becomes 3, 8, 20, 3 and then 3, 20, 8, 3. If
                // nothing was picked it holds item 0 alone, so it is never empty.
                listed.Reverse();
                var all = new PairList();
                grid.ForEachPair(ref all);
                // The build itself is checked on the plain rectangles, so both passes cannot share a fault.
                Assert.Equal(PlainOverlaps(rects), all.Pairs.Where(p => IsPlain(rects[p.A]) && IsPlain(rects[p.B])).Order().ToList());
                // A set drops the repeated item, and the filter tests each pair once, so a pair
                // with both items listed is expected once, not twice.
                var isListed = listed.ToHashSet();
                var expected = all.Pairs.Where(p => isListed.Contains(p.A) || isListed.Contains(p.B)).Order().ToList();
                var found = new PairList();

                grid.ForEachPairOf(listed.ToArray(), ref found);

                // Both sides are sorted, so the order in which the grid visits pairs is free.
                Assert.Equal(expected, found.Pairs.Order().ToList());
                // The expected list comes from the full pass, so a repeat made by both passes
                // would get through the comparison above; this catches it.
                Assert.Equal(found.Pairs.Count, found.Pairs.Distinct().Count());
                rects = Moved(random, rects, cellSize);
            }
        }
    }

    /// <summary>
    /// Each step changes the scene, predicts the events from the live colliders, then steps the
    /// engine and compares the lines, order included.
    /// </summary>
    [Fact]
    public void Events_and_their_order_match_a_full_scan_while_layers_listeners_and_poses_change()
    {
        for (var seed = 300; seed < 320; seed++)
        {
            var random = new Random(seed);
            var world = new World((ulong)seed);
            var engine = PhysicsEngine.Install(world, 3f);
            var colliders = RandomColliderScene.Build(random, 150);
            var lines = new List<string>();
            // Holds the pairs of the step before. It starts empty, so in the first step every
            // touching pair is an enter.
            var touching = new SortedSet<(int A, int B)>();
            for (var step = 0; step < 6; step++)
            {
                foreach (var collider in colliders.Where(c => random.Next(8) == 0 && c.GetComponent<TriggerLog>() == null))
                {
                    collider.GameObject.AddComponent<TriggerLog>().Lines = lines;
                }

                foreach (var collider in colliders.Where(_ => random.Next(10) == 0))
                {
                    collider.GameObject.Layer = random.Next(4);
                }

                foreach (var collider in colliders.Where(_ => random.Next(3) == 0))
                {
                    collider.Transform.Position += new Vector3(RandomColliderScene.Range(random, -2f, 2f), 0f, RandomColliderScene.Range(random, -2f, 2f));
                }

                engine.LayerMatrix.Set(random.Next(4), random.Next(4), random.Next(2) == 0);
                // Taken after all the changes and before the step, so the prediction and the
                // engine see the same poses, layers and matrix.
                var now = Touching(engine, colliders);
                var expected = new List<string>();
                // The order of these three calls is the order expected of the engine: all exits,
                // then enters, then stays, each by pair key. Tell runs through its query at once,
                // so touching may be replaced afterwards.
                Tell(expected, colliders, touching.Where(p => !now.Contains(p)), "exit");
                Tell(expected, colliders, now.Where(p => !touching.Contains(p)), "enter");
                Tell(expected, colliders, now.Where(touching.Contains), "stay");
                touching = now;
                // Every TriggerLog writes to this one list, so it is emptied in place; a new list
                // would leave the logs writing to the old one.
                lines.Clear();

                engine.Step();

                Assert.Equal(expected, lines);
                Assert.Equal(now.Count, engine.TouchingPairCount);
            }
        }
    }

    // Colliders were enabled in list order, so their order is their serials' and a pair's key order.
    private static SortedSet<(int A, int B)> Touching(PhysicsEngine engine, List<Collider> colliders)
    {
        var pairs = new SortedSet<(int, int)>();
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
            {
                var (a, b) = (colliders[i], colliders[j]);
                // Listeners are added and never removed in this test, so a pair leaves the set
                // only through its layers, the matrix or its shapes.
                var heard = a.GetComponent<TriggerLog>() != null || b.GetComponent<TriggerLog>() != null;
                if (heard && (a.IsTrigger || b.IsTrigger) && engine.LayerMatrix.Interacts(a.Layer, b.Layer) && ShapeOverlap.Test(a.WorldShape, b.WorldShape))
                {
                    pairs.Add((i, j));
                }
            }
        }

        return pairs;
    }

    /// <summary>
    /// A pair with two listeners gives two lines, the one of the lower index first.
    /// </summary>
    private static void Tell(List<string> lines, List<Collider> colliders, IEnumerable<(int A, int B)> pairs, string phase)
    {
        foreach (var (i, j) in pairs)
        {
            var (a, b) = (colliders[i], colliders[j]);
            if (a.GetComponent<TriggerLog>() != null)
            {
                lines.Add($"{phase}:{a.Name}>{b.Name}");
            }

            if (b.GetComponent<TriggerLog>() != null)
            {
                lines.Add($"{phase}:{b.Name}>{a.Name}");
            }
        }
    }

    /// <summary>
    /// One sum tests all four numbers, since a NaN or an infinity in any of them leaves the sum not
    /// finite. Rectangles of zero width or depth count as plain; those with their bounds swapped do
    /// not.
    /// </summary>
    private static bool IsPlain(Vector4 r) => float.IsFinite(r.X + r.Y + r.Z + r.W) && r.X <= r.Z && r.Y <= r.W;

    private static List<(int A, int B)> PlainOverlaps(List<Vector4> rects)
    {
        var pairs = new List<(int, int)>();
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i], rects[j]);
                // Shared edges count as overlap: x ranges 0 to 2 and 2 to 3 make a pair if the
                // other axis agrees.
                if (IsPlain(a) && IsPlain(b) && a.X <= b.Z && b.X <= a.Z && a.Y <= b.W && b.Y <= a.W)
                {
                    pairs.Add((i, j));
                }
            }
        }

        return pairs;
    }

    /// <summary>
    /// Shifts about a third of the rectangles by half a cell along the first axis, keeping their
    /// size: with cells of 4, (1, 1, 2, 2) becomes (3, 1, 4, 2).
    /// </summary>
    private static List<Vector4> Moved(Random random, List<Vector4> rects, float cell)
    {
        var shift = new Vector4(cell * 0.5f, 0f, cell * 0.5f, 0f);
        return [.. rects.Select(r => random.Next(3) == 0 ? r + shift : r)];
    }

    /// <summary>
    /// Copies of this struct share one list, so pairs added through a copy are still seen. It must
    /// be made with new, as a default value has no list.
    /// </summary>
    private readonly struct PairList() : IGridPairVisitor
    {
        public List<(int A, int B)> Pairs { get; } = [];

        public void Visit(int itemA, int itemB) => Pairs.Add(itemA < itemB ? (itemA, itemB) : (itemB, itemA));
    }
}
