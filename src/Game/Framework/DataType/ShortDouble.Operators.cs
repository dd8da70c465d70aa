/*
 * Gives the number its arithmetic and comparisons by unwrapping the private double and letting
 * double do the work. Arithmetic results are doubles that the implicit conversion in the type's
 * main part wraps again, so nothing here rounds, clamps or checks a range. Comparisons return
 * double's own answer. Each binary operator comes in seven forms: both sides of this type, then
 * double, float and int on either side.
 */
namespace Tarnwick.Framework.DataType;

// The number converts to and from double implicitly, so an expression such as `gold + 100` or
// `gold * 1.5f` would be ambiguous between this type's operator and double's own. Exact forms for
// the usual operand types settle each choice.
public readonly partial struct ShortDouble
{
    /// <summary>
    /// Negating zero gives negative zero, which still compares equal to zero.
    /// </summary>
    public static ShortDouble operator -(ShortDouble a) => -a.value;

    /// <summary>
    /// Doubles hold whole numbers exactly only up to 2^53, about 9e15. Past that a small gain can
    /// vanish: 1e16 + 1 is still 1e16.
    /// </summary>
    public static ShortDouble operator +(ShortDouble a, ShortDouble b) => a.value + b.value;

    public static ShortDouble operator +(ShortDouble a, double b) => a.value + b;

    public static ShortDouble operator +(double a, ShortDouble b) => a + b.value;

    /// <summary>
    /// The float is widened, not re-read as a decimal: 0.1f enters the sum as about 0.1000000015.
    /// </summary>
    public static ShortDouble operator +(ShortDouble a, float b) => a.value + b;

    public static ShortDouble operator +(float a, ShortDouble b) => a + b.value;

    /// <summary>
    /// An int widens to double exactly and before the addition, so 1 + int.MaxValue gives
    /// 2147483648 instead of wrapping round.
    /// </summary>
    public static ShortDouble operator +(ShortDouble a, int b) => a.value + b;

    public static ShortDouble operator +(int a, ShortDouble b) => a + b.value;

    /// <summary>
    /// There is no floor at zero: 3 - 5 gives -2. A caller that must not go negative has to compare
    /// or clamp itself. Infinity minus infinity gives not-a-number.
    /// </summary>
    public static ShortDouble operator -(ShortDouble a, ShortDouble b) => a.value - b.value;

    public static ShortDouble operator -(ShortDouble a, double b) => a.value - b;

    /// <summary>
    /// Subtraction and division depend on the side, so the mirrored forms must keep the operand
    /// order: 10 - x is not x - 10.
    /// </summary>
    public static ShortDouble operator -(double a, ShortDouble b) => a - b.value;

    public static ShortDouble operator -(ShortDouble a, float b) => a.value - b;

    public static ShortDouble operator -(float a, ShortDouble b) => a - b.value;

    public static ShortDouble operator -(ShortDouble a, int b) => a.value - b;

    public static ShortDouble operator -(int a, ShortDouble b) => a - b.value;

    /// <summary>
    /// A product beyond about 1.8e308 becomes infinity without an error, and zero times infinity is
    /// not-a-number.
    /// </summary>
    public static ShortDouble operator *(ShortDouble a, ShortDouble b) => a.value * b.value;

    public static ShortDouble operator *(ShortDouble a, double b) => a.value * b;

    public static ShortDouble operator *(double a, ShortDouble b) => a * b.value;

    /// <summary>
    /// The widening error of the float scales with the amount: 100 * 1.1f gives about 110.0000024,
    /// which is no longer equal to 110.
    /// </summary>
    public static ShortDouble operator *(ShortDouble a, float b) => a.value * b;

    public static ShortDouble operator *(float a, ShortDouble b) => a * b.value;

    public static ShortDouble operator *(ShortDouble a, int b) => a.value * b;

    public static ShortDouble operator *(int a, ShortDouble b) => a * b.value;

    // Division by zero gives an infinity or not-a-number, never an error.
    public static ShortDouble operator /(ShortDouble a, ShortDouble b) => a.value / b.value;

    public static ShortDouble operator /(ShortDouble a, double b) => a.value / b;

    public static ShortDouble operator /(double a, ShortDouble b) => a / b.value;

    public static ShortDouble operator /(ShortDouble a, float b) => a.value / b;

    public static ShortDouble operator /(float a, ShortDouble b) => a / b.value;

    /// <summary>
    /// The int divisor is widened first, so the fraction survives (7 / 2 gives 3.5) and a zero
    /// divisor does not throw as integer division would.
    /// </summary>
    public static ShortDouble operator /(ShortDouble a, int b) => a.value / b;

    public static ShortDouble operator /(int a, ShortDouble b) => a / b.value;

    /// <summary>
    /// With not-a-number on either side, this and the other three ordering operators all give
    /// false. CompareTo differs: it places not-a-number below every other value, which gives
    /// sorting a consistent order.
    /// </summary>
    public static bool operator >(ShortDouble a, ShortDouble b) => a.value > b.value;

    public static bool operator >(ShortDouble a, double b) => a.value > b;

    public static bool operator >(double a, ShortDouble b) => a > b.value;

    public static bool operator >(ShortDouble a, float b) => a.value > b;

    public static bool operator >(float a, ShortDouble b) => a > b.value;

    public static bool operator >(ShortDouble a, int b) => a.value > b;

    public static bool operator >(int a, ShortDouble b) => a > b.value;

    public static bool operator <(ShortDouble a, ShortDouble b) => a.value < b.value;

    public static bool operator <(ShortDouble a, double b) => a.value < b;

    public static bool operator <(double a, ShortDouble b) => a < b.value;

    public static bool operator <(ShortDouble a, float b) => a.value < b;

    public static bool operator <(float a, ShortDouble b) => a < b.value;

    public static bool operator <(ShortDouble a, int b) => a.value < b;

    public static bool operator <(int a, ShortDouble b) => a < b.value;

    /// <summary>
    /// Not the same as the negation of &lt;: when one side is not-a-number, a &gt;= b and a &lt; b
    /// are both false.
    /// </summary>
    public static bool operator >=(ShortDouble a, ShortDouble b) => a.value >= b.value;

    public static bool operator >=(ShortDouble a, double b) => a.value >= b;

    public static bool operator >=(double a, ShortDouble b) => a >= b.value;

    public static bool operator >=(ShortDouble a, float b) => a.value >= b;

    public static bool operator >=(float a, ShortDouble b) => a >= b.value;

    public static bool operator >=(ShortDouble a, int b) => a.value >= b;

    public static bool operator >=(int a, ShortDouble b) => a >= b.value;

    public static bool operator <=(ShortDouble a, ShortDouble b) => a.value <= b.value;

    public static bool operator <=(ShortDouble a, double b) => a.value <= b;

    public static bool operator <=(double a, ShortDouble b) => a <= b.value;

    public static bool operator <=(ShortDouble a, float b) => a.value <= b;

    public static bool operator <=(float a, ShortDouble b) => a <= b.value;

    public static bool operator <=(ShortDouble a, int b) => a.value <= b;

    public static bool operator <=(int a, ShortDouble b) => a <= b.value;

    /// <summary>
    /// Exact comparison without tolerance: 0.1 + 0.2 == 0.3 is false. Not-a-number is unequal to
    /// itself here, although Equals treats it as equal, so hashed collections can still find it.
    /// </summary>
    public static bool operator ==(ShortDouble a, ShortDouble b) => a.value == b.value;

    public static bool operator ==(ShortDouble a, double b) => a.value == b;

    public static bool operator ==(double a, ShortDouble b) => a == b.value;

    /// <summary>
    /// Holds only if the float widens to the very same double: 0.5 == 0.5f is true, 0.1 == 0.1f is
    /// false.
    /// </summary>
    public static bool operator ==(ShortDouble a, float b) => a.value == b;

    public static bool operator ==(float a, ShortDouble b) => a == b.value;

    public static bool operator ==(ShortDouble a, int b) => a.value == b;

    public static bool operator ==(int a, ShortDouble b) => a == b.value;

    /// <summary>
    /// Must stay the exact opposite of ==, so not-a-number != not-a-number is true.
    /// </summary>
    public static bool operator !=(ShortDouble a, ShortDouble b) => a.value != b.value;

    public static bool operator !=(ShortDouble a, double b) => a.value != b;

    public static bool operator !=(double a, ShortDouble b) => a != b.value;

    public static bool operator !=(ShortDouble a, float b) => a.value != b;

    public static bool operator !=(float a, ShortDouble b) => a != b.value;

    public static bool operator !=(ShortDouble a, int b) => a.value != b;

    public static bool operator !=(int a, ShortDouble b) => a != b.value;
}
