namespace Stalwen.Services.Billing;

/// <summary>How the local store shows a product: its price text in the store currency, title and description.</summary>
internal static class StoreShelf
{
    public static ProductMetadata Metadata(ProductDefinition definition, string currency)
    {
        var amount = definition.Price.ToString("0.00", CultureInfo.InvariantCulture);
        var text = currency switch
        {
            "USD" => "$" + amount,
            "EUR" => amount + " €",
            "GBP" => "£" + amount,
            _ => amount + " " + currency,
        };
        return new ProductMetadata(text, definition.Title.Length > 0 ? definition.Title : definition.Id, definition.Description, currency, definition.Price);
    }
}
