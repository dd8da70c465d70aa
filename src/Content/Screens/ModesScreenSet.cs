/*
 * Registers the special modes' home screens by name, each with an opening function that the
 * harness calls before each frame until it returns true. Screens that home can show itself go
 * through Open, while those behind the gauntlet screen go through Beyond, which gets that screen
 * up first. Both hand pairs of a condition and an act to the stage's Chain. Nothing is remembered
 * here: progress is read from home.Current again on each call.
 */
using Tarnwick.Modes.Chooser;
using Tarnwick.Modes.Endless.Screens;
using Tarnwick.Modes.Gauntlet.Screens;

namespace Stalwen.Content.Screens;

/// <summary>The special modes' screens: the chooser, the gauntlet and endless screens and the screens they open.</summary>
internal sealed class ModesScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("modes-chooser", "the special modes chooser", SceneNames.Home, s => Open(s, h => h.ShowWorldModePopup(), c => c is WorldModePopup));
        // The popup being on top is not enough: while Waiting is true the pattern fails and the
        // screen does not yet count as open.
        catalog.Add("gauntlet", "the boss gauntlet screen, its board fetched", SceneNames.Home, s => Open(s, h => h.ShowTournamentPopup(), c => c is TournamentPopup { Waiting: false }));
        catalog.Add("gauntlet-board", "the gauntlet's season board with its podium", SceneNames.Home, s => Beyond<RankingPopup>(s, p => p.OnClickedRank()));
        catalog.Add("gauntlet-ranks", "the gauntlet's ranks and season rewards", SceneNames.Home, s => Beyond<RankingRewardPopup>(s, p => p.OnClickedReward()));
        // Shown through the popup's own controller. Without a controller the act does nothing, so
        // the rank-up never becomes current and the opening keeps answering false.
        catalog.Add("gauntlet-rank-up", "the gauntlet's rank-up", SceneNames.Home, s => Beyond<RankUpPopup>(s, p => p.Controller?.Show<RankUpPopup>()));
        catalog.Add("endless", "the endless run's screen, its board fetched", SceneNames.Home, s => Open(s, h => h.ShowEndlessModePopup(), c => c is EndlessModePopup { Waiting: false }));
        catalog.Add("endless-ranks", "the endless run's rank brackets and their rewards", SceneNames.Home, s => Open(s, h => h.ShowNamed("EndlessRewardPopup"), c => c is EndlessRewardPopup));
        catalog.Add("gauntlet-tutorial", "the gauntlet's first word, handing over to the chooser", SceneNames.Home, s => Open(s, h => h.ShowNamed(HomePopupNames.TournamentTutorialPopup), c => c is TournamentTutorialPopup));
    }

    /// <summary>Opens a screen from home through the home stack, once home is up.</summary>
    private static bool Open(ScreenStage stage, Action<HomePopupController> open, Func<BasePopup?, bool> shown)
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        return stage.Chain((() => home.Current is not null, Nothing), (() => shown(home.Current), () => open(home)));
    }

    /// <summary>A screen the gauntlet screen opens, once the gauntlet screen has its board.</summary>
    private static bool Beyond<T>(ScreenStage stage, Action<TournamentPopup> open)
        where T : BasePopup
    {
        // No home yet means false, which makes the harness ask again before the next frame.
        if (stage.Home is not { } home)
        {
            return false;
        }

        // The last act casts home.Current to TournamentPopup without testing it, so the order
        // matters: it may run only while the gauntlet screen, brought up by the second step, is
        // still on top.
        return stage.Chain(
            (() => home.Current is not null, Nothing),
            (() => home.Current is TournamentPopup { Waiting: false }, home.ShowTournamentPopup),
            (() => home.Current is T, () => open((TournamentPopup)home.Current!)));
    }

    /// <summary>
    /// The act of a step that only waits, here for home to put up its first popup.
    /// </summary>
    private static void Nothing()
    {
    }
}
