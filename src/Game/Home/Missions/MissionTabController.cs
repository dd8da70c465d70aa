using Tarnwick.Framework.UI.Tabs;

namespace Tarnwick.Home.Missions;

/// <summary>The mission popup's tabs; it opens on the third one.</summary>
public class MissionTabController : BaseTabController
{
    public const int FirstTab = 2;

    public override void Initialize()
    {
        base.Initialize();
        Show(Math.Min(FirstTab, Math.Max(0, Tabs.Count - 1)));
    }
}
