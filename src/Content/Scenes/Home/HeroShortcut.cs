using Tarnwick.Home.Tabs;

namespace Stalwen.Content.Scenes.Home;

/// <summary>The way from an offer to the heroes' tab: the popups above home close and the tab opens on the hero it was given.</summary>
public sealed class HeroShortcut : BaseMono
{
    public TabController? tabs;
    public HomePopupController? controller;

    public void OpenHeroes()
    {
        if (controller != null)
        {
            controller.DismissAll();
            if (controller.Current is not TabPopup)
            {
                controller.ShowTabPopup();
            }
        }

        if (tabs != null && tabs.CurrentTabIndex != HomeSceneTabs.HeroesTabIndex && HomeSceneTabs.HeroesTabIndex < tabs.TabButtons.Count)
        {
            tabs.TabButtons[HomeSceneTabs.HeroesTabIndex].OnClicked();
        }
    }
}
