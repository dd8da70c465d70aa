/*
 * Walks the hero pack offers in the running game, from the start-up offer through home buttons to
 * purchases confirmed in the store's dialog. StartIntoHome gives each test a cleared save and a
 * world that has reached home, where the Wukong offer opens by itself and must be dealt with
 * first. The popup stack's Current is the main thing watched: a TabPopup there means home is
 * showing with nothing over it. Two ways of closing matter here, since Close lets a follow-up
 * offer appear while the tests use CloseAnim(false) to get back to home.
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
using Tarnwick.HeroPacks.FollowUp;
using Tarnwick.HeroPacks.Starter;
using Tarnwick.HeroPacks.ThreeDay;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;

namespace Stalwen.Game.Tests.Content;

/// <summary>The three-day packs and the starter packs in the running game: the start-up offer, the home buttons, purchases through the local store's dialog.</summary>
public sealed class ThreeDayPackSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_start_up_offer_is_the_wukong_pack_buying_it_starts_day_1_and_closing_offers_the_dragon_chest()
    {
        var world = StartIntoHome();
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is StarterPackWukongPopup, 60), "the start-up offer opened");
        var popup = (StarterPackWukongPopup)stack.Current!;
        // Taken before the purchase so the reward can be checked as a difference, whatever amount
        // the new save starts with.
        var gems = SavedGems();

        popup.buyButton!.GetComponent<Button>()!.OnClick.Invoke();
        _setup.Frames.Step(2);
        // The dialog needs the two frames above to come up, and its first button confirms the
        // purchase.
        GameSceneTestSetup.Find<ModalDialog>(world).Buttons[0].Press();
        _setup.Frames.Step(2);

        var pack = ShopContent.For(world).HeroPacks.Wukong;
        Assert.True(pack.IsPurchased);
        // Buying makes day 1 claimable but does not claim it, so the buy button gives way to the
        // claim button. The 200 gems checked below arrive with the purchase itself.
        Assert.True(pack.CanTakeReward(1));
        Assert.Equal(gems + 200, SavedGems());
        Assert.False(popup.buyButton.ActiveSelf);
        Assert.True(popup.claimButton!.ActiveSelf);

        // Close, unlike CloseAnim(false) in the other tests, sets off the next offer in line.
        popup.Close();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is StarterDragonChestPopup, 60), "the dragon chest offer followed");
    }

    [Fact]
    public void The_pack_s_hero_button_leads_to_the_heroes_tab_showing_the_pack_s_hero()
    {
        var world = StartIntoHome();
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is StarterPackWukongPopup, 60), "the start-up offer opened");
        stack.Current!.CloseAnim(false);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is TabPopup, 60), "back on home");
        GameSceneTestSetup.Find<PackDragonKingButton>(world).face!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is PackDragonKingPopup, 60), "the button opened the pack");
        var popup = (PackDragonKingPopup)stack.Current!;

        popup.goClassTabButton!.GetComponent<Button>()!.OnClick.Invoke();

        Assert.True(_setup.Frames.StepUntil(() => stack.Current is TabPopup, 60), "the pack closed");
        var heroes = GameSceneTestSetup.Find<Tarnwick.Home.Heroes.ClassTab>(world);
        Assert.True(heroes.GameObject.ActiveInHierarchy);
        // Compares by reference, so the tab must show the very hero object the pack holds and not
        // merely one with equal data.
        Assert.Same(popup.hero, heroes.Shown);
    }

    [Fact]
    public void The_home_buttons_open_the_dragon_king_pack_and_the_starter_pack_whose_purchase_in_the_dialog_leads_to_the_elite_pack()
    {
        var world = StartIntoHome();
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is StarterPackWukongPopup, 60), "the start-up offer opened");
        stack.Current!.CloseAnim(false);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is TabPopup, 60), "back on home");

        GameSceneTestSetup.Find<PackDragonKingButton>(world).face!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is PackDragonKingPopup, 60), "the button opened the pack");
        stack.Current!.CloseAnim(false);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is TabPopup, 60), "back on home");

        var starter = GameSceneTestSetup.Find<OfferChainButton>(world);
        // The button type serves a chain of offers, so the object's name is checked to be sure the
        // starter pack's button was found.
        Assert.Equal("StarterPackButton", starter.GameObject.Name);
        starter.face!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is StarterPackPopup, 60), "the button opened the starter pack");
        ((StarterPackPopup)stack.Current!).buyButton!.OnClick.Invoke();
        _setup.Frames.Step(2);
        GameSceneTestSetup.Find<ModalDialog>(world).Buttons[0].Press();

        // The wait is twice the usual 60 frames because one popup has to close and another open
        // within it.
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ElitePackPopup, 120), "bought, the starter pack closed and the elite pack followed");
        Assert.True(ShopContent.For(world).HeroPacks.StarterPack.Purchased);
    }

    [Fact]
    public void Closing_the_blessing_pack_offers_the_starter_pack_twice_then_no_more()
    {
        var world = StartIntoHome();
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is StarterPackWukongPopup, 60), "the start-up offer opened");
        stack.Current!.CloseAnim(false);
        var blessing = GameSceneTestSetup.Find<Tarnwick.HeroPacks.Blessing.BlessingPackButton>(world);
        // Three rounds against a limit of two: rounds 1 and 2 must bring the starter pack, and
        // round 3 must not.
        for (var time = 1; time <= 3; time++)
        {
            Assert.True(_setup.Frames.StepUntil(() => stack.Current is TabPopup, 60), "back on home");
            blessing.face!.GetComponent<Button>()!.OnClick.Invoke();
            Assert.True(_setup.Frames.StepUntil(() => stack.Current is Tarnwick.HeroPacks.Blessing.ValkyriePackPopup, 60), "the pack opened");
            stack.Current!.Close();
            // A fixed wait instead of StepUntil, because round 3 has to show that no offer comes,
            // and an absence gives no condition to wait for.
            _setup.Frames.Step(30);
            Assert.Equal(time <= 2, stack.Current is StarterPackPopup);
            if (stack.Current is StarterPackPopup offer)
            {
                // The offer must go, or the next round would never find home on top of the stack.
                // CloseAnim(false) removes it without starting another follow-up.
                offer.CloseAnim(false);
            }
        }
    }

    /// <summary>
    /// Order matters: the first-start state is set and the saved data cleared before the game
    /// starts, so that nothing from an earlier test is loaded. The billing setting supplies the
    /// receipt key for the local store, and the method returns only once home has been reached.
    /// </summary>
    private World StartIntoHome()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Clear();
        var world = _setup.StartGame(3, ServiceSettings.FromValues(new Dictionary<string, string> { [SettingKeys.BillingReceiptKey] = "three-day-scene-receipts" }));
        _setup.WaitForHome();
        return world;
    }

    /// <summary>
    /// A save with no gem entry counts as zero, so a difference can be taken even on a new save.
    /// </summary>
    private static double SavedGems() => GameData.Get("gem", new ShortDouble(0)).Value;
}
