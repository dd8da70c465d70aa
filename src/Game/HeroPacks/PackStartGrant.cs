using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks;

/// <summary>
/// A pack product's grant that also starts its pack: the store runs it at delivery, once per
/// transaction and in the save that records the transaction, so a pack bought while its popup was
/// closed (a queued or restored purchase, a delivery at start-up) starts at once and only once.
/// </summary>
public sealed class PackStartGrant(IRewardGrant? own, Action start) : IRewardGrant
{
    /// <summary>The product's own grant, for the pages that list what the product gives.</summary>
    public IRewardGrant? Own => own;

    public double FirstRewardCount => own?.FirstRewardCount ?? 0;

    public void Grant(float multiplier, bool withRunHero, string action, string itemType)
    {
        start();
        own?.Grant(multiplier, withRunHero, action, itemType);
    }
}
