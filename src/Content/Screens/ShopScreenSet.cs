/*
 * Registers the shop's demo screens, each with a function that moves home towards its screen and
 * returns true once that screen counts as shown. All of them reach the shop through Tab, which
 * needs home's tab popup on top, stocks the demo player and switches to the shop. The scrolled
 * views finish in the same call, while the popups and the store's dialog report true only on a
 * later call that finds them open. The class keeps no state, so progress is read from the scene
 * each time.
 */
using Stalwen.Content.Shop;
using Stalwen.Engine.UI.Dialogs;
using Tarnwick.Shop.Daily;
using Tarnwick.Shop.Energy;
using Tarnwick.Shop.Purchasing;
using Tarnwick.Shop.Tabs;

namespace Stalwen.Content.Screens;

/// <summary>
/// The shop tab and its screens. The demo player gets gems for the chests and the daily shop, a few
/// rare-chest keys, and (for the confirmation) a dear daily shop slot.
/// </summary>
internal sealed class ShopScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("shop", "the shop tab: offers, daily shop, chests, gold and gems", SceneNames.Home, s => Tab(s) != null);
        catalog.Add("shop-gems", "the shop tab scrolled to its gold and gem packs", SceneNames.Home, Gems);
        catalog.Add("shop-daily", "the shop tab scrolled to its daily shop", SceneNames.Home, Daily);
        catalog.Add("shop-reward-info", "the daily shop with each slot's reward explained in its bubble", SceneNames.Home, Explained);
        catalog.Add("shop-confirm", "the daily shop's confirmation of a dear purchase", SceneNames.Home, s => Behind<ConfirmPurchasePopup>(s, Confirm));
        catalog.Add("energy-refill", "the energy refill by ad or gems", SceneNames.Home, s => Behind<PurchaseEnergyPopup>(s, _ => s.Home?.ShowPurchaseEnergyPopup()));
        catalog.Add("purchase-dialog", "the local store's confirmation of a gem pack", SceneNames.Home, Dialog);
    }

    /// <summary>
    /// Null means the shop cannot be used yet: home is not up, another popup is current, or the tab
    /// stayed inactive after its button was pressed.
    /// </summary>
    private static TabShop? Tab(ScreenStage stage)
    {
        if (stage.Home?.Current is not TabPopup || stage.Find<TabShop>() is not { } tab)
        {
            return null;
        }

        if (!tab.GameObject.ActiveInHierarchy)
        {
            // Stocked before the press, and only while the tab is inactive, so the shop comes up
            // with the amounts already in place.
            Stock(stage);
            stage.Find<TabController>()?.TabButtons[0].OnClicked();
        }

        return tab.GameObject.ActiveInHierarchy ? tab : null;
    }

    private static bool Gems(ScreenStage stage)
    {
        var tab = Tab(stage);
        tab?.ScrollToEnd();
        return tab != null;
    }

    private static bool Daily(ScreenStage stage)
    {
        if (Tab(stage) is not { scrollRect.Content: { } content } tab || tab.GameObject.GetComponentInChildren<DailyShop>() is not { } daily)
        {
            return false;
        }

        var block = daily.GameObject.GetComponent<RectTransform>()!;
        // The anchored position is taken as the block's centre, with Y falling down the page. At Y
        // -600 and height 400 the top edge lies at 600 - 200 = 400, and the content moves to 390,
        // leaving 10 units above the block.
        var top = -block.AnchoredPosition.Y - (block.SizeDelta.Y / 2f);
        content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, top - 10f);
        return true;
    }

    private static bool Explained(ScreenStage stage)
    {
        if (!Daily(stage) || Tab(stage)?.GameObject.GetComponentInChildren<DailyShop>() is not { } daily)
        {
            return false;
        }

        foreach (var slot in daily.GameObject.GetComponentsInChildren<DailyShopButton>())
        {
            slot.rewardItem?.OnClick();
        }

        return true;
    }

    private static bool Behind<T>(ScreenStage stage, Action<TabShop> open)
        where T : BasePopup
    {
        // Looked for first because Tab returns null once a popup has replaced the tab popup as
        // current. There is no once-only guard as in ScreenStage.Chain: open runs on each call
        // that finds the tab ready.
        if (stage.Home?.Current is T)
        {
            return true;
        }

        if (Tab(stage) is { } tab)
        {
            open(tab);
        }

        return false;
    }

    private static void Confirm(TabShop tab)
    {
        // A slot already priced above the limit, with a turn left, is used unchanged. Failing
        // that, the first equipment slot is taken and repriced below if it is too cheap to ask for
        // confirmation.
        var slot = tab.GameObject.GetComponentsInChildren<DailyShopButton>().FirstOrDefault(b => b.data is { diamondCost.Value: > DailyShopButton.ConfirmAbove, Turn: > 0 })
            ?? tab.GameObject.GetComponentsInChildren<DailyShopButton>().FirstOrDefault(b => b.data is EquipmentDailyShopData);
        if (slot?.data is { } data && data.diamondCost.Value <= DailyShopButton.ConfirmAbove)
        {
            // A dear slot for the picture: an Epic item's price.
            data.diamondCost = 1200;
            data.TriggerChanged();
        }

        slot?.OnPurchaseClicked();
    }

    private static bool Dialog(ScreenStage stage)
    {
        if (ModalDialog.AnyOpenIn(stage.World))
        {
            return true;
        }

        // The progress check keeps repeated calls from starting a second purchase before the
        // dialog appears.
        if (Tab(stage) is { } tab && !ShopContent.For(stage.World).Store.PurchaseInProgress)
        {
            tab.ScrollToEnd();
            ShopContent.For(stage.World).GemPackProducts[1].Purchase();
        }

        return false;
    }

    private static void Stock(ScreenStage stage)
    {
        var shop = ShopContent.For(stage.World);
        // Gems are only ever raised here: 500 become 2000, while 5000 stay.
        if (Scenes.Home.HomeSceneAssets.For(stage.World).Gem is { } gems && gems.Value.Value < 2000)
        {
            gems.Value = 2000;
        }

        if (shop.Chests[0].chestData is { Count: 0 } chest)
        {
            chest.Count = 3;
        }
    }
}
