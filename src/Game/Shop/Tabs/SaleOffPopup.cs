using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.Shop.Tabs;

/// <summary>Reports an offer popup's products as shown, and marks them so a purchase from it is attributed to the popup.</summary>
public class SaleOffPopup : BaseMono
{
    public ProductData[] productDatas = [];
    public DictionaryEvent? iapShowEvent;

    public override void DoEnable()
    {
        base.DoEnable();
        PackShowReport.Log(iapShowEvent, "home_popup", productDatas);
    }
}
