/*
 * Picks a display unit by magnitude: below 1e15 the units step by a thousand, from there on every
 * power of ten has its own.
 */
namespace Tarnwick.Framework.DataType;

/// <summary>Exponent units: K, M, B, T up to a trillion, then "e" and the exponent (e15 to e313).</summary>
public static class Unit1
{
    public static readonly ShortDouble.Unit[] Units = Build();

    public static ShortDouble.Unit Zero => UnitTable.Zero;

    public static ShortDouble.Unit Infinity => UnitTable.Infinity;

    public static ShortDouble.Unit Find(double value)
    {
        var d = Math.Floor(Math.Log10(Math.Abs(value)));
        if (double.IsPositiveInfinity(d))
        {
            return Zero;
        }

        if (d < 15)
        {
            // Integer division truncates toward zero: 12345 has d = 4, so e = 3 and K; 0.05 has d
            // = -2, so e = 0; 0.0001 gives e = -3 and Zero.
            var e = 3 * ((long)d / 3);
            return e < 0 ? Zero : Units[e / 3];
        }

        return d < 309 ? Units[(int)d - 10] : Infinity;
    }

    private static ShortDouble.Unit[] Build()
    {
        string[] first = [string.Empty, "K", "M", "B", "T"];
        var units = new ShortDouble.Unit[304];
        for (var i = 0; i < units.Length; i++)
        {
            // From index 5 on, the exponent is the index plus 10, which Find reverses: 2.5e17
            // takes index 7.
            units[i] = i < first.Length
                ? new ShortDouble.Unit(3 * i, first[i])
                : new ShortDouble.Unit(i + 10, "e" + (i + 10));
        }

        return units;
    }
}
