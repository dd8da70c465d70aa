namespace Stalwen.Services.Ads;

/// <summary>What the network tells about an ad: unit, revenue in US dollars, network, placement and format.</summary>
public sealed record AdInfo(string AdUnitId, double Revenue, string NetworkName, string? Placement, string AdFormat);
