/*
 * Registers the offer screens and opens each by clicking its real home button. Open waits for
 * home's tab screen, then Press runs a prepare action and clicks the button found by name. The
 * prepare actions change the shop content of the stage's world, so that the popup comes up in the
 * state its description promises. They have to run before the click, and they leave progress that
 * is already there alone.
 */
using Stalwen.Content.Shop;
using Tarnwick.Framework.Utils;
using Tarnwick.HeroPacks.Pieces;
using Tarnwick.LimitedEvents.Bundle;
using Tarnwick.Shop.FirstPurchase;

namespace Stalwen.Content.Screens;

/// <summary>
/// The first purchase gift, the limited bundle and the hero pieces offer, each opened from its home
/// button. The demo player finished the tutorial long ago, so the gift's views make it a new player's.
/// </summary>
internal sealed class OtherOfferScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        // This view and the next share popup and button; just the purchased flag given to Newbie
        // tells them apart.
        catalog.Add("first-purchase-gift", "the first purchase gift before the purchase: the way to the shop and the window's countdown", SceneNames.Home, s => Open<FirstPurchasedPopup>(s, "FirstPurchasedButton", () => Newbie(s, false)));
        catalog.Add("first-purchase-claim", "the first purchase gift after a purchase: the first reward to claim, the second tomorrow", SceneNames.Home, s => Open<FirstPurchasedPopup>(s, "FirstPurchasedButton", () => Newbie(s, true)));
        catalog.Add("limited-bundle", "the limited bundle: its levels on a snake path, free and bought in turn", SceneNames.Home, s => Open<LimitedBundlePopup>(s, "LimitedBundleButton", () => Bundle(s)));
        catalog.Add("hero-pieces-offer", "the hero pieces offer: one hero's pieces with purchases left, and the daily free reward", SceneNames.Home, s => Open<HeroPiecesOfferPopup>(s, "HeroFragmentsButton", () => { }));
    }

    private static bool Open<T>(ScreenStage stage, string button, Action prepare)
        where T : BasePopup
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        // The empty act makes the first step a pure wait: the button is pressed with home's tab
        // screen on top, not another popup.
        return stage.Chain((() => home.Current is TabPopup, () => { }), (() => home.Current is T, () => Press(stage, button, prepare)));
    }

    private static void Press(ScreenStage stage, string button, Action prepare)
    {
        prepare();
        // Takes the first object with exactly this name. If the object or its button is missing,
        // nothing is clicked, the popup does not show, and the opening stays false.
        var host = stage.FindAll<RectTransform>().Find(r => r.GameObject.Name == button);
        host?.GameObject.GetComponentInChildren<Button>()?.OnClick.Invoke();
    }

    private static void Newbie(ScreenStage stage, bool purchased)
    {
        var gift = ShopContent.For(stage.World).FirstPurchase;
        gift.IsNewbie = true;
        // EventStarted guards the block, so a gift already started keeps its claim state and its
        // day. Without a purchase these fields are left as they are.
        if (purchased && !gift.EventStarted)
        {
            gift.EventStarted = true;
            gift.PurchasedClaimable = true;
            gift.TakeNextDay = (int)TimeUtils.CurrentDays;
            gift.UpdateRemainTime();
        }

        // Runs the button's own check after the flags are set and before Press looks the button
        // up, so the check sees the new state.
        stage.Find<FirstPurchasedButton>()?.CheckFirstPurchasedButton();
    }

    // Two levels taken, so the path shows claimed, current and later levels.
    private static void Bundle(ScreenStage stage)
    {
        var bundle = ShopContent.For(stage.World).LimitedBundle;
        // An index of 0 becomes 2, while a bundle already at 1 or 5 stays there, so a repeated
        // press does not move the path.
        if (bundle.IndexOfReward == 0)
        {
            bundle.IndexOfReward = 2;
        }
    }
}
