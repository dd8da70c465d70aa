using Tarnwick.UI;

namespace Tarnwick.RunScreens.Controller;

/// <summary>The starter pack offer during a run, from a scene binding.</summary>
public partial class GamePopupController
{
    /// <summary>The run's copy of the starter pack offer, set by the scene.</summary>
    public BasePopup? starterPackPopup;

    public void ShowStarterPackPopup() => ShowConfigured(starterPackPopup, nameof(starterPackPopup), ShowAction.DoNothing);
}
