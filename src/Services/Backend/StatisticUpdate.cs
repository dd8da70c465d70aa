namespace Stalwen.Services.Backend;

/// <summary>One statistic change in an update.</summary>
public sealed record StatisticUpdate(string StatisticName, int Value);
