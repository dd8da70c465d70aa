/*
 * Tests the shop tab and the widgets around it: the weekly rotation of equipment sections, what
 * the first show hides, the notification dot, the sale tag and the show reports of sale popups.
 * Widgets are built inactive, wired with products and events, and then activated; for a tab, Setup
 * settles the rotation and OnBeginShow plays a show. Reports travel through iapShowEvent into the
 * shared _shown list, newest last.
 */
using Stalwen.Engine.Objects;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Chests;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Packs;
using Tarnwick.Shop.Supplies;
using Tarnwick.Shop.Tabs;

namespace Stalwen.Game.Tests.Shop.Tabs;

public sealed class ShopTabTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly List<Dictionary<string, object>> _shown = [];

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// A second call makes a separate tab over the same saves, which is how a test plays a later
    /// visit to the shop.
    /// </summary>
    private TabShop NewTab()
    {
        var tab = ShopFixture.Widget<TabShop>("TabShop");
        tab.godSlayerEquipments = [new ProductData { id = "god_slayer" }];
        tab.kingEquipments = [new ProductData { id = "king_a" }, new ProductData { id = "king_b" }];
        tab.equipmentProducts = new CollectionProductData();
        tab.sEquipmentShop = ShopFixture.Child(tab, "S").AddComponent<SuppliesShopButton>();
        tab.dragonEquipmentShop = ShopFixture.Child(tab, "Dragon").AddComponent<SuppliesShopButton>();
        tab.hides = [ShopFixture.Child(tab, "Hidden at first")];
        tab.isDoneTutorialRoutine2 = new BooleanVariable { id = "tutorial_2" };
        tab.showBeforeTutorialRoutine2 = [ShopFixture.Child(tab, "After the tutorial")];
        tab.iapShowEvent = new DictionaryEvent();
        tab.iapShowEvent.AddListener(new Heard<Dictionary<string, object>>(_shown.Add));
        tab.GameObject.SetActive(true);
        return tab;
    }

    /// <summary>
    /// Days since the first set-up decide both results: type is (days / 7) % 2 and the wait is 7 -
    /// days % 7. Day 13 gives 13 / 7 = 1 and 7 - 6 = 1; day 14 gives type 0 and a full 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 7)]
    [InlineData(6, 0, 1)]
    [InlineData(7, 1, 7)]
    [InlineData(13, 1, 1)]
    [InlineData(14, 0, 7)]
    public void The_rotation_alternates_weekly_from_the_first_set_up(int daysLater, int type, int daysToNextRotation)
    {
        var first = NewTab();
        first.Setup();
        var start = TimeUtils.CurrentDays;
        Assert.Equal(start, TabShop.StartDayRoundShop);

        // The clock moves between two set-ups, so the second has to find the stored start day and
        // count from it, not begin a new round.
        _bed.Clock.Advance(TimeSpan.FromDays(daysLater));
        var tab = NewTab();
        tab.Setup();
        tab.OnBeginShow();

        Assert.Equal(start, TabShop.StartDayRoundShop);
        Assert.Equal(type, tab.TypeEquipmentShop);
        Assert.Equal(type == 1 ? ["king_a", "king_b"] : ["god_slayer"], tab.equipmentProducts!.list.Select(p => p.id));
        Assert.Equal((type == 1, type != 1), (tab.sEquipmentShop!.GameObject.ActiveSelf, tab.dragonEquipmentShop!.GameObject.ActiveSelf));
        // dayToReset is an absolute day number, and the hidden section gets the same one as the
        // visible section.
        Assert.Equal(TimeUtils.CurrentDays + daysToNextRotation, tab.sEquipmentShop.dayToReset);
        Assert.Equal(tab.sEquipmentShop.dayToReset, tab.dragonEquipmentShop.dayToReset);
    }

    [Fact]
    public void The_first_show_hides_its_sections_once_and_every_show_is_reported()
    {
        var tab = NewTab();
        tab.Setup();

        tab.OnBeginShow();
        Assert.False(tab.hides[0].ActiveSelf);
        Assert.False(tab.showBeforeTutorialRoutine2[0].ActiveSelf);

        tab.isDoneTutorialRoutine2!.Value = true;
        tab.OnBeginShow();
        // Only the first show hides this section; the next turns it back on, while the tutorial
        // object follows the variable set just above.
        Assert.True(tab.hides[0].ActiveSelf);
        Assert.True(tab.showBeforeTutorialRoutine2[0].ActiveSelf);
        // The default passed is true, so reading false proves that the flag was stored.
        Assert.False(GameData.Get(TabShop.FirstOpenKey, true));
        Assert.Equal(2, _shown.Count);
        Assert.Equal(("home_shop", "shop", "null"), (_shown[0]["placement"], _shown[0]["show_type"], _shown[0]["pack_name"]));
    }

    [Fact]
    public void The_tab_dot_shows_for_a_chest_key_a_free_chest_or_a_free_pack_claim_and_not_otherwise()
    {
        var keys = new IntegerVariable { id = "chest_count", isSavable = true };
        var chest = new ChestShopData { id = "chest_shop", chestData = new ChestData { id = "chest", count = keys }, resetInterval = 0 };
        var claims = new IntegerVariable { id = "claims", isSavable = true };
        var gems = new GemPackData { id = "gems_free", resetInterval = 600, maxAllowedAdsAmountPerDay = 3, remainAllowedAdsAmount = claims };
        var gold = new GoldPackData { id = "gold_free", resetInterval = 600 };
        var noti = ShopFixture.Widget<ShopTabButtonBadge>("Dot");
        noti.chests = [chest];
        noti.gemPackDatas = [gems];
        noti.goldPackDatas = [gold];
        noti.noti = ShopFixture.Child(noti, "Noti");
        noti.GameObject.SetActive(true);
        // Without keys or ad claims nothing is free yet, and the gold pack alone does not light
        // the dot.
        Assert.False(noti.Shown);

        gems.RefreshAllowedAdsPerDay();
        Assert.True(noti.Shown);

        claims.Value = 0;
        // The counter was written directly, so the pack's own change signal is raised before the
        // dot is read; the chest below is handled the same way.
        gems.TriggerChanged();
        Assert.False(noti.Shown);

        keys.Value = 1;
        chest.TriggerChanged();
        Assert.True(noti.Shown);
    }

    [Fact]
    public void A_sale_tag_shows_its_percent_on_its_colour_and_a_sale_popup_reports_its_products()
    {
        var red = new Stalwen.Engine.Rendering.Pictures.Picture("red", 1, 1);
        var orange = new Stalwen.Engine.Rendering.Pictures.Picture("orange", 1, 1);
        var tag = ShopFixture.Widget<SaleTag>("Tag");
        (tag.redSprite, tag.orangeSprite, tag.color, tag.value) = (red, orange, SaleTagColor.Orange, 30);
        tag.bG = ShopFixture.Child(tag, "BG").AddComponent<Stalwen.Engine.UI.Graphics.Image>();
        tag.txtValue = ShopFixture.Text(tag, "Value");
        tag.GameObject.SetActive(true);
        // Both pictures are set, so getting the orange one shows that the colour field made the
        // choice.
        Assert.Equal(("30%", (object?)orange), (tag.txtValue.Value, tag.bG.OverrideSprite));

        var popup = ShopFixture.Widget<SaleOffPopup>("Sale");
        popup.productDatas = [new ProductData { id = "a" }, new ProductData { id = "b" }];
        popup.iapShowEvent = new DictionaryEvent();
        popup.iapShowEvent.AddListener(new Heard<Dictionary<string, object>>(_shown.Add));
        // No popup component sits beside this report, so activation alone sends it, with the
        // product ids joined by a comma.
        popup.GameObject.SetActive(true);
        Assert.Equal(("home_popup", "pack", "a,b"), (_shown[^1]["placement"], _shown[^1]["show_type"], _shown[^1]["pack_name"]));
        Assert.All(popup.productDatas, p => Assert.Equal(("home_popup", "pack"), (p.LastPlacementShowIap, p.ShowTypeIap)));
    }

    [Fact]
    public void An_offer_popup_reports_its_products_when_shown_not_while_its_scene_is_built()
    {
        var popup = ShopFixture.Widget<OfferPopup>("Offer");
        var report = popup.GameObject.AddComponent<SaleOffPopup>();
        report.productDatas = [new ProductData { id = "a" }];
        report.iapShowEvent = new DictionaryEvent();
        report.iapShowEvent.AddListener(new Heard<Dictionary<string, object>>(_shown.Add));
        var controller = popup.Transform.Parent!.GameObject.AddComponent<Tarnwick.Framework.UI.Popups.BasePopupController>();

        // With a BasePopup on the same object, activation counts only as scene building; the
        // report waits for the controller's Show.
        popup.GameObject.SetActive(true);
        Assert.Empty(_shown);

        controller.Initialize();
        controller.Show(popup, false);
        Assert.Equal("a", Assert.Single(_shown)["pack_name"]);
    }

    /// <summary>
    /// Adds nothing to BasePopup; it gives Widget a concrete type to create.
    /// </summary>
    private sealed class OfferPopup : Tarnwick.Framework.UI.Popups.BasePopup
    {
    }
}
