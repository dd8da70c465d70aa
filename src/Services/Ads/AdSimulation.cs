using Stalwen.Services.Settings;

namespace Stalwen.Services.Ads;

/// <summary>How the simulated ad network behaves: fill, latency, show failures, countdown, revenue.</summary>
public sealed record AdSimulation(double FillRate = 1, TimeSpan Latency = default, bool ShowFails = false, double CountdownSeconds = 5, double Revenue = 0.01, ulong Seed = 1)
{
    public static AdSimulation FromSettings(ServiceSettings settings) => new(
        FillRate: Math.Clamp(settings.GetDouble(SettingKeys.AdsFillRate, 1), 0, 1),
        Latency: TimeSpan.FromMilliseconds(Math.Max(0, settings.GetDouble(SettingKeys.AdsLatencyMs, 300))),
        ShowFails: settings.GetBool(SettingKeys.AdsShowFailure, false),
        CountdownSeconds: Math.Max(0, settings.GetDouble(SettingKeys.AdsCountdownSeconds, 5)),
        Revenue: Math.Max(0, settings.GetDouble(SettingKeys.AdsRevenue, 0.01)),
        Seed: (ulong)Math.Max(0, settings.GetDouble(SettingKeys.AdsSeed, 1)));
}
