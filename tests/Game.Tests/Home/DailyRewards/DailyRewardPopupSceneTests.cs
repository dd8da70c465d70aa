/*
 * Opens the daily login screen of the built home scene, clicks day cells and reads the hint text
 * each click leaves. Server time is a global, so the constructor swaps in a scripted source, and
 * Dispose puts the earlier one back before the scene setup goes.
 */
using Stalwen.Content.Screens;
using Stalwen.Game.Tests.Content.Screens;
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.DailyRewards;

namespace Stalwen.Game.Tests.Home.DailyRewards;

/// <summary>The login calendar in the built home scene: a day still to come says when it can be claimed.</summary>
public sealed class DailyRewardPopupSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly Tarnwick.Framework.Utils.IServerTimeSource _previousTime = Tarnwick.Framework.Utils.TimeUtils.ServerTime;

    public DailyRewardPopupSceneTests() => Tarnwick.Framework.Utils.TimeUtils.ServerTime = new ScriptedServerTime();

    public void Dispose()
    {
        Tarnwick.Framework.Utils.TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
    }

    [Fact]
    public void A_day_to_come_says_in_how_many_days_of_play_it_opens_and_a_new_page_clears_it()
    {
        using var screen = OpenedScreen.Open("daily-login");
        var calendar = new ScreenStage(screen.World).Find<DailyRewardPopup>()!;
        var unlocked = calendar.dailyReward!.DayCount;
        // The upper bound keeps the next locked cell apart from the last cell of the page, so one
        // click must read "tomorrow" and the other a count of two days or more.
        Assert.InRange(unlocked, 1, DailyReward.WeekDays - 2);

        calendar.items[unlocked].OnClick();
        Assert.Equal($"Day {unlocked + 1} can be claimed tomorrow", calendar.Hint);

        calendar.items[^1].OnClick();
        Assert.Equal($"Day {DailyReward.WeekDays} can be claimed in {DailyReward.WeekDays - unlocked} days", calendar.Hint);

        calendar.OnClickButton(1);
        Assert.Equal(DailyRewardPopup.HintText, calendar.Hint);
        // The first cell now stands for the day after the first WeekDays days.
        calendar.items[0].OnClick();
        Assert.Equal($"Day {DailyReward.WeekDays + 1} can be claimed in {DailyReward.WeekDays + 1 - unlocked} days", calendar.Hint);
    }
}
