/*
 * Holds the fixed behaviour of a simulated ad network, taken from the defaults or read from the
 * service settings.
 */
namespace Stalwen.Services.Ads;

/// <summary>How the simulated ad network behaves: fill, latency, show failures, countdown, revenue.</summary>
public sealed record AdSimulation(double FillRate = 1, TimeSpan Latency = default, bool ShowFails = false, double CountdownSeconds = 5, double Revenue = 0.01, ulong Seed = 1)
{
    /// <summary>
    /// Without a setting the latency is 300 ms here, but zero for a simulation built directly. The
    /// seed's bound is 2^53 because a double holds whole numbers exactly up to there, so a whole
    /// seed survives the cast.
    /// </summary>
    public static AdSimulation FromSettings(ServiceSettings settings) => new(
        FillRate: settings.GetDouble(SettingKeys.AdsFillRate, 1, 0, 1),
        Latency: TimeSpan.FromMilliseconds(settings.GetDouble(SettingKeys.AdsLatencyMs, 300, 0, 60_000)),
        ShowFails: settings.GetBool(SettingKeys.AdsShowFailure, false),
        CountdownSeconds: settings.GetDouble(SettingKeys.AdsCountdownSeconds, 5, 0, 300),
        Revenue: settings.GetDouble(SettingKeys.AdsRevenue, 0.01, 0, 1000),
        Seed: (ulong)settings.GetDouble(SettingKeys.AdsSeed, 1, 0, 1L << 53));
}
