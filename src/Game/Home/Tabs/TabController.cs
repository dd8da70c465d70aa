using Tarnwick.Framework.UI.Tabs;

namespace Tarnwick.Home.Tabs;

/// <summary>
/// The home screen's tab switcher. It opens the tab remembered in <see cref="showIndex"/> and then
/// stores the fight tab's index there, so later home loads open the fight tab unless something
/// stores another index first.
/// </summary>
public class TabController : BaseTabController
{
    public const int FightTabIndex = 2;

    public IntegerVariable? showIndex;

    public override void Initialize()
    {
        base.Initialize();
        Show(showIndex?.Value ?? 0);
        if (showIndex != null)
        {
            showIndex.Value = FightTabIndex;
        }
    }

    public override void OnChangeTab(int tabIndex)
    {
        if (tabIndex != -1 && Controller?.Controller is IHomePopupStack home)
        {
            home.DismissAll();
        }

        base.OnChangeTab(tabIndex);
    }
}
