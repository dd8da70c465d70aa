/*
 * Unwraps a receipt from the outside in and stops at the first check that fails. The signature is
 * recomputed with ReceiptSigner over the purchase text as received, and the facts are read from
 * that text once it matches. Callers get either a ValidatedReceipt with a null problem, or null
 * with a short reason.
 */
namespace Stalwen.Services.Billing;

/// <summary>Checks a local-store receipt against the store's key; a forged or altered receipt is refused.</summary>
public sealed class ReceiptValidator(byte[] key)
{
    private readonly ReceiptSigner _signer = new(key);

    /// <summary>Answers the receipt's facts, or null with <paramref name="problem"/> set when it does not check out.</summary>
    public ValidatedReceipt? Validate(string? receipt, out string? problem)
    {
        problem = null;
        try
        {
            var outer = JsonSerializer.Deserialize<Dictionary<string, string>>(receipt ?? "");
            // The JSON literal null deserializes to a null dictionary, hence the null test beside
            // the key lookups.
            if (outer is null || outer.GetValueOrDefault("Store") != ReceiptSigner.StoreName || outer.GetValueOrDefault("Payload") is not { } payloadText)
            {
                problem = "not a receipt of this store";
                return null;
            }

            var payload = JsonSerializer.Deserialize<Dictionary<string, string>>(payloadText);
            if (payload?.GetValueOrDefault("json") is not { } purchaseText || payload.GetValueOrDefault("signature") is not { } signature)
            {
                problem = "no signed purchase";
                return null;
            }

            // Compares the Base64 texts, not the decoded bytes. A signature of another length
            // simply fails to match, and the comparison time does not reveal where two equally
            // long ones differ.
            var expected = Encoding.ASCII.GetBytes(_signer.Sign(purchaseText));
            if (!CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(signature)))
            {
                problem = "signature does not match";
                return null;
            }

            using var purchase = JsonDocument.Parse(purchaseText);
            var root = purchase.RootElement;
            var transactionId = root.GetProperty("orderId").GetString()!;
            // The outer TransactionID lies outside the signed text, so it must equal the signed
            // orderId.
            if (outer.GetValueOrDefault("TransactionID") != transactionId)
            {
                problem = "transaction id differs from the signed one";
                return null;
            }

            return new ValidatedReceipt(transactionId, root.GetProperty("productId").GetString()!, DateTimeOffset.FromUnixTimeMilliseconds(root.GetProperty("purchaseTime").GetInt64()));
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            problem = "malformed receipt";
            return null;
        }
    }
}
