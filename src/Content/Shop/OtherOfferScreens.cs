/*
 * Builds three offers on the home screen: the first purchase gift, the limited bundle and the hero
 * pieces. Build first adds a relay to the popup stack and binds one event to each of its show
 * methods, then creates the popups, then the buttons. A press raises the button's event, and the
 * relay's bound method answers it, so buttons hold no reference to popups. Each popup and its
 * button read the same data object from the shop content, which is how the badge and the popup
 * stay in step.
 */
using Stalwen.Content.Art.Ui;
using Stalwen.Engine.UI.Layout;
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.Pieces;
using Tarnwick.Home.Armoury;
using Tarnwick.LimitedEvents.Bundle;
using Tarnwick.Shop.FirstPurchase;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Shop;

/// <summary>
/// The first purchase gift, the limited bundle and the hero pieces offer on the home stack: their
/// popups, their buttons in a row over the fight tab's island, and the events that open them.
/// </summary>
internal static class OtherOfferScreens
{
    /// <summary>The row of the three buttons, over the island between the side columns; the carnival and hero-up buttons close its ends.</summary>

    /// <summary>From one button of the row to the next.</summary>
    public const float Gap = 78f;

    /// <summary>
    /// The order counts: the relay has its controller, tab popup and shop tab index before events
    /// are bound to it, and the events exist before the gift popup and the buttons that take them.
    /// </summary>
    public static void Build(Transform stack, Transform homeScreen, HomePopupController controller, TabPopup tabPopup, ShopContent shop, HomeSceneAssets home, FlowAssets assets)
    {
        var relay = stack.GameObject.AddComponent<OfferRelay>();
        relay.controller = controller;
        relay.tabPopup = tabPopup;
        relay.shopTabIndex = HomeSceneTabs.ShopTabIndex;
        relay.trackButtonClickEvent = home.TrackButtonClick;
        var showGift = Listeners.Bound(stack.GameObject, "show_first_purchased_popup", relay.ShowFirstPurchasedPopup);
        var showBundle = Listeners.Bound(stack.GameObject, "show_limited_bundle_popup", relay.ShowLimitedBundlePopup);
        var showShopTab = Listeners.Bound(stack.GameObject, "show_shop_tab", relay.ShowShopTab);
        var showPieces = Listeners.Bound(stack.GameObject, "show_hero_pieces_popup", relay.ShowHeroPiecesPopup);

        // The gift popup also receives the shop tab event, so it can send the player to the shop
        // through the relay without knowing the tab popup or its index.
        GiftPopup(stack, shop, showShopTab, assets);
        BundlePopup(stack, shop, assets);
        PiecesPopup(stack, shop, home, assets);

        var (giftHost, giftFace, giftDot) = Button(homeScreen, "FirstPurchasedButton", "GIFT", HomeArt.Gold, FightSlot.FirstPurchase, showGift);
        // The host is switched off while the component is added and filled, and on again once
        // every field is set. Code that runs on enabling therefore finds the event data, the face
        // and the dot in place; a new field belongs between the two SetActive calls.
        giftHost.SetActive(false);
        var gift = giftHost.AddComponent<FirstPurchasedButton>();
        gift.firstPurchasedEvent = shop.FirstPurchase;
        gift.isDoneTutorialRoutine2 = home.IsDoneTutorialPhase2Routine;
        gift.showFirstPurchasedPopup = showGift;
        gift.face = giftFace;
        gift.noti = giftDot;
        giftHost.SetActive(true);

        var (bundleHost, _, bundleDot) = Button(homeScreen, "LimitedBundleButton", "BUNDLE", HomeArt.Violet, FightSlot.LimitedBundle, showBundle);
        bundleHost.SetActive(false);
        // The badge works from the bundle's data and the dot alone, so the face returned by Button
        // is discarded here.
        var bundleNoti = bundleHost.AddComponent<Tarnwick.Home.Widgets.EventBadge>();
        bundleNoti.data = shop.LimitedBundle;
        bundleNoti.noti = bundleDot.Transform;
        bundleHost.SetActive(true);

        var (piecesHost, _, piecesDot) = Button(homeScreen, "HeroFragmentsButton", "PIECES", BlessingSky, FightSlot.HeroPieces, showPieces);
        var pieces = piecesHost.AddComponent<HeroFragmentsButton>();
        pieces.ticker = assets.Ticker;
        pieces.heroPiecesData = shop.HeroPieces;
        pieces.noti = piecesDot;
    }

