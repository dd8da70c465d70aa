using Tarnwick.Online;

namespace Tarnwick.Shop.Purchasing;

public partial class Store
{
    /// <summary>
    /// Asks the billing service to deliver owned non-consumables and subscriptions again; each comes
    /// through <see cref="ProcessPurchase"/>, and the answer is taken on <paramref name="world"/>'s main thread.
    /// </summary>
    public void RestorePurchases(World world)
    {
        if (_controller is null)
        {
            Tarnlog.LogError(NotInitialized);
            return;
        }

        Tarnlog.Log("RestorePurchases started ...");
        _purchaseInProgress = true;
        restorePurchaseBeginEvent?.Raise();
        MainThread.When(world, MainThread.Start(() => _controller.RestoreTransactionsAsync()), task =>
        {
            var result = task.IsCompletedSuccessfully && task.Result;
            Tarnlog.Log("RestorePurchases continuing: " + (result ? "True" : "False") + ". If no further messages, no purchases available to restore.");
            _purchaseInProgress = false;
            restorePurchaseEndEvent?.Raise();
        });
    }
}
