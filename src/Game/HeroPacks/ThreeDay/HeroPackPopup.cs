using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>A hero's three-day pack popup: once bought, each dismissal offers the elite offer while it sells, else the master offer.</summary>
public abstract class HeroPackPopup : ThreeDayPackPopup
{
    public ProductData? eliteProduct;
    public ProductData? masterProduct;
    public Event? showElitePackPopupEvent;
    public Event? showMasterPackPopupEvent;

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        if (product is not { Purchased: true })
        {
            return;
        }

        if (eliteProduct is { CanPurchase: true })
        {
            showElitePackPopupEvent?.Raise();
        }
        else if (masterProduct is { CanPurchase: true })
        {
            showMasterPackPopupEvent?.Raise();
        }
    }
}
