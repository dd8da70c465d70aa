/*
 * Builds the chest, super supplies, gold and gem sections of the shop page. Each section first
 * reserves its strip of the page with Block, then draws a back panel and title, then adds one
 * widget per product and hands it the shared events, currencies and labels. Widgets are added
 * before their buttons because the buttons take the widget's own methods as tap handlers. Several
 * controls are laid on the same spot on purpose, and the widget gets a reference to each so it can
 * choose between them. Shop data and ShopTable rows are matched by index, so both must keep the
 * same order.
 */
using Stalwen.Content.Shop;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes.Chests;
using Tarnwick.Shop.Chests;
using Tarnwick.Shop.Packs;
using Tarnwick.Shop.Purchasing;
using Tarnwick.Shop.Supplies;
using Tarnwick.Shop.Tabs;
using Tarnwick.Shop.Widgets;
using static Stalwen.Content.Scenes.Home.HomeSceneShopArt;

namespace Stalwen.Content.Scenes.Home;

internal sealed partial class HomeSceneShop
{
    /// <summary>
    /// The layout fits two chests: index 0 lands at x = -128 and index 1 at x = 128, which leaves
    /// 12 units between slots 244 wide. A third would start beyond the right edge of the page.
    /// </summary>
    private void ChestShop(Transform content)
    {
        var block = Block(content, "ChestShop", 330f);
        HomeSceneArt.Panel(block.Transform, "Back", new Vector2(PageWidth, 330f), Vector2.Zero, new Vector2(0.5f, 0.5f), Section, 18f);
        Title(block.Transform, "CHESTS", 140f);
        for (var i = 0; i < _shop.Chests.Length; i++)
        {
            // The data and the table row are paired by position alone, so reordering one array
            // without the other would put a wrong title on a chest.
            ChestSlot(block.Transform, _shop.Chests[i], ShopTable.Chests[i], new Vector2((i - 0.5f) * 256f, -14f));
        }
    }

    /// <summary>
    /// The entry drives what the button does, while the row supplies only the title and the
    /// picture.
    /// </summary>
    private void ChestSlot(Transform parent, ChestShopData entry, ChestRow row, Vector2 at)
    {
        var slot = HomeSceneArt.Panel(parent, entry.id, new Vector2(244f, 280f), at, new Vector2(0.5f, 0.5f), Slot, 14f);
        var button = slot.GameObject.AddComponent<ChestShopButton>();
        button.ticker = _flow.Ticker;
        button.tick = true;
        button.chestShopData = entry;
        button.diamond = _home.Gem;
        button.rewardCollection = _home.Rewards;
        button.showRewardPopupEvent = _shop.ShowRewardPopup;
        button.upgradeClass = _shop.UnlockedHero;
        button.showUnlockHeroPopupEvent = _shop.ShowUnlockHeroPopup;
        button.adsShowRewardedEvent = _flow.AdsShowRewardedEvent;
        button.buyItemAtShopEvent = _shop.BuyItemAtShop;
        button.isFirstTimeOpenRareChest = _shop.IsFirstTimeOpenRareChest;
        button.isFirstTimeOpenGoldChest = _shop.IsFirstTimeOpenGoldChest;
        button.rewardedAdsCompletedEvent = _shop.RewardedAdsCompleted;
        button.analyticsSpendResourceEvent = _home.AnalyticsSpendResource;
        Label(slot.Transform, "Name", row.Title, 22f, new Vector2(0f, 118f), new Vector2(230f, 30f), Palette.Gold).Bold = true;
        Chest(slot.Transform, new Vector2(0f, 50f), 90f, row.Type == Tarnwick.Heroes.Rewards.RewardType.ChestRare);
        button.remainOpenText = Label(slot.Transform, "Pity", string.Empty, 15f, new Vector2(0f, -14f), new Vector2(230f, 24f));
        button.remainOpenText.RichText = true;
        // The null-conditional makes an entry without chest data count as not rare, so it gets the
        // fixed text too. For a rare chest the label stays empty here and is left to the widget.
        if (entry.chestData?.type != ChestType.Rare)
        {
            button.remainOpenText.Value = "Equipment of every tier";
        }

        // Groups the single and the x10 gem button under one object, so the widget can switch the
        // pair through diamondButton alone.
        var buy = UiFactory.CreateRect(slot.Transform, "Buy", new Vector2(230f, 50f), new Vector2(0f, -56f));
        button.diamondButton = buy.GameObject;
        button.costButtonDiamond = Cost(buy.Transform, "One", new Vector2(108f, 44f), new Vector2(-58f, 0f), button.OnClickDiamond);
        button.costButtonDiamondX10 = Cost(buy.Transform, "Ten", new Vector2(108f, 44f), new Vector2(58f, 0f), button.OnClickDiamondX10);
        Label(buy.Transform, "TenLabel", "x10", 14f, new Vector2(58f, 30f), new Vector2(60f, 18f));
        // Sits at the same height as the gem pair, y = -56, so the two must not be visible
        // together. The widget gets the face object to switch and the text to write the count of
        // chests into.
        var open = Button(slot.Transform, "Open", "OPEN (0)", new Vector2(200f, 44f), new Vector2(0f, -56f), AdGreen, button.OnClickOpen);
        button.openButton = open.Face.GameObject;
        button.remainChestText = open.Text;
        button.adsButton = Button(slot.Transform, "Ads", "FREE", new Vector2(200f, 40f), new Vector2(0f, -108f), new Color(0.3f, 0.55f, 0.95f), button.OnClickAds).Face.GameObject;
        // Shares its position with the ad button, so the cooldown text takes the place of the FREE
        // button and is not shown beside it.
        button.remainTimeText = Label(slot.Transform, "Cooldown", string.Empty, 17f, new Vector2(0f, -108f), new Vector2(220f, 30f));
        if (entry.resetInterval <= 0)
        {
            button.remainTimeText.Value = string.Empty;
        }
    }

