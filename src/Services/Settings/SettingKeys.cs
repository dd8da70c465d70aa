namespace Stalwen.Services.Settings;

/// <summary>The names of the services' settings (the names, never the values).</summary>
public static class SettingKeys
{
    public const string BackendTitleId = "backend.title_id";

    /// <summary>A game server's address (http or https); unset, the backend runs in-process.</summary>
    public const string BackendUrl = "backend.url";
    public const string CountryCode = "device.country_code";

    public const string RivalsEnabled = "leaderboards.rivals";
    public const string RivalCount = "leaderboards.rival_count";
    public const string SeasonDays = "leaderboards.season_days";
    public const string CloudSavesPerMinute = "cloud.saves_per_minute";

    public const string AnalyticsMaxFileBytes = "analytics.max_file_bytes";
    public const string AttributionAppToken = "attribution.app_token";

    public const string AdsSdkKey = "ads.sdk_key";
    public const string AdsFillRate = "ads.fill_rate";
    public const string AdsLatencyMs = "ads.latency_ms";
    public const string AdsShowFailure = "ads.show_failure";
    public const string AdsCountdownSeconds = "ads.countdown_seconds";
    public const string AdsRevenue = "ads.revenue";
    public const string AdsSeed = "ads.seed";

    /// <summary>"dummy": ads answer at once on the calling thread, without the ad network (tests, developer builds).</summary>
    public const string AdsMediation = "ads.mediation";

    public const string ConsentRequired = "consent.required";
    public const string ConsentUpdateFails = "consent.update_fails";

    public const string BillingReceiptKey = "billing.receipt_key";
    public const string BillingOutcome = "billing.outcome";
    public const string BillingDeliverAtStart = "billing.deliver_at_start";
    public const string BillingInitializeFailure = "billing.initialize_failure";
    public const string BillingCurrency = "billing.currency";

    /// <summary>"channel": the reminders go through the console that schedules by channel id; otherwise through the game's own console.</summary>
    public const string NotificationScheduler = "notifications.scheduler";

    public const string ConnectivityReachable = "network.reachable";
    public const string TimeOffsetSeconds = "time.offset_seconds";

    /// <summary>The web translation host (an http or https address); unset, the loopback stand-in answers.</summary>
    public const string TranslationHost = "translation.host";
}
