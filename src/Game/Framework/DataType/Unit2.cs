namespace Tarnwick.Framework.DataType;

/// <summary>Named units a thousand apart: k, m, b, t, q, Q, s, S, o, n, d, u, Du, ... up to Ce.</summary>
public static class Unit2
{
    public static readonly string[] Signs =
    [
        string.Empty, "k", "m", "b", "t", "q", "Q", "s", "S", "o", "n", "d", "u", "Du", "Tr", "Qu", "Qi", "Sx", "Sp", "Oc", "No", "Vi", "Ce",
    ];

    public static readonly ShortDouble.Unit[] Units = Build();

    public static ShortDouble.Unit Zero => UnitTable.Zero;

    public static ShortDouble.Unit Infinity => UnitTable.Infinity;

    public static ShortDouble.Unit Find(double value) => UnitTable.FindByThousands(Units, value);

    private static ShortDouble.Unit[] Build()
    {
        var units = new ShortDouble.Unit[Signs.Length];
        for (var i = 0; i < units.Length; i++)
        {
            units[i] = new ShortDouble.Unit(3 * i, Signs[i]);
        }

        return units;
    }
}
