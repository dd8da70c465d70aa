using Tarnwick.UI;

namespace Tarnwick.Home.Popups;

/// <summary>
/// The home screen's tab controller. The home screen opens while the launcher is still setting up
/// the scene, so the controller is set up by its popup first; a second set-up would hide the tab
/// that has just been opened.
/// </summary>
public class HomeTabController : BaseTabController
{
    private bool _initialized;

    public override void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        base.Initialize();
    }
}
