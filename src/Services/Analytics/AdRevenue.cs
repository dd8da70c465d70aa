namespace Stalwen.Services.Analytics;

/// <summary>One ad impression's revenue as the attribution service takes it.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string? Network, string? Placement, string? Unit);
