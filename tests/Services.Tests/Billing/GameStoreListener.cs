/*
 * Records what the store calls back, so that billing tests can assert on it. A delivery is always
 * noted, but a grant only if the ledger does not hold the transaction yet, so a redelivery shows
 * as a delivery without a grant. OnInitialized must come before ProcessPurchase, which reaches the
 * ledger through the stored controller.
 */
using Stalwen.Services.Billing;

namespace Stalwen.Services.Tests.Billing;

/// <summary>A game's store listener that follows the ledger rule: grant a transaction once, then confirm.</summary>
public sealed class GameStoreListener : IStoreListener
{
    public IStoreController? Controller { get; private set; }

    /// <summary>
    /// Start-up results and deliveries share one list, so tests can check their order.
    /// </summary>
    public List<string> Events { get; } = [];

    public List<(string Product, string Transaction)> Deliveries { get; } = [];

    public List<(string Product, string Transaction)> Grants { get; } = [];

    public List<(string Product, PurchaseFailureReason Reason)> Failures { get; } = [];

    /// <summary>What ProcessPurchase answers; Pending plays a kill before the confirmation.</summary>
    public PurchaseProcessingResult Answer { get; set; } = PurchaseProcessingResult.Complete;

    public void OnInitialized(IStoreController controller)
    {
        Controller = controller;
        Events.Add("initialized");
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message) => Events.Add("failed:" + reason);

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        Events.Add("deliver:" + product.Id);
        Deliveries.Add((product.Id, product.TransactionId!));
        if (!Controller!.Ledger.IsGranted(product.TransactionId!))
        {
            Grants.Add((product.Id, product.TransactionId!));
            // Marked before the answer is returned, so a transaction left Pending is already known
            // as granted at the next start.
            Controller.Ledger.MarkGranted(product.TransactionId!);
        }

        return Answer;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => Failures.Add((product.Id, reason));
}
