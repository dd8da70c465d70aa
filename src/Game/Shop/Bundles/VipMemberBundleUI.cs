namespace Tarnwick.Shop.Bundles;

/// <summary>The member bundle card: no ads while it runs, gems every day.</summary>
public class VipMemberBundleUI : BundleCard
{
    public BooleanVariable? isRemovedAds;

    protected override string Title => product?.title ?? "VIP Member";

    protected override Stalwen.Engine.Rendering.Color Tint => new(0.33f, 0.22f, 0.45f);

    protected override void GrantPerks()
    {
        if (isRemovedAds != null)
        {
            isRemovedAds.Value = true;
        }
    }
}