    private static readonly Color BlessingSky = new(0.55f, 0.78f, 1f);

    /// <summary>
    /// Wires the gift's data and shop event into the popup before its look is built, and hands the
    /// look a reward cell to use for the gifts.
    /// </summary>
    private static void GiftPopup(Transform stack, ShopContent shop, Event showShopTab, FlowAssets assets)
    {
        var popup = Popup<FirstPurchasedPopup>(stack, assets, HomePopupController.FirstPurchasedPopupName);
        popup.firstPurchasedEvent = shop.FirstPurchase;
        popup.showShopTabEvent = showShopTab;
        FirstPurchasedLook.Build(popup, HomeSceneRewards.Cell());
    }

    /// <summary>
    /// Creates the popup with a window whose close button calls the popup's own Close, then puts
    /// the bundle tab inside and gives it the cell template and the grid measures it needs to lay
    /// out the levels.
    /// </summary>
    private static void BundlePopup(Transform stack, ShopContent shop, FlowAssets assets)
    {
        var popup = Popup<LimitedBundlePopup>(stack, assets, OfferRelay.LimitedBundlePopupName);
        var panel = ArmouryArt.Window(popup.animatedGroup!, "LIMITED BUNDLE", new Vector2(520f, 860f), popup.Close);
        var page = UiFactory.CreateRect(panel.Transform, "ArtifactOfferTab", new Vector2(500f, 780f), new Vector2(0f, -30f));
        var tab = page.GameObject.AddComponent<ArtifactOfferTab>();
        tab.ticker = assets.Ticker;
        tab.limitedBundleData = shop.LimitedBundle;
        tab.iapShowEvent = shop.IapShow;
        tab.time = ArmouryArt.Line(page.Transform, "Time", string.Empty, 20f, new Vector2(400f, 28f), new Vector2(0f, 350f), color: HomeArt.Gold);
        tab.container = UiFactory.CreateRect(page.Transform, "Container", new Vector2(500f, 720f), new Vector2(0f, -20f));
        // The first cell's centre and the step between cells describe two columns, at -115 and
        // -115 + 230 = 115. Rows go down by 178: 270, 92, -86 and -264, so eight levels take four
        // rows. Cells are 200 by 150, which leaves gaps of 30 across and 28 down; changing the
        // cell size or the step also means moving the arrows in BundleCell.
        tab.firstCell = new Vector2(-115f, 270f);
        tab.cellStep = new Vector2(230f, -178f);
        tab.limitedBundleItemPrefab = BundleCell(shop, assets);
        popup.tab = tab;
    }

