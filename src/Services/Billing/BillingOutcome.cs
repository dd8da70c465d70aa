namespace Stalwen.Services.Billing;

/// <summary>How the local store answers a purchase; set by the "billing.outcome" setting for tests and demos.</summary>
public enum BillingOutcome
{
    /// <summary>Ask the player in the in-game dialog (the default).</summary>
    Dialog,
    Success,
    Cancel,
    /// <summary>Payment deferred (awaiting approval); delivered when approved or at a later start.</summary>
    Deferred,
    Unavailable,
    ExistingPending,
    ProductUnavailable,
    SignatureInvalid,
    Declined,
    Duplicate,
    Unknown,
}
