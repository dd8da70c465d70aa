namespace Tarnwick.Framework.DataType;

public readonly partial struct ShortDouble
{
    /// <summary>A magnitude unit: a power of ten and the suffix shown after the number.</summary>
    public readonly struct Unit
    {
        public readonly int exponent;
        public readonly string name;

        // Kept with the unit so that formatting divides without computing a power each time.
        internal readonly double Divisor;

        public Unit(int exponent, string name)
        {
            this.exponent = exponent;
            this.name = name;
            // Parsed rather than computed, so every power is the correctly rounded double.
            Divisor = double.Parse("1e" + exponent.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        }

        public override string ToString() => $"1e{exponent} '{name}'";
    }
}
