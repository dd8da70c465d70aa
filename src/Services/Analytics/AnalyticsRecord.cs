namespace Stalwen.Services.Analytics;

/// <summary>What the analytics and attribution services send, as one record.</summary>
public enum AnalyticsRecordKind
{
    Event,
    UserProperty,
    AttributionEvent,
    Revenue,
    AdRevenue,
}

/// <summary>One record of the analytics or attribution service.</summary>
public sealed record AnalyticsRecord(DateTimeOffset Time, AnalyticsRecordKind Kind, string Name, IReadOnlyList<AnalyticsParameter> Parameters);
