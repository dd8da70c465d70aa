namespace Stalwen.Services.Billing;

/// <summary>
/// Which transactions the game has granted. The game checks <see cref="IsGranted"/> before it grants a
/// delivery and calls <see cref="MarkGranted"/> once the grant is saved; a redelivered transaction
/// is then confirmed without a second grant.
/// </summary>
public interface IPurchaseLedger
{
    bool IsGranted(string transactionId);

    /// <summary>Records the grant; false when it was recorded already (or the transaction is unknown).</summary>
    bool MarkGranted(string transactionId);
}