    /// <summary>
    /// Stacks two sections in one block and returns the block's object, so that the caller can hide
    /// both at once. Exactly two supplies entries are used, and fewer than two in either array
    /// throws.
    /// </summary>
    private GameObject SuppliesSections(Transform content)
    {
        var block = Block(content, "SuperSupplies", 250f);
        // Both panels have the same size and centre, so they cover each other completely. The tab
        // receives each one separately, and only one of them can be seen at a time.
        var first = SuppliesSection(block.Transform, _shop.Supplies[0], ShopTable.Supplies[0], new Color(0.55f, 0.2f, 0.2f, 0.96f));
        var second = SuppliesSection(block.Transform, _shop.Supplies[1], ShopTable.Supplies[1], new Color(0.45f, 0.25f, 0.6f, 0.96f));
        _tab.dragonEquipmentShop = first;
        _tab.sEquipmentShop = second;
        return block.GameObject;
    }

    /// <summary>
    /// Builds one supplies panel and returns its widget, not the panel, because the tab's fields
    /// hold the widgets.
    /// </summary>
    private SuppliesShopButton SuppliesSection(Transform parent, SuperSuppliesData data, SuppliesRow row, Color face)
    {
        var panel = HomeSceneArt.Panel(parent, row.Id, new Vector2(PageWidth, 250f), Vector2.Zero, new Vector2(0.5f, 0.5f), face, 18f);
        var section = panel.GameObject.AddComponent<SuppliesShopButton>();
        // The id comes from the table row and not from the data object, so changing a row's id
        // also changes the id the widget works with.
        section.id = row.Id;
        section.ticker = _flow.Ticker;
        section.tick = true;
        section.supperSuppliesData = data;
        section.diamond = _home.Gem;
        section.rewardCollection = _home.Rewards;
        section.showRewardPopupEvent = _shop.ShowRewardPopup;
        section.buyItemAtShopEvent = _shop.BuyItemAtShop;
        section.analyticsSpendResourceEvent = _home.AnalyticsSpendResource;
        Title(panel.Transform, row.Title, 100f).UpperCase = true;
        section.timer = Label(panel.Transform, "Timer", string.Empty, 18f, new Vector2(0f, 70f), new Vector2(300f, 26f));
        Chest(panel.Transform, new Vector2(-150f, -10f), 110f, gold: true);
        // The two countdown labels start empty and have rich text switched on, since the widget
        // writes their content, markup included.
        section.remainOpenEpicText = Label(panel.Transform, "Epic", string.Empty, 18f, new Vector2(90f, 30f), new Vector2(320f, 26f));
        section.remainOpenEpicText.RichText = true;
        section.remainOpenSText = Label(panel.Transform, "S", string.Empty, 18f, new Vector2(90f, 0f), new Vector2(320f, 26f));
        section.remainOpenSText.RichText = true;
        // The buttons stand at x = 15 and x = 170. With a width of 140 that leaves a gap of 15,
        // and the captions below use the same x values to stay centred over them.
        section.costButtonDiamond = Cost(panel.Transform, "One", new Vector2(140f, 48f), new Vector2(15f, -70f), section.OnClickDiamond);
        section.costButtonDiamondX10 = Cost(panel.Transform, "Ten", new Vector2(140f, 48f), new Vector2(170f, -70f), section.OnClickDiamondX10);
        Label(panel.Transform, "OneLabel", "Open 1", 15f, new Vector2(15f, -36f), new Vector2(140f, 20f));
        Label(panel.Transform, "TenLabel", "Open 10", 15f, new Vector2(170f, -36f), new Vector2(140f, 20f));
        return section;
    }

