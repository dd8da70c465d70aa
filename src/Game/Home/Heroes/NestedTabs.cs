using Tarnwick.Framework.UI.Tabs;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>A home tab whose page switches between tabs of its own, which reach the same popup stack.</summary>
public class NestedTabs : Tab
{
    public BaseTabController? tabs;

    public override void Setup()
    {
        base.Setup();
        if (tabs == null)
        {
            return;
        }

        if (Controller?.Controller is { } host)
        {
            tabs.Setup(host);
        }

        tabs.Initialize();
    }

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        tabs?.Show(Math.Max(0, tabs.CurrentTabIndex));
    }

    public override void OnDismissed(bool isTrack)
    {
        base.OnDismissed(isTrack);
        tabs?.Dismiss();
    }

    /// <summary>Opens one of the page's own tabs.</summary>
    public void ShowTab(int index) => tabs?.OnChangeTab(index);
}
