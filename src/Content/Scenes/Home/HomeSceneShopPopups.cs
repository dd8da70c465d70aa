/*
 * Builds two modal screens under the home stack and wires the events that ask for them. Build
 * first puts the listening components on the controller's GameObject, then has Confirm and Energy
 * each create a screen through Popup, which supplies the dimmed backdrop and the group the panel
 * is drawn in. Requests raised by the shop or the home assets reach the controller, the relay or
 * ShopPopupRequests, while button presses go straight to methods of the popup that owns the
 * button. No state is kept here; the screens work on the shop, home and flow objects passed in.
 */
using Stalwen.Content.Shop;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Home.Rewards;
using Tarnwick.Shop.Daily;
using Tarnwick.Shop.Energy;
using Event = Tarnwick.Framework.Events.Event;
using static Stalwen.Content.Scenes.Home.HomeSceneShopArt;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The shop's screens on the home stack: the daily shop's confirmation and the energy refill, and the
/// listeners that lead the shop's requests (rewards, a hero from a chest, a message) to this visit's stack.
/// </summary>
internal static class HomeSceneShopPopups
{
    public const string ConfirmPurchasePopupName = "ConfirmPurchasePopup";

    /// <summary>
    /// Call this once per controller: each call adds another relay and another set of listeners, so
    /// after a second call one request would be handled twice.
    /// </summary>
    public static void Build(Transform stack, HomePopupController controller, ShopContent shop, HomeSceneAssets home, FlowAssets flow)
    {
        var relay = controller.GameObject.AddComponent<HomeFeatureRelay>();
        relay.controller = controller;
        relay.showRewardPopupEvent = shop.ShowRewardPopup;
        relay.showUnlockHeroPopupEvent = shop.ShowUnlockHeroPopup;
        relay.upgradeClass = shop.UnlockedHero;
        var shows = controller.GameObject.AddComponent<ShopPopupRequests>();
        shows.controller = controller;
        Listeners.On(controller.GameObject, shop.ShowConfirmPopup, shows.ShowConfirmPurchase);
        Listeners.On(controller.GameObject, home.ShowPurchaseEnergyPopup, controller.ShowPurchaseEnergyPopup);
        // Messages carry a string, so this listener is put together by hand; the response object
        // has to exist before ShowMessage can be added to it.
        var messages = controller.GameObject.AddComponent<StringEventListener>();
        messages.@event = shop.Messages;
        messages.response = new StringEventResponse();
        messages.response.Add(shows.ShowMessage);
        Confirm(stack, shop, flow);
        Energy(stack, home, flow);
    }

