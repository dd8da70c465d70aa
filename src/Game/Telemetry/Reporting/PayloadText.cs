using System.Text;

namespace Tarnwick.Telemetry.Reporting;

/// <summary>How providers read a report: values by their text, and a whole payload as one log line.</summary>
public static class PayloadText
{
    /// <summary>A value's text: empty for none, "True"/"False" for a boolean, the member name of an enumeration value, numbers in invariant form.</summary>
    public static string Of(object? value) => value switch
    {
        null => string.Empty,
        string text => text,
        bool flag => flag ? "True" : "False",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? string.Empty,
    };

    /// <summary>The text of <paramref name="key"/> in <paramref name="payload"/>; empty when it is missing or holds nothing.</summary>
    public static string Of(Dictionary<string, object>? payload, string key) =>
        payload != null && payload.TryGetValue(key, out var value) ? Of(value) : string.Empty;

    /// <summary>Each entry as "[key, value]", joined by ", "; empty for no payload.</summary>
    public static string Line(Dictionary<string, object>? payload)
    {
        if (payload == null || payload.Count == 0)
        {
            return string.Empty;
        }

        var line = new StringBuilder();
        foreach (var (key, value) in payload)
        {
            if (line.Length > 0)
            {
                line.Append(", ");
            }

            line.Append('[').Append(key).Append(", ").Append(Of(value)).Append(']');
        }

        return line.ToString();
    }

    /// <summary>Reads the integer in the text of <paramref name="key"/>, if it holds one.</summary>
    public static bool TryInt(Dictionary<string, object>? payload, string key, out int value) =>
        int.TryParse(Of(payload, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
