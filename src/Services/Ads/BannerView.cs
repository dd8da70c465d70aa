namespace Stalwen.Services.Ads;

/// <summary>A banner the game's UI draws while it is visible.</summary>
public sealed class BannerView(string unitId, AdViewPosition position)
{
    public string UnitId { get; } = unitId;

    public AdViewPosition Position { get; internal set; } = position;

    public bool IsLoaded { get; internal set; }

    public bool IsVisible { get; internal set; }
}
