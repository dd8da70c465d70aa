/*
 * Plays the blessing pack in a started game, from the offer at start-up to the last chest.
 * StartIntoHome clears the saved data, seeds the keys that decide which offer comes up, starts the
 * game and waits for home. The tests then step frames until the popup controller's current popup
 * is the expected one, press that popup's own buttons, and read the outcome from the pack held by
 * ShopContent and from the saved gems.
 */
using Stalwen.Content.Shop;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Dialogs;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.HeroPacks.Blessing;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;

namespace Stalwen.Game.Tests.Content;

/// <summary>The blessing pack in the running game: the start-up offer, its home button, a purchase through the local store's dialog.</summary>
public sealed class BlessingPackSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_start_up_offer_is_the_blessing_pack_and_buying_it_in_the_dialog_starts_the_pack_then_offers_the_elite_pack()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = StartIntoHome();
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ValkyriePackPopup, 60), "the start-up offer opened");
        var popup = (ValkyriePackPopup)stack.Current!;
        // Read before buying, so the check below measures the 800 gems gained whatever the
        // starting balance.
        var gems = SavedGems();

        popup.buyButton!.OnClick.Invoke();
        _setup.Frames.Step(2);
        // The store dialog has to be open before it can be found, hence the frames stepped after
        // the click. Pressing its first button completes the purchase.
        GameSceneTestSetup.Find<ModalDialog>(world).Buttons[0].Press();
        _setup.Frames.Step(2);

        var pack = ShopContent.For(world).Blessing;
        Assert.True(pack.IsPurchasedValkyrie);
        Assert.True(popup.day1CheckBox!.ActiveSelf);
        Assert.False(popup.buyButton.GameObject.ActiveSelf);
        Assert.Equal(gems + 800, SavedGems());

        popup.Close();
        // The elite offer is expected only after the pack's popup closes, so the close has to come
        // before this wait.
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is EliteValkyriePackPopup, 60), "the elite offer followed");
    }

    [Fact]
    public void The_fight_tab_s_blessing_button_opens_the_pack()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = StartIntoHome();
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ValkyriePackPopup, 60), "the start-up offer opened");
        // The start-up offer must be gone first. Otherwise the last wait would be met at once by
        // the popup already open, whatever the button did.
        stack.Current!.Close();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is TabPopup, 60), "back on home");

        GameSceneTestSetup.Find<BlessingPackButton>(world).face!.GetComponent<Button>()!.OnClick.Invoke();

        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ValkyriePackPopup, 60), "the button opened the pack");
    }

    [Fact]
    public void Two_days_after_the_purchase_one_claim_gives_days_2_and_3_and_the_chest_s_choice_ends_the_pack()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = StartIntoHome();
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ValkyriePackPopup, 60), "the start-up offer opened");
        var popup = (ValkyriePackPopup)stack.Current!;
        var pack = ShopContent.For(world).Blessing;
        // Starts the pack without going through the store dialog, which the purchase test covers.
        pack.StartFromDelivery();
        // Moving the start back stands in for two days passing: a pack begun on day 100 now counts
        // from 98, which makes today its third day. The popup is already open, so it needs the
        // refresh to show this.
        pack.StartDayEvent -= 2;
        popup.Refresh();

        popup.claimButton!.OnClick.Invoke();
        _setup.Frames.Step(2);

        Assert.True(pack.Day2Claimed && pack.Day3Claimed);
        Assert.Equal(1, pack.chooseItemChestData!.Count);
        // The pack stays open while its chest still waits for a choice, even with days 2 and 3
        // claimed.
        Assert.False(pack.EndedEvent);
        // The claim puts another popup on top, which has to close before the pack is current
        // again.
        Assert.IsNotType<ValkyriePackPopup>(stack.Current);
        stack.Current!.CloseAnim(false);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ValkyriePackPopup, 120), "back on the pack after the rewards");
        Assert.True(popup.chestButton!.GameObject.ActiveSelf);
        popup.chestButton.OnClick.Invoke();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is Tarnwick.LimitedEvents.Kit.ChooseItemPopup, 60), "the chest's choice opened");
        var chooser = (Tarnwick.LimitedEvents.Kit.ChooseItemPopup)stack.Current!;
        // The choice comes before the claim, which then uses up the one chest and ends the pack.
        chooser.Select(0);
        chooser.OnClickClaim();
        _setup.Frames.Step(2);

        Assert.True(pack.EndedEvent);
        Assert.Equal(0, pack.chooseItemChestData.Count);
    }

    private World StartIntoHome()
    {
        // Clearing comes before the two keys below, which it would otherwise wipe, and both must
        // be in place before the game starts.
        GameData.Clear();

        // The Wukong starter pack, bought, leaves the start-up offer to the blessing pack.
        // Its two starter pack offers on closing are used up, so closing leads where these tests look.
        GameData.Set("starter_pack_wukong" + Tarnwick.Shop.Catalogue.ProductData.PurchasedSuffix, true);
        GameData.Set(ValkyriePackPopup.StarterCountKey, 0);
        var world = _setup.StartGame(3, ServiceSettings.FromValues(new Dictionary<string, string> { [SettingKeys.BillingReceiptKey] = "blessing-scene-receipts" }));
        _setup.WaitForHome();
        return world;
    }

    /// <summary>
    /// The balance is stored as a ShortDouble, and a missing key reads as 0.
    /// </summary>
    private static double SavedGems() => GameData.Get("gem", new ShortDouble(0)).Value;
}
