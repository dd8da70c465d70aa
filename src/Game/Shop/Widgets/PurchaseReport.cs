using Stalwen.Services.Analytics;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Widgets;

/// <summary>The purchase analytics payload and the attribution revenue event of a granted product.</summary>
public static class PurchaseReport
{
    public static Dictionary<string, object> Payload(ProductData product) => new()
    {
        ["transaction_id"] = product.TransactionId ?? string.Empty,
        ["product_id"] = product.StoreSpecificId,
        ["currency"] = product.Currency,
        ["value"] = product.Value,
        ["placement"] = product.LastPlacementShowIap,
        ["show_type"] = product.ShowTypeIap,
        ["pack_name"] = product.id,
    };

    public static void LogPurchaseEvent(ProductData product, DictionaryEvent? purchaseProductEvent) => purchaseProductEvent?.Raise(Payload(product));

    /// <summary>Only for products with an attribution token: the catalogue price in US dollars.</summary>
    public static void LogAttributionEvent(ProductData product, IAttributionService? attribution)
    {
        if (attribution is not null && !string.IsNullOrEmpty(product.attributionToken))
        {
            attribution.TrackRevenue(product.attributionToken, product.price, "USD", product.TransactionId);
        }
    }
}
