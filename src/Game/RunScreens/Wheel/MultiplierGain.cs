namespace Tarnwick.RunScreens.Wheel;

/// <summary>What one wheel factor adds to a victory screen's rewards.</summary>
public sealed class MultiplierGain
{
    public ShortDouble Gold { get; set; }

    public ShortDouble Gems { get; set; }

    public int RareChests { get; set; }

    public int ArtifactChests { get; set; }

    /// <summary>Positions in the shown list whose widgets play the multiplier effect.</summary>
    public List<int> Affected { get; } = [];
}
