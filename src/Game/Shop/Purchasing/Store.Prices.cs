using Tarnwick.Telemetry.Reporting;

namespace Tarnwick.Shop.Purchasing;

public partial class Store : IProductPrices
{
    /// <summary>The store's own price and currency once its data arrived, the catalogue's dollars before.</summary>
    public bool TryGetPrice(string productId, out double price, out string currency)
    {
        foreach (var product in products)
        {
            if (product.googlePlayId == productId)
            {
                price = product.Value;
                currency = product.Currency;
                return true;
            }
        }

        price = 0d;
        currency = "USD";
        return false;
    }
}
