/*
 * Opens the pass popups by name on the home popup controller. Each public method hands a fixed
 * name to Show, which asks the controller to pause the current popup; with no controller set, a
 * press does nothing.
 */
using Tarnwick.Home.Popups;
using Tarnwick.LimitedEvents.Passes.Screens;
using Tarnwick.LimitedEvents.Passes.Season;

namespace Tarnwick.LimitedEvents.Passes;

/// <summary>Leads the pass buttons' presses to the home stack they sit on.</summary>
public class PassHomeRelay : BaseMono
{
    /// <summary>
    /// Taken from the popup's type name, so renaming that class also changes the string the
    /// controller is asked for.
    /// </summary>
    public const string BattlePassPopupName = nameof(BattlePassPopup);
    public const string SeasonPassPopupName = nameof(SeasonPassPopup);
    public const string MissionPopupName = nameof(SeasonPassMissionPopup);
    public const string PromoPopupName = HomePopupNames.BattlePassPromoPopup;
    public const string OverviewPopupName = nameof(ViewAllSeasonPassRewardPopup);

    public HomePopupController? controller;

    public void ShowBattlePass() => Show(BattlePassPopupName);

    public void ShowSeasonPass() => Show(SeasonPassPopupName);

    public void ShowMissions() => Show(MissionPopupName);

    public void ShowPromo() => Show(PromoPopupName);

    public void ShowOverview() => Show(OverviewPopupName);

    private void Show(string name) => controller?.ShowByName(name, true, BasePopupController.ShowAction.PauseCurrent, null);
}
