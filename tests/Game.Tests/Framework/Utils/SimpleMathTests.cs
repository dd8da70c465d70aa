/*
 * Checks the range test, the points on a circle and the weighted pick against values worked out by
 * hand. PickWithWeight is given its draw directly, so its boundaries can be tested exactly, while
 * GetRandomWithWeight draws from a seeded source and is tested by repetition.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Utils;

public class SimpleMathTests
{
    /// <summary>
    /// The offsets 3 and 4 lie exactly 5 away and count as inside. A height of 50 is ignored unless
    /// asked for, and then even 0.1 puts the point outside. With 3.1 the flat distance is about
    /// 5.06.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 4f, false, true)]
    [InlineData(3f, 50f, 4f, false, true)]
    [InlineData(3f, 0.1f, 4f, true, false)]
    [InlineData(0f, 6f, 0f, true, false)]
    [InlineData(3.1f, 0f, 4f, false, false)]
    public void InRange_counts_the_circle_itself_and_height_only_when_asked(float x, float y, float z, bool compareY, bool expected)
    {
        Assert.Equal(expected, SimpleMath.InRange(new Vector3(x, y, z), Vector3.Zero, 5f, compareY));
    }

    [Fact]
    public void Circle_points_start_towards_x_and_go_round_the_ground_plane()
    {
        // A quarter-turn step gives four points around (1, 2, 3) at radius 2: X 3 first, then Z 5,
        // then X -1, with Y unchanged.
        var points = SimpleMath.GetCirclePoint(new Vector3(1, 2, 3), 2f, MathF.PI / 2f);

        Assert.Equal(4, points.Length);
        Assert.Equal(new Vector3(3, 2, 3), points[0]);
        Assert.Equal(1f, points[1].X, 5);
        Assert.Equal(5f, points[1].Z, 5);
        Assert.Equal(-1f, points[2].X, 5);
        Assert.All(points, p => Assert.Equal(2f, p.Y));
    }

    [Theory]
    [InlineData(2f * MathF.PI)]
    [InlineData(float.PositiveInfinity)]
    public void A_step_of_a_full_turn_or_more_gives_one_point(float step)
    {
        Assert.Single(SimpleMath.GetCirclePoint(Vector3.Zero, 1f, step));
    }

    /// <summary>
    /// A step of 1e-5 would need some 628,000 points, and it is refused in the same way as zero,
    /// negative and NaN steps.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    [InlineData(1e-5f)]
    public void A_step_that_never_completes_the_circle_is_refused(float step)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => SimpleMath.GetCirclePoint(Vector3.Zero, 1f, step));
    }

    /// <summary>
    /// The running sums are 1 and 4. A draw of 0 is below 1 and takes a; 1 is not, so it goes on to
    /// b, as do 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(1, "b")]
    [InlineData(2, "b")]
    [InlineData(3, "b")]
    public void A_weighted_pick_takes_the_first_item_whose_running_sum_passes_the_draw(int r, string expected)
    {
        Assert.Equal(expected, SimpleMath.PickWithWeight(["a", "b"], [1, 3], r));
    }

    /// <summary>
    /// Items with weight zero are passed over while a later one has weight. When the weights sum to
    /// zero or less, the first item is taken.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 5 }, "c")]
    [InlineData(new[] { 0, 0, 0 }, "a")]
    [InlineData(new[] { -2, -1, -3 }, "a")]
    public void Weighted_picks_fall_back_to_the_first_item(int[] weights, string expected)
    {
        var random = new RandomSource(7);
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(expected, SimpleMath.GetRandomWithWeight(["a", "b", "c"], weights, random));
        }
    }

    [Fact]
    public void Weighted_picks_follow_the_weights()
    {
        var random = new RandomSource(11);
        var counts = new int[3];
        for (var i = 0; i < 8000; i++)
        {
            counts[SimpleMath.GetRandomWithWeight([0, 1, 2], [1, 2, 5], random)]++;
        }

        // The weights sum to 8, so 8000 draws should give about 1000, 2000 and 5000; the ranges
        // leave room for chance.
        Assert.InRange(counts[0], 850, 1150);
        Assert.InRange(counts[1], 1800, 2200);
        Assert.InRange(counts[2], 4700, 5300);
    }

    [Fact]
    public void A_weighted_pick_without_items_or_with_too_few_weights_fails()
    {
        var random = new RandomSource(1);

        Assert.Throws<ArgumentOutOfRangeException>(() => SimpleMath.GetRandomWithWeight(Array.Empty<int>(), [], random));
        // Two items with one weight fail on the missing index instead of treating it as zero.
        Assert.Throws<IndexOutOfRangeException>(() => SimpleMath.GetRandomWithWeight([1, 2], [0], random));
    }
}
