namespace Tarnwick.RunScreens.DamageTexts;

/// <summary>
/// The short text of a damage number: below a thousand the whole number not below it (so a hit never
/// reads smaller than it was), above that one decimal with k, m or b.
/// </summary>
public static class DamageFormat
{
    private const string OneDecimal = "0.#";

    public static string Format(float damage)
    {
        Span<char> buffer = stackalloc char[32];
        return new string(buffer[..Write(buffer, damage)]);
    }

    /// <summary>Writes the text into <paramref name="destination"/> without allocating; returns its length.</summary>
    public static int Write(Span<char> destination, float damage)
    {
        double d = damage;
        var (scaled, unit) = d switch
        {
            >= 1_000_000_000d => (d / 1_000_000_000d, 'b'),
            >= 1_000_000d => (d / 1_000_000d, 'm'),
            >= 1_000d => (d / 1_000d, 'k'),
            _ => (Math.Ceiling(d), '\0'),
        };

        if (unit == '\0')
        {
            // A NaN or infinite hit would print a symbol; it shows as nothing rather than a wrong number.
            if (!double.IsFinite(scaled))
            {
                return 0;
            }

            scaled.TryFormat(destination, out var whole, "0", CultureInfo.InvariantCulture);
            return whole;
        }

        if (!double.IsFinite(scaled) || !scaled.TryFormat(destination, out var written, OneDecimal, CultureInfo.InvariantCulture)
            || written >= destination.Length)
        {
            return 0;
        }

        destination[written] = unit;
        return written + 1;
    }
}
