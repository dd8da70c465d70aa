using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.LimitedEvents.Bundle;

/// <summary>One level of a limited bundle: free without a product, else bought through it.</summary>
public sealed class LimitedBundleLevelConfig
{
    public ProductData? product;
    public EventRewardConverter[] rewards = [];
}