    /// <summary>
    /// Builds the template for one bundle level, with its services, events, colours and child
    /// widgets already assigned. It is made with CreateTemplate because the tab takes it as a
    /// prefab rather than as a cell to show.
    /// </summary>
    private static LimitedBundleItem BundleCell(ShopContent shop, FlowAssets assets)
    {
        var go = GameObject.CreateTemplate("LimitedBundleItem");
        go.AddComponent<RectTransform>().SizeDelta = new Vector2(200f, 150f);
        var item = go.AddComponent<LimitedBundleItem>();
        item.purchaseProductEvent = shop.PurchaseProduct;
        item.showNotificationPopup = shop.Messages;
        item.services = assets.Services;
        item.pickedBG = new Color(0.36f, 0.3f, 0.62f);
        item.unPickBG = HomeArt.PanelLight;
        item.arrowActive = HomeArt.Gold;
        item.arrowDeactive = HomeArt.Muted;
        item.bgImage = HomeArt.Panelled(go.Transform, "BG", new Vector2(200f, 150f), Vector2.Zero, HomeArt.PanelLight, 16f);
        var cells = new List<Tarnwick.Home.Rewards.RewardItem>();
        // Two reward slots, centred on the cell: (0 - 0.5) * 84 = -42 and (1 - 0.5) * 84 = 42. Two
        // are enough for the bundle tables, where no level lists more than two rewards; a third
        // reward would need another slot and new spacing.
        for (var i = 0; i < 2; i++)
        {
            var cell = Instantiation.Instantiate(HomeSceneRewards.Cell().GameObject, go.Transform).GetComponent<Tarnwick.Home.Rewards.RewardItem>()!;
            var rect = cell.GetComponent<RectTransform>()!;
            rect.AnchoredPosition = new Vector2((i - 0.5f) * 84f, 22f);
            cell.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            cells.Add(cell);
        }

        item.rewardItems = [.. cells];
        // The arrows sit in the middle of the gaps between cells: 115 is half the column step of
        // 230, and 89 is half the row step of 178. Discs 30 wide just fill the 30 gap between
        // columns.
        item.rightArrow = Arrow(go.Transform, "RightArrow", "ui.arrow-right", new Vector2(115f, 0f));
        item.leftArrow = Arrow(go.Transform, "LeftArrow", "ui.arrow-left", new Vector2(-115f, 0f));
        item.downArrow = Arrow(go.Transform, "DownArrow", "ui.arrow-down", new Vector2(0f, -89f));
        // The free button, the buy button and the claimed mark share one size and position, so
        // they are alternatives for the item to switch between. Claim and ClickIAP are methods of
        // the item, which is why it is added before its buttons.
        var (free, _, freeText) = HomeSceneShopArt.Button(go.Transform, "Free", "FREE", new Vector2(150f, 40f), new Vector2(0f, -48f), HomeArt.Green, item.Claim);
        item.freeButton = free.GameObject;
        item.freeButtonText = freeText;
        var (iap, _, price) = HomeSceneShopArt.Button(go.Transform, "Buy", "$0", new Vector2(150f, 40f), new Vector2(0f, -48f), HomeArt.Play, item.ClickIAP);
        item.iapButton = iap.GameObject;
        // A level not yet reached shows its price behind a lock, not the gem other prices carry.
        price.InlineSprites[0] = Stalwen.Content.Art.Ui.UiPictures.Of("ui.lock");
        item.price = price;
        var claimed = HomeArt.Panelled(go.Transform, "Claimed", new Vector2(150f, 40f), new Vector2(0f, -48f), HomeArt.Muted, 20f);
        ArmouryArt.Line(claimed.Transform, "Mark", "CLAIMED", 18f, new Vector2(150f, 36f), Vector2.Zero);
        item.clamedButton = claimed.GameObject;
        return item;
    }

    /// <summary>
    /// Returns the disc and not the picture on it, so the item's active and inactive arrow colours
    /// have the disc to act on while the mark is a separate child.
    /// </summary>
    private static Image Arrow(Transform parent, string name, string picture, Vector2 position)
    {
        var disc = Stalwen.Content.Scenes.Art.Shapes.Disc(parent, name, 30f, position, Color.White);
        Stalwen.Content.Art.Ui.UiPictures.Place(disc.Transform, "Mark", picture, 20f, Vector2.Zero);
        return disc;
    }

