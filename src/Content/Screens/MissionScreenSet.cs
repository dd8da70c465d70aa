/*
 * Opens missions, achievements, the login calendar, a chapter chest and the level gift from home.
 * Over covers views that need one press, with Press finding the button inside a given component.
 * GiftInFlight and LastDayPressed go further: the first closes the gift to catch its coins on the
 * way, the second presses a day inside the open calendar. Both judge success by state, coins out
 * or a changed hint, rather than by a popup opening.
 */
using Tarnwick.Framework.UI.FlyCoin;
using Tarnwick.Home.ChapterChests;
using Tarnwick.Home.DailyRewards;
using Tarnwick.Home.Missions;
using Tarnwick.Home.Rewards;

namespace Stalwen.Content.Screens;

/// <summary>The reasons to come back: missions, the login calendar, a chapter chest opening and the level-up gift, each opened by its home button.</summary>
internal sealed class MissionScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("missions", "the daily, weekly and achievement missions", SceneNames.Home, s => Over<MissionPopup>(s, () => Press<MissionButton>(s)));
        // The achievements are opened through the home feature relay, without a button press.
        catalog.Add("achievements", "the achievement chains, one step each", SceneNames.Home, s => Over<AchievementPopup>(s, () => s.Find<Tarnwick.Home.Popups.HomeFeatureRelay>()?.ShowAchievementPopup()));
        catalog.Add("daily-login", "the 28-day login calendar", SceneNames.Home, s => Over<DailyRewardPopup>(s, () => Press<DailyRewardButton>(s)));
        catalog.Add("daily-login-later", "the login calendar's last week, its last day pressed: when it can be claimed", SceneNames.Home, LastDayPressed);
        catalog.Add("chapter-chest", "a chapter's play-time chest opening", SceneNames.Home, s => Over<ChestRewardPopup>(s, () => s.Find<ChapterReward>()?.firstChest?.OnClickToggle()));
        catalog.Add("level-gift", "the account level's gift", SceneNames.Home, s => Over<RewardPopup>(s, () => s.Find<LevelUpGiftBox>()?.OnClicked()));
        catalog.Add("home-coins", "the level gift's gems in flight to the header after it closed", SceneNames.Home, GiftInFlight);
    }

    /// <summary>Presses the home screen's button once the home screen shows; open when the popup is on top.</summary>
    private static bool Over<T>(ScreenStage stage, Action press)
        where T : BasePopup
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        return stage.Chain((() => home.Current is TabPopup, () => { }), (() => home.Current is T, press));
    }

    private static bool GiftInFlight(ScreenStage s)
    {
        if (s.Home is not { } home)
        {
            return false;
        }

        var onHome = (Func<bool>)(() => home.Current is TabPopup);
        var giftShown = (Func<bool>)(() => home.Current is RewardPopup);
        // Both halves matter: the home tabs on top show that the gift has closed, and Flying shows
        // that its coins have not all landed.
        var inFlight = (Func<bool>)(() => home.Current is TabPopup && Flying(s));
        // The last action closes whatever is on top, which is the gift after the step before.
        // Closing it is what sends the gems to the header.
        return s.Chain((onHome, Nothing), (giftShown, () => s.Find<LevelUpGiftBox>()?.OnClicked()), (inFlight, () => home.Current?.Close()));
    }

    private static bool LastDayPressed(ScreenStage s)
    {
        if (s.Home is not { } home)
        {
            return false;
        }

        var onHome = (Func<bool>)(() => home.Current is TabPopup);
        var calendar = (Func<bool>)(() => home.Current is DailyRewardPopup);
        // The calendar starts on its standard hint, so any other text means the pressed day has
        // answered.
        var told = (Func<bool>)(() => home.Current is DailyRewardPopup { Hint: not DailyRewardPopup.HintText });
        return s.Chain((onHome, Nothing), (calendar, () => Press<DailyRewardButton>(s)), (told, () => PressLastDay(home.Current as DailyRewardPopup)));
    }

    private static void PressLastDay(DailyRewardPopup? calendar)
    {
        if (calendar is { items.Length: > 0 })
        {
            // Pages count from zero, so Pages - 1 is the last one. It is turned to before the
            // press, because the items then stand for that page's days and the last item is the
            // calendar's final day.
            calendar.OnClickButton(DailyRewardPopup.Pages - 1);
            calendar.items[^1].OnClick();
        }
    }

    private static void Nothing()
    {
    }

    /// <summary>
    /// One target with coins still out is enough. With no targets, or all counts at zero, the
    /// answer is false.
    /// </summary>
    private static bool Flying(ScreenStage stage)
    {
        foreach (var target in stage.FindAll<FlyCoinTarget>())
        {
            if (target.CoinsOut > 0)
            {
                return true;
            }
        }

        return false;
    }

    private static void Press<T>(ScreenStage stage)
        where T : Engine.Objects.Component =>
        stage.Find<T>()?.GameObject.GetComponentInChildren<Button>(true)?.OnClick.Invoke();
}
