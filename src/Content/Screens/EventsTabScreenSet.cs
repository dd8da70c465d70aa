using Tarnwick.LimitedEvents.Listing;

namespace Stalwen.Content.Screens;

/// <summary>The events tab, opened by its button in the tab bar: the cycle's running and coming events, the carnival for a newcomer, the hero-up pick and the passes.</summary>
internal sealed class EventsTabScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog) =>
        catalog.Add("events-tab", "the events tab: the running and coming events with their times and dots, each opening its screen", SceneNames.Home, s => Tab(s) != null);

    internal static EventsTab? Tab(ScreenStage stage)
    {
        if (stage.Home?.Current is not TabPopup || stage.Find<EventsTab>() is not { } tab)
        {
            return null;
        }

        if (!tab.GameObject.ActiveInHierarchy)
        {
            stage.Flow.Newbie.Value = true;
            stage.Find<TabController>()?.TabButtons[Scenes.Home.HomeSceneTabs.EventsTabIndex].OnClicked();
        }

        return tab.GameObject.ActiveInHierarchy ? tab : null;
    }
}
