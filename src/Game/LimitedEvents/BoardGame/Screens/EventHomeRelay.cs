using Tarnwick.Heroes.Chests;
using Tarnwick.Home.Popups;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>Leads the event's requests to the home stack it sits on: its popup behind the time gate, the reward popup, the choose-one popup.</summary>
public class EventHomeRelay : Tarnwick.Framework.Core.BaseMono
{
    public const string NoelPopupName = "NoelPopup";
    public const string RewardPopupName = "RewardPopup";

    public HomePopupController? controller;

    /// <summary>The event popup opens once the server time is known (the cycle has run by then).</summary>
    public void ShowNoelPopup() => controller?.NeedCheckTimeAction(OpenNoelPopup);

    public void OpenNoelPopup() => controller?.ShowByName(NoelPopupName, false, BasePopupController.ShowAction.PauseCurrent, null);

    /// <summary>Any event's main popup, by name, behind the same time gate.</summary>
    public void ShowEventPopup(string name) => controller?.NeedCheckTimeAction(() => controller.ShowByName(name, false, BasePopupController.ShowAction.PauseCurrent, null));

    public void ShowRewardPopup() => controller?.ShowByName(RewardPopupName, true, BasePopupController.ShowAction.DoNothing, null);

    public void ShowChooseItemPopup(IClaimableData data) => controller?.ShowByName(HomePopupNames.ChooseItemPopup, true, BasePopupController.ShowAction.DoNothing, data);
}
