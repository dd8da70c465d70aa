using Stalwen.Services.Billing;

namespace Tarnwick.Shop.Purchasing;

/// <summary>
/// Validates the local store's signed receipts: the signature holds, and the receipt names the
/// delivered transaction and product. The local store delivers only paid purchases (a deferred one
/// arrives once it is approved), so a valid receipt is a purchased one.
/// </summary>
public sealed class LocalReceiptCheck(ReceiptValidator validator) : IPurchaseValidator
{
    public PurchaseCheck Validate(StoreProduct delivered)
    {
        if (delivered.TransactionId is not { Length: > 0 } transactionId)
        {
            return PurchaseCheck.Invalid("no transaction id");
        }

        if (validator.Validate(delivered.Receipt, out var problem) is not { } receipt)
        {
            return PurchaseCheck.Invalid(problem ?? "receipt refused");
        }

        if (receipt.TransactionId != transactionId)
        {
            return PurchaseCheck.Invalid("the receipt is for another transaction");
        }

        return receipt.ProductId == delivered.StoreSpecificId ? PurchaseCheck.Purchased : PurchaseCheck.Invalid("the receipt is for another product");
    }
}
