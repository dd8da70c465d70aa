/*
 * Turns tracking calls into timestamped records for the sink. The constructor settles the
 * attribution id, so it can be read before Start, while tracking depends on Start having accepted
 * a token. Each tracking method passes its token through Valid, which logs the reason for a
 * refusal, and writes one record if its checks pass.
 */
namespace Stalwen.Services.Analytics;

/// <summary>The attribution service writing to a sink; its attribution id is made once per install.</summary>
public sealed class LocalAttribution : IAttributionService
{
    /// <summary>
    /// Renaming this key would give existing installs a new id.
    /// </summary>
    private const string IdKey = "attribution.id";

    private readonly IAnalyticsSink _sink;
    private readonly TimeProvider _clock;

    public LocalAttribution(IAnalyticsSink sink, TimeProvider clock, ServiceDatabase database)
    {
        _sink = sink;
        _clock = clock;
        // 16 random bytes give 32 hex digits. The value is made up front because it serves twice:
        // as the fallback given to Guarded and as the id to store when the key is missing.
        var fresh = Convert.ToHexString(RandomNumberGenerator.GetBytes(16)).ToLowerInvariant();
        AttributionId = database.Guarded("Reading the attribution id", fresh, () => new KeyValueStore(database).GetOrCreate(IdKey, () => fresh));
    }

    public string AttributionId { get; }

    public bool IsStarted { get; private set; }

    public void Start(string appToken)
    {
        if (string.IsNullOrWhiteSpace(appToken))
        {
            EngineLog.Error("Attribution was started without an app token; nothing will be tracked.");
            return;
        }

        // The token itself is not kept, and nothing sets this back to false.
        IsStarted = true;
    }

    public void TrackEvent(string eventToken)
    {
        if (Valid(eventToken))
        {
            _sink.Write(new AnalyticsRecord(_clock.GetUtcNow(), AnalyticsRecordKind.AttributionEvent, eventToken, []));
        }
    }

    public void TrackRevenue(string eventToken, double revenue, string currency, string? transactionId)
    {
        if (!Valid(eventToken))
        {
            return;
        }

        // The finite check is needed because NaN < 0 is false; a revenue of 0 passes.
        if (!double.IsFinite(revenue) || revenue < 0 || string.IsNullOrEmpty(currency))
        {
            EngineLog.Error($"Attribution revenue for '{eventToken}' needs a revenue of 0 or more and a currency; dropped.");
            return;
        }

        _sink.Write(new AnalyticsRecord(_clock.GetUtcNow(), AnalyticsRecordKind.Revenue, eventToken,
        [
            AnalyticsParameter.Double("revenue", revenue),
            AnalyticsParameter.Text("currency", currency),
            AnalyticsParameter.Text("transaction_id", transactionId),
        ]));
    }

    public void TrackAdRevenue(AdRevenue revenue)
    {
        // Null throws even before Start, unlike a refused token, which is logged and dropped.
        ArgumentNullException.ThrowIfNull(revenue);
        if (!Valid(revenue.Source))
        {
            return;
        }

        _sink.Write(new AnalyticsRecord(_clock.GetUtcNow(), AnalyticsRecordKind.AdRevenue, revenue.Source,
        [
            AnalyticsParameter.Double("revenue", revenue.Revenue),
            AnalyticsParameter.Text("currency", revenue.Currency),
            AnalyticsParameter.Text("network", revenue.Network),
            AnalyticsParameter.Text("placement", revenue.Placement),
            AnalyticsParameter.Text("unit", revenue.Unit),
        ]));
    }

    private bool Valid(string token)
    {
        if (!IsStarted)
        {
            EngineLog.Warning("Attribution is not started; the record is dropped.");
            return false;
        }

        // 64 characters pass, 65 do not; unlike AnalyticsNames, this puts no limit on which
        // characters are used.
        if (!string.IsNullOrEmpty(token) && token.Length <= 64)
        {
            return true;
        }

        EngineLog.Error("An attribution event needs a token; dropped.");
        return false;
    }
}
