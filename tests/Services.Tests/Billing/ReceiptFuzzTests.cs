/*
 * Signs one receipt, then makes up to 2000 separate one-character changes to it and checks that a
 * validator holding the same key answers null with a problem set. An exception from the validator
 * fails the test as well.
 */
using Stalwen.Services.Billing;

namespace Stalwen.Services.Tests.Billing;

public sealed class ReceiptFuzzTests
{
    [Fact]
    public void No_single_character_change_of_a_receipt_validates_and_none_throws()
    {
        var key = "fuzz-key-for-receipts-0123456789"u8.ToArray();
        var receipt = new ReceiptSigner(key).Create("LOCAL.ABC", "gem_pack", DateTimeOffset.FromUnixTimeSeconds(1_700_000_000));
        var validator = new ReceiptValidator(key);
        // The fixed seed draws the same changes on each run, so a failing round can be reproduced.
        var random = new Random(7);

        for (var round = 0; round < 2000; round++)
        {
            var chars = receipt.ToCharArray();
            var at = random.Next(chars.Length);
            var replacement = (char)random.Next(32, 127);
            // A draw equal to the present character would leave the receipt valid, so that round
            // is dropped.
            if (chars[at] == replacement)
            {
                continue;
            }

            chars[at] = replacement;
            Assert.Null(validator.Validate(new string(chars), out var problem));
            Assert.NotNull(problem);
        }
    }
}
