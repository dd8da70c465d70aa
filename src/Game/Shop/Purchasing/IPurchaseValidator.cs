using Stalwen.Services.Billing;

namespace Tarnwick.Shop.Purchasing;

/// <summary>Checks a delivered purchase before anything is granted for it (a receipt signature, or a check by the backend).</summary>
public interface IPurchaseValidator
{
    PurchaseCheck Validate(StoreProduct delivered);
}
