using System.Globalization;

namespace Tarnwick.Telemetry.RemoteConfiguration;

/// <summary>
/// Reads a remote text as each typed view needs it, answering false where the service's own
/// readings would refuse it: a bad value is the remote file's everyday fault, not an exception.
/// </summary>
public static class RemoteTextReading
{
    /// <summary>A number in the invariant culture; "NaN", "Infinity" and overflows are refused, since no setting can use them.</summary>
    public static bool TryNumber(string? text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value)
        || Refused(out value);

    /// <summary>A 64-bit whole number in the invariant culture.</summary>
    public static bool TryWholeNumber(string? text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) || Refused(out value);

    /// <summary>"true"/"1"/"yes"/"on"/"t"/"y" and "false"/"0"/"no"/"off"/"f"/"n"/"" (any case, spaces around ignored).</summary>
    public static bool TryYesNo(string? text, out bool value)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "true" or "1" or "yes" or "on" or "t" or "y":
                value = true;
                return true;
            case "false" or "0" or "no" or "off" or "f" or "n" or "":
                value = false;
                return true;
            default:
                value = false;
                return false;
        }
    }

    private static bool Refused<T>(out T value)
        where T : struct
    {
        value = default;
        return false;
    }
}