    /// <summary>
    /// The layout fits three packs, at x = -168, 0 and 168. Slots 156 wide leave gaps of 12 and
    /// stay within the page width.
    /// </summary>
    private void GoldPacks(Transform content)
    {
        var block = Block(content, "GoldPacks", 250f);
        // The tab keeps the block itself, which gives it the position of this section on the page.
        _tab.goldPacks = block;
        HomeSceneArt.Panel(block.Transform, "Back", new Vector2(PageWidth, 250f), Vector2.Zero, new Vector2(0.5f, 0.5f), Section, 18f);
        Title(block.Transform, "GOLD", 100f);
        for (var i = 0; i < _shop.GoldPacks.Length; i++)
        {
            var pack = _shop.GoldPacks[i];
            var slot = HomeSceneArt.Panel(block.Transform, pack.id, new Vector2(156f, 196f), new Vector2((i - 1) * 168f, -16f), new Vector2(0.5f, 0.5f), Slot, 14f);
            var button = slot.GameObject.AddComponent<GoldPackButton>();
            button.ticker = _flow.Ticker;
            button.tick = true;
            button.data = pack;
            button.diamond = _home.Gem;
            button.adsShowRewardedEvent = _flow.AdsShowRewardedEvent;
            button.buyItemAtShopEvent = _shop.BuyItemAtShop;
            button.rewardedAdsCompletedEvent = _shop.RewardedAdsCompleted;
            button.analyticsSpendResourceEvent = _home.AnalyticsSpendResource;
            button.flyCoinEvent = _home.FlyCoin;
            // CoinStack draws one coin more than the rank, so the three packs show 2, 3 and 4
            // coins and look richer from left to right.
            CoinStack(slot.Transform, new Vector2(0f, 34f), 44f, i + 1);
            button.desc = Label(slot.Transform, "Amount", "0", 22f, new Vector2(0f, -20f), new Vector2(150f, 30f), Palette.Gold);
            button.desc.Bold = true;
            button.costButton = Cost(slot.Transform, "Cost", new Vector2(130f, 40f), new Vector2(0f, -70f), button.OnPurchaseClicked);
            // Lies exactly over the cost button, so the widget has to show one or the other. It
            // takes the RippleButton here, whereas the chest slot passes on the face's game
            // object.
            button.adsButton = Button(slot.Transform, "Ads", "FREE", new Vector2(130f, 40f), new Vector2(0f, -70f), new Color(0.3f, 0.55f, 0.95f), button.OnAdsClicked).Button;
            button.remainTimeText = Label(slot.Transform, "Claims", string.Empty, 15f, new Vector2(0f, -42f), new Vector2(150f, 20f));
        }
    }

    /// <summary>
    /// The block is 480 high to hold two rows of three packs; a seventh pack would land at y =
    /// -356, below the block's lower edge at -240.
    /// </summary>
    private void GemPacks(Transform content)
    {
        var block = Block(content, "GemPacks", 480f);
        HomeSceneArt.Panel(block.Transform, "Back", new Vector2(PageWidth, 480f), Vector2.Zero, new Vector2(0.5f, 0.5f), Section, 18f);
        // This widget belongs to the whole section, not to one pack: it gets all the products and
        // the store so it can decide on the title text.
        var title = block.GameObject.AddComponent<GemPackShop>();
        title.gemPacks = _shop.GemPackProducts;
        title.store = _shop.Store;
        title.gemText = Title(block.Transform, GemPackShop.FirstPurchaseTitle, 214f);
        for (var i = 0; i < _shop.GemPackProducts.Length; i++)
        {
            // The remainder picks the column and the integer division picks the row. Index 4 gives
            // column 1 and row 1, so x = 0 and y = 76 - 216 = -140.
            GemSlot(block.Transform, i, new Vector2(((i % 3) - 1) * 168f, 76f - ((i / 3) * 216f)));
        }
    }

