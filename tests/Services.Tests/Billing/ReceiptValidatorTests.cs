/*
 * Runs receipts from ReceiptSigner through ReceiptValidator. The untouched receipt must yield its
 * transaction, product and time, while altered, malformed, missing or differently signed ones must
 * yield null. The tests share one receipt, signed once with Key.
 */
using Stalwen.Services.Billing;

namespace Stalwen.Services.Tests.Billing;

public sealed class ReceiptValidatorTests
{
    /// <summary>
    /// Key must stay declared above Receipt: static initialisers run in textual order, and Receipt
    /// is signed with Key.
    /// </summary>
    private static readonly byte[] Key = "receipt-key-for-tests-0123456789"u8.ToArray();
    private static readonly string Receipt = new ReceiptSigner(Key).Create("LOCAL.1", "gems", DateTimeOffset.FromUnixTimeSeconds(1_800_000_000));

    [Fact]
    public void A_receipt_of_the_store_checks_out()
    {
        var receipt = new ReceiptValidator(Key).Validate(Receipt, out var problem);
        Assert.Null(problem);
        Assert.Equal(new ValidatedReceipt("LOCAL.1", "gems", DateTimeOffset.FromUnixTimeSeconds(1_800_000_000)), receipt);
    }

    /// <summary>
    /// The first three entries rely on the replaced text occurring in Receipt. Replace returns its
    /// input unchanged when nothing matches, and the still valid receipt would then fail the
    /// theory.
    /// </summary>
    public static TheoryData<string?> Forgeries => new()
    {
        Receipt.Replace("gems", "gold", StringComparison.Ordinal),
        Receipt.Replace("\"TransactionID\":\"LOCAL.1\"", "\"TransactionID\":\"LOCAL.2\"", StringComparison.Ordinal),
        Receipt.Replace("LocalStore", "OtherStore", StringComparison.Ordinal),
        "{}",
        "not json",
        "",
        null,
    };

    [Theory]
    [MemberData(nameof(Forgeries))]
    public void Altered_or_malformed_receipts_are_refused(string? receipt)
    {
        Assert.Null(new ReceiptValidator(Key).Validate(receipt, out var problem));
        Assert.NotNull(problem);
    }

    [Fact]
    public void A_receipt_signed_with_another_key_is_refused()
    {
        Assert.Null(new ReceiptValidator("another-key-entirely-0123456789"u8.ToArray()).Validate(Receipt, out _));
    }
}
