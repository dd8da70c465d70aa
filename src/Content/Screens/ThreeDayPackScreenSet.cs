/*
 * Opens the hero pack, starter pack and follow-up offer popups by pressing their buttons, mostly
 * from home. Open and AfterClose build step chains on the stage: home clear of offers, the pack's
 * popup opened by Press, and for AfterClose the offer that appears when that popup closes. Press
 * records the stage in Pressed, which lets the home chains tell a popup they opened from the same
 * popup shown as a start-up offer. Started marks a pack as bought where a screen needs it, and
 * runs before the button's click.
 */
using System.Runtime.CompilerServices;
using Stalwen.Content.Shop;
using Stalwen.Engine.Tweening.Extensions;
using Tarnwick.HeroPacks.FollowUp;
using Tarnwick.HeroPacks.Starter;
using Tarnwick.HeroPacks.ThreeDay;

namespace Stalwen.Content.Screens;

/// <summary>The three-day hero packs, their follow-up offers and the starter packs, opened from their home buttons.</summary>
internal sealed class ThreeDayPackScreenSet : IScreenSet
{
    // The start-up offer may be the very popup a screen shows; only the one its button opened counts.
    private static readonly ConditionalWeakTable<ScreenStage, ScreenStage> Pressed = new();

    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("hero-pack-buttons", "home with the start-up offer put away: the hero and starter pack buttons in the row of offers under the chapter banner", SceneNames.Home, s => s.Home is { } home && AtHome(home));
        catalog.Add("dragon-king-pack", "the Dragon-King pack: three days of hero pieces for one purchase", SceneNames.Home, s => Open<PackDragonKingPopup, PackDragonKingButton>(s, () => { }));
        catalog.Add("dragon-king-pack-info", "the Dragon-King pack with its hero pieces explained in their bubble", SceneNames.Home, s => Open<PackDragonKingPopup, PackDragonKingButton>(s, () => { }) && Explained(s));
        catalog.Add("nezha-pack", "the Nezha pack", SceneNames.Home, s => Open<PackNezhaPopup, PackNezhaButton>(s, () => { }));
        catalog.Add("wukong-pack", "the Wukong starter pack, also the start-up offer", SceneNames.Home, s => Open<StarterPackWukongPopup, StarterPackWukongButton>(s, () => { }));
        // The purchase is written before the day is changed, and both happen before the click, so
        // the popup opens on a pack that has already started.
        catalog.Add("wukong-pack-claim", "the Wukong starter pack bought five days ago: every day claimable", SceneNames.Home, s => Open<StarterPackWukongPopup, StarterPackWukongButton>(s, () =>
        {
            Started(s.World, p => p.Wukong, 5);
            s.Find<StarterPackWukongPopup>()?.ChangeDay(3);
        }));
        catalog.Add("dragon-king-elite", "the elite offer after the Dragon-King pack, on the pack's close once bought", SceneNames.Home, s => AfterClose<PackDragonKingPopup, PackDragonKingButton, EliteDragonKingPackPopup>(s, () => Started(s.World, p => p.DragonKing, 0)));
        catalog.Add("dragon-chest", "the dragon chest offer that follows the Wukong starter pack", SceneNames.Home, s => AfterClose<StarterPackWukongPopup, StarterPackWukongButton, StarterDragonChestPopup>(s, () => { }));
        // The name is needed because the starter and new starter packs both use OfferChainButton,
        // so the type alone does not pick one.
        catalog.Add("starter-pack", "the starter gold pack", SceneNames.Home, s => Open<StarterPackPopup, OfferChainButton>(s, () => { }, "StarterPackButton"));
        catalog.Add("elite-pack", "the elite pack that follows the starter pack's close", SceneNames.Home, s => AfterClose<StarterPackPopup, OfferChainButton, ElitePackPopup>(s, () => { }, "StarterPackButton"));
        // In a run there is no start-up offer to clear, so the chain starts at the pause panel and
        // does not consult Pressed.
        catalog.Add("run-starter-pack", "the starter pack during a run, from the pause panel: the hero hidden under it", SceneNames.Game, s => s.Run is { } run && s.Chain(
            (() => run.controller?.Current is Tarnwick.RunScreens.Pause.PauseGamePopup, () => run.hud?.OnPauseClicked()),
            (() => run.controller?.Current is StarterPackPopup, () => Press<OfferChainButton>(s, () => { }, "StarterPackButton"))));
        // The entry is touched only once Open reports the popup as current.
        catalog.Add("new-starter-pack", "the new starter pack, which switches ads off", SceneNames.Home, s => Open<NewStarterPackPopup, OfferChainButton>(s, () => { }, "NewStarterPackButton") && EntryPlayedOut(s));
    }

    /// <summary>
    /// The new starter pack as the player sees it two seconds in: its entry (body, then the header and
    /// footer bands, then their texts and buttons) played to its end at once.
    /// </summary>
    private static bool EntryPlayedOut(ScreenStage stage)
    {
        // The active close button is the sign that the entry has ended. If it is still inactive
        // after the tweens are completed, the result is false and a later call tries again.
        if (stage.Find<NewStarterPackUIEffect>() is not { closeButton: { } close } effect)
        {
            return false;
        }

        if (!close.ActiveSelf)
        {
            // Each step starts the next when it completes: the body's growth, then the bands' fade.
            effect.bodyGO?.Transform.CompleteTweens();
            Tweens.Complete(effect);
        }

        return close.ActiveSelf;
    }

    /// <summary>The shown day's first cell (the hero's pieces) pressed once: its bubble says what the reward is.</summary>
    private static bool Explained(ScreenStage stage)
    {
        if (stage.Find<PackDragonKingPopup>() is not { RewardItems: [var cell, ..] })
        {
            return false;
        }

        // Pressed only while the bubble is hidden, so a repeated call leaves an open bubble alone.
        if (cell.rewardInfo is { GameObject.ActiveSelf: false })
        {
            cell.OnClick();
        }

        return true;
    }

    private static bool Open<TPopup, TButton>(ScreenStage stage, Action prepare, string? buttonName = null)
        where TPopup : BasePopup
        where TButton : Tarnwick.Framework.Core.BaseMono
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        // Chain tests the last step first, so AtHome is not asked once the pressed popup is
        // current. That matters for the Wukong pack: before the press, the popup can only be the
        // start-up offer, so the second step fails and AtHome closes it; after the press, the same
        // popup counts as the screen and stays open.
        return stage.Chain((() => AtHome(home), PutAwayOffer(home)), (() => home.Current is TPopup && Pressed.TryGetValue(stage, out _), () => Press<TButton>(stage, prepare, buttonName)));
    }

    private static bool AfterClose<TPopup, TButton, TNext>(ScreenStage stage, Action prepare, string? buttonName = null)
        where TPopup : BasePopup
        where TButton : Tarnwick.Framework.Core.BaseMono
        where TNext : BasePopup
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        // Between the pack's close and the offer's arrival the tab popup may be current again. The
        // chain then falls back to its first step, but the button's action has already run once,
        // so the pack is not reopened.
        return stage.Chain(
            (() => AtHome(home), PutAwayOffer(home)),
            (() => home.Current is TPopup && Pressed.TryGetValue(stage, out _), () => Press<TButton>(stage, prepare, buttonName)),
            (() => home.Current is TNext, () => (home.Current as TPopup)?.Close()));
    }

    /// <summary>Home with its after-show done and nothing over it: the start-up offer (if any) was put away.</summary>
    private static bool AtHome(Tarnwick.Home.Popups.HomePopupController home)
    {
        // This condition also acts. If one of the two start-up offers is current and the tab popup
        // beneath has placed its offers, it closes the offer and still returns false; a later
        // call, finding the tab popup current, returns true. Under any other popup it returns
        // false and changes nothing.
        if (home.Current is TabPopup tab)
        {
            return tab.OffersPlaced;
        }

        if (home.Current is StarterPackWukongPopup or Tarnwick.HeroPacks.Blessing.ValkyriePackPopup && home.GetComponentInChildren<TabPopup>(true) is { OffersPlaced: true })
        {
            home.Current.CloseAnim(false);
        }

        return false;
    }

    /// <summary>
    /// Does nothing, because AtHome itself closes the offer; Chain still needs an action for its
    /// first step.
    /// </summary>
    private static Action PutAwayOffer(Tarnwick.Home.Popups.HomePopupController home) => () => { };

    private static void Press<TButton>(ScreenStage stage, Action prepare, string? buttonName)
        where TButton : Tarnwick.Framework.Core.BaseMono
    {
        // The table serves as a weak set: the stage is both key and value, and its entry does not
        // keep it alive. AddOrUpdate accepts a stage that is already marked.
        Pressed.AddOrUpdate(stage, stage);
        prepare();
        var button = buttonName == null
            ? stage.Find<TButton>()
            : stage.FindAll<TButton>().FirstOrDefault(b => b.GameObject.Name == buttonName);
        // The click goes to the Button on the face, which only these two button types supply here;
        // for another type, or when none is found, nothing is pressed.
        var face = button switch
        {
            ThreeDayPackButton pack => pack.face,
            OfferChainButton chain => chain.face,
            _ => null,
        };
        face?.GetComponent<Button>()?.OnClick.Invoke();
    }

    private static void Started(Stalwen.Engine.Loop.World world, Func<Stalwen.Content.HeroPacks.HeroPackProducts, ThreeDayPackData> pick, int daysAgo)
    {
        var pack = pick(ShopContent.For(world).HeroPacks);
        // A start day of -1 marks a pack not yet started; one already started keeps its dates.
        // With today as day 20000 and daysAgo 5, the start becomes 19995.
        if (pack.StartDayEvent == -1)
        {
            pack.product!.Purchased = true;
            pack.IsPurchased = true;
            pack.StartDayEvent = (int)Tarnwick.Framework.Utils.TimeUtils.CurrentDays - daysAgo;
        }
    }
}
