namespace Tarnwick.Framework.DataType;

/// <summary>The default units: k, m, b, t, then two letters aa, ab, ... up to ek, a thousand apart.</summary>
public static class Unit0
{
    public static readonly ShortDouble.Unit[] Units = Build();

    public static ShortDouble.Unit Zero => UnitTable.Zero;

    public static ShortDouble.Unit Infinity => UnitTable.Infinity;

    public static ShortDouble.Unit Find(double value) => UnitTable.FindByThousands(Units, value);

    private static ShortDouble.Unit[] Build()
    {
        string[] first = [string.Empty, "k", "m", "b", "t"];
        var units = new ShortDouble.Unit[120];
        for (var i = 0; i < units.Length; i++)
        {
            var name = i < first.Length ? first[i] : TwoLetters(i - first.Length);
            units[i] = new ShortDouble.Unit(3 * i, name);
        }

        return units;
    }

    private static string TwoLetters(int index) => new([(char)('a' + (index / 26)), (char)('a' + (index % 26))]);
}
