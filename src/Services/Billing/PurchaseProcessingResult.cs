namespace Stalwen.Services.Billing;

/// <summary>The game's answer to a delivered purchase: done, or keep the transaction open until confirmed.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
