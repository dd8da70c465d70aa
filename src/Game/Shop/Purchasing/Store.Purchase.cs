/*
 * Runs a purchase attempt from request to outcome: PurchaseProduct checks the request, marks the
 * attempt as running and hands it to the billing controller, which OnInitialized must have set.
 * The outcome arrives through ProcessPurchase, OnPurchaseFailed or OnDeferred, each of which
 * clears _purchaseInProgress and raises purchaseEndEvent. RestorePurchases sets the same flag, so
 * purchases are refused while a restore runs.
 */
using Stalwen.Services.Billing;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Purchasing;

public partial class Store
{
    public const string OtherPurchaseInProgress = "Other purchasing is in progress";
    public const string CannotPurchase = "Cannot purchased this product";
    public const string NotInCatalogue = "Purchasing failed. Product is not exist in store";
    public const string NotAvailable = "Purchasing failed. Not purchasing product, either is not found or is not available for purchase";

    /// <summary>Starts a purchase, or refuses it with a logged reason that the screens and the player hear.</summary>
    public void PurchaseProduct(ProductData product)
    {
        StoreProduct? storeProduct = null;
        // The first failing test gives the reason, and the order matters: the controller must be
        // known to exist before WithId is called, and storeProduct is assigned only in the last
        // test, so it is non-null whenever refusal is null.
        var refusal = _controller is null ? NotInitialized
            : _purchaseInProgress ? OtherPurchaseInProgress
            : !product.CanPurchase ? CannotPurchase
            : FindProduct(product.id) is null ? NotInCatalogue
            : (storeProduct = _controller.WithId(product.id)) is not { AvailableToPurchase: true } ? NotAvailable
            : null;
        if (refusal is not null)
        {
            Refuse(refusal);
            return;
        }

        Tarnlog.Log("Purchasing " + storeProduct!.Id);
        // Set before InitiatePurchase, since a callback that came during the call would clear the
        // flag, and setting it afterwards would leave later purchases refused.
        _purchaseInProgress = true;
        purchaseBeginEvent?.Raise(product);
        iapClickEvent?.Raise(new Dictionary<string, object>
        {
            ["placement"] = product.LastPlacementShowIap,
            ["show_type"] = "pack",
            ["pack_name"] = product.id,
        });
        try
        {
            _controller!.InitiatePurchase(storeProduct);
        }
        catch (Exception e)
        {
            Tarnlog.LogError("Starting the purchase of", product.id, "failed:", e.Message);
            _purchaseInProgress = false;
            purchaseEndEvent?.Raise(null);
        }
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Tarnlog.LogErrorFormat("On purchase failed. Product: {0}, {1}", product.StoreSpecificId, reason);
        _purchaseInProgress = false;
        purchaseEndEvent?.Raise(null);
        // A product outside the catalogue is still reported, with an empty placement and the
        // billing service's id.
        var catalogued = FindProduct(product.Id);
        analyticsPurchasedFailed?.Raise(new Dictionary<string, object>
        {
            ["reason"] = reason.ToString(),
            ["placement"] = catalogued?.LastPlacementShowIap ?? string.Empty,
            ["show_type"] = "pack",
            ["pack_name"] = catalogued?.id ?? product.Id,
        });
    }

    /// <summary>
    /// A payment waits for approval (the local store's deferred purchase, bound by content): the
    /// attempt is over for now, so another may start; the purchase is delivered once approved.
    /// </summary>
    public void OnDeferred(StoreProduct product)
    {
        Tarnlog.Log("Purchase deferred: " + product.Id);
        _purchaseInProgress = false;
        purchaseEndEvent?.Raise(null);
    }

    /// <summary>
    /// Compares the reason by its text, so OtherPurchaseInProgress must stay different from the
    /// other messages.
    /// </summary>
    private void Refuse(string reason)
    {
        Tarnlog.LogError(reason);
        // The purchase already running will raise its own end.
        if (reason != OtherPurchaseInProgress)
        {
            purchaseEndEvent?.Raise(null);
        }

        purchaseMessageEvent?.Raise(reason);
    }
}
