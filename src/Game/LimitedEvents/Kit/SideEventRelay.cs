using Tarnwick.Home.Popups;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>The home stack's entry points of the hero-up and carnival screens, which their home buttons are bound to.</summary>
public class SideEventRelay : BaseMono
{
    public HomePopupController? controller;

    /// <summary>Raised once the server time is known, so the carnival counts its day before its screen opens.</summary>
    public Event? timeInitializedEvent;

    public string heroUpPopupName = "HeroUpPopup";
    public string carnivalPopupName = "CarnivalPopup";
    public string carnivalPhase2PopupName = "CarnivalPhase2Popup";

    public void ShowHeroUp() => controller?.ShowByName(heroUpPopupName, true, BasePopupController.ShowAction.PauseCurrent, null);

    public void ShowCarnival() => ShowTimed(carnivalPopupName);

    public void ShowCarnivalPhase2() => ShowTimed(carnivalPhase2PopupName);

    private void ShowTimed(string popup) => controller?.NeedCheckTimeAction(() =>
    {
        timeInitializedEvent?.Raise();
        controller.ShowByName(popup, true, BasePopupController.ShowAction.PauseCurrent, null);
    });
}
