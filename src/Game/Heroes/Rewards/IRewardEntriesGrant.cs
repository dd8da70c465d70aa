namespace Tarnwick.Heroes.Rewards;

/// <summary>Grants reward entries whose targets the caller has already looked up, and shows them.</summary>
public interface IRewardEntriesGrant
{
    /// <param name="entries">The entries in grant order, unresolved.</param>
    /// <param name="action">The analytics placement of the grant.</param>
    /// <param name="itemType">The analytics reason of the grant.</param>
    void Grant(IReadOnlyList<RewardWeight> entries, string action, string itemType);
}
