/*
 * Checks a two-phase day-by-day event: how its days are counted from the first app start, when the
 * second phase takes over, what the badge and home button show, and how the popup and its mission
 * rows behave. Each test builds its phases in memory, and DayBed supplies the movable clock and a
 * temporary save folder. Tests that need the calendar go through StartOnDay, which moves the clock
 * and asks the launcher to recount; the others call Check, UnlockNextDay or Refresh directly. The
 * two counted flags are shared between the tests' launchers and StartOnDay, so a launcher must
 * come from Launcher for the simulated restarts to reach it.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;
using Stalwen.Engine.UI.Widgets;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Missions;
using Tarnwick.LimitedEvents.Carnival;

namespace Stalwen.Game.Tests.LimitedEvents.Periphery;

public sealed class CarnivalTests : IDisposable
{
    /// <summary>
    /// Seven hours ahead of UTC, so a day counted by UTC midnight would give different results from
    /// one counted by local midnight.
    /// </summary>
    private static readonly TimeSpan Zone = TimeSpan.FromHours(7);

    private readonly DayBed _bed = new(new DateTime(2026, 3, 10, 9, 0, 0), Zone);
    /// <summary>
    /// These flags mark that a phase's day has already been counted in the running app; the
    /// launcher raises them, and StartOnDay lowers them to imitate a restart.
    /// </summary>
    private readonly BooleanVariable _phase1Counted = new() { id = "carnival_launcher_initialized" };
    private readonly BooleanVariable _phase2Counted = new() { id = "carnival_phase2_launcher_initialized" };

    /// <summary>
    /// DayBed replaces the static clock and save folder, so they must be put back before another
    /// test reads them.
    /// </summary>
    public void Dispose() => _bed.Dispose();

    private static Mission Mission(string id, double target = 1) => new() { id = id, targetValue = target, reward = 10 };

    /// <summary>
    /// One DayMission is made per event day, numbered from 1, while the dayMissions array is
    /// indexed from 0. Mission ids carry the phase id and the day, as in "carnival_d3_a", so two
    /// phases never share an id.
    /// </summary>
    private static CarnivalEvent Phase(string id, bool waits = false, int days = 7) => new()
    {
        id = id,
        eventDay = days,
        waitAnotherEvent = waits,
        dayMissions = [.. Enumerable.Range(1, days).Select(d => new DayMission { day = d, missions = [Mission($"{id}_d{d}_a"), Mission($"{id}_d{d}_b")] })],
    };

    private CarnivalLauncher Launcher(CarnivalEvent phase1, CarnivalEvent phase2) => new()
    {
        carnivalEvent = phase1,
        carnivalPhase2Event = phase2,
        carnivalLauncherInitialized = _phase1Counted,
        carnivalPhaseLauncherInitialized = _phase2Counted,
    };

    /// <summary>One app start on local day <paramref name="day"/> of the player's life (day 1 is the first start).</summary>
    private void StartOnDay(CarnivalLauncher launcher, int day, int hour = 10)
    {
        // Day 1 is 10 March, so day 8 gives 17 March. The clock must move before CheckResetEvent,
        // which reads the current day.
        _bed.SetLocal(new DateTime(2026, 3, 9 + day, hour, 0, 0));
        // Without lowering both flags the launcher would treat the call as part of the same app
        // run and leave the day as it was.
        _phase1Counted.Value = false;
        _phase2Counted.Value = false;
        launcher.CheckResetEvent();
    }

    [Fact]
    public void Days_count_every_local_day_since_the_first_start_and_phase_2_waits_for_phase_1s_eighth_day()
    {
        var phase1 = Phase("carnival");
        var phase2 = Phase("carnival_phase2", waits: true);
        var launcher = Launcher(phase1, phase2);
        Assert.False(phase2.Started);

        // Days 3 and 4 have no start at all, yet day 5 must read 5: the count follows the
        // calendar, not the number of starts.
        var seen = new List<int>();
        foreach (var day in new[] { 1, 2, 5 })
        {
            StartOnDay(launcher, day);
            seen.Add(phase1.CurrentDay);
        }

        Assert.Equal([1, 2, 5], seen);
        Assert.False(phase2.Started);
        // A waiting phase keeps a reset day of 0, which shows that the earlier starts did not
        // touch its calendar.
        Assert.Equal(0, phase2.LastDayReset);

        // The first phase has seven days, so day 8 is the first one past its end. The same start
        // must end it and open the second phase at its own day 1, not at day 8.
        StartOnDay(launcher, 8);
        Assert.Equal(8, phase1.CurrentDay);
        Assert.True(phase1.Ended);
        Assert.True(phase2.Started);
        Assert.Equal(1, phase2.CurrentDay);
        Assert.True(_phase2Counted.Value);
    }

    [Fact]
    public void The_day_is_counted_once_per_app_start()
    {
        var phase1 = Phase("carnival");
        var launcher = Launcher(phase1, Phase("carnival_phase2", waits: true));
        StartOnDay(launcher, 1);

        // 12 March would be day 3, but the flags are left raised here, so the second call must
        // change nothing.
        _bed.SetLocal(new DateTime(2026, 3, 12, 10, 0, 0));
        launcher.CheckResetEvent();

        Assert.Equal(1, phase1.CurrentDay);
    }

    [Fact]
    public void At_18_on_day_7_of_a_7_day_phase_six_hours_are_left()
    {
        var phase1 = Phase("carnival");
        var launcher = Launcher(phase1, Phase("carnival_phase2", waits: true));
        StartOnDay(launcher, 1);
        var first = phase1.LastDayReset;
        // Day 7 at 18:00 local is 11:00 UTC. Six hours remain to local midnight, where UTC
        // midnight would leave thirteen.
        StartOnDay(launcher, 7, hour: 18);

        // Six calendar days lie between the first start and day 7, because the first start itself
        // counts as day 1.
        Assert.Equal((6, 7), (phase1.LastDayReset - first, phase1.CurrentDay));
        Assert.Equal(6 * 3600d, phase1.RemainTime, 3);
    }

    [Fact]
    public void The_badge_counts_claimable_missions_of_open_days_only_then_affordable_chests()
    {
        var phase = Phase("carnival");
        var medals = new ShortDoubleVariable { id = "carnival_medal" };
        phase.currency = medals;
        phase.missionChestData = [new MissionChestData { id = "carnival_chest_1", requireMedal = 30 }];
        phase.Check();

        // Index 2 is day 3. The mission reaches its target of 1 while only day 1 is open, so it
        // must not light the badge until two more days are unlocked.
        phase.dayMissions[2].missions[0].Value = 1;
        Assert.False(phase.ShouldShowNoti);
        phase.UnlockNextDay();
        phase.UnlockNextDay();
        Assert.True(phase.ShouldShowNoti);

        phase.dayMissions[2].missions[0].Claimed = true;
        Assert.False(phase.ShouldShowNoti);
        // With the only finished mission claimed, the badge can come back only through the chest,
        // whose price of 30 medals is met exactly.
        medals.Value = new ShortDouble(30);
        Assert.True(phase.ShouldShowNoti);
    }

    [Fact]
    public void The_home_button_shows_for_a_newcomer_while_the_phase_runs_and_phase_2_only_once_started()
    {
        var newbie = new BooleanVariable { id = "newbie", runtimeValue = true };
        var phase1 = Phase("carnival");
        var phase2 = Phase("carnival_phase2", waits: true);
        // The first phase does not wait for another event, so its button shows even before the
        // launcher has run; the second one waits and stays hidden.
        var first = Button(phase1, newbie);
        var second = Button(phase2, newbie);
        Assert.True(first.Shown);
        Assert.False(second.Shown);

        var launcher = Launcher(phase1, phase2);
        StartOnDay(launcher, 1);
        StartOnDay(launcher, 8);
        // The buttons are refreshed by hand after the launcher has moved the phases, since the
        // test runs no frames that could do it.
        first.Refresh();
        second.Refresh();
        Assert.False(first.Shown);
        Assert.True(second.Shown);

        newbie.Value = false;
        second.Refresh();
        Assert.False(second.Shown);
    }

    [Fact]
    public void The_screen_locks_future_days_and_lists_claimable_then_open_then_claimed_missions()
    {
        var phase = Phase("carnival", days: 3);
        var day1 = phase.dayMissions[0];
        // The missions are listed in an order that differs from the expected one, and two open
        // missions are included to show that equals keep their order.
        day1.missions = [Mission("m_claimed"), Mission("m_open"), Mission("m_claimable"), Mission("m_open_2")];
        day1.missions[0].Value = 1;
        day1.missions[0].Claimed = true;
        day1.missions[2].Value = 1;
        phase.Check();

        var popup = new GameObject("CarnivalPopup").AddComponent<CarnivalPopup>();
        popup.carnivalEvent = popup.carnivalEvent = phase;
        popup.animatedGroup = popup.GameObject.AddComponent<RectTransform>().Transform;
        popup.Setup();

        Assert.Equal(3, popup.Buttons.Count);
        // There are five rows but only four missions on day 1, so the spare row must be inactive;
        // the check below filters on ActiveSelf for that reason.
        Assert.Equal(5, popup.MissionItems.Count);
        Assert.Equal([true, false, false], popup.Buttons.Select(b => b.unlocked));
        Assert.True(popup.Buttons[0].Active);
        Assert.Equal("Day 2", popup.Buttons[1].dayText!.Value);

        var shown = popup.MissionItems.Where(i => i.GameObject.ActiveSelf).Select(i => i.mission!.id);
        Assert.Equal(["m_claimable", "m_open", "m_open_2", "m_claimed"], shown);

        // Selecting a locked day is allowed: SelectedDay counts from 0, so 1 means day 2, and its
        // button still does not become active.
        popup.Buttons[1].Onclick();
        Assert.Equal(1, popup.SelectedDay);
        Assert.False(popup.Buttons[1].Active);
    }

    [Fact]
    public void A_mission_row_shows_its_progress_and_gems_and_claiming_pays_the_medals()
    {
        var medals = new ShortDoubleVariable { id = "carnival_medal" };
        var mission = new Mission { id = "kill", targetValue = 100, reward = 10, currency = medals, extraReward = new Tarnwick.Heroes.Rewards.RewardWeight { count = 50 } };
        var item = new GameObject("Row").AddComponent<CarnivalMissionItem>();
        item.progressText = new GameObject("Progress").AddComponent<Text>();
        item.diamondRewardText = new GameObject("Gems").AddComponent<Text>();
        item.claimButton = new GameObject("Claim");
        // Progress beyond the target is kept out of the text: 140 of 100 reads "(100/100)".
        mission.Value = 140;
        item.Setup(mission);

        Assert.Equal("(100/100)", item.progressText.Value);
        Assert.Equal("50", item.diamondRewardText.Value);
        Assert.True(item.claimButton.ActiveSelf);

        // Claiming pays the mission's reward of 10 into its currency and hides the button, so the
        // row cannot offer the same claim again.
        item.Claim();
        Assert.True(mission.Claimed);
        Assert.Equal(10d, medals.Value.Value);
        Assert.False(item.claimButton.ActiveSelf);
    }

    private static CarnivalButton Button(CarnivalEvent data, BooleanVariable newbie)
    {
        var button = new GameObject("CarnivalButton").AddComponent<CarnivalButton>();
        button.data = data;
        button.newbie = newbie;
        button.face = new GameObject("Face");
        button.Refresh();
        return button;
    }
}
