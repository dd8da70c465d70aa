namespace Tarnwick.Framework.DataType;

public readonly partial struct ShortDouble : IFormattable
{
    public const string DefaultFormat = "0.#";
    public const string NotFiniteText = "Infinity or NaN";

    // Chosen once for the whole process (per async flow under a test host); the game keeps the default table.
    private static readonly FlowLocal<Func<double, Unit>> UnitFinder = new();

    /// <summary>Chooses the unit table for the whole process: 0 the letter units, 1 the exponent units, any other the named units.</summary>
    public static void SetUnit(int u) => UnitFinder.Value = u switch
    {
        0 => Unit0.Find,
        1 => Unit1.Find,
        _ => Unit2.Find,
    };

    public static Unit FindUnit(double value) => (UnitFinder.Value ?? Unit0.Find)(value);

    /// <summary>The short text with unit, one decimal at most, in the device's culture.</summary>
    public override string ToString() => ToString(DefaultFormat, CultureInfo.CurrentCulture);

    public string ToString(string? format) => ToString(format, CultureInfo.CurrentCulture);

    /// <summary>The short text: the value divided down to its unit, formatted, then the unit's name.</summary>
    public string ToString(string? format, IFormatProvider? formatProvider)
    {
        if (!double.IsFinite(value))
        {
            return NotFiniteText;
        }

        var unit = FindUnit(value);
        var quotient = unit.exponent == 0 ? value : value / unit.Divisor;
        format = string.IsNullOrEmpty(format) ? DefaultFormat : format;
        formatProvider ??= CultureInfo.CurrentCulture;

        // Formatted into the stack first, so that the result text is the one allocation.
        Span<char> buffer = stackalloc char[96];
        if (quotient.TryFormat(buffer, out var written, format, formatProvider) && written + unit.name.Length <= buffer.Length)
        {
            unit.name.AsSpan().CopyTo(buffer[written..]);
            return new string(buffer[..(written + unit.name.Length)]);
        }

        return quotient.ToString(format, formatProvider) + unit.name;
    }

    /// <summary>The plain double text in <paramref name="provider"/>'s culture, without unit.</summary>
    public string ToString(IFormatProvider? provider) => value.ToString(provider);

    /// <summary>The plain double text with <paramref name="format"/>, without unit.</summary>
    public string ToStringFormat(string? format) =>
        double.IsFinite(value) ? value.ToString(format, CultureInfo.CurrentCulture) : NotFiniteText;
}