    /// <summary>
    /// The popup is given the shop's own ChoosingDailyShop object, so no offer is fixed at build
    /// time: the price label starts empty and the reward cell is placed without a reward.
    /// </summary>
    private static void Confirm(Transform stack, ShopContent shop, FlowAssets flow)
    {
        var (popup, group) = Popup<ConfirmPurchasePopup>(stack, ConfirmPurchasePopupName, flow);
        popup.data = shop.ChoosingDailyShop;
        var panel = HomeSceneArt.Panel(group, "Panel", new Vector2(420f, 340f), Vector2.Zero, new Vector2(0.5f, 0.5f), HomeSceneArt.NavyLight, 24f);
        panel.OutlineColor = HomeSceneArt.Coin;
        Shapes.Lettering(panel.Transform, "Title", "CONFIRM PURCHASE", 30f, Palette.Gold, new Vector2(0f, 130f), new Vector2(400f, 44f));
        // The popup gets its own instance of the reward cell. The cell must carry a RewardItem,
        // because the lookup is not checked and the next line uses the result.
        var item = Instantiation.Instantiate(HomeSceneRewards.Cell().GameObject, panel.Transform).GetComponent<RewardItem>()!;
        item.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, 30f);
        popup.rewardItem = item;
        popup.priceText = Label(panel.Transform, "Price", string.Empty, 26f, new Vector2(0f, -50f), new Vector2(300f, 36f), HomeSceneArt.GemBlue);
        // Two buttons 150 wide, centred at 85 and -85, leave a gap of 20 between them. BUY is kept
        // in a variable because it also becomes the popup's default button.
        var buy = Button(panel.Transform, "Buy", "BUY", new Vector2(150f, 56f), new Vector2(85f, -120f), AdGreen, popup.OnClickedBuy);
        Button(panel.Transform, "Cancel", "CANCEL", new Vector2(150f, 56f), new Vector2(-85f, -120f), HomeSceneArt.Roof, popup.Close);
        popup.defaultButton = buy.Button;
    }

    /// <summary>
    /// Lays out two columns centred at x -105 and 105, rewarded ads on the left and gems on the
    /// right. Each column's option box, button and popup fields must stay on the same side, or a
    /// price would stand under the wrong offer.
    /// </summary>
    private static void Energy(Transform stack, HomeSceneAssets home, FlowAssets flow)
    {
        var (popup, group) = Popup<PurchaseEnergyPopup>(stack, HomePopupNames.PurchaseEnergyPopup, flow);
        popup.energyManager = home.EnergyManager;
        popup.wallet = home.Wallet;
        popup.adsShowRewardedEvent = flow.AdsShowRewardedEvent;
        var panel = HomeSceneArt.Panel(group, "Panel", new Vector2(460f, 380f), Vector2.Zero, new Vector2(0.5f, 0.5f), HomeSceneArt.NavyLight, 24f);
        panel.OutlineColor = HomeSceneArt.Coin;
        Shapes.Lettering(panel.Transform, "Title", "ENERGY", 34f, Palette.Gold, new Vector2(0f, 150f), new Vector2(400f, 48f));
        Button(panel.Transform, "Close", "X", new Vector2(48f, 48f), new Vector2(196f, 156f), HomeSceneArt.Roof, popup.Close);
        var (adsEnergy, adsChances) = Option(panel.Transform, "Ads", new Vector2(-105f, 10f), "Free refills today");
        var (gemEnergy, gemChances) = Option(panel.Transform, "Gems", new Vector2(105f, 10f), "Gem refills today");
        popup.energyPerAdsText = adsEnergy;
        popup.chancesAdsText = adsChances;
        popup.energyPerBuyDiamondText = gemEnergy;
        popup.chancesDiamondText = gemChances;
        popup.adsButton = Gray(panel.Transform, "AdsButton", "FREE", new Vector2(170f, 54f), new Vector2(-105f, -130f), new Color(0.3f, 0.55f, 0.95f), popup.OnAdsClicked);
        // A thin strip just under the ads button: the button's lower edge is at -157 and the
        // strip's upper edge at -161. The popup receives it as a GameObject, so it can be switched
        // as a whole.
        popup.adsPulse = Shapes.Box(panel.Transform, "Pulse", new Vector2(180f, 6f), new Vector2(-105f, -164f), HomeSceneArt.GemBlue, radius: 3f).GameObject;
        popup.diamondButton = Gray(panel.Transform, "GemButton", "0", new Vector2(170f, 54f), new Vector2(105f, -130f), Price, popup.OnDiamondClicked);
        // GemIcon takes a parent and a size but no position, so this holder carries the offset to
        // the left of the price.
        var gem = UiFactory.CreateRect(popup.diamondButton.Transform, "Gem", new Vector2(30f, 30f), new Vector2(-52f, 0f));
        HomeSceneArt.GemIcon(gem.Transform, 30f);
    }

    /// <summary>
    /// Draws one refill option and returns only the two texts the popup has to update; the icon and
    /// the caption stay as built.
    /// </summary>
    private static (Text Energy, Text Chances) Option(Transform parent, string name, Vector2 at, string caption)
    {
        var box = HomeSceneArt.Panel(parent, name, new Vector2(190f, 190f), at, new Vector2(0.5f, 0.5f), Slot, 16f);
        UiFactory.CreatePicture(box.Transform, "Icon", "currency.energy", new Vector2(76f, 76f), new Vector2(0f, 36f));
        var energy = Label(box.Transform, "Energy", "X0", 26f, new Vector2(0f, -20f), new Vector2(180f, 34f), Color.White);
        energy.Bold = true;
        Label(box.Transform, "Caption", caption, 15f, new Vector2(0f, -56f), new Vector2(180f, 22f));
        var chances = Label(box.Transform, "Chances", "0", 20f, new Vector2(0f, -80f), new Vector2(180f, 26f));
        chances.RichText = true;
        return (energy, chances);
    }

    /// <summary>
    /// Adds the popup to the stack and returns it with the transform that its content belongs
    /// under. Parent panels to that group, not to the popup, so that they share the animated group
    /// with the backdrop.
    /// </summary>
    private static (T Popup, Transform Group) Popup<T>(Transform stack, string name, FlowAssets flow)
        where T : BasePopup, new()
    {
        var popup = HomeSceneRoad.Add<T>(stack, name, flow);
        var group = StackedPopup.AddAnimatedGroup(popup);
        // The backdrop is created before the caller adds its panel, so the panel comes later among
        // the siblings and is drawn over it. A press on the backdrop closes the popup.
        var dim = UiFactory.CreateBlocker(group.Transform, new Color(0f, 0f, 0f, 0.7f));
        dim.GameObject.AddComponent<RippleButton>().m_OnClick.Add(popup.Close);
        return (popup, group.Transform);
    }
}
