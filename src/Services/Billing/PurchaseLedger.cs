/*
 * Keeps one database row per store transaction, holding its product, receipt, state and a granted
 * flag. Record adds the row, SetState moves it between states, and InState reads back the rows of
 * one state. The granted flag is separate from the state: MarkGranted sets it and no method here
 * clears it.
 */
namespace Stalwen.Services.Billing;

/// <summary>The store's transactions in the services database, keyed by transaction id.</summary>
internal sealed class PurchaseLedger(ServiceDatabase database) : IPurchaseLedger
{
    public const int Delivered = 0;
    public const int Confirmed = 1;
    public const int Deferred = 2;

    public readonly record struct Transaction(string TransactionId, string ProductId, string Receipt, int State);

    /// <summary>
    /// A null or other non-long result answers false, so an id that yields no value counts as not
    /// granted.
    /// </summary>
    public bool IsGranted(string transactionId) =>
        database.Read(c => c.ScalarOf("SELECT granted FROM bl_transaction WHERE transaction_id = $t", ("$t", transactionId))) is long granted && granted != 0;

    /// <summary>
    /// The granted = 0 condition makes check and change one statement. The first call for a
    /// recorded id changes one row and answers true; a repeat or an unknown id changes none and
    /// answers false.
    /// </summary>
    public bool MarkGranted(string transactionId) =>
        database.Write((c, t) => c.Exec("UPDATE bl_transaction SET granted = 1 WHERE transaction_id = $t AND granted = 0", t, ("$t", transactionId))) == 1;

    public void Record(string transactionId, string productId, string receipt, int state, long created) =>
        database.Write((c, t) => c.Exec("INSERT INTO bl_transaction(transaction_id, product_id, receipt, state, created) VALUES($t, $p, $r, $s, $c)", t,
            ("$t", transactionId), ("$p", productId), ("$r", receipt), ("$s", state), ("$c", created)));

    public void SetState(string transactionId, int state) =>
        database.Write((c, t) => c.Exec("UPDATE bl_transaction SET state = $s WHERE transaction_id = $t", t, ("$s", state), ("$t", transactionId)));

    public List<Transaction> InState(int state) => database.Read(c =>
    {
        var list = new List<Transaction>();
        // Oldest first; the transaction id settles the order of rows created at the same moment.
        using var command = c.Command("SELECT transaction_id, product_id, receipt, state FROM bl_transaction WHERE state = $s ORDER BY created, transaction_id", null, ("$s", state));
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            list.Add(new Transaction(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt32(3)));
        }

        return list;
    });
}
