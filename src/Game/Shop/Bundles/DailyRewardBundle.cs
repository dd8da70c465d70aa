using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Bundles;

/// <summary>A timed bundle product with the reward its owner claims once per local day while it runs.</summary>
public sealed class DailyRewardBundle
{
    public ProductData? product;

    /// <summary>The daily reward; none for a bundle that only gives its instant reward.</summary>
    public IRewardGrant? rewardConfig;

    public bool Claimed
    {
        get => product != null && GameData.Get(product.id + "_claimed", false);
        set
        {
            if (product != null)
            {
                GameData.Set(product.id + "_claimed", value);
            }
        }
    }

    /// <summary>The bundle runs (it cannot be bought again yet) and today's reward is still there.</summary>
    public bool CanGet => product is { CanPurchase: false } && rewardConfig != null && !Claimed;
}
