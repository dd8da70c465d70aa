namespace Stalwen.Services.Billing;

/// <summary>The initialised store: its products and the purchase operations.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? WithId(string id);

    /// <summary>Starts a purchase; the outcome arrives through <see cref="IStoreListener"/>.</summary>
    void InitiatePurchase(StoreProduct product);

    /// <summary>Closes the open transaction of <paramref name="product"/> that was answered Pending.</summary>
    void ConfirmPendingPurchase(StoreProduct product);

    /// <summary>Delivers again every owned non-consumable and subscription; answers whether the restore ran.</summary>
    Task<bool> RestoreTransactionsAsync();

    /// <summary>The grants made per transaction, kept with the store's own records.</summary>
    IPurchaseLedger Ledger { get; }
}
