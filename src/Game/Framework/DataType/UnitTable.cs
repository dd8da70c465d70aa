namespace Tarnwick.Framework.DataType;

/// <summary>The look-up shared by the tables whose units step by a thousand.</summary>
internal static class UnitTable
{
    public static readonly ShortDouble.Unit Zero = new(0, string.Empty);

    /// <summary>Shown when a value is beyond the table: nothing is divided.</summary>
    public static readonly ShortDouble.Unit Infinity = new(0, "(VeryBIG)");

    /// <summary>The power of ten of |value| rounded down; zero gives the most negative integer.</summary>
    public static long Magnitude(double value) => (long)Math.Floor(Math.Log10(Math.Abs(value)));

    public static ShortDouble.Unit FindByThousands(ShortDouble.Unit[] units, double value)
    {
        var d = Magnitude(value);
        // Truncation toward zero puts every value below 1000 in magnitude, fractions included, at exponent 0.
        var e = 3 * (d / 3);
        if (e < 0)
        {
            return Zero;
        }

        return e / 3 < units.Length ? units[e / 3] : Infinity;
    }
}
