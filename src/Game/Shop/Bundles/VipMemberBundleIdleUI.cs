/*
 * Turns on the auto-play and speed flags when BundleCard.OnPurchased handles a delivery of the
 * idle bundle.
 */
namespace Tarnwick.Shop.Bundles;

/// <summary>The idle bundle card: auto-play and the 2.6 run speed while it runs.</summary>
public class VipMemberBundleIdleUI : BundleCard
{
    public BooleanVariable? isPurchasedAutoplay;
    public BooleanVariable? canX3Speed;

    protected override string Title => product?.title ?? "VIP Auto-play";

    protected override Stalwen.Engine.Rendering.Color Tint => new(0.2f, 0.35f, 0.4f);

    protected override void GrantPerks()
    {
        // Each flag is tested on its own, so one left unset does not keep the other from being
        // turned on.
        if (isPurchasedAutoplay != null)
        {
            isPurchasedAutoplay.Value = true;
        }

        if (canX3Speed != null)
        {
            canX3Speed.Value = true;
        }
    }
}
