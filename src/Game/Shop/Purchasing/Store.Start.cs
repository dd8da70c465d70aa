using Stalwen.Services.Billing;
using Tarnwick.Home.Launcher;

namespace Tarnwick.Shop.Purchasing;

public partial class Store : IHeldDeliveries
{
    /// <summary>Starts the billing service with the catalogue; products keep their catalogue prices until it answers.</summary>
    public override void Initialize()
    {
        base.Initialize();
        _purchaseInProgress = false;
        _gameFullyLoaded = false;
        _pendingPurchases = [];
        _controller = null;
        var definitions = new List<ProductDefinition>(products.Length);
        foreach (var product in products)
        {
            product.SetStore(this);
            product.Initialize();
            var storeIds = new Dictionary<string, string> { [AppleAppStore] = product.appStoreId, [GooglePlay] = product.googlePlayId };
            definitions.Add(new ProductDefinition(product.id, product.productType, storeIds, (decimal)product.price, product.title, product.desc));
        }

        subscription?.Initialize();
        if (billing is null)
        {
            OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "no billing service is connected");
            return;
        }

        try
        {
            billing.Initialize(definitions, this);
        }
        catch (Exception e)
        {
            OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, e.Message);
        }
    }

    public void OnInitialized(IStoreController controller)
    {
        Tarnlog.Log("Store is initialized");
        _controller = controller;
        foreach (var product in products)
        {
            product.OnInitialized(controller.WithId(product.id));
        }
    }

    /// <summary>
    /// The catalogue keeps its fallback prices and purchases are refused as not initialised. The
    /// screens and the player hear of it, so nothing waits for a store that will not answer.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason, string? message)
    {
        Tarnlog.LogError("Store initialize failed", reason, message);
        purchaseEndEvent?.Raise(null);
        purchaseMessageEvent?.Raise("Store initialize failed: " + reason);
    }

    /// <summary>
    /// Called by the home launcher when the home scene is ready (every time; acts once after each
    /// <see cref="Initialize"/>): the deliveries held until now are granted, in delivery order.
    /// </summary>
    public void OnGameFullyLoaded()
    {
        if (_gameFullyLoaded)
        {
            return;
        }

        _gameFullyLoaded = true;
        if (_controller is null)
        {
            Tarnlog.LogError(NotInitialized);
            return;
        }

        var held = _pendingPurchases;
        _pendingPurchases = [];
        foreach (var delivery in held)
        {
            if (Settle(delivery.Product, delivery.StoreProduct, delivery.TransactionId) == PurchaseProcessingResult.Complete)
            {
                Confirm(delivery);
            }
        }
    }

    private void Confirm(HeldDelivery delivery)
    {
        // The billing service confirms a product's latest delivery; a newer one stays open and comes again.
        if (delivery.StoreProduct.TransactionId != delivery.TransactionId)
        {
            Tarnlog.LogError("Purchase", delivery.TransactionId, "was granted but a newer delivery replaced it; it stays open");
            return;
        }

        try
        {
            _controller!.ConfirmPendingPurchase(delivery.StoreProduct);
        }
        catch (Exception e)
        {
            Tarnlog.LogError("Confirming purchase", delivery.TransactionId, "failed:", e.Message);
        }
    }
}
