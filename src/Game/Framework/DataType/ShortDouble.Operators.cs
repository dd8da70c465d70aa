namespace Tarnwick.DataType;

// Mixed forms with double keep expressions such as `gold + 100` unambiguous: the number converts
// both ways, so without them the compiler could not choose between this type's operator and
// double's own.
public readonly partial struct ShortDouble
{
    public static ShortDouble operator +(ShortDouble a, ShortDouble b) => a.value + b.value;

    public static ShortDouble operator +(ShortDouble a, double b) => a.value + b;

    public static ShortDouble operator +(double a, ShortDouble b) => a + b.value;

    public static ShortDouble operator -(ShortDouble a, ShortDouble b) => a.value - b.value;

    public static ShortDouble operator -(ShortDouble a, double b) => a.value - b;

    public static ShortDouble operator -(double a, ShortDouble b) => a - b.value;

    public static ShortDouble operator -(ShortDouble a) => -a.value;

    public static ShortDouble operator *(ShortDouble a, ShortDouble b) => a.value * b.value;

    public static ShortDouble operator *(ShortDouble a, double b) => a.value * b;

    public static ShortDouble operator *(double a, ShortDouble b) => a * b.value;

    /// <summary>Division by zero gives an infinity or not-a-number, never an error.</summary>
    public static ShortDouble operator /(ShortDouble a, ShortDouble b) => a.value / b.value;

    public static ShortDouble operator /(ShortDouble a, double b) => a.value / b;

    public static ShortDouble operator /(double a, ShortDouble b) => a / b.value;

    public static bool operator >(ShortDouble a, ShortDouble b) => a.value > b.value;

    public static bool operator >(ShortDouble a, double b) => a.value > b;

    public static bool operator >(double a, ShortDouble b) => a > b.value;

    public static bool operator <(ShortDouble a, ShortDouble b) => a.value < b.value;

    public static bool operator <(ShortDouble a, double b) => a.value < b;

    public static bool operator <(double a, ShortDouble b) => a < b.value;

    public static bool operator >=(ShortDouble a, ShortDouble b) => a.value >= b.value;

    public static bool operator >=(ShortDouble a, double b) => a.value >= b;

    public static bool operator >=(double a, ShortDouble b) => a >= b.value;

    public static bool operator <=(ShortDouble a, ShortDouble b) => a.value <= b.value;

    public static bool operator <=(ShortDouble a, double b) => a.value <= b;

    public static bool operator <=(double a, ShortDouble b) => a <= b.value;

    public static bool operator ==(ShortDouble a, ShortDouble b) => a.value == b.value;

    public static bool operator ==(ShortDouble a, double b) => a.value == b;

    public static bool operator ==(double a, ShortDouble b) => a == b.value;

    public static bool operator !=(ShortDouble a, ShortDouble b) => a.value != b.value;

    public static bool operator !=(ShortDouble a, double b) => a.value != b;

    public static bool operator !=(double a, ShortDouble b) => a != b.value;
}
