/*
 * Adds two views of the events tab to the catalog, each with a check that is true once the view
 * shows. Both go through Tab, which finds the tab on the home screen and presses its tab bar
 * button while it is hidden. ComingPressed then presses a row of that tab and judges the result by
 * the text of the toast.
 */
using Tarnwick.LimitedEvents.Listing;

namespace Stalwen.Content.Screens;

/// <summary>The events tab, opened by its button in the tab bar: the cycle's running and coming events, the carnival for a newcomer, the hero-up pick and the passes.</summary>
internal sealed class EventsTabScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("events-tab", "the events tab: the running and coming events with their times and dots, each opening its screen", SceneNames.Home, s => Tab(s) != null);
        catalog.Add("events-tab-coming", "the events tab with a coming event's row pressed: it says the event has not started", SceneNames.Home, ComingPressed);
    }

    private static bool ComingPressed(ScreenStage stage)
    {
        if (Tab(stage) is not { } tab || stage.Find<Tarnwick.Home.Links.NotificationPopup>() is not { } toast)
        {
            return false;
        }

        if (toast.Shown != EventListingRow.NotStartedText)
        {
            // Without a row in the coming phase nothing is pressed, and the method answers false.
            Array.Find(tab.rows, r => r.State.Phase == EventListingPhase.Coming)?.OnClicked();
        }

        return toast.Shown == EventListingRow.NotStartedText;
    }

    internal static EventsTab? Tab(ScreenStage stage)
    {
        if (stage.Home?.Current is not TabPopup || stage.Find<EventsTab>() is not { } tab)
        {
            return null;
        }

        if (!tab.GameObject.ActiveInHierarchy)
        {
            // The newcomer flag goes up before the press, so it is already set when the tab opens.
            stage.Flow.Newbie.Value = true;
            stage.Find<TabController>()?.TabButtons[Scenes.Home.HomeSceneTabs.EventsTabIndex].OnClicked();
        }

        return tab.GameObject.ActiveInHierarchy ? tab : null;
    }
}
