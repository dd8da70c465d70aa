/*
 * Pins down the numeric behaviour of ShortDouble: rounding, operators, conversion to int, ordering
 * and equality. Every test builds its own values and shares no state, so the tests can run in any
 * order. Expected values are written as plain doubles and compared mostly through Value, or
 * through the implicit conversions that let a ShortDouble mix with numbers.
 */
using Tarnwick.Framework.DataType;

namespace Stalwen.Game.Tests.Framework.DataType;

public class ShortDoubleArithmeticTests
{
    /// <summary>
    /// Halves go to the even side: 1.5 and 2.5 both give 2, while 3.5 gives 4. For -0.5 a result of
    /// negative zero would also pass, because it equals 0.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1.5, 2)]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-0.5, 0)]
    [InlineData(-1.5, -2)]
    [InlineData(-2.5, -2)]
    [InlineData(2.6, 3)]
    public void Round_takes_halves_to_the_even_neighbour(double value, double expected)
    {
        Assert.Equal(expected, new ShortDouble(value).Round.Value);
    }

    /// <summary>
    /// The limit is 0.3f widened to double, which is 0.30000001192092896, and the comparison is
    /// strict: that exact value is still false.
    /// </summary>
    [Theory]
    [InlineData(0.3, false)]
    [InlineData(0.30000001192092896, false)]
    [InlineData(0.31, true)]
    [InlineData(-1, false)]
    public void True_means_above_the_single_precision_three_tenths(double value, bool expected)
    {
        Assert.Equal(expected, new ShortDouble(value).True);
    }

    [Fact]
    public void Arithmetic_is_plain_double_arithmetic_and_mixes_with_numbers()
    {
        ShortDouble gold = 100;

        // (100 + 50) * 2 is 300, and 10 / 4 keeps its fraction as 2.5, so the total is 297.5.
        ShortDouble total = (gold + 50) * 2 - (10 / new ShortDouble(4));
        double asDouble = gold / 3;

        Assert.Equal(297.5, total.Value);
        Assert.Equal(100 / 3d, asDouble);
        Assert.True(gold > 99 && 101 > gold && gold >= 100 && gold <= 100 && gold == 100 && gold != 1);
        Assert.Equal(-100, (-gold).Value);
        Assert.Equal(150, (gold * 1.5f).Value);
        Assert.Equal(250, (2.5 * gold).Value);
    }

    [Fact]
    public void Division_by_zero_gives_infinity_or_not_a_number()
    {
        Assert.True(double.IsPositiveInfinity(new ShortDouble(1) / new ShortDouble(0)));
        Assert.True(double.IsNaN(new ShortDouble(0) / new ShortDouble(0)));
    }

    [Fact]
    public void Max_and_min_of_equal_values_return_the_second_and_the_first()
    {
        // The two zeros compare equal, so only the sign bit shows which argument came back: Max
        // returns its second on a tie and Min its first.
        var positiveZero = new ShortDouble(0.0);
        var negativeZero = new ShortDouble(-0.0);

        Assert.True(double.IsNegative(ShortDouble.Max(positiveZero, negativeZero).Value));
        Assert.True(double.IsNegative(ShortDouble.Min(negativeZero, positiveZero).Value));
        Assert.Equal(5, ShortDouble.Max(5, 3).Value);
        Assert.Equal(3, ShortDouble.Min(5, 3).Value);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(5, 5)]
    [InlineData(11, 10)]
    public void Clamp_keeps_the_value_between_its_ends(double value, double expected)
    {
        Assert.Equal(expected, ShortDouble.Clamp(value, 0, 10).Value);
    }

    /// <summary>
    /// The fraction is dropped towards zero, so -2.7 gives -2 and not -3. Values too large for an
    /// int stop at its nearest end, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-2.7, -2)]
    [InlineData(2.7, 2)]
    [InlineData(1e12, int.MaxValue)]
    [InlineData(-1e12, int.MinValue)]
    [InlineData(double.NaN, 0)]
    public void AsInt_truncates_and_saturates_outside_the_integer_range(double value, int expected)
    {
        Assert.Equal(expected, new ShortDouble(value).AsInt);
    }

    [Fact]
    public void Comparison_and_equality_follow_the_double()
    {
        var nan = new ShortDouble(double.NaN);

        // Equals treats NaN as equal to itself, while the == operator below does not. CompareTo
        // places NaN below the numbers, even -1e300.
        Assert.True(nan.Equals(nan));
        var same = nan;
        Assert.False(nan == same);
        Assert.True(nan.CompareTo(new ShortDouble(-1e300)) < 0);
        Assert.True(new ShortDouble(1).CompareTo(null) > 0);
        // CompareTo(object) accepts a boxed double but throws on a string, whereas Equals(object)
        // returns false for a boxed double of the same value.
        Assert.Equal(0, new ShortDouble(2).CompareTo((object)2d));
        Assert.Throws<ArgumentException>(() => new ShortDouble(2).CompareTo("2"));
        Assert.False(new ShortDouble(2).Equals((object)2d));
        Assert.False(new ShortDouble(2).Equals(null));
        Assert.Equal(2d.GetHashCode(), new ShortDouble(2).GetHashCode());
    }

    [Fact]
    public void Rounding_helpers_and_power()
    {
        var number = new ShortDouble(2.5);

        Assert.Equal(2, number.Floor.Value);
        Assert.Equal(3, number.Ceiling.Value);
        Assert.Equal(6.25, number.Pow(2).Value);
        Assert.Equal(2.5f, number.AsFloat);
        Assert.True(number.AsBool(2f));
    }
}
