/*
 * Sends ad impressions, purchases, button clicks and user properties to the analytics service. Ad
 * revenue takes its own path, which checks the privacy terms and the service but not the ready
 * flag; purchases rely on the checks in LogEvent, while clicks and properties make the same checks
 * themselves. Values are mostly read by their text through PayloadText, where a missing key gives
 * empty text, so a sparse ad or click report still goes out with blank parameters. None of these
 * methods writes to the payload it receives.
 */
using Stalwen.Services.Analytics;

namespace Tarnwick.Telemetry.Reporting;

public partial class PlatformAnalytics
{
    /// <summary>Ad revenue goes out even before the service reports ready: an impression paid for is never lost.</summary>
    public override void OnAdPaid(Dictionary<string, object>? payload)
    {
        // Needed here because the code below reads services.Analytics directly instead of Service,
        // which would apply this gate.
        if (!PrivacyGate.Accepted)
        {
            return;
        }

        Tarnlog.Log("Analytics.OnAdPaid", PayloadText.Line(payload));
        if (payload == null || services?.Analytics is not { } service)
        {
            return;
        }

        var impression = new List<AnalyticsParameter>
        {
            AnalyticsParameter.Text("ad_platform", PayloadText.Of(payload, "mediation")),
            AnalyticsParameter.Text("ad_source", PayloadText.Of(payload, "network")),
            AnalyticsParameter.Text("ad_unit_name", PayloadText.Of(payload, "unit")),
            AnalyticsParameter.Text("ad_format", PayloadText.Of(payload, "adFormat")),
            AnalyticsParameter.Double("value", Revenue(payload)),
            AnalyticsParameter.Text("currency", PayloadText.Of(payload, "currency")),
        };
        // Unlike the six parameters above, these two are left out when their key is missing. A
        // present network is therefore sent twice, as ad_source and as ad_network.
        if (payload.ContainsKey("placement_type"))
        {
            impression.Add(AnalyticsParameter.Text("placement", PayloadText.Of(payload, "placement_type")));
        }

        if (payload.ContainsKey("network"))
        {
            impression.Add(AnalyticsParameter.Text("ad_network", PayloadText.Of(payload, "network")));
        }

        service.LogEvent("ad_impression", [.. impression]);
        // Here the value is the payload's own text rather than the parsed number, so an unreadable
        // revenue is 0 in the impression but stays as written in this event.
        service.LogEvent(
            "ad_revenue_sdk",
            AnalyticsParameter.Text("level", CurrentLevel.ToString(CultureInfo.InvariantCulture)),
            AnalyticsParameter.Text("play_mode", ModeName),
            AnalyticsParameter.Text("ad_format", PayloadText.Of(payload, "adFormat").ToLowerInvariant()),
            AnalyticsParameter.Text("value", PayloadText.Of(payload, "revenue")),
            AnalyticsParameter.Text("placement", PayloadText.Of(payload, "placement_type")),
            AnalyticsParameter.Text("ad_network", PayloadText.Of(payload, "network")));
    }

    /// <summary>A purchase goes out as its own event, built anew; the shared payload is left as it came.</summary>
    public override void OnPurchaseProduct(Dictionary<string, object>? payload)
    {
        if (payload == null)
        {
            return;
        }

        var purchase = new Dictionary<string, object>();
        foreach (var key in new[] { "placement", "show_type", "pack_name" })
        {
            if (payload.TryGetValue(key, out var value))
            {
                purchase[key] = value;
            }
        }

        // No value key means no price parameter, while text that does not parse gives a price of
        // 0: "4.99" is read, "1,299" is not, since NumberStyles.Float takes no thousands
        // separator.
        if (payload.ContainsKey("value"))
        {
            purchase["price"] = float.TryParse(PayloadText.Of(payload, "value"), NumberStyles.Float, CultureInfo.InvariantCulture, out var price) ? price : 0f;
        }

        if (payload.TryGetValue("currency", out var currency))
        {
            purchase["currency"] = currency;
        }

        LogEvent("iap_sdk", purchase);
    }

    public override void OnButtonClick(Dictionary<string, object>? payload)
    {
        if (ready && payload != null && Service is { } service)
        {
            service.LogEvent(
                "button_click",
                AnalyticsParameter.Text("button_category", PayloadText.Of(payload, "button_category")),
                AnalyticsParameter.Text("button_name", PayloadText.Of(payload, "button_name")));
        }
    }

    public override void SetProperties(Dictionary<string, object>? payload)
    {
        if (!ready || Service is not { } service)
        {
            return;
        }

        try
        {
            // Thrown inside the try on purpose: a null payload, like a missing name or property
            // key, ends as a logged error and does not reach the caller.
            ArgumentNullException.ThrowIfNull(payload);
            service.SetUserProperty(PayloadText.Of(payload["name"]), PayloadText.Of(payload["property"]));
        }
        catch (Exception e)
        {
            Tarnlog.LogError("A user property could not be set:", e.Message);
        }
    }

    /// <summary>
    /// Numbers are taken by type and anything else is parsed from its text, so "0.0125" gives
    /// 0.0125. A missing key arrives as null, becomes empty text and gives 0.
    /// </summary>
    private static double Revenue(Dictionary<string, object> payload) => payload.GetValueOrDefault("revenue") switch
    {
        double d => d,
        float f => f,
        int n => n,
        long n => n,
        var other => double.TryParse(PayloadText.Of(other), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0d,
    };
}
