namespace Stalwen.Services.Billing;

/// <summary>
/// A product the game sells: catalogue id, type, and per-store ids ("GooglePlay", "AppleAppStore").
/// The local store also takes its shelf data here (price in the store currency, title, description).
/// </summary>
public sealed record ProductDefinition(
    string Id,
    ProductType Type,
    IReadOnlyDictionary<string, string>? StoreIds = null,
    decimal Price = 0.99m,
    string Title = "",
    string Description = "")
{
    /// <summary>The id of this product in the named store, or the catalogue id.</summary>
    public string StoreSpecificId(string store) => StoreIds is not null && StoreIds.TryGetValue(store, out var id) && id.Length > 0 ? id : Id;
}
