using Tarnwick.Core;
using Tarnwick.Events;

namespace Tarnwick.Shop;

/// <summary>Reports an offer popup's products as shown, and marks them so a purchase from it is attributed to the popup.</summary>
public class SaleOffPopup : BaseMono
{
    public ProductData[] productDatas = [];
    public DictionaryEvent? iapShowEvent;

    public override void DoEnable()
    {
        base.DoEnable();
        iapShowEvent?.Raise(new Dictionary<string, object>
        {
            ["placement"] = "home_popup",
            ["show_type"] = "pack",
            ["pack_name"] = string.Join(",", productDatas.Select(p => p.id)),
        });
        foreach (var product in productDatas)
        {
            product.LastPlacementShowIap = "home_popup";
            product.ShowTypeIap = "pack";
        }
    }
}
