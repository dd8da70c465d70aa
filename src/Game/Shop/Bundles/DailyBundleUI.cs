using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.Bundles;

/// <summary>A plain daily bundle card: instant rewards at purchase and a daily reward while it runs.</summary>
public class DailyBundleUI : BundleCard
{
    protected override string Title => product?.title ?? string.Empty;

    protected override Stalwen.Engine.Rendering.Color Tint => RoyalArt.Card;

    protected override void GrantPerks()
    {
        if (dailyBundleData?.isRemovedAds != null && dailyBundleData.removeAdsBundles.Contains(product!))
        {
            dailyBundleData.isRemovedAds.Value = true;
        }
    }
}
