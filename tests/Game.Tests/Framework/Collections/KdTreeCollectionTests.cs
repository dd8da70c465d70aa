/*
 * Checks a spatial tree that finds the element nearest to a position while also acting as a list
 * in insertion order. The tree files elements by the positions they had when it was last built, so
 * a test that moves a point must call `UpdatePositions` before it can expect a correct answer.
 * Random trees are compared with a full scan; the fixed cases cover ties, stale positions,
 * removal, the rate limit and the enumerator.
 */
using System.Numerics;
using CsCheck;
using Stalwen.Engine.Loop;
using Tarnwick.Framework.Collections.KdTree;

namespace Stalwen.Game.Tests.Framework.Collections;

public sealed class KdTreeCollectionTests
{
    private sealed class Point(float x, float y, float z) : IPosition
    {
        public Vector3 Position { get; set; } = new(x, y, z);
    }

    private static readonly Gen<Point> AnyPoint =
        Gen.Select(Gen.Float[-100f, 100f], Gen.Float[-100f, 100f], Gen.Float[-100f, 100f], (x, y, z) => new Point(x, y, z));

    /// <summary>
    /// The reference distance for the full scan. With `just2D` the Y part is dropped, so (3, 0, 4)
    /// and (3, 50, 4) are 0 apart instead of 2500.
    /// </summary>
    private static float Squared(Vector3 a, Vector3 b, bool just2D)
    {
        var d = a - b;
        return just2D ? (d.X * d.X) + (d.Z * d.Z) : d.LengthSquared();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_nearest_element_is_the_one_a_full_scan_finds(bool just2D)
    {
        // Between 1 and 60 points, never none, because `Min` throws on an empty sequence; the
        // empty tree has its own test.
        Gen.Select(AnyPoint.List[1, 60], AnyPoint.List[1, 10], Gen.Int[0, 3]).Sample((points, queries, moves) =>
        {
            var tree = new KdTreeCollection<Point> { just2D = just2D };
            tree.AddAll(points);

            // Moved elements are found again once the tree is rebuilt.
            for (var i = 0; i < moves && i < points.Count; i++)
            {
                points[i].Position = -points[i].Position;
            }

            tree.UpdatePositions();
            foreach (var query in queries)
            {
                var expected = points.Min(p => Squared(p.Position, query.Position, just2D));
                var found = tree.FindClosest(query.Position)!;
                // Compares distances and not elements, since several points may be equally near
                // and either would be a right answer.
                Assert.Equal(expected, Squared(found.Position, query.Position, just2D));
                Assert.Contains(found, tree.FindClose(query.Position));
            }
        });
    }

    [Fact]
    public void An_empty_tree_finds_nothing_and_keeps_its_statistics()
    {
        var tree = new KdTreeCollection<Point>();

        Assert.Null(tree.FindClosest(Vector3.Zero));
        Assert.Empty(tree.FindClose(Vector3.Zero));
        Assert.Equal(0, tree.Count);
        Assert.Equal(0f, tree.AverageSearchLength);
        Assert.Equal(0f, tree.AverageSearchDeep);
    }

    [Fact]
    public void At_equal_distance_the_element_searched_first_wins()
    {
        var first = new Point(1, 0, 0);
        var second = new Point(-1, 0, 0);
        var tree = new KdTreeCollection<Point> { first, second };

        // Both points are 1 away from the origin, so only the order of search can decide.
        Assert.Same(first, tree.FindClosest(Vector3.Zero));
        Assert.Equal([first, second], tree.FindClose(Vector3.Zero));
    }

    [Fact]
    public void An_equal_split_value_goes_right_and_a_stale_tree_can_miss()
    {
        var root = new Point(0, 0, 0);
        var other = new Point(0, 5, 0);
        var tree = new KdTreeCollection<Point> { root, other };

        // Equal x goes right, so a query on the left side never looks there while the root is near enough.
        other.Position = new Vector3(-10, 0, 0);
        // `other` now stands 1 away from the query and `root` 9 away, yet `root` is returned
        // because the tree still files `other` under its old position.
        Assert.Same(root, tree.FindClosest(new Vector3(-9, 0, 0)));

        tree.UpdatePositions();
        Assert.Same(other, tree.FindClosest(new Vector3(-9, 0, 0)));
    }

    [Fact]
    public void On_the_ground_plane_height_makes_no_distance()
    {
        var low = new Point(3, 0, 4);
        var high = new Point(3, 50, 4);
        var tree = new KdTreeCollection<Point> { just2D = true };
        tree.Add(low);
        tree.Add(high);

        // The query sits exactly on `high`, but without height both points are at distance 0 and
        // the tie goes to `low`, which was added first.
        Assert.Same(low, tree.FindClosest(new Vector3(3, 50, 4)));
    }

    [Fact]
    public void Removals_keep_insertion_order_and_a_bad_index_changes_nothing()
    {
        var points = Enumerable.Range(0, 5).Select(i => new Point(i, 0, -i)).ToList();
        var tree = new KdTreeCollection<Point>();
        tree.AddAll(points);

        tree.RemoveAt(1);
        Assert.Equal(4, tree.Count);
        // Removing index 1 leaves points 0, 2, 3, 4, so the later ones move down by one without
        // changing their order.
        Assert.Same(points[2], tree[1]);

        Assert.Throws<ArgumentOutOfRangeException>(() => tree.RemoveAt(9));
        Assert.Equal(4, tree.Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => tree[4]);

        // X equals the point's number, so this drops 3 and 4 and leaves 0 and 2. The search below
        // must then answer with 2, although the query lies where 4 was.
        tree.RemoveAll(p => p.Position.X > 2);
        Assert.Equal([points[0], points[2]], tree.ToList());
        Assert.Equal(1, tree.CountAll(p => p.Position.X > 1));
        Assert.Same(points[2], tree.Find(p => p.Position.X > 1));
        Assert.Same(points[2], tree.FindClosest(new Vector3(4, 0, -4)));
    }

    [Fact]
    public void A_rate_limited_rebuild_happens_once_per_period_of_the_scene_clock()
    {
        var world = new World(1);
        world.MakeCurrent();
        var frames = new Stepper(world);
        var root = new Point(0, 0, 0);
        var other = new Point(10, 0, 0);
        var tree = new KdTreeCollection<Point> { root, other };

        // Starts the period of one second; `other` is moved only after this call, so the tree
        // holds its old position.
        tree.UpdatePositions(1f);
        other.Position = new Vector3(-10, 0, 0);
        frames.Seconds(0.5f);
        // Only 0.5 of the 1 second has passed, so this call must leave the stale tree alone and
        // the search still gives `root`.
        tree.UpdatePositions(1f);
        Assert.Same(root, tree.FindClosest(new Vector3(-9, 0, 0)));

        // Brings the clock to 1.1 seconds, past the period, so the next call rebuilds.
        frames.Seconds(0.6f);
        tree.UpdatePositions(1f);
        Assert.Same(other, tree.FindClosest(new Vector3(-9, 0, 0)));
    }

    [Fact]
    public void The_enumerator_walks_insertion_order_and_cannot_be_reset()
    {
        var a = new Point(5, 0, 0);
        var b = new Point(-5, 0, 0);
        var tree = new KdTreeCollection<Point> { a, b };

        Assert.Equal([a, b], tree.ToArray());
        using var walk = tree.GetEnumerator();
        Assert.Throws<NotSupportedException>(walk.Reset);
    }
}
