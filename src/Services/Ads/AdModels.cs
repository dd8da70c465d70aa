namespace Stalwen.Services.Ads;

/// <summary>Where a banner sits on the screen.</summary>
public enum AdViewPosition
{
    TopCenter,
    BottomCenter,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Centered,
}

/// <summary>The three ad formats.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>What the network tells about an ad: unit, revenue in US dollars, network, placement and format.</summary>
public sealed record AdInfo(string AdUnitId, double Revenue, string NetworkName, string? Placement, string AdFormat);

/// <summary>Why a load or a show failed.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>The reward of a rewarded ad.</summary>
public sealed record AdReward(string Label, int Amount);
