/*
 * Registers the spending screens and opens them by pressing their home buttons, or a HUD icon for
 * the one opened in a run. Open waits for home's tab screen, presses the button and picks a tab in
 * the popup that comes up. Offer goes one popup deeper, through the growth popup to its products.
 * Home builds the waiting step that these chains start with, and Press finds and clicks a button
 * by its component type. No state is kept between calls.
 */
using Stalwen.Content.Shop;
using Tarnwick.Shop.Bundles;
using Tarnwick.Shop.Growth;
using Tarnwick.Shop.Vip;

namespace Stalwen.Content.Screens;

/// <summary>The spending screens, each opened from its home button; the bundle popup also from a run's HUD icon.</summary>
internal sealed class RoyalScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        // A chain of the waiting step alone: the screen counts as open once home's tab screen is
        // current.
        catalog.Add("spending-buttons", "home with its VIP, bundle and growth buttons, the start-up offer closed", SceneNames.Home, s => s.Home is { } home && s.Chain(Home(home)));
        catalog.Add("royal-privilege", "the VIP privilege tab: level, progress, daily gems, the level's pack and bonuses", SceneNames.Home, s => Open<RoyalPrivilegePopup, RoyalButton>(s, p => p.OpenRoyalPrivilege()));
        catalog.Add("royal-daily-topup", "the daily top-up track of the privilege popup", SceneNames.Home, s => Open<RoyalPrivilegePopup, RoyalButton>(s, p => p.OpenDailyTopUp()));
        catalog.Add("royal-topup-gift", "the top-up gifts of the privilege popup", SceneNames.Home, s => Open<RoyalPrivilegePopup, RoyalButton>(s, p => p.OpenTopUpGift()));
        // The empty tab action leaves the popup on whatever it shows first.
        catalog.Add("daily-bundle", "the daily bundles: member, auto-play and supply bundles, the free gift by ad", SceneNames.Home, s => Open<DailyBundlePopup, BundleButton>(s, _ => { }));
        // Checks the run's top popup, not home's, and clicks the button on the icon's face. A
        // missing icon, face or button leaves the step not shown.
        catalog.Add("daily-bundle-run", "the daily bundles opened from the run's HUD icon", SceneNames.Game, s => s.Run != null && s.Chain((() => s.Run?.Top is DailyBundlePopup, () => s.Find<RunBundleIcon>()?.face?.GetComponent<Button>()?.OnClick.Invoke())));
        catalog.Add("growth-path", "the growth path: free and VIP rewards along the account level", SceneNames.Home, s => Open<GrowthFundPopup, PathButton>(s, p => p.OpenGrowthPath()));
        catalog.Add("noble-path", "the noble path's ladder", SceneNames.Home, s => Open<GrowthFundPopup, PathButton>(s, p => p.OpenNoblePath()));
        catalog.Add("growth-fund", "the growth fund's free, VIP and premium rows", SceneNames.Home, s => Open<GrowthFundPopup, PathButton>(s, p => p.OpenGrowthFund()));
        catalog.Add("growth-offer", "the growth and noble path products, opened from a growth row's locked VIP reward", SceneNames.Home, Offer);
    }

    private static bool Open<TPopup, TButton>(ScreenStage stage, Action<TPopup> tab)
        where TPopup : BasePopup
        where TButton : BaseMono
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        // Press and tab choice share one act because the step's condition tests just the popup's
        // type, which holds on any of its tabs; a tab chosen in a later step would need a
        // condition of its own.
        void Act()
        {
            Press<TButton>(stage);
            // The popup must be current as soon as the press returns, otherwise the tab action is
            // skipped.
            if (home.Current is TPopup popup)
            {
                tab(popup);
            }
        }

        return stage.Chain(Home(home), (() => home.Current is TPopup, Act));
    }

    /// <summary>
    /// Kept apart from Open because the offer sits behind a second popup, not behind a tab.
    /// </summary>
    private static bool Offer(ScreenStage stage)
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        var tab = Home(home);
        (Func<bool>, Action) growth = (() => home.Current is GrowthFundPopup, () => Press<PathButton>(stage));
        (Func<bool>, Action) offer = (() => home.Current is GrowthIAPPopup, () => stage.Find<GrowPathTab>()?.Rows[0].ClaimVip());
        // The order counts: the offer's act claims the VIP reward of the growth tab's first row,
        // so the growth popup has to be up before it, and that list must not be empty.
        return stage.Chain(tab, growth, offer);
    }

    /// <summary>Home's own screen: the harness has put the start-up offer away by the time home is handed over.</summary>
    private static (Func<bool>, Action) Home(HomePopupController home) => (() => home.Current is TabPopup, () => { });

    /// <summary>
    /// The clickable button sits on a child named "Face", not on the object with the TButton
    /// component. If any link is missing, nothing is clicked.
    /// </summary>
    private static void Press<TButton>(ScreenStage stage)
        where TButton : BaseMono => stage.Find<TButton>()?.Transform.Find("Face")?.GameObject.GetComponent<Button>()?.OnClick.Invoke();
}
