namespace Stalwen.Services.Ads;

/// <summary>The three ad formats.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
