/*
 * Builds the shop tab by stacking fixed-height blocks down one scroll view. Build makes a private
 * builder that lives only for that call, and the builder's _top field is the cursor that all
 * sections share: each section calls Block once, which places it and moves the cursor on. The
 * order of the section calls is therefore the order on the page, and the content height can be set
 * only after the last one. The TabShop widget is filled along the way, partly in the constructor
 * and partly by the sections. TabDot and Shortcuts stand apart and need no builder.
 */
using Stalwen.Content.Shop;
using Stalwen.Engine.UI.Layout;
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Home.Rewards;
using Tarnwick.Shop.Daily;
using Tarnwick.Shop.Equipment;
using Tarnwick.Shop.Packs;
using Tarnwick.Shop.Tabs;
using static Stalwen.Content.Scenes.Home.HomeSceneShopArt;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The shop tab: one long scrolling page of the equipment offers, the daily shop, the chests, the
/// week's super supplies, the gold packs and the gem packs, all over the world's one
/// <see cref="ShopContent"/>. The first time it opens the supplies are left out.
/// </summary>
internal sealed partial class HomeSceneShop
{
    public const float PageWidth = 520f;

    private readonly ShopContent _shop;
    private readonly HomeSceneAssets _home;
    private readonly FlowAssets _flow;
    private readonly TabShop _tab;
    /// <summary>
    /// Distance from the top of the content down to where the next block begins, counted as a
    /// positive number. Only Build and Block may change it, or blocks would overlap.
    /// </summary>
    private float _top;

    /// <summary>
    /// Adds the TabShop to the page at once, so the sections can assign to it; building twice on
    /// one page would add a second TabShop.
    /// </summary>
    private HomeSceneShop(Transform page, ShopContent shop, HomeSceneAssets home, FlowAssets flow)
    {
        _shop = shop;
        _home = home;
        _flow = flow;
        _tab = page.GameObject.AddComponent<TabShop>();
        _tab.id = "tab_shop";
        _tab.featureName = "shop";
        _tab.ticker = flow.Ticker;
        // Mind the crossing: the king field takes the second week's offers and the god slayer
        // field the first week's.
        _tab.kingEquipments = shop.SecondWeekOffers;
        _tab.godSlayerEquipments = shop.FirstWeekOffers;
        _tab.equipmentProducts = shop.EquipmentProducts;
        _tab.isDoneTutorialRoutine2 = home.IsDoneTutorialPhase2Routine;
        _tab.iapShowEvent = shop.IapShow;
    }

    /// <summary>Fills the shop tab's page.</summary>
    public static TabShop Build(Transform page, ShopContent shop, HomeSceneAssets home, FlowAssets flow)
    {
        var builder = new HomeSceneShop(page, shop, home, flow);
        var view = UiFactory.CreateScrollView(page, "Scroll", new Vector2(540f, 100f));
        // The insets equal the heights of the top bar and the tab bar, so the scrolling page ends
        // where they begin and does not run beneath them.
        view.ViewRect.Stretch(top: HomeSceneTopBar.Height, bottom: HomeSceneTabs.BarHeight);
        view.GameObject.GetComponent<Image>()!.Color = HomeSceneArmouryTab.PageBackdrop;
        builder._tab.scrollRect = view;
        var content = view.Content!.Transform;
        // Leaves a margin of 16 above the first block and has to be set before any section is
        // built.
        builder._top = 16f;
        builder.Offers(content);
        builder.StarterPacks(content);
        builder.Daily(content);
        builder.ChestShop(content);
        // The supplies block is the one section kept in a variable, because the tab needs it in
        // its list of things to hide.
        var supplies = builder.SuppliesSections(content);
        builder._tab.hides.Add(supplies);
        builder.GoldPacks(content);
        builder.GemPacks(content);
        // Adds a bottom margin of 16. The seven blocks are 2340 high in total and each adds a gap
        // of 14, so the cursor goes from 16 to 2454 and the content becomes 2470 high.
        view.Content.SizeDelta = new Vector2(0f, builder._top + 16f);
        return builder._tab;
    }

