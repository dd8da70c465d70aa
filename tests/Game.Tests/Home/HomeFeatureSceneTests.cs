/*
 * Walks through the home screen in one long run: missions, calendar, chapter chest, level gift.
 * Each stage presses a button, steps frames until the expected popup is on top of the home stack,
 * checks it, closes it and waits before the next. The stages share one world and one stack, so
 * their order matters and a popup left open would break the stage after it. The constructor stores
 * the progress that makes all four buttons active, and must do so before the scene starts.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Home.ChapterChests;
using Tarnwick.Home.DailyRewards;
using Tarnwick.Home.Missions;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Rewards;

namespace Stalwen.Game.Tests.Home;

/// <summary>The mission, calendar, chest and gift buttons of the home screen open their screens over the home stack.</summary>
public sealed class HomeFeatureSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly IServerTimeSource _previousTime = TimeUtils.ServerTime;

    public HomeFeatureSceneTests()
    {
        // A scripted clock replaces the static server time, so the calendar does not depend on a
        // real server. Dispose restores the previous one.
        TimeUtils.ServerTime = new ScriptedServerTime();
        GameSceneTestSetup.PastTheFirstStart();

        // Chapter 1 won on a second attempt after a full ten minutes: past the first-chapter gate, every chest reached.
        GameData.Set("chapter_1_chapter_won", true);
        GameData.Set("chapter_1_attampts", 2);
        GameData.Set("chapter_1_play_time", 600f);
        GameData.Set("adventure_level", 3);
        GameData.Save();
    }

    public void Dispose()
    {
        TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
    }

    [Fact]
    public void The_home_buttons_open_the_missions_the_calendar_a_chest_and_the_level_gift()
    {
        var world = _setup.StartIntoHome(5);
        var stack = Find<HomePopupController>(world);
        var missions = Find<MissionButton>(world);
        var daily = Find<DailyRewardButton>(world);
        var gift = Find<LevelUpGiftBox>(world);
        var chests = Find<ChapterReward>(world);
        // Checked up front, with the object's name as message, so a button gated off by the stored
        // progress is reported by name and not as a popup that never opened.
        Assert.All(new Component[] { missions, daily, gift, chests }, c => Assert.True(c.GameObject.ActiveInHierarchy, c.GameObject.Name));

        Press(missions.GameObject);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is MissionPopup, 120), "the mission popup opened");
        var tabs = ((MissionPopup)stack.Current!).tabController!;
        Assert.Equal(MissionTabController.FirstTab, tabs.CurrentTabIndex);
        Assert.IsType<MissionTab>(tabs.CurrentTab);
        Assert.NotEmpty(((MissionTab)tabs.CurrentTab).Orders);
        stack.Current!.Close();
        // Gives the closed popup time to leave the stack, so the next wait does not start with the
        // old one on top.
        _setup.Frames.UnscaledSeconds(0.5f);

        // The daily launcher checked the calendar at the time gate: day 1 waits.
        Press(daily.GameObject);
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is DailyRewardPopup, 60), "the calendar opened");
        var calendar = (DailyRewardPopup)stack.Current!;
        Assert.True(daily.noti!.ActiveSelf);
        // Read before the calendar pays out, so the last check compares against the balance before
        // the calendar, chest and gift rewards.
        var gems = GameData.Get("gem", default(Tarnwick.Framework.DataType.ShortDouble)).Value;
        calendar.items[0].OnClick();
        // The pattern rules out the chest screen, so a plain reward popup is what ends this wait.
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is RewardPopup and not ChestRewardPopup, 120), "the calendar's reward showed");
        Assert.Equal(1, calendar.dailyReward!.DayClaimed);
        stack.Current!.Close();
        _setup.Frames.UnscaledSeconds(0.5f);

        chests.firstChest!.OnClickToggle();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ChestRewardPopup, 60), "the chest opened");
        // Opening and revealing are separate moments: the chest popup is on the stack first and
        // reports IsShown later, so there are two waits.
        Assert.True(_setup.Frames.StepUntil(() => ((ChestRewardPopup)stack.Current!).IsShown, 120), "its rewards were revealed");
        stack.Current!.Close();
        _setup.Frames.UnscaledSeconds(0.5f);

        gift.rippleButton!.OnClick.Invoke();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is RewardPopup, 60), "the level gift showed");
        Assert.True(GameData.Get("gem", default(Tarnwick.Framework.DataType.ShortDouble)).Value > gems);
    }

    /// <summary>
    /// Takes the first Button on the object or below it, inactive ones included, and raises its
    /// click directly without any pointer input.
    /// </summary>
    private static void Press(GameObject button) => button.GetComponentInChildren<Button>(true)!.OnClick.Invoke();

    private static T Find<T>(World world)
        where T : Component => GameSceneTestSetup.Find<T>(world);
}
