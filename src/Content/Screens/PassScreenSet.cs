/*
 * Registers the two passes' popups and the screens opened from the champion pass. Home's
 * PassHomeRelay shows them, looked up at the moment each act runs. Open builds the chain: wait for
 * home's tab screen, prepare the pass content and show the pass, then any further steps made by
 * Then. Season and Champion raise the world's pass content to a minimum and do not lower it.
 */
using Stalwen.Content.Passes;
using Tarnwick.LimitedEvents.Passes;
using Tarnwick.LimitedEvents.Passes.Champion;
using Tarnwick.LimitedEvents.Passes.Screens;
using Tarnwick.LimitedEvents.Passes.Season;

namespace Stalwen.Content.Screens;

/// <summary>The season pass and the champion pass, opened from their home buttons; the champion views start from 430 medals and the first half bought.</summary>
internal sealed class PassScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("season-pass", "the season pass: season, countdown, experience, the three tracks, the buy buttons", SceneNames.Home, s => Open<SeasonPassPopup>(s, r => r.ShowSeasonPass(), () => Season(s)));
        catalog.Add("champion-pass", "the champion pass: header, level rows, milestone preview, the bonus row", SceneNames.Home, s => Open<BattlePassPopup>(s, r => r.ShowBattlePass(), () => Champion(s)));
        catalog.Add("champion-pass-missions", "the champion pass's missions", SceneNames.Home, s => Open<BattlePassPopup>(s, r => r.ShowBattlePass(), () => Champion(s), Then<SeasonPassMissionPopup>(s, r => r.ShowMissions())));
        // The offer and the reward overview prepare nothing, so they show the pass as it stands;
        // the medals and the bought half are given just to the pass view and its missions.
        catalog.Add("champion-pass-offer", "the champion pass's offer of its two halves and the whole pass", SceneNames.Home, s => Open<BattlePassPopup>(s, r => r.ShowBattlePass(), () => { }, Then<BattlePassPromoPopup>(s, r => r.ShowPromo())));
        catalog.Add("champion-pass-rewards", "the champion pass's reward overview", SceneNames.Home, s => Open<BattlePassPopup>(s, r => r.ShowBattlePass(), () => { }, Then<ViewAllSeasonPassRewardPopup>(s, r => r.ShowOverview())));
    }

    /// <summary>
    /// The steps in then follow the pass popup itself, so a missions, offer or overview screen is
    /// asked for after the pass is up.
    /// </summary>
    private static bool Open<T>(ScreenStage stage, Action<PassHomeRelay> show, Action prepare, params (Func<bool> Shown, Action Act)[] then)
        where T : BasePopup
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        return stage.Chain([(() => home.Current is TabPopup, () => { }), (() => home.Current is T, () =>
        {
            // Comes before the relay's show, so that the popup opens on the prepared content. Even
            // with no relay found the content is changed, but no popup appears.
            prepare();
            if (stage.Find<PassHomeRelay>() is { } relay)
            {
                show(relay);
            }
        }), .. then]);
    }

    /// <summary>
    /// Builds one further step for Open. It reads stage.Home when it is called, not when it is
    /// built, and a missing home simply counts as not shown.
    /// </summary>
    private static (Func<bool> Shown, Action Act) Then<T>(ScreenStage stage, Action<PassHomeRelay> show)
        where T : BasePopup =>
        (() => stage.Home?.Current is T, () =>
        {
            if (stage.Find<PassHomeRelay>() is { } relay)
            {
                show(relay);
            }
        }
    );

    private static void Season(ScreenStage stage)
    {
        var content = PassContent.For(stage.World);
        // A floor: 120 experience becomes 350, while 400 stays 400.
        if (content.SeasonExp.Value < 350)
        {
            content.SeasonExp.Value = 350;
        }
    }

    private static void Champion(ScreenStage stage)
    {
        var content = PassContent.For(stage.World);
        // Unlocks the first half just when nothing is unlocked, so a pass with a half already
        // bought is not unlocked again.
        if (content.Pass.NoneUnlocked)
        {
            content.Pass.UnlockLevel(ChampionSeasonPass.FirstHalfLevels, 0);
        }

        if (content.Pass.SeasonMedal < 430)
        {
            // The method is given the difference, not the new total: with 100 medals it gets 330,
            // which makes 430. Passing 430 here would overshoot.
            content.Pass.OnChangedMedal(430 - content.Pass.SeasonMedal);
        }
    }
}