    /// <summary>The shop tab button's red dot.</summary>
    public static void TabDot(Transform button, ShopContent shop)
    {
        // A square of 20 with a corner radius of 10 makes a round dot. It ignores raycasts so that
        // a tap on it still reaches the tab button below.
        var dot = UiFactory.CreateImage(button, "Noti", HomeSceneArt.Roof, new Vector2(20f, 20f), new Vector2(34f, 40f));
        dot.CornerRadius = 10f;
        dot.RaycastTarget = false;
        var noti = button.GameObject.AddComponent<ShopTabButtonBadge>();
        noti.chests = shop.Chests;
        noti.goldPackDatas = shop.GoldPacks;
        // OfType also drops null entries, which stand for gem packs without an ad claim, so the
        // badge never has to test for them.
        noti.gemPackDatas = [.. shop.GemPacks.OfType<GemPackData>()];
        noti.noti = dot.GameObject;
    }

    /// <summary>Puts the header's shortcuts into the shop on <paramref name="host"/>.</summary>
    public static Func<Transform, ShopShortcuts> Shortcuts(Tarnwick.Home.Tabs.TabController? tabs, Tarnwick.Home.Popups.HomePopupController controller) => host =>
    {
        // This body runs only when the returned delegate is called with a host, and each call adds
        // a new component. The tabs argument may be null and is passed on as it is.
        var shortcuts = host.GameObject.AddComponent<ShopShortcuts>();
        shortcuts.tabs = tabs;
        shortcuts.controller = controller;
        return shortcuts;
    };

    /// <summary>
    /// Reserves the next strip of the page and moves the cursor past it plus a gap of 14. The
    /// position is that of the block's centre: the first block, 300 high with the cursor at 16,
    /// sits at y = -166 and leaves the cursor at 330, so the next one, 250 high, sits at y = -455.
    /// </summary>
    private RectTransform Block(Transform content, string name, float height)
    {
        var block = UiFactory.CreateRect(content, name, new Vector2(PageWidth, height), new Vector2(0f, -_top - (height / 2f)));
        // Anchoring to the top centre makes the position count from the content's top edge, so
        // blocks stay in place when the content height is set at the end.
        block.AnchorMin = block.AnchorMax = new Vector2(0.5f, 1f);
        _top += height + 14f;
        return block;
    }

    /// <summary>
    /// Shows the equipment offers one at a time in a carousel with an arrow on each side. The
    /// container widget gets the products and the carousel, and the pages come from one template.
    /// </summary>
    private void Offers(Transform content)
    {
        var block = Block(content, "EquipmentOffers", 300f);
        HomeSceneArt.Panel(block.Transform, "Back", new Vector2(PageWidth, 300f), Vector2.Zero, new Vector2(0.5f, 0.5f), Section, 18f).RaycastTarget = true;
        Title(block.Transform, "SPECIAL OFFERS", 126f);
        var strip = UiFactory.CreateImage(block.Transform, "Strip", Color.Clear, new Vector2(PageWidth - 20f, 250f), new Vector2(0f, -16f));
        var carousel = strip.GameObject.AddComponent<SnapCarousel>();
        // One cell is as wide as the strip, 500 units, so a step of the carousel moves by a whole
        // page. Change both together.
        carousel.CellInterval = PageWidth - 20f;
        carousel.CellsEachSide = 1;
        carousel.CellTemplate = OfferPage();
        // Has to exist before the arrows, whose handlers are its methods. An arrow 44 wide at x =
        // 230 starts at 208, just clear of the offer page, which ends at 200.
        var container = block.GameObject.AddComponent<EquipmentIAPContainer>();
        container.ticker = _flow.Ticker;
        container.products = _shop.EquipmentProducts;
        container.carousel = carousel;
        container.leftButton = Button(block.Transform, "Left", "<", new Vector2(44f, 60f), new Vector2(-230f, -16f), HomeSceneArt.NavyLight, container.OnClickLeft).Face.GameObject;
        container.rightButton = Button(block.Transform, "Right", ">", new Vector2(44f, 60f), new Vector2(230f, -16f), HomeSceneArt.NavyLight, container.OnClickRight).Face.GameObject;
    }

