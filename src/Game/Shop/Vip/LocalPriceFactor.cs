using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Vip;

/// <summary>
/// How many units of the store's local money one catalogue dollar is worth, taken from a model
/// product: its local price over its catalogue price, both rounded to whole numbers (halves to even)
/// and divided as integers. The VIP and top-up screens multiply their dollar amounts by it.
/// </summary>
public static class LocalPriceFactor
{
    public static int Of(ProductData? model) => model is null ? 0 : Of(model.Value, model.price);

    public static int Of(double localPrice, double cataloguePrice)
    {
        var catalogue = (long)Math.Round(cataloguePrice, MidpointRounding.ToEven);
        if (catalogue == 0 || !double.IsFinite(localPrice))
        {
            return 0;
        }

        return (int)((long)Math.Round(localPrice, MidpointRounding.ToEven) / catalogue);
    }
}
