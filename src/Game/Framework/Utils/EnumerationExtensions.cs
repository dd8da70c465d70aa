namespace Tarnwick.Framework.Utils;

/// <summary>Set, test and clear of flag enumerations whose values are 32-bit integers.</summary>
public static class EnumerationExtensions
{
    /// <summary>Whether every bit of <paramref name="value"/> is set in <paramref name="type"/>; false when either is not a 32-bit value.</summary>
    public static bool Has<T>(this Enum type, T value) =>
        TryRead(type, out var a) && TryRead(value, out var b) && (a & b) == b;

    public static bool Is<T>(this Enum type, T value) =>
        TryRead(type, out var a) && TryRead(value, out var b) && a == b;

    public static T Add<T>(this Enum type, T value)
    {
        try
        {
            return (T)(object)((int)(object)type | (int)(object)value!);
        }
        catch (Exception e)
        {
            throw new ArgumentException($"Could not append value from enumerated type '{typeof(T).Name}'.", e);
        }
    }

    public static T Remove<T>(this Enum type, T value)
    {
        try
        {
            return (T)(object)((int)(object)type & ~(int)(object)value!);
        }
        catch (Exception e)
        {
            throw new ArgumentException($"Could not remove value from enumerated type '{typeof(T).Name}'.", e);
        }
    }

    private static bool TryRead(object? value, out int result)
    {
        // An unboxing read: only values whose underlying type is a 32-bit integer qualify.
        if (value is int || (value is Enum && Enum.GetUnderlyingType(value.GetType()) == typeof(int)))
        {
            result = (int)value!;
            return true;
        }

        result = 0;
        return false;
    }
}
