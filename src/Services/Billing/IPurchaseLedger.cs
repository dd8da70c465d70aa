namespace Stalwen.Services.Billing;

/// <summary>
/// Which transactions the game has granted. The game checks <see cref="IsGranted"/> before it grants a
/// delivery and calls <see cref="MarkGranted"/> once the grant is saved; a redelivered transaction
/// is then confirmed without a second grant. Both throw when the store's records cannot be read;
/// thrown inside <see cref="IStoreListener.ProcessPurchase"/>, that leaves the transaction open
/// and it is delivered again, so nothing is granted twice or lost.
/// </summary>
public interface IPurchaseLedger
{
    bool IsGranted(string transactionId);

    /// <summary>Records the grant; false when it was recorded already (or the transaction is unknown).</summary>
    bool MarkGranted(string transactionId);
}
