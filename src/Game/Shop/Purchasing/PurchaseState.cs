namespace Tarnwick.Shop.Purchasing;

/// <summary>What a delivered purchase proves to be once its receipt is checked.</summary>
public enum PurchaseState
{
    /// <summary>Paid and signed: the only state that is granted.</summary>
    Purchased,

    /// <summary>Waiting for payment or approval (pending, deferred): kept open, granted when it is delivered as purchased.</summary>
    Pending,

    /// <summary>The receipt is missing, forged or for another purchase: never granted.</summary>
    Invalid,
}
