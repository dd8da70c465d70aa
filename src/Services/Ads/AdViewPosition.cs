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
