namespace Tarnwick.Framework.DataType;

/// <summary>
/// The number type of currencies, reward amounts and big counters: one double with plain double
/// arithmetic, shown as a short text with a magnitude unit (1.2k, 3.4m, 5ab).
/// </summary>
public readonly partial struct ShortDouble : IEquatable<ShortDouble>, IComparable<ShortDouble>, IComparable
{
    private readonly double value;

    public ShortDouble(double value) => this.value = value;

    public double Value => value;

    public ShortDouble Floor => Math.Floor(value);

    public ShortDouble Ceiling => Math.Ceiling(value);

    /// <summary>The nearest integer; an exact half goes to the even neighbour.</summary>
    public ShortDouble Round => Math.Round(value, MidpointRounding.ToEven);

    public float AsFloat => (float)value;

    /// <summary>
    /// The value truncated toward zero. Values past the 32-bit range give its nearest end and
    /// not-a-number gives 0, so a runaway counter never wraps round to a negative amount.
    /// </summary>
    public int AsInt => double.IsNaN(value) ? 0 : value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;

    /// <summary>Whether the value is above 0.3 (single precision, so 0.3 itself is not).</summary>
    public bool True => AsBool(0.3f);

    public bool AsBool(float eps) => value > eps;

    public ShortDouble Pow(double p) => Math.Pow(value, p);

    public static ShortDouble Max(ShortDouble a, ShortDouble b) => a > b ? a : b;

    public static ShortDouble Min(ShortDouble a, ShortDouble b) => a > b ? b : a;

    public static ShortDouble Clamp(ShortDouble value, ShortDouble min, ShortDouble max) =>
        value < min ? min : value > max ? max : value;

    public static implicit operator ShortDouble(double value) => new(value);

    public static implicit operator double(ShortDouble number) => number.value;

    public int CompareTo(ShortDouble other) => value.CompareTo(other.value);

    /// <summary>Compares with a boxed double; an absent argument counts as smaller.</summary>
    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        double other => value.CompareTo(other),
        ShortDouble other => value.CompareTo(other.value),
        _ => throw new ArgumentException($"A {nameof(ShortDouble)} compares only with a number, not with {obj.GetType().Name}.", nameof(obj)),
    };

    /// <summary>Double equality, with not-a-number equal to itself.</summary>
    public bool Equals(ShortDouble other) => value.Equals(other.value);

    public override bool Equals(object? obj) => obj is ShortDouble other && Equals(other);

    public override int GetHashCode() => value.GetHashCode();
}
