/*
 * Builds a receipt in three nested layers of JSON, each inner layer stored as a string in the
 * next. ReceiptValidator reuses Sign to recompute the signature, so both must hold the same key.
 */
namespace Stalwen.Services.Billing;

/// <summary>
/// Writes the local store's receipts: {"Store", "TransactionID", "Payload"}, the payload holding the
/// purchase JSON and its HMAC-SHA256 signature under the store's key.
/// </summary>
public sealed class ReceiptSigner(byte[] key)
{
    public const string StoreName = "LocalStore";

    /// <summary>
    /// A key shorter than 16 bytes stops construction.
    /// </summary>
    private readonly byte[] _key = key.Length >= 16 ? key : throw new ArgumentException("A receipt key has at least 16 bytes.", nameof(key));

    public string Create(string transactionId, string productId, DateTimeOffset purchaseTime)
    {
        var purchase = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["orderId"] = transactionId,
            ["productId"] = productId,
            ["purchaseTime"] = purchaseTime.ToUnixTimeMilliseconds(),
            ["developerPayload"] = """{"is_free_trial":false,"has_introductory_price_trial":false}""",
        });
        // The signature covers the exact purchase text, so that text travels as a string;
        // serializing it anew could change bytes and break the match.
        var payload = JsonSerializer.Serialize(new Dictionary<string, string> { ["json"] = purchase, ["signature"] = Sign(purchase) });
        return JsonSerializer.Serialize(new Dictionary<string, string> { ["Store"] = StoreName, ["TransactionID"] = transactionId, ["Payload"] = payload });
    }

    internal string Sign(string text) => Convert.ToBase64String(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(text)));
}
