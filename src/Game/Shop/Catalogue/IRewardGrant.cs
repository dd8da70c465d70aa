namespace Tarnwick.Shop.Catalogue;

/// <summary>
/// What one purchase or claim grants, handed to the reward pipeline: it resolves the sure rewards,
/// grants them and fills the reward popup. The shop only decides when to grant and how many times.
/// </summary>
public interface IRewardGrant
{
    /// <summary>The amount of the first sure entry, for the offer's reward text (0 when there is none).</summary>
    double FirstRewardCount { get; }

    /// <param name="multiplier">Each reward's value is multiplied by it (3 for a first purchase).</param>
    /// <param name="withRunHero">Whether the current run's hero takes part in the grant (purchases do, claims do not).</param>
    /// <param name="action">The analytics placement ("buy_" + product id, "claim_gem_royal_privilege").</param>
    /// <param name="itemType">The analytics reason ("purchase", "reward", "exchange").</param>
    void Grant(float multiplier, bool withRunHero, string action, string itemType);
}
