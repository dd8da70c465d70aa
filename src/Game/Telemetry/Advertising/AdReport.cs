namespace Tarnwick.Telemetry.Advertising;

/// <summary>
/// The six values of an ad's revenue or reward report: the mediation's name, the ad unit, the
/// impression's revenue in US dollars, the serving network, the placement and the ad format as
/// the network tells them.
/// </summary>
public readonly record struct AdReport(string Source, string Id, double Value, string Network, string? Placement, string AdFormat);
