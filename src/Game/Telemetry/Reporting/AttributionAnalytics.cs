using Stalwen.Services.Analytics;
using Tarnwick.Online;

namespace Tarnwick.Telemetry.Reporting;

/// <summary>
/// The provider for the attribution service: a short list of marketing events, each an event token
/// of this asset, plus ad and purchase revenue. Payloads are never sent: an event carries only its
/// token, and revenue where it has some.
/// </summary>
public class AttributionAnalytics : AbstractAnalyticsProvider
{
    public const string NetIapRevenue = "Net_IAP_Revenue";

    /// <summary>
    /// The stores' cut of a purchase. The stores take 15 % from a small seller and 30 % from the rest;
    /// the larger is taken off, so the reported revenue is never more than what reaches the game.
    /// </summary>
    public const double StoreShare = 0.30;

    /// <summary>The share of a purchase's price reported as net revenue: the price less the stores' cut.</summary>
    public const double NetRevenueShare = 1d - StoreShare;

    public ServiceDirectory? services;

    /// <summary>The app token, from the "attribution.app_token" setting; never a literal.</summary>
    public string attributionAppToken = string.Empty;

    public string[] onStartLevelTokens = [];
    public string[] onFailLevelTokens = [];
    public string[] onCompletedLevelTokens = [];
    public string onLevelRestartToken = string.Empty;
    public string onTakeQuickAfk = string.Empty;
    public string onTakeAllDailyBattlePass = string.Empty;
    public string onTakeAllWeeklyBattlePass = string.Empty;
    public string onUnlockLevelBattlePass = string.Empty;
    public string onEvovleChacter = string.Empty;
    public string onUpgradeHero = string.Empty;
    public string onUpgradeArtifact = string.Empty;
    public string onTakeDiamond = string.Empty;
    public string onTakeCoin = string.Empty;
    public string onTakeAllDailyMissions = string.Empty;
    public string onTakeAllWeeklyMissions = string.Empty;
    public string onRollSkill = string.Empty;
    public string netIapRevenueToken = string.Empty;

    /// <summary>Where product prices are read.</summary>
    public IProductPrices? store;

    public ILevelContext? level;

    private bool IsNormal => (level?.ModeName ?? "Normal") == "Normal";

    /// <summary>The service, started on first use once the privacy terms are accepted; nothing is tracked before.</summary>
    private IAttributionService? Service
    {
        get
        {
            if (!PrivacyGate.Accepted || services?.Attribution is not { } service || string.IsNullOrWhiteSpace(attributionAppToken))
            {
                return null;
            }

            if (!service.IsStarted)
            {
                service.Start(attributionAppToken);
            }

            return service;
        }
    }

    public override void Initialize(Action onCompleted)
    {
        Tarnlog.Log(string.IsNullOrWhiteSpace(attributionAppToken) ? "Attribution is off: the \"attribution.app_token\" setting is empty" : "Attribution initialized");
        onCompleted();
    }

    public override void LogEvent(string eventName, Dictionary<string, object>? payload)
    {
        if (Service is not { } service || string.IsNullOrEmpty(eventName))
        {
            return;
        }

        Tarnlog.Log("Adjust.LogEvent", eventName, PayloadText.Line(payload));
        service.TrackEvent(eventName);
    }

    public override void OnLevelStart(Dictionary<string, object>? payload) => LevelToken(onStartLevelTokens, payload);

    public override void OnLevelCompleted(Dictionary<string, object>? payload) => LevelToken(onCompletedLevelTokens, payload);

    public override void OnLevelFailed(Dictionary<string, object>? payload) => LevelToken(onFailLevelTokens, payload);

    public override void OnLevelRestart(Dictionary<string, object>? payload)
    {
        if (IsNormal)
        {
            LogEvent(onLevelRestartToken, null);
        }
    }

    public override void TakeQuickAfk() => LogEvent(onTakeQuickAfk, null);

    public override void TakeAllDailyBattlePass() => LogEvent(onTakeAllDailyBattlePass, null);

    public override void TakeAllWeekyBattlePass() => LogEvent(onTakeAllWeeklyBattlePass, null);

    public override void UnlockLevelBattlePass() => LogEvent(onUnlockLevelBattlePass, null);

    public override void EvoleHero() => LogEvent(onEvovleChacter, null);

    public override void UpgradeHero() => LogEvent(onUpgradeHero, null);

    public override void UpgradeArtifact() => LogEvent(onUpgradeArtifact, null);

    public override void TakeDiamond() => LogEvent(onTakeDiamond, null);

    public override void TakeCoin() => LogEvent(onTakeCoin, null);

    public override void TakeAllDailyMission() => LogEvent(onTakeAllDailyMissions, null);

    public override void TakeAllWeeklyMisson() => LogEvent(onTakeAllWeeklyMissions, null);

    public override void RollSkill() => LogEvent(onRollSkill, null);

    public override void OnAdPaid(Dictionary<string, object>? payload)
    {
        if (Service is not { } service)
        {
            return;
        }

        Tarnlog.Log("Adjust.OnAdPaid", PayloadText.Line(payload));
        if (payload == null)
        {
            return;
        }

        var revenue = payload.GetValueOrDefault("revenue") is double d ? d : double.TryParse(PayloadText.Of(payload, "revenue"), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var parsed) ? parsed : 0d;
        service.TrackAdRevenue(new AdRevenue(
            PayloadText.Of(payload, "mediation"),
            revenue,
            PayloadText.Of(payload, "currency"),
            PayloadText.Of(payload, "network"),
            PayloadText.Of(payload, "placement"),
            PayloadText.Of(payload, "unit")));
    }

    /// <summary>
    /// Net revenue of a purchase: the stores' share taken off the price, in the currency the store
    /// sold it in (a price in euros is not reported as dollars).
    /// </summary>
    public override void OnPurchaseProduct(Dictionary<string, object>? payload)
    {
        if (Service is not { } service)
        {
            return;
        }

        var productId = PayloadText.Of(payload, "product_id");
        var price = 0d;
        var currency = "USD";
        if (store != null && store.TryGetPrice(productId, out var found, out var storeCurrency))
        {
            price = found;
            currency = storeCurrency;
        }

        Tarnlog.Log("Adjust.LogEvent", NetIapRevenue, PayloadText.Line(payload) + " price: " + price.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!string.IsNullOrEmpty(netIapRevenueToken))
        {
            service.TrackRevenue(netIapRevenueToken, price * NetRevenueShare, currency, null);
        }
    }

    /// <summary>Every other report has nothing to tell the attribution service.</summary>
    protected override void Report(string operation, Dictionary<string, object>? payload)
    {
    }

    private void LevelToken(string[] tokens, Dictionary<string, object>? payload)
    {
        if (IsNormal && payload != null && PayloadText.TryInt(payload, "level", out var n) && n >= 1 && n <= tokens.Length)
        {
            LogEvent(tokens[n - 1], null);
        }
    }
}
