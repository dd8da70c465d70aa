using Stalwen.Services.Billing;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Purchasing;

public partial class Store
{
    public const string GrantedSuffix = "_granted_";

    /// <summary>
    /// A delivery from the billing service (at any time after it has started, also before the home
    /// scene is ready). Complete only once the grant is saved; Pending keeps the transaction open, so
    /// the billing service delivers it again at the next start.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(StoreProduct delivered)
    {
        var result = PurchaseProcessingResult.Pending;
        var product = FindProduct(delivered.Id);
        if (product is null)
        {
            Tarnlog.LogError("Process purchase: no catalogue product is", delivered.Id, "- the transaction stays open");
        }
        else
        {
            product.TransactionId = delivered.TransactionId;
            Tarnlog.LogError("Process purchase: " + product.id);
            var check = validator?.Validate(delivered) ?? PurchaseCheck.Invalid("no purchase validator is connected");
            if (check.State == PurchaseState.Purchased)
            {
                result = Deliver(product, delivered);
            }
            else
            {
                Tarnlog.LogError("Purchase of", product.id, "is not granted:", check.State, check.Problem);
            }
        }

        _purchaseInProgress = false;
        purchaseEndEvent?.Raise(result == PurchaseProcessingResult.Complete || IsHeld(delivered) ? product : null);
        return result;
    }

    /// <summary>Whether this install has granted the transaction (kept in the save store with the grant itself).</summary>
    public bool IsRecordedGranted(string transactionId) => GameData.Get(id + GrantedSuffix + transactionId, false);

    private PurchaseProcessingResult Deliver(ProductData product, StoreProduct delivered)
    {
        var transactionId = delivered.TransactionId!;
        if (!_gameFullyLoaded)
        {
            // The billing service may hand over one open transaction twice while starting.
            if (!IsHeld(delivered))
            {
                _pendingPurchases.Add(new HeldDelivery(product, delivered, transactionId));
            }

            return PurchaseProcessingResult.Pending;
        }

        return Settle(product, delivered, transactionId);
    }

    private bool IsHeld(StoreProduct delivered) => _pendingPurchases.Exists(h => h.TransactionId == delivered.TransactionId);

    /// <summary>Grants a validated transaction unless it was granted before; Complete once the grant is on disk.</summary>
    private PurchaseProcessingResult Settle(ProductData product, StoreProduct delivered, string transactionId)
    {
        bool ledgerGranted;
        try
        {
            ledgerGranted = _controller!.Ledger.IsGranted(transactionId);
        }
        catch (Exception e)
        {
            Tarnlog.LogError("Purchase", transactionId, "cannot be checked against the store's records:", e.Message);
            return PurchaseProcessingResult.Pending;
        }

        if (IsRecordedGranted(transactionId) || ledgerGranted)
        {
            Tarnlog.Log("Purchase", transactionId, "of", product.id, "was granted before; confirmed without a second grant");
            RestoreOwnership(product, transactionId);
            return MarkGranted(transactionId, ledgerGranted) ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
        }

        if (!Grant(product, transactionId))
        {
            return PurchaseProcessingResult.Pending;
        }

        return MarkGranted(transactionId, false) ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }

    /// <summary>
    /// Grants one purchase. The record of the transaction, the grant and the counters are written
    /// under one hold of the store's saves and reach the disk in one save, so a kill leaves either all
    /// of them or none on disk.
    /// </summary>
    private bool Grant(ProductData product, string transactionId)
    {
        var record = id + GrantedSuffix + transactionId;

        // Inside someone else's hold the save would only be asked for, not made; the transaction then
        // stays open and its record answers the next delivery.
        var heldOutside = GameData.SavesHeld;
        bool saved;
        GameData.HoldSaves();
        try
        {
            GameData.Set(record, true);
            var multiplier = 1f;
            if (product.x3FirstPurchased && !FirstPurchasedGemPack)
            {
                FirstPurchasedGemPack = true;
                multiplier = 3f;
            }

            product.GrantPurchase(multiplier);
            purchaseSuccessEvent?.Raise(product);
            if (purchasedSuccess is not null)
            {
                purchasedSuccess.Value = true;
            }

            purchasedIapEvent?.Raise(1);
            iapCount?.Add(1);
            iapRevenue?.Add(RevenueOf(product.price));
            GameData.Save();
        }
        catch (Exception e)
        {
            // Nothing of a grant that failed halfway stays: the store goes back as it was at the hold.
            GameData.Remove(record);
            GameData.FailHold();
            Tarnlog.LogError("Granting purchase", transactionId, "of", product.id, "failed:", e.Message, "- it stays open");
            GameData.ReleaseSaves();
            return false;
        }

        saved = GameData.ReleaseSaves() && !heldOutside;
        if (!saved)
        {
            Tarnlog.LogError("Purchase", transactionId, "is granted but not saved yet; it stays open until a save succeeds");
        }

        return saved;
    }

    /// <summary>A non-consumable the store's records show as granted, on a save store that lost it (a reinstall), is owned again.</summary>
    private void RestoreOwnership(ProductData product, string transactionId)
    {
        if (product.productType == ProductType.Consumable || IsRecordedGranted(transactionId))
        {
            return;
        }

        product.Purchased = true;
        GameData.Set(id + GrantedSuffix + transactionId, true);
        GameData.Save();
        product.TriggerChanged();
    }

    private bool MarkGranted(string transactionId, bool alreadyMarked)
    {
        if (alreadyMarked)
        {
            return true;
        }

        try
        {
            _controller!.Ledger.MarkGranted(transactionId);
            return true;
        }
        catch (Exception e)
        {
            // The save store holds the grant, so the next delivery confirms it without granting again.
            Tarnlog.LogError("Purchase", transactionId, "is granted but the store's records were not updated:", e.Message);
            return false;
        }
    }
}
