using Tarnwick.UI;

namespace Tarnwick.Home.Popups;

/// <summary>
/// The home screen: currency bars above, the feature tabs and the tab bar below. It lies at the
/// bottom of the home popup stack and opens on the tab it was last asked for.
/// </summary>
public class TabPopup : BasePopup
{
    /// <summary>The fight tab, in the middle of the tab bar.</summary>
    public const int FightTab = 2;

    public HomeTabController? tabController;
    public int showIndex = FightTab;

    public override void Setup()
    {
        base.Setup();
        tabController?.Setup(this);

        // Set up before the first showing, which comes during the launcher's set-up pass.
        tabController?.Initialize();
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        tabController?.Show(data is int index ? index : showIndex);
    }

    public override void BeforeResume()
    {
        base.BeforeResume();
        tabController?.Resume();
    }

    public override void BeforeDismiss()
    {
        base.BeforeDismiss();
        if (tabController != null)
        {
            showIndex = tabController.CurrentTabIndex;
            tabController.Dismiss();
        }
    }
}
