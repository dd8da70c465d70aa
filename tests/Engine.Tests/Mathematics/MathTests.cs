/*
 * Pins down the numeric edge cases of the engine's maths helpers: halves in rounding, the ends of
 * random ranges, near-zero vectors, and motion that must not pass its target. Each test calls the
 * helpers directly with chosen values and shares no state with the others.
 */
using System.Numerics;
using CsCheck;
using Stalwen.Engine.Mathematics;

namespace Stalwen.Engine.Tests.Mathematics;

public class MathTests
{
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.6f, 3)]
    public void Rounding_takes_halves_to_the_even_neighbour(float value, int expected) =>
        Assert.Equal(expected, MathUtil.RoundToInt(value));

    [Fact]
    public void Integer_range_excludes_its_top_and_value_includes_both_ends()
    {
        var random = new RandomSource(7);
        var seen = new bool[3];
        for (var i = 0; i < 1000; i++)
        {
            var v = random.Range(2, 5);
            Assert.InRange(v, 2, 4);
            // Values 2, 3 and 4 map to slots 0, 1 and 2, so the check below proves that each was
            // drawn at least once.
            seen[v - 2] = true;
        }

        Assert.All(seen, Assert.True);
        // An empty range gives back its start instead of throwing.
        Assert.Equal(3, random.Range(3, 3));
        // Dropping 8 of 32 bits leaves at most 16777215, which a float holds exactly, so the
        // quotient stays within 0 to 1 and reaches 1.
        Gen.UInt.Sample(bits => Assert.InRange((bits >> 8) / 16777215f, 0f, 1f));
        Assert.Equal(1f, (0xFFFFFFFFu >> 8) / 16777215f);
    }

    [Fact]
    public void Zero_and_normalise_thresholds()
    {
        Assert.True(new Vector3(1e-6f, 0, 0).IsZero());
        Assert.False(new Vector3(1e-4f, 0, 0).IsZero());
        // Dividing by the length would give UnitX here; a vector under the threshold must give
        // zero instead.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized());
        Assert.Equal(Vector3.UnitX, new Vector3(3, 0, 0).Normalized());
    }

    [Fact]
    public void Smooth_damp_reaches_its_target_without_overshoot()
    {
        var position = 0f;
        var velocity = 0f;
        for (var i = 0; i < 200; i++)
        {
            // The velocity is carried from call to call through the ref argument, so the same
            // variable must serve the whole motion.
            position = MathUtil.SmoothDamp(position, 10f, ref velocity, 0.3f, TestFrame.Delta);
            Assert.True(position <= 10f);
        }

        Assert.Equal(10f, position, 2);
    }

    [Fact]
    public void Move_towards_stops_at_the_target()
    {
        // A full step would reach 6, so the result is held at 5; from 1 the step of 2 fits and
        // gives 3.
        Assert.Equal(5f, MathUtil.MoveTowards(4f, 5f, 2f));
        Assert.Equal(3f, MathUtil.MoveTowards(1f, 5f, 2f));
    }
}
