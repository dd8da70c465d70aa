/*
 * Registers the world boss screen and the three popups reached from it. Open does the work for all
 * of them: it waits for home to have a current popup, shows the boss screen, and for the other
 * three waits until that screen has stopped waiting before running the caller's action on it. It
 * returns false while the stage has no home controller.
 */
using Tarnwick.Modes.WorldBossMode.Screens;

namespace Stalwen.Content.Screens;

/// <summary>The world boss's screens: its own screen, and the exchange, ranking and rank rewards it opens.</summary>
internal sealed class WorldBossScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("worldboss", "the world-boss screen, its board fetched", SceneNames.Home, s => Open(s, null, c => c is WorldBossModePopup { Waiting: false }));
        catalog.Add("worldboss-exchange", "the world boss's titan-blood exchange", SceneNames.Home, s => Open(s, p => p.ShowExchange(), c => c is WorldBossExchangePopup));
        catalog.Add("worldboss-board", "the world boss's ranking", SceneNames.Home, s => Open(s, p => p.Controller?.Show<WorldBossLeaderboardPopup>(), c => c is WorldBossLeaderboardPopup));
        catalog.Add("worldboss-ranks", "the world boss's brackets and their rank rewards", SceneNames.Home, s => Open(s, p => p.Controller?.Show<WorldBossRewardPopup>(), c => c is WorldBossRewardPopup));
    }

    /// <summary>Opens the world-boss screen from home, then, once it has its board, what it leads to.</summary>
    private static bool Open(ScreenStage stage, Action<WorldBossModePopup>? then, Func<BasePopup?, bool> shown)
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        // With no follow-up action the caller's own test judges the boss screen, so the chain has
        // two steps rather than three.
        if (then == null)
        {
            return stage.Chain((() => home.Current is not null, Nothing), (() => shown(home.Current), home.ShowWorldBossModePopup));
        }

        // The cast in the last action depends on the middle step: its test accepts nothing but a
        // boss popup with Waiting false, so that popup is current when the follow-up begins.
        return stage.Chain(
            (() => home.Current is not null, Nothing),
            (() => home.Current is WorldBossModePopup { Waiting: false }, home.ShowWorldBossModePopup),
            (() => shown(home.Current), () => then((WorldBossModePopup)home.Current!)));
    }

    /// <summary>
    /// Serves as the action of a step that only waits for its test.
    /// </summary>
    private static void Nothing()
    {
    }
}