    /// <summary>
    /// Builds a template for the carousel to make its pages from, not a page of its own. The title
    /// is left empty because the product belonging to each page supplies it.
    /// </summary>
    private GameObject OfferPage()
    {
        var go = GameObject.CreateTemplate("EquipmentIAP");
        go.AddComponent<RectTransform>().SizeDelta = new Vector2(400f, 250f);
        var page = go.AddComponent<EquipmentIAP>();
        page.ticker = _flow.Ticker;
        page.buyItemAtShopEvent = _shop.BuyItemAtShop;
        page.purchaseProductEvent = _shop.PurchaseProduct;
        page.services = _flow.Services;
        page.background = HomeSceneArt.Panel(go.Transform, "Background", new Vector2(400f, 240f), Vector2.Zero, new Vector2(0.5f, 0.5f), new Color(0.42f, 0.22f, 0.55f), 18f);
        page.title = Label(go.Transform, "Title", string.Empty, 26f, new Vector2(0f, 90f), new Vector2(380f, 36f), Palette.Gold);
        page.title.Bold = true;
        // The layout group spaces the rewards and keeps them centred, so an offer may have any
        // number that fits in 360 units without positions being worked out here.
        var rewards = UiFactory.CreateRect(go.Transform, "Rewards", new Vector2(360f, 100f), new Vector2(0f, 10f));
        var row = rewards.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 12f;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        page.rewardContainer = rewards.Transform;
        page.rewardItemPrefab = HomeSceneRewards.Cell();
        var buy = Button(go.Transform, "Buy", "$0", new Vector2(180f, 56f), new Vector2(0f, -84f), AdGreen, page.OnPurchaseClicked);
        page.price = buy.Text;
        return go;
    }

    /// <summary>
    /// Builds the header with its timer and reroll button, then one slot per entry of the daily
    /// data. The slots are created once, from the entries present at this moment.
    /// </summary>
    private void Daily(Transform content)
    {
        var block = Block(content, "DailyShop", 480f);
        HomeSceneArt.Panel(block.Transform, "Back", new Vector2(PageWidth, 480f), Vector2.Zero, new Vector2(0.5f, 0.5f), Section, 18f);
        Title(block.Transform, "DAILY SHOP", 214f);
        var header = block.GameObject.AddComponent<DailyShop>();
        header.ticker = _flow.Ticker;
        header.tick = true;
        header.data = _shop.DailyShop;
        header.txtTimeEvent = Label(block.Transform, "Timer", "00:00:00", 20f, new Vector2(-170f, 180f), new Vector2(160f, 30f));
        // Written to the shared daily shop data and not to a widget, so everything that uses that
        // object gets the same ad event.
        _shop.DailyShop.adsShowRewardedEvent = _flow.AdsShowRewardedEvent;
        var roll = Gray<Tarnwick.Home.Widgets.RippleGrayBadgeButton>(block.Transform, "Roll", "Roll", new Vector2(120f, 40f), new Vector2(180f, 180f), AdGreen, header.OnClickedAds);
        // A free reroll left today is worth a red dot.
        var dot = UiFactory.CreateImage(roll.Transform, "Noti", HomeSceneArt.Roof, new Vector2(18f, 18f), new Vector2(56f, 16f));
        dot.CornerRadius = 9f;
        dot.RaycastTarget = false;
        roll.noti = dot.GameObject.GetComponent<RectTransform>();
        header.adsButton = roll;
        for (var i = 0; i < _shop.DailyShop.data.Count; i++)
        {
            // Three columns with rows 210 apart: index 4 gives x = 0 and y = 60 - 210 = -150. The
            // block has height for two rows, so six entries fill it.
            var at = new Vector2(((i % 3) - 1) * 168f, 60f - ((i / 3) * 210f));
            DailySlot(block.Transform, _shop.DailyShop.data[i], at);
        }
    }

