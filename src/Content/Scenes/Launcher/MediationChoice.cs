/*
 * Chooses the ad mediation from the settings and returns it with its keys filled in, leaving the
 * caller to start it.
 */
using Stalwen.Services.Settings;
using Tarnwick.Online;
using Tarnwick.Telemetry.Advertising;

namespace Stalwen.Content.Scenes.Launcher;

/// <summary>Which mediation the ad manager runs on: the ad network's, or the synchronous dummy when the "ads.mediation" setting says "dummy".</summary>
public static class MediationChoice
{
    public const string Dummy = "dummy";

    public static AbstractMediation Make(ServiceDirectory services, string defaultSdkKey)
    {
        ArgumentNullException.ThrowIfNull(services);
        // Missing settings count as "sdk". Only "dummy", trimmed and in any case, picks the dummy,
        // so " Dummy " matches while a misspelling gets the SDK.
        var choice = services.Settings?.GetString(SettingKeys.AdsMediation, "sdk") ?? "sdk";
        if (string.Equals(choice.Trim(), Dummy, StringComparison.OrdinalIgnoreCase))
        {
            return new DummyMediation { Name = "ad_mediation" };
        }

        // A key from the settings takes precedence over defaultSdkKey.
        return new SdkMediation
        {
            Name = "ad_mediation",
            services = services,
            sdkKey = services.Settings?.GetString(SettingKeys.AdsSdkKey, defaultSdkKey) ?? defaultSdkKey,
            rewardedUnitKey = "rewarded_main",
            interstitialUnitKey = "interstitial_main",
            bannerUnitKey = "banner_main",
        };
    }
}
