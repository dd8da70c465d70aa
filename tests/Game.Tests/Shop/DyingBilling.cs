using Stalwen.Services.Billing;

namespace Stalwen.Game.Tests.Shop;

/// <summary>
/// The local store as seen by a game that dies right after it has saved a grant: the ledger mark and
/// every confirmation are lost, and the delivery's answer never reaches the store.
/// </summary>
public sealed class DyingBilling(IBillingService store) : IBillingService
{
    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener) => store.Initialize(products, new Listener(listener));

    private sealed class Listener(IStoreListener game) : IStoreListener
    {
        public void OnInitialized(IStoreController controller) => game.OnInitialized(new Controller(controller));

        public void OnInitializeFailed(InitializationFailureReason reason, string? message) => game.OnInitializeFailed(reason, message);

        public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
        {
            game.ProcessPurchase(product);
            throw new InvalidOperationException("killed");
        }

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => game.OnPurchaseFailed(product, reason);
    }

    private sealed class Controller(IStoreController store) : IStoreController, IPurchaseLedger
    {
        public IReadOnlyList<StoreProduct> Products => store.Products;

        public IPurchaseLedger Ledger => this;

        public StoreProduct? WithId(string id) => store.WithId(id);

        public void InitiatePurchase(StoreProduct product) => store.InitiatePurchase(product);

        public void ConfirmPendingPurchase(StoreProduct product)
        {
        }

        public Task<bool> RestoreTransactionsAsync() => store.RestoreTransactionsAsync();

        public bool IsGranted(string transactionId) => store.Ledger.IsGranted(transactionId);

        public bool MarkGranted(string transactionId) => false;
    }
}
