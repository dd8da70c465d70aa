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