    /// <summary>
    /// Builds the window in two parts: a free daily reward at the top and one card for each product
    /// below. The popup and all product cards are given the same PieceCell template for their
    /// rewards.
    /// </summary>
    private static void PiecesPopup(Transform stack, ShopContent shop, HomeSceneAssets home, FlowAssets assets)
    {
        var data = shop.HeroPieces;
        // The rewarded-ad event is set on the shop's shared data object, not on the popup, so
        // whatever else holds that object sees it too, the home button included.
        data.adsShowRewardedEvent = assets.AdsShowRewardedEvent;
        var popup = Popup<HeroPiecesOfferPopup>(stack, assets, TabPopup.HeroPiecesPopupName);
        popup.data = data;
        var panel = ArmouryArt.Window(popup.animatedGroup!, "HERO PIECES", new Vector2(520f, 800f), popup.Close);
        var t = panel.Transform;
        popup.txtTimeEvent = ArmouryArt.Line(t, "TimeEvent", string.Empty, 20f, new Vector2(400f, 28f), new Vector2(0f, 330f), color: HomeArt.Gold);
        var cell = PieceCell(home);
        popup.rewardPrefab = cell;

        var free = HomeArt.Panelled(t, "FreeReward", new Vector2(480f, 170f), new Vector2(0f, 220f), HomeArt.PanelLight, 18f);
        ArmouryArt.Line(free.Transform, "Title", "DAILY FREE REWARD", 18f, new Vector2(300f, 26f), new Vector2(-80f, 65f), color: HomeArt.Gold).Bold = true;
        var row = UiFactory.CreateRect(free.Transform, "Container", new Vector2(260f, 100f), new Vector2(-90f, -10f));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        popup.container = row;
        // The button and the daily time text lie at the same place on the free panel, (150, -10),
        // so the popup is expected to show one or the other.
        popup.adsButton = HomeSceneShopArt.Gray(free.Transform, "Ads", "Free", new Vector2(140f, 50f), new Vector2(150f, -10f), HomeArt.Green, popup.OnClickedAds);
        popup.txtRemainDailyTime = ArmouryArt.Line(free.Transform, "DailyTime", string.Empty, 20f, new Vector2(160f, 30f), new Vector2(150f, -10f), color: HomeArt.Muted);

        // Cards go down the window 200 apart: the first is centred at 20, the second at -180, and
        // a height of 180 leaves 20 between them. A third would be centred at -380 and reach down
        // to -470, beyond the lower edge of a window 800 high, so adding a product means changing
        // the layout.
        for (var i = 0; i < data.data.Count; i++)
        {
            Product(t, data.data[i], cell, shop, assets, new Vector2(0f, 20f - (i * 200f)));
        }
    }

    /// <summary>
    /// Builds one product card and names it by the product's id. The widget on the card owns the
    /// purchase: it gets both shop events and the services, and the buy button calls its
    /// OnPurchaseClicked, so the widget has to exist before the button does.
    /// </summary>
    private static void Product(Transform parent, HeroPieceData product, HeroPieceEventReward cell, ShopContent shop, FlowAssets assets, Vector2 position)
    {
        var card = HomeArt.Panelled(parent, product.id, new Vector2(480f, 180f), position, HomeArt.PanelLight, 18f);
        var widget = card.GameObject.AddComponent<HeroPiecesUI>();
        widget.product = product;
        widget.purchaseProductEvent = shop.PurchaseProduct;
        widget.buyItemAtShopEvent = shop.BuyItemAtShop;
        widget.services = assets.Services;
        widget.rewardPrefab = cell;
        ArmouryArt.Line(card.Transform, "Title", product.title, 20f, new Vector2(300f, 26f), new Vector2(-80f, 65f), color: HomeArt.Gold).Bold = true;
        var row = UiFactory.CreateRect(card.Transform, "Content", new Vector2(260f, 100f), new Vector2(-90f, -10f));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        widget.content = row;
        var (_, buy, price) = HomeSceneShopArt.Button(card.Transform, "Buy", "$0", new Vector2(140f, 50f), new Vector2(150f, 0f), HomeArt.Play, widget.OnPurchaseClicked);
        widget.buyButton = buy;
        widget.price = price;
        widget.userLeft = ArmouryArt.Line(card.Transform, "Left", string.Empty, 18f, new Vector2(140f, 26f), new Vector2(150f, -50f), color: HomeArt.Muted);
    }

