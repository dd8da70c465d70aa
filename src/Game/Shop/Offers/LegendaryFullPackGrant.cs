using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Offers;

/// <summary>
/// The grant of a group's full product: its own rewards and both single products' rewards, granted by
/// the store at delivery, once per transaction, in the store's one save. The offer's screen only hears
/// of the purchase to redraw; it grants nothing, so a purchase made while it was closed loses nothing
/// and one it hears twice is not paid twice.
/// </summary>
public sealed class LegendaryFullPackGrant(IRewardGrant? own, IRewardGrant? normal, IRewardGrant? large, string fullId) : IRewardGrant
{
    /// <summary>What the full product gives of its own, on top of its group's two products.</summary>
    public IRewardGrant? Own => own;

    public double FirstRewardCount => own?.FirstRewardCount ?? normal?.FirstRewardCount ?? 0;

    public void Grant(float multiplier, bool withRunHero, string action, string itemType)
    {
        own?.Grant(multiplier, withRunHero, action, itemType);
        normal?.Grant(1f, withRunHero, "buy_" + fullId, "purchase");
        large?.Grant(1f, withRunHero, "buy_" + fullId, "purchase");
    }
}
