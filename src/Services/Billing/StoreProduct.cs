namespace Stalwen.Services.Billing;

/// <summary>A product as the store knows it, with the transaction and receipt of its latest delivery.</summary>
public sealed class StoreProduct(ProductDefinition definition, string storeSpecificId, ProductMetadata metadata)
{
    public ProductDefinition Definition { get; } = definition;

    public string Id => Definition.Id;

    public string StoreSpecificId { get; } = storeSpecificId;

    public ProductMetadata Metadata { get; } = metadata;

    public bool AvailableToPurchase { get; internal set; } = true;

    /// <summary>The transaction of the latest delivery, or null.</summary>
    public string? TransactionId { get; internal set; }

    /// <summary>The signed receipt JSON {"Store", "TransactionID", "Payload"} of the latest delivery, or null.</summary>
    public string? Receipt { get; internal set; }

    public bool HasReceipt => Receipt is not null;
}
