/*
 * Fixes the texts that ShortDouble produces for each unit table, format and culture. The table is
 * chosen through the static SetUnit, so a test that switches it puts table 0 back in a finally
 * block; otherwise later tests would format with the wrong units. Tests that call an overload
 * without a format provider set the current culture to the invariant one first.
 */
using System.Globalization;
using Tarnwick.Framework.DataType;

namespace Stalwen.Game.Tests.Framework.DataType;

public class ShortDoubleTextTests
{
    /// <summary>
    /// The unit is chosen before rounding: 999999 is 999.999 thousands, which rounds to "1000k" and
    /// does not move up to "1m". A tie in the last decimal goes away from zero here, so 0.25 shows
    /// as "0.3", unlike the Round property, which goes to even.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(999d, "999")]
    [InlineData(1000d, "1k")]
    [InlineData(1234d, "1.2k")]
    [InlineData(-1234d, "-1.2k")]
    [InlineData(1000000d, "1m")]
    [InlineData(999999d, "1000k")]
    [InlineData(3.4e9, "3.4b")]
    [InlineData(5e12, "5t")]
    [InlineData(2.5e15, "2.5aa")]
    [InlineData(5e18, "5ab")]
    [InlineData(1.5e306, "1.5dt")]
    [InlineData(0.25d, "0.3")]
    [InlineData(0.04d, "0")]
    public void The_default_units_give_short_texts(double value, string expected)
    {
        using var culture = CultureScope.Invariant();

        Assert.Equal(expected, new ShortDouble(value).ToString());
    }

    /// <summary>
    /// Two-letter names start at index 5 and count like base 26: "dt" is 5 + 3 * 26 + 19 = 102,
    /// with a = 0. Each step adds three to the exponent, so index 102 stands for 1e306.
    /// </summary>
    [Theory]
    [InlineData(5, "aa")]
    [InlineData(30, "az")]
    [InlineData(31, "ba")]
    [InlineData(102, "dt")]
    [InlineData(119, "ek")]
    public void The_two_letter_units_follow_the_alphabet(int index, string name)
    {
        Assert.Equal(120, Unit0.Units.Length);
        Assert.Equal(name, Unit0.Units[index].name);
        Assert.Equal(3 * index, Unit0.Units[index].exponent);
    }

    [Theory]
    [InlineData(1, 2.5e15, "2.5e15")]
    [InlineData(1, 1.2e9, "1.2B")]
    [InlineData(1, 1e308, "1e308")]
    [InlineData(2, 2.5e15, "2.5q")]
    [InlineData(2, 4.2e66, "4.2Ce")]
    public void The_other_unit_tables_name_their_own_units(int table, double value, string expected)
    {
        using var culture = CultureScope.Invariant();
        try
        {
            ShortDouble.SetUnit(table);

            Assert.Equal(expected, new ShortDouble(value).ToString());
        }
        finally
        {
            // Runs even when the assertion fails, so the table does not leak into other tests.
            ShortDouble.SetUnit(0);
        }
    }

    [Fact]
    public void Beyond_the_named_units_the_whole_number_is_shown_as_very_big()
    {
        using var culture = CultureScope.Invariant();
        try
        {
            ShortDouble.SetUnit(2);

            var text = new ShortDouble(1e69).ToString();

            Assert.EndsWith("(VeryBIG)", text);
            // 1e69 written out in full is a 1 followed by 69 zeros, which makes 70 characters
            // before the suffix.
            Assert.Equal(70, text.Length - "(VeryBIG)".Length);
        }
        finally
        {
            ShortDouble.SetUnit(0);
        }
    }

    [Theory]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(double.NaN)]
    public void Infinity_and_not_a_number_read_the_same_with_every_table_and_format(double value)
    {
        try
        {
            // Non-finite values have no unit, so neither the table nor the format may change their
            // text.
            foreach (var table in new[] { 0, 1, 2 })
            {
                ShortDouble.SetUnit(table);
                var number = new ShortDouble(value);
                Assert.Equal("Infinity or NaN", number.ToString());
                Assert.Equal("Infinity or NaN", number.ToString("0.000"));
                Assert.Equal("Infinity or NaN", number.ToString("N2", CultureInfo.InvariantCulture));
                Assert.Equal("Infinity or NaN", number.ToStringFormat("0.##"));
            }
        }
        finally
        {
            ShortDouble.SetUnit(0);
        }
    }

    [Fact]
    public void Plain_texts_carry_no_unit()
    {
        var number = new ShortDouble(1234.5);

        Assert.Equal("1234.5", number.ToString(CultureInfo.InvariantCulture));
        // ToStringFormat takes no provider, so the decimal point depends on the current culture.
        using var culture = CultureScope.Invariant();
        Assert.Equal("1234.50", number.ToStringFormat("0.00"));
    }

    [Fact]
    public void A_format_item_uses_the_short_text_with_its_format()
    {
        // The item's format shapes only the number and the unit follows it; the second item has no
        // format and falls back to the default one.
        Assert.Equal("1.23k and 2m", string.Format(CultureInfo.InvariantCulture, "{0:0.00} and {1}", new ShortDouble(1234), new ShortDouble(2e6)));
    }

    [Fact]
    public void The_decimal_separator_is_the_culture_s()
    {
        // InvariantCulture is read-only, so its separator can be changed only on a clone.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";

        Assert.Equal("1,2k", new ShortDouble(1234).ToString(null, comma));
    }
}
