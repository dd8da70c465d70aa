namespace Tarnwick.RunScreens.Controller;

/// <summary>The popups scene bindings open during a run: the starter pack offer and the restart notice.</summary>
public partial class GamePopupController
{
    /// <summary>The run's copy of the starter pack offer, set by the scene.</summary>
    public BasePopup? starterPackPopup;

    public void ShowStarterPackPopup() => ShowConfigured(starterPackPopup, nameof(starterPackPopup), ShowAction.DoNothing);

    /// <summary>The notice that the game must be started again, over whatever is up.</summary>
    public void ShowRestartGameNotificationPopup() => Show<Pause.RestartGameNotificationPopup>(true, ShowAction.DoNothing);
}