    /// <summary>
    /// Creates every state of a slot at once, with both currencies, three sale colours and two
    /// sold-out masks, and gives them all to the DailyShopButton, which picks what to show.
    /// </summary>
    private void DailySlot(Transform parent, DailyShopButtonData data, Vector2 at)
    {
        var slot = HomeSceneArt.Panel(parent, data.id, new Vector2(156f, 200f), at, new Vector2(0.5f, 0.5f), Slot, 14f);
        var button = slot.GameObject.AddComponent<DailyShopButton>();
        button.data = data;
        button.diamond = _home.Gem;
        button.gold = _home.Gold;
        button.choosingDailyShop = _shop.ChoosingDailyShop;
        button.showConfirmPopup = _shop.ShowConfirmPopup;
        button.showNotificationPopup = _shop.Messages;
        button.desc = Label(slot.Transform, "Desc", data.desc, 17f, new Vector2(0f, 80f), new Vector2(150f, 26f));
        // Clones the shared reward cell into the slot; the cell must carry both a RewardItem and a
        // RectTransform, since neither lookup is checked.
        var item = Instantiation.Instantiate(HomeSceneRewards.Cell().GameObject, slot.Transform).GetComponent<RewardItem>()!;
        item.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, 14f);
        button.rewardItem = item;
        var badge = Shapes.Box(slot.Transform, "Sale", new Vector2(58f, 26f), new Vector2(-44f, 62f), HomeSceneArt.Roof, radius: 8f);
        // The three sale faces lie on top of each other, one for each colour. The text is added
        // after them so that it stays readable over whichever is active.
        button.sale30Btn = Shapes.Box(badge.Transform, "Sale30", new Vector2(58f, 26f), Vector2.Zero, new Color(0.55f, 0.75f, 1f), radius: 8f).GameObject;
        button.sale70Btn = Shapes.Box(badge.Transform, "Sale70", new Vector2(58f, 26f), Vector2.Zero, new Color(1f, 0.7f, 0.55f), radius: 8f).GameObject;
        button.sale100Btn = Shapes.Box(badge.Transform, "Sale100", new Vector2(58f, 26f), Vector2.Zero, HomeSceneArt.Roof, radius: 8f).GameObject;
        button.saleText = Label(badge.Transform, "Value", "0%", 17f, Vector2.Zero, new Vector2(58f, 26f), Color.White);
        button.saleText.Bold = true;
        // The gem and the gold button share one place and one handler, so the purchase itself must
        // find out the currency from the data.
        button.diamondCostButton = Cost(slot.Transform, "GemCost", new Vector2(130f, 40f), new Vector2(0f, -74f), button.OnPurchaseClicked);
        button.goldCostButton = Cost(slot.Transform, "GoldCost", new Vector2(130f, 40f), new Vector2(0f, -74f), button.OnPurchaseClicked);
        // Label puts the gem picture into every text as the first inline picture, so index 0
        // exists and is replaced by the coin for gold prices.
        button.goldCostButton.cost!.InlineSprites[0] = CoinInline;
        button.itemMask = Shapes.Box(slot.Transform, "SoldOut", new Vector2(156f, 200f), Vector2.Zero, new Color(0f, 0f, 0f, 0.6f), radius: 14f).GameObject;
        button.equipmentMask = Shapes.Box(slot.Transform, "SoldOutItem", new Vector2(156f, 200f), Vector2.Zero, new Color(0.1f, 0f, 0.15f, 0.6f), radius: 14f).GameObject;
        // Added after both masks so that it appears over them, at the height of the cost buttons
        // it stands in for.
        button.checkBuy = Label(slot.Transform, "Check", "SOLD OUT", 22f, new Vector2(0f, -74f), new Vector2(150f, 40f), HomeSceneArt.Green).GameObject;
    }
}
