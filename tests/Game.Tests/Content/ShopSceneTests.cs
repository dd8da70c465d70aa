/*
 * Drives the shop through its own buttons in a started game and checks what reaches the widgets
 * and the saved gems. A test prepares GameData, calls StartIntoHome and usually OpenShop, then
 * clicks and steps a few frames before it looks at the result. StartIntoHome clears GameData
 * before it starts the game, so balances set beforehand are saved first. The purchase tests start
 * the game more than once over the same saved state, to show that a pack is granted exactly once.
 */
using Stalwen.Content.Shop;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Dialogs;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop;
using Tarnwick.Shop.Chests;
using Tarnwick.Shop.Daily;
using Tarnwick.Shop.Energy;
using Tarnwick.Shop.Equipment;
using Tarnwick.Shop.Packs;
using Tarnwick.Shop.Purchasing;
using Tarnwick.Shop.Tabs;
using Tarnwick.Shop.Widgets;

namespace Stalwen.Game.Tests.Content;

/// <summary>The shop in the running game, over the local store and its purchase dialog.</summary>
public sealed class ShopSceneTests : IDisposable
{
    /// <summary>
    /// The gems of gem_pack_2 before any bonus. The first purchase is tripled, so the tests expect
    /// 3 × 500 = 1500.
    /// </summary>
    private const double PackGems = 500;

    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    /// <summary>A start of the game over the local store, stepped until home is up.</summary>
    private World StartIntoHome(params (string Key, string Value)[] settings)
    {
        // A test may start the game several times, so the services of the previous start are
        // released first; on the first start there may be none.
        _setup.Services?.Dispose();
        GameData.Clear();
        var values = settings.ToDictionary(s => s.Key, s => s.Value);
        // TryAdd keeps a receipt key given by the caller. Otherwise each start gets the same key,
        // which the test of the interrupted purchase also passes by hand, so the key does not
        // change between its starts.
        values.TryAdd(SettingKeys.BillingReceiptKey, "shop-scene-receipts");
        var world = _setup.StartGame(3, ServiceSettings.FromValues(values));
        _setup.WaitForHome();
        _setup.WaitForTheLoadingScreen();
        return world;
    }

    /// <summary>
    /// A missing balance reads as 0, which lets a test check that nothing has been granted yet.
    /// </summary>
    private static double SavedGems() => GameData.Get("gem", new ShortDouble(0)).Value;

    /// <summary>
    /// Goes through the tab button as a player would, and fails here if the shop is not visible two
    /// frames later, before a test starts to look for its widgets.
    /// </summary>
    private TabShop OpenShop(World world)
    {
        var tabs = GameSceneTestSetup.Find<TabController>(world);
        tabs.TabButtons[0].OnClicked();
        _setup.Frames.Step(2);
        var shop = GameSceneTestSetup.Find<TabShop>(world);
        Assert.True(shop.GameObject.ActiveInHierarchy);
        return shop;
    }

    [Fact]
    public void The_shop_tab_opens_from_home_and_from_the_gold_and_gem_bars_plus_with_every_section_placed()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = StartIntoHome();
        var shop = OpenShop(world);

        Assert.Equal(6, shop.GameObject.GetComponentsInChildren<DailyShopButton>().Length);
        Assert.Equal(2, shop.GameObject.GetComponentsInChildren<ChestShopButton>().Length);
        Assert.Equal(3, shop.GameObject.GetComponentsInChildren<GoldPackButton>().Length);
        Assert.Equal(6, shop.GameObject.GetComponentsInChildren<GemPackButton>().Length);
        Assert.Single(shop.GameObject.GetComponentsInChildren<EquipmentIAPContainer>());
        Assert.Equal(ShopTable.FirstWeekOffers.Select(o => o.Id), ShopContent.For(world).EquipmentProducts.list.Select(p => p.id));
        Assert.True(ShopContent.For(world).Store.Initialized);

