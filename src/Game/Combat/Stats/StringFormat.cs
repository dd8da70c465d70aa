namespace Tarnwick.Combat.Stats;

/// <summary>A format string asset used in descriptions.</summary>
public class StringFormat : BaseSO
{
    public string format = string.Empty;

    public string Format(object value) => Apply(format, value);

    /// <summary>
    /// Formats with the invariant culture; a malformed format is content's mistake and must not take a
    /// screen down, so it is logged and the bare format is shown instead.
    /// </summary>
    internal static string Apply(string? format, params object[] values)
    {
        if (string.IsNullOrEmpty(format))
        {
            return string.Empty;
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, values);
        }
        catch (FormatException)
        {
            Tarnlog.LogError("Bad format", format);
            return format;
        }
    }
}
