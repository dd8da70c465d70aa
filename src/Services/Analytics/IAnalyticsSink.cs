namespace Stalwen.Services.Analytics;

/// <summary>Where analytics records end up; called from any thread.</summary>
public interface IAnalyticsSink
{
    void Write(AnalyticsRecord record);
}
