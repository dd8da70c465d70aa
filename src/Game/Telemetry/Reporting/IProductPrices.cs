namespace Tarnwick.Telemetry.Reporting;

/// <summary>The price of a product as the store sells it, for revenue reports.</summary>
public interface IProductPrices
{
    /// <summary>The price and its ISO currency of the product whose store id is <paramref name="productId"/>; false when no product has it.</summary>
    bool TryGetPrice(string productId, out double price, out string currency);
}
