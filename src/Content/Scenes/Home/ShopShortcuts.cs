using Tarnwick.Shop.Tabs;

namespace Stalwen.Content.Scenes.Home;

/// <summary>The header's ways into the shop: the currency bars' "+" open the shop tab at its gold or gem packs, the energy bar the energy refill.</summary>
public sealed class ShopShortcuts : BaseMono
{
    public TabController? tabs;
    public HomePopupController? controller;

    public void OpenShop()
    {
        if (tabs != null && tabs.CurrentTabIndex != HomeSceneTabs.ShopTabIndex && HomeSceneTabs.ShopTabIndex < tabs.TabButtons.Count)
        {
            tabs.TabButtons[HomeSceneTabs.ShopTabIndex].OnClicked();
        }
    }

    public void OpenGold()
    {
        OpenShop();
        (tabs?.CurrentTab as TabShop)?.ScrollToGold();
    }

    public void OpenGems()
    {
        OpenShop();
        (tabs?.CurrentTab as TabShop)?.ScrollToEnd();
    }

    public void OpenEnergy() => controller?.ShowPurchaseEnergyPopup();
}
