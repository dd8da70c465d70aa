/*
 * Carries one value in the field its kind selects, which the factories fill while leaving the
 * other two null or zero.
 */
namespace Stalwen.Services.Analytics;

/// <summary>One typed event parameter.</summary>
public readonly record struct AnalyticsParameter(string Name, AnalyticsParameterKind Kind, string? TextValue, long LongValue, double DoubleValue)
{
    /// <summary>
    /// Null is replaced here, so TextValue holds a string.
    /// </summary>
    public static AnalyticsParameter Text(string name, string? value) => new(name, AnalyticsParameterKind.Text, value ?? "", 0, 0);

    public static AnalyticsParameter Long(string name, long value) => new(name, AnalyticsParameterKind.Long, null, value, 0);

    public static AnalyticsParameter Double(string name, double value) => new(name, AnalyticsParameterKind.Double, null, 0, value);
}
