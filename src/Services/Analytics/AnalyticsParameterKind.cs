namespace Stalwen.Services.Analytics;

/// <summary>The type an event parameter is sent as.</summary>
public enum AnalyticsParameterKind
{
    Text,
    Long,
    Double,
}
