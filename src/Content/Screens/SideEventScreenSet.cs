/*
 * Opens three event popups by pressing their home buttons, after preparing the demo player's event
 * data. Open builds a two-step chain on the stage: the tab popup must be current, then the button
 * is pressed once and the wanted popup awaited. Press runs the preparation before the click, so
 * the popup opens on the changed data. For the carnival that preparation is Newcomer, which sets
 * the phase's start day and completes some missions.
 */
using Stalwen.Content.Events;
using Tarnwick.LimitedEvents.Carnival;
using Tarnwick.LimitedEvents.HeroUp;

namespace Stalwen.Content.Screens;

/// <summary>
/// The hero-up pick and the newcomer carnival, each opened from its home button. The demo player
/// counts as a newcomer here; the second phase's view is a player on day 9 of the first phase.
/// </summary>
internal sealed class SideEventScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("hero-up", "the hero-up event: today's two featured heroes, their special-mode bonus and the time to the next pick", SceneNames.Home, s => Open<HeroUpPopup>(s, "HeroUpButton", () => { }));
        catalog.Add("carnival", "the newcomer carnival: the day tabs, the day's missions in claim order, the medal bar and its chests", SceneNames.Home, s => Open<CarnivalPopup>(s, "CarnivalButton", () => Newcomer(s, 0)));
        catalog.Add("carnival-phase2", "the carnival's second phase, started once the first passed its seventh day", SceneNames.Home, s => Open<CarnivalPhase2Popup>(s, "CarnivalPhase2Button", () => Newcomer(s, 8)));
    }

    private static bool Open<T>(ScreenStage stage, string button, Action prepare)
        where T : BasePopup
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        // The chain presses the button only once, so Newcomer does not run again and claim the
        // mission twice.
        return stage.Chain((() => home.Current is TabPopup, () => stage.Flow.PreviousScene.Value = SceneNames.Home), (() => home.Current is T, () => Press(stage, button, prepare)));
    }

    private static void Press(ScreenStage stage, string button, Action prepare)
    {
        prepare();
        // Inactive objects are searched too; if no object has this name, or it holds no button,
        // nothing is pressed.
        var host = stage.FindAll<RectTransform>().Find(r => r.GameObject.Name == button);
        host?.GameObject.GetComponentInChildren<Button>(true)?.OnClick.Invoke();
    }

    /// <summary>A newcomer whose first phase began <paramref name="daysAgo"/> days ago, with a day's missions under way.</summary>
    private static void Newcomer(ScreenStage stage, int daysAgo)
    {
        stage.Flow.Newbie.Value = true;
        var side = SideEventsContent.For(stage.World);
        var today = (int)Tarnwick.Framework.Utils.TimeUtils.CurrentDays;
        var phase1 = side.Carnival;
        // With daysAgo 0 a carnival already under way keeps its start day. With 8 the start is
        // always rewritten to today - 8, which makes today the ninth day.
        if (phase1.LastDayReset == 0 || daysAgo > 0)
        {
            phase1.LastDayReset = today - daysAgo;
            phase1.CurrentDay = 1;
            phase1.Check();
        }

        if (daysAgo > 0)
        {
            // Cleared before the launcher's check, so that check runs with the flag unset.
            if (stage.Home?.carnivalPhase2LauncherInitialized is { } counted)
            {
                counted.Value = false;
            }

            side.CarnivalLauncher?.CheckResetEvent();
        }

        var shown = daysAgo > 0 ? side.CarnivalPhase2 : phase1;
        var first = shown.dayMissions[0].missions;
        // The first mission is left complete but unclaimed and the second is claimed, so the list
        // shows both states. The day needs at least two missions.
        first[0].Value = first[0].targetValue;
        first[1].Value = first[1].targetValue;
        first[1].Claim();
        foreach (var button in stage.FindAll<CarnivalButton>())
        {
            button.Refresh();
        }
    }
}