        // The gold bar's "+" opens the shop with its gold packs in sight, from the shop's top or another tab.
        var shortcuts = GameSceneTestSetup.Find<Stalwen.Content.Scenes.Home.ShopShortcuts>(world);
        var view = shop.scrollRect!.ViewRect;
        // The gold packs count as in sight only when their whole height lies inside the view, with
        // one unit of slack at each edge. With a view from 100 to 900, packs from 99.5 to 400 pass
        // and packs from 98 to 400 do not.
        bool GoldInSight() => shop.goldPacks!.WorldRect.Y >= view.WorldRect.Y - 1f && shop.goldPacks.WorldRect.YMax <= view.WorldRect.YMax + 1f;
        // The packs must start out of sight, or the check after OpenGold would prove nothing.
        Assert.False(GoldInSight());
        shortcuts.OpenGold();
        _setup.Frames.Step(2);
        Assert.True(GoldInSight());
        GameSceneTestSetup.Find<TabController>(world).TabButtons[TabController.FightTabIndex].OnClicked();
        _setup.Frames.Step(2);
        // Undoes the scroll left by the first OpenGold; otherwise the old position alone could
        // satisfy the last check.
        shop.scrollRect.VerticalNormalizedPosition = 1f;
        shortcuts.OpenGold();
        _setup.Frames.Step(2);
        Assert.True(shop.GameObject.ActiveInHierarchy);
        Assert.True(GoldInSight());

