using Tarnwick.Framework.UI.Tabs;

namespace Tarnwick.Home.Tabs;

/// <summary>A page of the home screen's tab switcher.</summary>
public class Tab : BaseTab
{
    /// <summary>The home screen popup that hosts this tab, when it is one.</summary>
    public TabPopup? HostPopup => (Controller as TabController)?.Controller as TabPopup;

    /// <summary>The popup stack of the screen that hosts this tab.</summary>
    public BasePopupController? PopupStack => Controller?.Controller?.Controller;
}
