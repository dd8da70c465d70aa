namespace Tarnwick.Framework.Core.FirstSceneLauncher;

/// <summary>
/// Where the launcher reads this install's attribution id. The kernel owns the question so that it
/// need not know the online services that answer it.
/// </summary>
public interface IAttributionSource
{
    /// <summary>The attribution id; null when no attribution service is connected.</summary>
    string? AttributionId { get; }
}
