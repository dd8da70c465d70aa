namespace Stalwen.Services.Analytics;

/// <summary>The attribution SDK: event tokens, purchase revenue, ad revenue and the device's attribution id.</summary>
public interface IAttributionService
{
    /// <summary>This install's attribution id; the same on every start.</summary>
    string AttributionId { get; }

    bool IsStarted { get; }

    /// <summary>Starts tracking with the app's token (a setting, never a literal); tracking before this is dropped.</summary>
    void Start(string appToken);

    void TrackEvent(string eventToken);

    void TrackRevenue(string eventToken, double revenue, string currency, string? transactionId);

    void TrackAdRevenue(AdRevenue revenue);
}