    /// <summary>
    /// Joins three lists by the same index: the store product, the table row and the optional ad
    /// data. All three need an entry at that position, though the ad data entry may be null.
    /// </summary>
    private void GemSlot(Transform parent, int index, Vector2 at)
    {
        var product = _shop.GemPackProducts[index];
        var row = ShopTable.GemPacks[index];
        var slot = HomeSceneArt.Panel(parent, product.id, new Vector2(156f, 204f), at, new Vector2(0.5f, 0.5f), Slot, 14f);
        var button = slot.GameObject.AddComponent<GemPackButton>();
        button.ticker = _flow.Ticker;
        button.tick = true;
        // May be null, which means the pack has no ad claim; the check near the end of this method
        // then leaves out the ad button and its label.
        button.data = _shop.GemPacks[index];
        button.rate = row.BonusPercent;
        button.adsShowRewardedEvent = _flow.AdsShowRewardedEvent;
        button.rewardedAdsCompletedEvent = _shop.RewardedAdsCompleted;
        button.flyCoinEvent = _home.FlyGem;
        GemStack(slot.Transform, new Vector2(0f, 36f), 44f, row.Gems);
        // The invariant culture keeps the number's text the same whatever the device's language
        // settings.
        Label(slot.Transform, "Amount", row.Gems.ToString(System.Globalization.CultureInfo.InvariantCulture), 22f, new Vector2(0f, -18f), new Vector2(150f, 30f), HomeSceneArt.GemBlue).Bold = true;
        // A pack without a bonus gets no tag object at all, so the button's saleTag stays unset
        // for it.
        if (row.BonusPercent > 0)
        {
            var tag = Shapes.Box(slot.Transform, "SaleTag", new Vector2(64f, 26f), new Vector2(-40f, 82f), HomeSceneArt.Roof, radius: 8f);
            var sale = tag.GameObject.AddComponent<SaleTag>();
            sale.color = SaleTagColor.Red;
            sale.value = row.BonusPercent;
            sale.bG = tag;
            sale.txtValue = Label(tag.Transform, "Value", string.Empty, 16f, Vector2.Zero, new Vector2(64f, 26f), Color.White);
            button.saleTag = tag.GameObject;
        }

        // The widget goes on before the button, so the tap is bound to the widget itself.
        var face = HomeSceneArt.Panel(slot.Transform, "Buy", new Vector2(130f, 42f), new Vector2(0f, -72f), new Vector2(0.5f, 0.5f), AdGreen, 21f);
        // The face has to catch taps itself, because this button is put together by hand and does
        // not go through the Button helper that normally sets this.
        face.RaycastTarget = true;
        var widget = face.GameObject.AddComponent<ProductUI>();
        // The price text is read once, while the page is built.
        widget.price = Label(face.Transform, "Label", product.PriceString, 19f, Vector2.Zero, new Vector2(130f, 42f), Color.White);
        widget.price.Bold = true;
        face.GameObject.AddComponent<RippleButton>().m_OnClick.Add(widget.OnPurchaseClicked);
        widget.product = product;
        widget.purchaseProductEvent = _shop.PurchaseProduct;
        widget.buyItemAtShopEvent = _shop.BuyItemAtShop;
        widget.services = _flow.Services;
        button.purchaseButton = face.GameObject;
        // The ad button covers the buy button at the same spot and size, so it exists only where
        // there is ad data to drive it. Its handler belongs to the GemPackButton, while the buy
        // face calls the ProductUI.
        if (button.data != null)
        {
            var ads = Button(slot.Transform, "Ads", "FREE", new Vector2(130f, 42f), new Vector2(0f, -72f), new Color(0.3f, 0.55f, 0.95f), button.OnAdsClicked);
            button.adsButton = ads.Button;
            button.remainTimeText = Label(slot.Transform, "Claims", string.Empty, 15f, new Vector2(0f, -44f), new Vector2(150f, 20f));
        }
    }
}
