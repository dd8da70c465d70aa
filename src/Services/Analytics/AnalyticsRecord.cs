namespace Stalwen.Services.Analytics;

/// <summary>One record of the analytics or attribution service.</summary>
public sealed record AnalyticsRecord(DateTimeOffset Time, AnalyticsRecordKind Kind, string Name, IReadOnlyList<AnalyticsParameter> Parameters);
