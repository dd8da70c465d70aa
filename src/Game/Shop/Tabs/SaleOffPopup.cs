using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.Shop.Tabs;

/// <summary>
/// Reports an offer popup's products as shown, and marks them so a purchase from it is attributed to
/// the popup. A popup is enabled once while its scene is built, before its controller takes it in and
/// hides it; nobody sees it then, so only an enable after that counts as a show.
/// </summary>
public class SaleOffPopup : BaseMono
{
    public ProductData[] productDatas = [];
    public DictionaryEvent? iapShowEvent;

    public override void DoEnable()
    {
        base.DoEnable();
        if (GameObject.GetComponent<BasePopup>() is { Controller: null })
        {
            return;
        }

        PackShowReport.Log(iapShowEvent, "home_popup", productDatas);
    }
}
