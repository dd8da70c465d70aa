/*
 * Offers a single product and reacts when it is bought. BeforeShow reports the showing and notes
 * its placement on the product; OnPurchased, subscribed only between ListenEvents and
 * StopListenEvents, sets the ad removal flag and closes the popup.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks.Starter;

/// <summary>The newer starter pack's offer; buying it also switches advertising off, whatever its rewards hold.</summary>
public class NewStarterPackPopup : BasePopup
{
    public const string DefaultPlacement = "shop_icon";

    public ProductData? product;
    public BooleanVariable? isRemovedAds;
    public DictionaryEvent? iapShowEvent;
    public Button? buyButton;

    private Action<IProduct>? _onPurchased;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (product != null)
        {
            // The field keeps the delegate so that the same instance can be removed later.
            product.OnPurchasedEvent += _onPurchased ??= OnPurchased;
        }
    }

    public override void StopListenEvents()
    {
        if (product != null)
        {
            product.OnPurchasedEvent -= _onPurchased;
        }

        base.StopListenEvents();
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Only a string counts as a placement; null or anything else falls back to the default.
        var placement = data as string ?? DefaultPlacement;
        if (product == null)
        {
            return;
        }

        iapShowEvent?.Raise(new Dictionary<string, object> { ["placement"] = placement, ["show_type"] = "pack", ["pack_name"] = product.id });
        // Stored on the product so that the last place it was offered from can be read there after
        // this popup closes.
        product.LastPlacementShowIap = placement;
    }

    /// <summary>
    /// The flag is set before closing, so whatever closing triggers already sees ads as removed;
    /// without a flag the popup still closes.
    /// </summary>
    public void OnPurchased(IProduct bought)
    {
        if (isRemovedAds != null)
        {
            isRemovedAds.Value = true;
        }

        Close();
    }
}
