/*
 * Drives the first purchase gift, the limited bundle and the hero pieces offer through a started
 * game and checks what reaches the save. StartIntoHome brings a world to a quiet home screen,
 * Press fires a home button and hands back the popup then current, and Buy confirms the store's
 * dialog. Each of them steps frames, because popups and purchases settle over later frames.
 * GameData is static and outlives a single game, so StartIntoHome disposes the old game and clears
 * the data before starting the next. SavedGems reads balances from GameData, not from a screen.
 */
using Stalwen.Content.Shop;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Dialogs;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.HeroPacks.Pieces;
using Tarnwick.Home.Popups;
using Tarnwick.LimitedEvents.Bundle;
using Tarnwick.Shop.FirstPurchase;

namespace Stalwen.Game.Tests.Content;

/// <summary>The first purchase gift, the limited bundle and the hero pieces offer in the running game, over the local store's dialog.</summary>
public sealed class OtherOfferSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Each_offer_opens_from_its_home_button()
    {
        var world = StartIntoHome();
        var home = GameSceneTestSetup.Find<HomePopupController>(world);
        var gift = ShopContent.For(world).FirstPurchase;
        // The flag changes after home was built, so the button is told to check again before it is
        // pressed.
        gift.IsNewbie = true;
        GameSceneTestSetup.Find<FirstPurchasedButton>(world).CheckFirstPurchasedButton();

        // Before the purchase the gift leads to the shop tab.
        var popup = Assert.IsType<FirstPurchasedPopup>(Press(world, "FirstPurchasedButton"));
        Assert.True(popup.shopButton!.ActiveSelf);
        popup.OnClickShop();
        _setup.Frames.Step(30);
        Assert.True(GameSceneTestSetup.Find<Tarnwick.Shop.Tabs.TabShop>(world).GameObject.ActiveInHierarchy);
        // The gift has moved home to the shop tab, so the fight tab is brought back before the
        // other two buttons are used.
        GameSceneTestSetup.Find<Tarnwick.Home.Tabs.TabController>(world).TabButtons[Tarnwick.Home.Tabs.TabController.FightTabIndex].OnClicked();
        _setup.Frames.Step(30);
        var bundleNoti = GameSceneTestSetup.Find<Tarnwick.Home.Widgets.EventBadge>(world);
        // The badge must hold the very object ShopContent keeps for this world; an equal copy
        // would not follow a later claim.
        Assert.Same(ShopContent.For(world).LimitedBundle, bundleNoti.data);
        // Compared with the flag rather than a fixed value, so the check holds whether or not the
        // bundle has something to announce.
        Assert.Equal(bundleNoti.data!.ShouldShowNoti, bundleNoti.noti!.GameObject.ActiveSelf);
        Assert.IsType<LimitedBundlePopup>(Press(world, "LimitedBundleButton"));
        // Press reports whatever popup is current, so the bundle is closed and given 30 frames to
        // leave first.
        home.Current!.Close();
        _setup.Frames.Step(30);
        Assert.IsType<HeroPiecesOfferPopup>(Press(world, "HeroFragmentsButton"));
    }

    [Fact]
    public void A_bought_bundle_level_paid_in_the_store_dialog_is_claimed_once_and_kept()
    {
        var world = StartIntoHome();
        var bundle = ShopContent.For(world).LimitedBundle;
        Assert.IsType<LimitedBundlePopup>(Press(world, "LimitedBundleButton"));
        var tab = GameSceneTestSetup.Find<ArtifactOfferTab>(world);
        // Single doubles as a check: it throws unless exactly one level is claimable. This first
        // level needs no store dialog.
        tab.Items.Single(i => i.Claimable).Claim();
        Assert.Equal(1, bundle.IndexOfReward);
        // Read after the free claim, so the rise checked below comes from the paid level alone.
        var gems = SavedGems();

        tab.Items.Single(i => i.Claimable).ClickIAP();
        Buy(world);

        Assert.Equal(2, bundle.IndexOfReward);
        var paid = SavedGems();
        Assert.True(paid > gems);
        Assert.Equal(2, GameData.Get(bundle.id + LimitedBundleData.IndexOfRewardSuffix, 0));

        // The second start goes through GameData.Clear as well, so these checks pass only if the
        // purchase is back in GameData once home is reached.
        StartIntoHome();
        Assert.Equal(paid, SavedGems());
        Assert.Equal(2, GameData.Get(bundle.id + LimitedBundleData.IndexOfRewardSuffix, 0));
    }

    [Fact]
    public void A_hero_pieces_product_paid_in_the_store_dialog_grants_once_and_spends_one_turn()
    {
        var world = StartIntoHome();
        Assert.IsType<HeroPiecesOfferPopup>(Press(world, "HeroFragmentsButton"));
        var widget = GameSceneTestSetup.Find<HeroPiecesUI>(world);
        var product = widget.product!;
        var turns = product.Turn;
        var gems = SavedGems();

        widget.OnPurchaseClicked();
        Buy(world);

        // Exact differences catch a double grant, which would show as two turns spent or 200 gems
        // gained.
        Assert.Equal(turns - 1, product.Turn);
        Assert.Equal(gems + 100, SavedGems());
    }

    [Fact]
    public void A_new_player_s_first_purchase_in_the_dialog_opens_the_gift_s_first_reward()
    {
        var world = StartIntoHome(newPlayer: true);
        var gift = ShopContent.For(world).FirstPurchase;
        Assert.True(gift.IsNewbie);
        // The tutorial holds the home screen, so the purchase starts from the offer's product itself.
        ShopContent.For(world).HeroPieces.data[0].Purchase();
        Buy(world);
        _setup.Frames.Step(2);

        Assert.True(gift.PurchasedClaimable);
        var gems = SavedGems();
        // Claimed twice on purpose: the second call must pay nothing, so the balance rises by 300
        // and not 600.
        gift.OnClaimReward(null);
        gift.OnClaimReward(null);
        Assert.Equal(gems + 300, SavedGems());
    }

    /// <summary>
    /// The tutorial flag is written after PastTheFirstStart, so that call cannot overwrite it. The
    /// start-up offers are dismissed last, which leaves Press to see only the popup its own button
    /// opens.
    /// </summary>
    private World StartIntoHome(bool newPlayer = false)
    {
        _setup.Services?.Dispose();
        GameData.Clear();
        GameSceneTestSetup.PastTheFirstStart();
        if (newPlayer)
        {
            GameData.Set("is_done_tutorial_routine", false);
        }

        var values = new Dictionary<string, string> { [SettingKeys.BillingReceiptKey] = "offer-scene-receipts" };
        var world = _setup.StartGame(3, ServiceSettings.FromValues(values));
        _setup.WaitForHome();
        _setup.WaitForTheLoadingScreen();
        _setup.DismissTheStartUpOffers();

        return world;
    }

    /// <summary>
    /// Inactive objects are searched too, and the first match by name wins; no match throws. The
    /// click is invoked directly, without pointer input.
    /// </summary>
    private BasePopup? Press(World world, string button)
    {
        var host = GameSceneTestSetup.Find<HomePopupController>(world).GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true).First(r => r.GameObject.Name == button);
        host.GameObject.GetComponentInChildren<Button>()!.OnClick.Invoke();
        _setup.Frames.Step(30);
        return GameSceneTestSetup.Find<HomePopupController>(world).Current;
    }

    /// <summary>
    /// The title is checked before pressing, so no other modal dialog is confirmed by mistake. The
    /// frames before it let the dialog appear, those after it let the purchase arrive.
    /// </summary>
    private void Buy(World world)
    {
        _setup.Frames.Step(2);
        var dialog = GameSceneTestSetup.Find<ModalDialog>(world);
        Assert.Equal(ShopContent.PurchaseDialogTitle, dialog.Title!.Value);
        dialog.Buttons[0].Press();
        _setup.Frames.Step(2);
    }

    private static double SavedGems() => GameData.Get("gem", new ShortDouble(0)).Value;
}
