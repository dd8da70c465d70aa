/*
 * Opens the idle pile, its quick claim, the offline gold and the daily wheel from home. Simple
 * popups go through Over, which waits for the home tabs and then presses a button found by Press.
 * The quick claim, the offline gold and the spinning wheel have chains of their own, because they
 * need a further popup or data set up first. Each method answers false while there is no home.
 */
using Tarnwick.Framework.Offlines;
using Tarnwick.Home.Idle;
using Tarnwick.Home.Spin;

namespace Stalwen.Content.Screens;

/// <summary>The rewards for time away: the idle pile, its quick claim, the offline gold and the daily wheel, each opened from home.</summary>
internal sealed class IdleScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("idle", "the idle rewards gathered while away", SceneNames.Home, s => Over<AfkPopup>(s, () => Press<HomeAfkButton>(s)));
        catalog.Add("idle-quick", "the idle rewards' quick claim, for an ad or gems", SceneNames.Home, QuickClaim);
        catalog.Add("offline", "the gold of the time away, doubled by an ad", SceneNames.Home, Offline);
        catalog.Add("wheel", "the daily lucky wheel", SceneNames.Home, s => Over<SpinPopup>(s, () => Press<HomeSpinButton>(s)));
        catalog.Add("wheel-spin", "the daily lucky wheel turning, three pointers out", SceneNames.Home, Spinning);
    }

    private static bool QuickClaim(ScreenStage s)
    {
        if (s.Home is not { } home)
        {
            return false;
        }

        // The quick claim is a button on the idle popup, so that popup has to be opened before the
        // last step can find it.
        return s.Chain(
            (() => home.Current is TabPopup, () => { }
        ),
            (() => home.Current is AfkPopup, () => Press<HomeAfkButton>(s)),
            (() => home.Current is FastAfkPopup, () => s.Find<AfkPopup>()?.OnClaimQuick()));
    }

    /// <summary>A pile of offline gold as two hours away would leave it, offered by home.</summary>
    private static bool Offline(ScreenStage s)
    {
        if (s.Home is not { } home)
        {
            return false;
        }

        return s.Chain(
            (() => home.Current is TabPopup, () => { }
        ),
            (() => home.Current is OfflinePopup, () =>
            {
                var check = s.Find<OfflineRewardCheck>();
                if (check?.offlineReward is { } offline)
                {
                    // A quarter of the longest offline time is used, times the gold factor and the
                    // level, or 1 without a level. With a limit of 28800 seconds, a factor of 0.5
                    // and level 3 this gives 7200 * 0.5 * 3 = 10800. It is set before
                    // TryTriggerBonus, which offers the stored amount.
                    offline.Bonus = offline.maxOfflineTime / 4 * offline.goldFactor * (offline.adventureLevel?.Value ?? 1);
                    offline.TryTriggerBonus();
                }
            }
        ));
    }

    private static bool Spinning(ScreenStage s)
    {
        if (s.Home is not { } home)
        {
            return false;
        }

        return s.Chain(
            (() => home.Current is TabPopup, () => { }
        ),
            (() => home.Current is SpinPopup, () => Press<HomeSpinButton>(s)),
            (() => s.Find<SpinPopup>()?.homeSpinData is { Spinning: true }, () =>
            {
                var wheel = s.Find<SpinPopup>()!;
                // The count is set first, then SetUpArrows applies it, and the spin starts last,
                // so the wheel turns with three pointers.
                wheel.AvailableArrows = 3;
                wheel.SetUpArrows();
                wheel.OnSpin();
            }
        ));
    }

    private static bool Over<T>(ScreenStage stage, Action press)
        where T : BasePopup
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        // The first step has no action: it holds the press back until the home tabs are on top.
        return stage.Chain((() => home.Current is TabPopup, () => { }), (() => home.Current is T, press));
    }

    private static void Press<T>(ScreenStage stage)
        where T : Engine.Objects.Component =>
        stage.Find<T>()?.GameObject.GetComponentInChildren<Button>(true)?.OnClick.Invoke();
}
