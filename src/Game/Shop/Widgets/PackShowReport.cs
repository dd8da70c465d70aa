using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Widgets;

/// <summary>
/// The analytics of packs put in front of the player. Each shown product keeps where it was shown, so
/// that its purchase, maybe much later, is reported with the same placement.
/// </summary>
public static class PackShowReport
{
    public const string ShowType = "pack";

    public static void Log(DictionaryEvent? iapShowEvent, string placement, ProductData product) => Log(iapShowEvent, placement, [product]);

    /// <summary>One show event naming every product, comma-separated, then each product stamped with the placement.</summary>
    public static void Log(DictionaryEvent? iapShowEvent, string placement, IEnumerable<ProductData> products)
    {
        var shown = products.ToArray();
        iapShowEvent?.Raise(new Dictionary<string, object> { ["placement"] = placement, ["show_type"] = ShowType, ["pack_name"] = string.Join(",", shown.Select(p => p.id)) });
        foreach (var product in shown)
        {
            product.LastPlacementShowIap = placement;
            product.ShowTypeIap = ShowType;
        }
    }
}
