using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>A three-day pack followed by an elite and a master offer for the same hero; it ends once both are bought too.</summary>
public abstract class HeroPackData : ThreeDayPackData
{
    public ProductData? eliteProduct;
    public ProductData? masterProduct;

    public bool IsClaimAllNormalPack => AllDaysClaimed;

    public bool IsElitePurchased => eliteProduct?.Purchased ?? false;

    public bool IsMasterPurchased => masterProduct?.Purchased ?? false;

    public override bool EndedEvent => AllDaysClaimed && IsElitePurchased && IsMasterPurchased;
}
