using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.LimitedEvents.Bundle;

/// <summary>
/// A bought level's product grant: the store runs it at delivery, once per transaction and in the
/// save that records it, so the level is claimed whoever started the purchase and whenever it arrives.
/// </summary>
public sealed class LimitedBundleGrant(LimitedBundleData data, ProductData product) : IRewardGrant
{
    public double FirstRewardCount => 0;

    public void Grant(float multiplier, bool withRunHero, string action, string itemType) => data.ClaimDelivered(product);
}
