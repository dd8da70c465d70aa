namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// The general value conversion of stored values: a value that already is the type comes back
/// unchanged; numbers, flags and texts convert into each other with the invariant culture; an
/// enumeration goes through its 32-bit number. Anything else is an <see cref="InvalidCastException"/>.
/// </summary>
public static class ValueConversion
{
    public static T? Convert<T>(object? input) => (T?)Convert(input, typeof(T));

    public static bool TryConvert<T>(object? input, out T? result)
    {
        try
        {
            result = Convert<T>(input);
            return true;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException or ArgumentException)
        {
            result = default;
            return false;
        }
    }

    public static object? Convert(object? input, Type target)
    {
        if (input != null && target.IsInstanceOfType(input))
        {
            return input;
        }

        var underlying = Nullable.GetUnderlyingType(target);
        if (underlying != null)
        {
            return input == null ? null : Convert(input, underlying);
        }

        if (input == null)
        {
            return target.IsValueType
                ? throw new InvalidCastException($"An empty value does not convert to {target.Name}.")
                : null;
        }

        if (target.IsEnum)
        {
            var number = Convert<int>(input);
            return Enum.ToObject(target, number);
        }

        if (input is ShortDouble big)
        {
            input = big.Value;
        }

        if (input is Enum)
        {
            input = System.Convert.ToInt64(input, CultureInfo.InvariantCulture);
        }

        if (input is IConvertible && typeof(IConvertible).IsAssignableFrom(target) && target != typeof(object))
        {
            return System.Convert.ChangeType(input, target, CultureInfo.InvariantCulture);
        }

        throw new InvalidCastException($"A {input.GetType().Name} does not convert to {target.Name}.");
    }
}
