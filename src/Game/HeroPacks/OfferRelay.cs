using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;

namespace Tarnwick.HeroPacks;

/// <summary>
/// The home stack's entry points of the first purchase gift, the limited bundle and the hero pieces
/// offer, which their buttons and events are bound to, and the gift's way to the shop tab.
/// </summary>
public class OfferRelay : BaseMono
{
    public const string LimitedBundlePopupName = "LimitedBundlePopup";

    public HomePopupController? controller;
    public TabPopup? tabPopup;
    public int shopTabIndex;
    public DictionaryEvent? trackButtonClickEvent;

    public void ShowFirstPurchasedPopup() => controller?.ShowFirstPurchasedPopup();

    public void ShowLimitedBundlePopup()
    {
        trackButtonClickEvent?.Raise(new Dictionary<string, object> { ["button_category"] = "main_menu", ["button_name"] = "limited_bundle" });
        controller?.ShowByName(LimitedBundlePopupName, true, BasePopupController.ShowAction.PauseCurrent, null);
    }

    public void ShowHeroPiecesPopup() => tabPopup?.ShowHeroPiecesPopup();

    public void ShowShopTab()
    {
        var tabs = tabPopup?.tabController;
        if (tabs != null && shopTabIndex < tabs.TabButtons.Count)
        {
            tabs.TabButtons[shopTabIndex].OnClicked();
        }
    }
}