        GameSceneTestSetup.Find<TabController>(world).TabButtons[TabController.FightTabIndex].OnClicked();
        _setup.Frames.Step(2);
        shortcuts.OpenGems();
        _setup.Frames.Step(2);
        Assert.True(shop.GameObject.ActiveInHierarchy);
        GameSceneTestSetup.Find<Stalwen.Content.Scenes.Home.ShopShortcuts>(world).OpenEnergy();
        _setup.Frames.Step(2);
        Assert.IsType<PurchaseEnergyPopup>(GameSceneTestSetup.Find<HomePopupController>(world).Current);
    }

    [Fact]
    public void The_daily_shop_sells_a_piece_of_a_hero_still_missing_one_for_gems_and_the_hero_gets_it()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set("gem", new ShortDouble(1000));
        GameData.Save();
        var world = StartIntoHome();
        // Single also requires that exactly one daily slot holds a hero piece; none or two would
        // throw here.
        var button = OpenShop(world).GameObject.GetComponentsInChildren<DailyShopButton>().Single(b => b.data is FragmentDailyShopData);
        var slot = (FragmentDailyShopData)button.data!;
        var hero = slot.classManager!.GetClassById(slot.ItemId);

        Assert.NotNull(hero);
        Assert.True(hero.piecePrice > 0);
        Assert.NotNull(hero.PieceIcon);
        Assert.Equal(Tarnwick.Heroes.Rewards.RewardType.ClassPiece, slot.Entry!.type);
        Assert.Same(hero, slot.Entry.data);
        // The discount is a percentage off the piece price: a price of 200 with a discount of 20
        // costs 200 × 80 / 100 = 160, which would leave 840 of the 1000 gems.
        Assert.Equal(hero.piecePrice * (100 - slot.Discount) / 100f, (float)slot.diamondCost.Value, 3);
        Assert.True(button.diamondCostButton!.GameObject.ActiveSelf);

        var missing = hero.GetMissingPieces().Length;
        button.OnPurchaseClicked();
        _setup.Frames.Step(2);
        Assert.Equal(missing - 1, hero.GetMissingPieces().Length);
        Assert.Equal(1000 - slot.diamondCost.Value, SavedGems(), 3);
        Assert.Equal(0, slot.Turn);
    }

    [Fact]
    public void The_daily_shop_s_reroll_wears_a_dot_while_a_free_reroll_is_left()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = StartIntoHome();
        var header = OpenShop(world).GameObject.GetComponentInChildren<DailyShop>()!;
        var roll = Assert.IsType<Tarnwick.Home.Widgets.RippleGrayBadgeButton>(header.adsButton);
        Assert.True(header.data!.AdsResetTimes > 0);
        Assert.True(roll.noti!.GameObject.ActiveInHierarchy);

        // Setting the count alone is not what the test relies on to redraw the button; Refresh is
        // called to apply it.
        header.data.AdsResetTimes = 0;
        header.Refresh();
        // Reads the dot's own ActiveSelf, because ActiveInHierarchy would be false merely from the
        // button around it being hidden.
        Assert.False(roll.noti.GameObject.ActiveSelf);
        Assert.False(roll.GameObject.ActiveSelf);
    }

    [Fact]
    public void Play_refused_for_energy_opens_the_energy_refill_which_a_gem_refill_lets_through()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set("gem", new ShortDouble(100));
        GameData.Save();
        var world = StartIntoHome();
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        // Set on the running manager after the start, so that the click on play meets too little
        // energy.
        GameSceneTestSetup.Find<Tarnwick.Home.Energy.EnergyBar>(world).energyManager!.energy!.Value = 2;

        GameSceneTestSetup.Find<Tarnwick.Home.Fight.FightTab>(world).OnClickPlay();
        _setup.Frames.Step(2);
        var refill = Assert.IsType<PurchaseEnergyPopup>(stack.Current);
        // The refusal must lead to the refill popup on the home stack and not to a modal dialog as
        // well.
        Assert.False(ModalDialog.AnyOpenIn(world));

        refill.OnDiamondClicked();
        // The refill adds 20 energy to the 2 left and takes 50 of the 100 gems, hence 22 and 50.
        // Both are read from GameData straight after the click, with no frame in between.
        Assert.Equal((22d, 50d), (GameData.Get("energy", new ShortDouble(0)).Value, SavedGems()));
    }

    [Fact]
    public void A_gem_pack_bought_in_the_store_dialog_raises_the_gems_once_triple_the_first_time()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = StartIntoHome();
        var shop = OpenShop(world);
        var widget = shop.GameObject.GetComponentsInChildren<ProductUI>().Single(w => w.product!.id == "gem_pack_2");

        widget.OnPurchaseClicked();
        _setup.Frames.Step(2);
        var dialog = GameSceneTestSetup.Find<ModalDialog>(world);
        Assert.Contains("500 Gems", dialog.Message!.Value);
        // The first button confirms the purchase; the click on the widget only opens the dialog.
        dialog.Buttons[0].Press();
        _setup.Frames.Step(2);

        Assert.Equal(PackGems * 3, SavedGems());
        Assert.Equal(5, GameData.Get("iap_revenue", 0));
        // Starts again over the same save to show that the finished purchase is not granted a
        // second time.
        StartIntoHome();
        Assert.Equal(PackGems * 3, SavedGems());
    }

    [Fact]
    public void A_purchase_delivered_before_a_kill_is_granted_once_at_the_next_home_start()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Clear();
        // Starts the game directly because StartIntoHome waits for home, and the purchase has to
        // be seen while it is still pending.
        var world = _setup.StartGame(3, ServiceSettings.FromValues(new Dictionary<string, string>
        {
            [SettingKeys.BillingReceiptKey] = "shop-scene-receipts",
            [SettingKeys.BillingDeliverAtStart] = "gem_pack_2",
        }));
        _setup.Frames.Step(2);
        Assert.NotEmpty(ShopContent.For(world).Store.PendingPurchases);
        Assert.Equal(0d, SavedGems());

        // Killed in the first scene: nothing was granted, the transaction stays open with the store.
        world.Quit();
        // This start does not ask for a delivery, so the 1500 gems can come only from the
        // transaction left open by the first one. The start after it must find nothing more to
        // grant.
        StartIntoHome();
        Assert.Equal(PackGems * 3, SavedGems());

        StartIntoHome();
        Assert.Equal(PackGems * 3, SavedGems());
    }
}
