/*
 * Checks with random doubles that the short text of a ShortDouble can be read back through the
 * unit table to nearly the same value. Each sample is formatted, split into number and unit name,
 * and scaled up again by the unit's power of ten.
 */
using System.Globalization;
using CsCheck;
using Tarnwick.Framework.DataType;

namespace Stalwen.Game.Tests.Framework.DataType;

public class ShortDoubleTextPropertyTests
{
    [Fact]
    public void The_short_text_reads_back_to_the_value_within_half_a_tenth_of_its_unit()
    {
        // ToDictionary throws on a repeated key, so this also requires the unit names to be
        // unique.
        var names = Unit0.Units.ToDictionary(u => u.name, u => u.exponent);
        Gen.Double[-1e300, 1e300].Sample(value =>
        {
            var text = new ShortDouble(value).ToString(null, CultureInfo.InvariantCulture);
            var split = text.Length;
            // Walks back over the trailing letters, so "1.2k" splits into "1.2" and "k".
            while (split > 0 && char.IsLetter(text[split - 1]))
            {
                split--;
            }

            var exponent = names[text[split..]];
            var scale = Math.Pow(10, exponent);
            var readBack = double.Parse(text[..split], CultureInfo.InvariantCulture) * scale;

            // At most one decimal of the unit is shown, and the quotient stays below 1000 units
            // unless rounding carried it up to exactly 1000.
            Assert.True(Math.Abs(readBack - value) <= (0.05 * scale) + (Math.Abs(value) * 1e-12), $"{value} shown as {text}");
            Assert.True(Math.Abs(readBack / scale) <= 1000.0 + 1e-9, $"{value} shown as {text}");
        });
    }
}
