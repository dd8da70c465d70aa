/*
 * Checks names and parameter count, then stamps a record with the clock's time and hands it to the
 * sink; a call failing a check is logged and writes nothing.
 */
namespace Stalwen.Services.Analytics;

/// <summary>The analytics service writing to a sink (a JSON-lines file, or memory in tests).</summary>
public sealed class LocalAnalytics(IAnalyticsSink sink, TimeProvider clock) : IAnalyticsService
{
    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        // Passing null explicitly counts as no parameters.
        parameters ??= [];
        if (!AnalyticsNames.IsValid(name))
        {
            EngineLog.Error($"Analytics event '{name}' has an invalid name; dropped.");
            return;
        }

        // One bad name drops the whole event; 25 parameters pass, 26 do not.
        if (parameters.Length > AnalyticsNames.MaxParameters || Array.Exists(parameters, p => !AnalyticsNames.IsValid(p.Name)))
        {
            EngineLog.Error($"Analytics event '{name}' has more than {AnalyticsNames.MaxParameters} parameters or an invalid parameter name; dropped.");
            return;
        }

        sink.Write(new AnalyticsRecord(clock.GetUtcNow(), AnalyticsRecordKind.Event, name, parameters));
    }

    public void SetUserProperty(string name, string? value)
    {
        // User properties have a tighter limit, 24 characters rather than 40. IsValid runs first
        // and rejects null, so Length is not read on it.
        if (!AnalyticsNames.IsValid(name) || name.Length > 24)
        {
            EngineLog.Error($"User property '{name}' has an invalid name; dropped.");
            return;
        }

        sink.Write(new AnalyticsRecord(clock.GetUtcNow(), AnalyticsRecordKind.UserProperty, name, [AnalyticsParameter.Text("value", value)]));
    }
}
