namespace Stalwen.Services.Analytics;

/// <summary>
/// The analytics SDK: named events with typed parameters and user properties. Event and parameter
/// names are 1 to 40 letters, digits or '_' starting with a letter; others are logged and dropped.
/// </summary>
public interface IAnalyticsService
{
    void LogEvent(string name, params AnalyticsParameter[] parameters);

    /// <summary>Sets a user property; null clears it.</summary>
    void SetUserProperty(string name, string? value);
}
