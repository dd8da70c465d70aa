using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.Popups;

/// <summary>
/// Leads the home features' requests (show the rewards, the chest opening, a hero's unlock, the login
/// calendar, the daily claim) to the home popup stack it sits on. It subscribes when it comes alive,
/// so each visit's stack hears its own requests.
/// </summary>
public class HomeFeatureRelay : BaseMono
{
    public HomePopupController? controller;
    public Event? showRewardPopupEvent;
    public Event? showChestRewardPopupEvent;
    public Event? showUnlockHeroPopupEvent;
    public Event? clickClaimDailyRewardEvent;
    public ClassVariable? upgradeClass;

    private readonly List<(Event Event, ActionListener Listener)> _listening = [];

    public override void ListenEvents()
    {
        base.ListenEvents();
        Listen(showRewardPopupEvent, () => controller?.ShowRewardPopup());
        Listen(showChestRewardPopupEvent, () => controller?.ShowNamed(HomePopupNames.ChestRewardPopup, true, ShowAction.DoNothing));
        Listen(showUnlockHeroPopupEvent, ShowUnlockHero);
        Listen(clickClaimDailyRewardEvent, () => controller?.OnClickClaimDailyReward());
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var (e, listener) in _listening)
        {
            e.RemoveListener(listener);
        }

        _listening.Clear();
    }

    public void ShowDailyRewardPopup() => controller?.ShowDailyRewardPopup();

    public void ShowMissionPopup() => controller?.ShowMissionPopup();

    public void ShowAchievementPopup() => controller?.ShowNamed(HomePopupNames.AchievementPopup, true, ShowAction.DoNothing);

    private void ShowUnlockHero()
    {
        if (upgradeClass?.Value is { } hero)
        {
            controller?.ShowUnlockHeroPopup(hero);
        }
    }

    private void Listen(Event? e, Action action)
    {
        if (e == null)
        {
            return;
        }

        var listener = new ActionListener(action);
        e.AddListener(listener);
        _listening.Add((e, listener));
    }
}
