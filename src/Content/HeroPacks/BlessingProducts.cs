namespace Stalwen.Content.HeroPacks;

/// <summary>The blessing pack's four products: the pack at its normal and sale price, then the two follow-up offers.</summary>
public sealed record BlessingProducts(ProductData Normal, ProductData Sale, ProductData Elite, ProductData Master)
{
    public ProductData[] All => [Normal, Sale, Elite, Master];
}
