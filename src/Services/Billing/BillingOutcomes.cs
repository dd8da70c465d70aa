namespace Stalwen.Services.Billing;

/// <summary>Reads the "billing.outcome" setting and maps an outcome to the failure the store reports.</summary>
internal static class BillingOutcomes
{
    public static PurchaseFailureReason FailureOf(BillingOutcome outcome) => outcome switch
    {
        BillingOutcome.Cancel => PurchaseFailureReason.UserCancelled,
        BillingOutcome.Unavailable => PurchaseFailureReason.PurchasingUnavailable,
        BillingOutcome.ExistingPending => PurchaseFailureReason.ExistingPurchasePending,
        BillingOutcome.ProductUnavailable => PurchaseFailureReason.ProductUnavailable,
        BillingOutcome.SignatureInvalid => PurchaseFailureReason.SignatureInvalid,
        BillingOutcome.Declined => PurchaseFailureReason.PaymentDeclined,
        BillingOutcome.Duplicate => PurchaseFailureReason.DuplicateTransaction,
        _ => PurchaseFailureReason.Unknown,
    };

    public static BillingOutcome Parse(string? text)
    {
        if (text is null)
        {
            return BillingOutcome.Dialog;
        }

        if (Enum.TryParse<BillingOutcome>(text.Replace("_", ""), ignoreCase: true, out var outcome))
        {
            return outcome;
        }

        EngineLog.Error($"Setting '{SettingKeys.BillingOutcome}' names no outcome; purchases ask in the dialog.");
        return BillingOutcome.Dialog;
    }
}