    /// <summary>
    /// Builds the reward cell template with its pictures chosen up front by reward type, so the
    /// cell can pick one without a lookup of its own.
    /// </summary>
    private static HeroPieceEventReward PieceCell(HomeSceneAssets home)
    {
        var go = GameObject.CreateTemplate("HeroPieceEventReward");
        go.AddComponent<RectTransform>().SizeDelta = new Vector2(80f, 80f);
        var cell = go.AddComponent<HeroPieceEventReward>();
        cell.classManager = home.Classes;
        HomeArt.Panelled(go.Transform, "BG", new Vector2(80f, 80f), Vector2.Zero, new Color(0.3f, 0.36f, 0.6f), 14f);
        // The glow is 86 wide over a background of 80, so it shows 3 beyond each edge. It is added
        // before the icon and count to lie beneath them, and the cell keeps its object so it can
        // be switched.
        var glow = HomeArt.Panelled(go.Transform, "Special", new Vector2(86f, 86f), Vector2.Zero, new Color(1f, 0.8f, 0.3f, 0.35f), 16f);
        cell.specialEffect = glow.GameObject;
        cell.icon = UiFactory.CreateImage(go.Transform, "Icon", Color.White, new Vector2(52f, 52f), new Vector2(0f, 6f));
        cell.count = UiFactory.CreateText(go.Transform, "Count", string.Empty, 20f, TextAnchor.LowerRight, new Vector2(74f, 26f), new Vector2(0f, -24f));
        cell.count.Bold = true;
        cell.diamond = UiPictures.Of(RewardPictureIds.Of(RewardType.Diamond));
        cell.goldSprite = UiPictures.Of(RewardPictureIds.Of(RewardType.Gold));
        cell.artifact = UiPictures.Of(RewardPictureIds.Of(RewardType.Artifact));
        cell.randomPiece = UiPictures.Of(RewardPictureIds.Of(RewardType.ClassPiece));
        cell.chestHero = UiPictures.Of(RewardPictureIds.Of(RewardType.ChestHero));
        // The conversion reward needs the chapters, the adventure level and the world's random
        // source, so it is built here where the home assets are at hand.
        cell.convertReward = new RewardConfig { id = "hero_pieces_gold_scale", chapters = home.Chapters, adventureLevel = home.AdventureLevel, random = home.World.Random };
        return cell;
    }

    /// <summary>
    /// Builds one button of the row and returns its three layers. The host holds the slot in the
    /// layout, the face carries the picture, label and press, and the dot is a child of the face,
    /// so hiding the face hides the dot with it while the host stays.
    /// </summary>
    private static (GameObject Host, GameObject Face, GameObject Noti) Button(Transform homeScreen, string name, string label, Color color, FightSlot slot, Event show)
    {
        var host = HomeFightLayout.Slot(homeScreen, slot, name, new Vector2(84f, 96f));
        var face = HomeArt.Panelled(host.Transform, "Face", new Vector2(76f, 76f), new Vector2(0f, 8f), color, 20f);
        // The face has to take raycasts for presses to reach the Button component placed on it,
        // which also uses it as its target graphic.
        face.RaycastTarget = true;
        Stalwen.Content.Art.HomeIcons.Draw(face.Transform, label);
        ArmouryArt.Line(face.Transform, "Label", label, 14f, new Vector2(96f, 20f), new Vector2(0f, -48f), color: Color.White).Bold = true;
        var press = face.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        press.OnClick.AddListener(show.Raise);
        // Centred at (32, 32) on a face reaching 38 from its middle, the dot of radius 10
        // overhangs the corner by 4 each way.
        var noti = HomeArt.Panelled(face.Transform, "Noti", new Vector2(20f, 20f), new Vector2(32f, 32f), ArmouryArt.Dot, 10f);
        return (host.GameObject, face.GameObject, noti.GameObject);
    }

    /// <summary>
    /// No configure action is passed on, so callers assign the popup's fields after it has been
    /// created on the stack.
    /// </summary>
    private static T Popup<T>(Transform stack, FlowAssets assets, string name)
        where T : BasePopup, new() => OfferPopup.Create<T>(stack, assets, name);
}
