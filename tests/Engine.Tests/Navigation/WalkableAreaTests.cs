/*
 * Checks the two geometric queries of a walkable area, nearest edge and nearest walkable point,
 * against hand-worked answers and against a brute-force grid. Three fixed areas serve the cases: a
 * plain square, an L of two overlapping strips and an arena with obstacles. Points are passed as
 * Vector3 but the geometry lies in the xz plane, so a Vector2's Y holds z. The last test covers
 * input that must be rejected when an area or obstacle is built.
 */
using System.Numerics;
using Stalwen.Engine.Navigation;

namespace Stalwen.Engine.Tests.Navigation;

public sealed class WalkableAreaTests
{
    private static readonly WalkableArea Square = new([new GroundRect(Vector2.Zero, new Vector2(10f))]);

    // An L: a strip along x and a strip along z sharing the corner square [0,2]².
    private static readonly WalkableArea LShape = new([new GroundRect(Vector2.Zero, new Vector2(10f, 2f)), new GroundRect(Vector2.Zero, new Vector2(2f, 10f))]);

    /// <summary>
    /// Spans -10 to 10 on both axes, since Arena takes a centre and a full size. The last box runs
    /// from x = 8 to 11 and so cuts through the wall at x = 10, leaving a gap in that wall between
    /// z = -1 and 1.
    /// </summary>
    private static readonly WalkableArea ArenaWithObstacles = WalkableArea.Arena(Vector2.Zero, new Vector2(20f),
        [GroundObstacle.Box(new GroundRect(new Vector2(2f), new Vector2(4f))), GroundObstacle.Circle(new Vector2(-5f, 0f), 2f), GroundObstacle.Box(new GroundRect(new Vector2(8f, -1f), new Vector2(11f, 1f)))]);

    public static TheoryData<string, float, float, float> EdgeCases => new()
    {
        { "square", 0.3f, 0.5f, 0.3f },
        { "square", 9.6f, 9.9f, 0.1f },
        { "square", 5f, 5f, 5f },
        { "square", 0f, 0f, 0f },
        // Outside: measured from the nearest walkable point, which is on the edge.
        { "square", 12f, 5f, 0f },
        // Inside the L near its inner corner the nearest edge point is that corner, not a seam.
        { "L", 1.5f, 1.5f, 0.70710678f },
        { "L", 5f, 1.5f, 0.5f },
        { "L", 1f, 1f, 1f },
        // Diagonal to a box obstacle's corner, and beside a disc.
        { "arena", 1f, 1f, 1.41421356f },
        { "arena", -2.5f, 0f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void The_edge_distance_is_right_at_corners_seams_and_obstacles(string areaName, float x, float z, float expected)
    {
        var area = areaName switch { "square" => Square, "L" => LShape, _ => ArenaWithObstacles };

        var edge = area.FindClosestEdge(new Vector3(x, 0f, z));

        Assert.Equal(expected, edge.Distance, tolerance: 1e-3);
        Assert.True(area.IsOnEdge(new Vector2(edge.Position.X, edge.Position.Z)));
    }

    [Fact]
    public void The_edge_normal_points_back_into_the_area()
    {
        var edge = Square.FindClosestEdge(new Vector3(9f, 0f, 5f));

        Assert.Equal(new Vector3(10f, 0f, 5f), edge.Position);
        Assert.Equal(-Vector3.UnitX, edge.Normal);
    }

    /// <summary>
    /// Columns are x, z, expected x, expected z and distance. The second row starts inside the
    /// disc, 0.5 from its centre at x = -5; the shortest way out of radius 2 ends at x = -3, 1.5
    /// away.
    /// </summary>
    public static TheoryData<float, float, float, float, float> NearestCases => new()
    {
        { 12f, 3f, 10f, 3f, 2f },
        { -4.5f, 0f, -3f, 0f, 1.5f },
        { 3f, 3.9f, 3f, 4f, 0.1f },
        // Beyond the wall where a box obstacle crosses it, the nearest walkable points are where they meet.
        { 12f, 0f, 10f, 1f, 2.2360680f },
        { 1f, 1f, 1f, 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(NearestCases))]
    public void The_nearest_walkable_point_avoids_obstacles_and_walls(float x, float z, float expectedX, float expectedZ, float distance)
    {
        Assert.True(ArenaWithObstacles.NearestPoint(new Vector3(x, 1f, z), 10f, out var hit));

        Assert.Equal(distance, hit.Distance, tolerance: 1e-3);
        Assert.Equal(expectedX, hit.Position.X, tolerance: 1e-3);
        // From (12, 0) the points (10, 1) and (10, -1) are equally near, so the sign of z is left
        // open.
        Assert.Equal(MathF.Abs(expectedZ), MathF.Abs(hit.Position.Z), tolerance: 1e-3);
        Assert.Equal(1f, hit.Position.Y);
        // A search radius 0.05 short of the answer must find nothing. The row with distance 0
        // would give a negative radius, so the second condition exempts it.
        Assert.False(ArenaWithObstacles.NearestPoint(new Vector3(x, 0f, z), distance - 0.05f, out _) && distance > 0.05f);
    }

    [Fact]
    public void No_walkable_point_is_nearer_than_the_one_found()
    {
        var random = new Random(11);
        var samples = new List<Vector2>();
        for (var x = -10f; x <= 10f; x += 0.25f)
        {
            for (var z = -10f; z <= 10f; z += 0.25f)
            {
                if (ArenaWithObstacles.IsOnArea(new Vector2(x, z)))
                {
                    samples.Add(new Vector2(x, z));
                }
            }
        }

        for (var i = 0; i < 300; i++)
        {
            var point = new Vector2((float)((random.NextDouble() * 30) - 15), (float)((random.NextDouble() * 30) - 15));

            Assert.True(ArenaWithObstacles.NearestPoint(new Vector3(point.X, 0f, point.Y), float.PositiveInfinity, out var hit));

            var found = new Vector2(hit.Position.X, hit.Position.Z);
            Assert.True(ArenaWithObstacles.IsOnArea(found));
            // IsOnArea shows the answer is allowed and this shows no grid point beats it; the 1e-3
            // allows for rounding.
            Assert.All(samples, s => Assert.True(Vector2.Distance(s, point) >= hit.Distance - 1e-3f, $"{s} is nearer to {point} than {found}"));
        }
    }

    [Fact]
    public void A_broken_area_is_refused_with_a_clear_error()
    {
        Assert.Throws<ArgumentException>(() => new WalkableArea([]));
        Assert.Throws<ArgumentException>(() => new WalkableArea([new GroundRect(new Vector2(float.NaN), Vector2.One)]));
        // Here the maximum corner lies below the minimum.
        Assert.Throws<ArgumentException>(() => new WalkableArea([new GroundRect(Vector2.One, Vector2.Zero)]));
        Assert.Throws<ArgumentOutOfRangeException>(() => GroundObstacle.Circle(Vector2.Zero, -1f));
    }
}
