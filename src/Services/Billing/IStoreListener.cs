namespace Stalwen.Services.Billing;

/// <summary>The game's side of the store: the store calls these on the thread that drives it.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    /// <summary>
    /// A purchase is delivered: grant it (once per <see cref="StoreProduct.TransactionId"/>, see
    /// <see cref="IPurchaseLedger"/>) and answer Complete, or Pending to confirm it later. A delivery
    /// that is never confirmed comes again at the next start.
    /// </summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
