namespace Stalwen.Services.Billing;

/// <summary>What a receipt proves once its signature checks out.</summary>
public sealed record ValidatedReceipt(string TransactionId, string ProductId, DateTimeOffset PurchaseTime);
