/*
 * Drives the event data without any screen, through its day check, rotations, checkpoints, run
 * results, sweeps, gifts and resets. Tests that need the day's chances call _bed.Check() first,
 * then read counters from Event and payouts from the bed's gem, gold and popup totals. Time passes
 * by _bed.Advance, or StartDayEvent is moved relative to Today, which shifts the rotation while
 * the clock stands still. Run records a finished run of a chosen length.
 */
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Data;

namespace Stalwen.Game.Tests.LimitedEvents.SpinEndless;

public sealed class SpinEndlessEventTests : IDisposable
{
    private readonly SpinEndlessBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private SpinEndlessEventData Event => _bed.Event;

    [Fact]
    public void Owning_the_days_hero_adds_its_runs_once_a_day_and_again_the_next_day()
    {
        Event.mainClasses[0].Unlocked = true;

        _bed.Check();
        // Owning the hero adds 3 to the plain 3 free chances and leaves the 2 ad chances alone.
        // The bonus is due once a day, so the second check stays at 6.
        Assert.Equal((6, 2), (Event.FreeChancesToDay, Event.AdsChancesToDay));
        _bed.Check();
        Assert.Equal(6, Event.FreeChancesToDay);

        // The next day's hero is not owned: plain chances, set (not added) by the reset.
        _bed.Advance(1);
        _bed.Check();
        // A reset that added to the old count would give 6 + 3 = 9 here.
        Assert.Equal(3, Event.FreeChancesToDay);

        // Unlocked later in the day: the bonus comes at the next check.
        Event.mainClasses[1].Unlocked = true;
        _bed.Check();
        Assert.Equal(6, Event.FreeChancesToDay);
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(7, 1)]
    public void The_days_hero_turns_every_three_days_and_a_day_before_the_start_counts_as_the_first(int day, int hero)
    {
        // The hero index is the days since the start modulo 3, so day 7 gives 1. Before the start
        // it is held at 0; a bare -2 % 3 is -2 in C# and would fall outside the array.
        Event.StartDayEvent = _bed.Today - day;

        Assert.Same(Event.mainClasses[hero], Event.ToDayClass);
        Assert.Equal(Event.classPassiveDes[hero], Event.ToDayClassPassiveDes);
    }

    [Theory]
    [InlineData(0, 3, "day_1")]
    [InlineData(1, 3, "day_2")]
    [InlineData(2, 3, "day_0")]
    [InlineData(0, 1, "day_0")]
    public void The_first_event_day_plays_the_second_map_when_there_are_two_or_more(int day, int maps, string expected)
    {
        // The expected index is (day + 1) % maps: with three maps day 0 gives 1 and day 2 wraps to
        // 0, while a single map always gives 0.
        Event.chapters = Event.chapters[..maps];
        Event.StartDayEvent = _bed.Today - day;

        Assert.Equal(expected, Event.CurrentChapter!.id);
    }

    [Fact]
    public void Checkpoints_need_a_whole_minute_each_and_stay_on_the_last_once_all_are_claimed()
    {
        _bed.Check();
        Run(59.9f);
        Assert.False(Event.CurrentStalwenRewardClaimable);
        // Claiming too early is a quiet no-op: it neither throws nor pays.
        Event.ClaimCurrentStalwenCheckPoint();
        Assert.Equal(0d, _bed.GemsHeld);

        // Exactly 60 seconds is enough, so the limit is inclusive.
        Run(60f);
        Assert.True(Event.CurrentStalwenRewardClaimable);

        // 185 seconds hold three whole minutes, so three claims succeed in a row without another
        // run. They pay 100, 200 and 300, which the loop checks as running totals.
        Run(185f);
        foreach (var paid in new[] { 100d, 300d, 600d })
        {
            Event.ClaimCurrentStalwenCheckPoint();
            Assert.Equal(paid, _bed.GemsHeld);
        }

        // With all three claimed, a further claim pays nothing and opens no popup, and the current
        // reward stays on the last element instead of running past the array.
        Event.ClaimCurrentStalwenCheckPoint();
        Assert.Equal(600d, _bed.GemsHeld);
        Assert.True(Event.IsClaimMaxStalwenReward);
        Assert.Same(Event.stalwenTimeRewards[^1], Event.CurrentStalwenReward);
        Assert.Equal(3, _bed.PopupsShown);
    }

    [Fact]
    public void A_run_keeps_the_days_best_and_adds_to_the_total_once_and_the_next_day_starts_over()
    {
        _bed.Check();
        Run(90f);
        Run(40f);
        // Run has already recorded this result. Without a new BeginRun the repeat adds nothing:
        // the total stays 90 + 40 = 130, and the gold stays at 5 for each of the two runs.
        Event.RecordResult();

        Assert.Equal((90d, 130d), (Event.HighestPlayTimeInOneRun, Event.TotalPlayTime));
        Assert.Equal(10d, _bed.GoldHeld);

        _bed.Advance(1);
        _bed.Check();
        Assert.Equal((0d, 0d), (Event.HighestPlayTimeInOneRun, Event.TotalPlayTime));
    }

    [Fact]
    public void A_sweep_adds_the_best_run_not_the_last_and_uses_free_chances_first()
    {
        _bed.Check();
        Run(120f);
        // The last run is shorter than the best, so the two can be told apart: the sweep must add
        // 120, not 30. Gold ends at 15, from two runs and one sweep at 5 each.
        Run(30f);
        var before = Event.TotalPlayTime;

        Assert.True(Event.OnSweep());

        Assert.Equal(before + 120d, Event.TotalPlayTime);
        Assert.Equal((2, 2), (Event.FreeChancesToDay, Event.AdsChancesToDay));
        Assert.Equal(15d, _bed.GoldHeld);
        Assert.Equal(1, _bed.PopupsShown);
    }

    [Fact]
    public void A_sweep_without_chances_changes_nothing_and_one_before_any_run_adds_nothing_but_pays()
    {
        _bed.Check();
        // The best run is still 0, so the total doesn't move, but the sweep counts as done and
        // pays its 5 gold.
        Assert.True(Event.OnSweep());
        Assert.Equal((0d, 5d), (Event.TotalPlayTime, _bed.GoldHeld));

        Event.FreeChancesToDay = 0;
        Event.AdsChancesToDay = 0;
        Assert.False(Event.OnSweep());
        Assert.Equal(5d, _bed.GoldHeld);
    }

    [Fact]
    public void The_daily_gifts_pay_once_and_the_ad_gift_only_when_the_ad_completes()
    {
        _bed.Check();
        Event.ClaimFreeReward();
        Event.ClaimFreeReward();
        Assert.Equal(7d, _bed.GemsHeld);

        Tarnwick.Framework.Events.Payloads.AdsShowRewardedData? asked = null;
        _bed.Ads.AddListener(new AdListener(d => asked = d));
        var after = 0;
        Event.ClaimAdsReward(() => after++);
        Assert.False(Event.IsGetAdsReward);
        // Closing the ad without completing it pays nothing and leaves the gift open.
        asked!.OnClosed?.Invoke();
        Assert.Equal(7d, _bed.GemsHeld);

        // A repeated completion must not pay again: 7 from the free gift plus 11 from the ad gives
        // 18, and the callback runs once.
        asked.OnCompleted!.Invoke();
        asked.OnCompleted!.Invoke();
        Assert.Equal((18d, 1), (_bed.GemsHeld, after));
        Assert.False(Event.ShouldShowSpecialPackNoti);
    }

    [Fact]
    public void The_events_reset_clears_the_day_the_blades_and_the_version_marks_and_keeps_the_switch()
    {
        _bed.Check();
        Run(70f);
        Event.BrokenBlades = 40;
        Event.RewardedHighestVerionId = "v1";

        Event.ResetEvent();

        Assert.Equal((0, 0, 0d), (Event.StartDayEvent, Event.BrokenBlades, Event.HighestPlayTimeInOneRun));
        Assert.Equal(string.Empty, Event.RewardedHighestVerionId);
        Assert.True(Event.Activated);
    }

    [Fact]
    public void The_next_day_cheat_moves_the_rotation_and_the_next_check_resets_the_day_and_a_restart_starts_today()
    {
        _bed.Check();
        // Spends the chances so that the refill to 3 is visible. The clock never moves here;
        // NextDay alone makes the next check treat the day as new.
        Event.FreeChancesToDay = 0;

        Event.NextDay();
        _bed.Check();

        Assert.Same(Event.mainClasses[1], Event.ToDayClass);
        Assert.Equal(3, Event.FreeChancesToDay);

        Event.RestartEvent();
        Assert.Equal(_bed.Today, Event.StartDayEvent);
        Assert.Same(Event.mainClasses[0], Event.ToDayClass);
    }

    /// <summary>
    /// BeginRun has to come first, because RecordResult adds a result only once per begun run. No
    /// chance is spent on this path, so the chance counts in the tests come from checks and sweeps
    /// alone.
    /// </summary>
    private void Run(float seconds)
    {
        Event.BeginRun();
        Event.CurrentStalwenTime = seconds;
        Event.GetEndCombatReward(false);
        Event.RecordResult();
    }

    private sealed class AdListener(Action<Tarnwick.Framework.Events.Payloads.AdsShowRewardedData> onAsked) : Tarnwick.Framework.Events.IEventListener<Tarnwick.Framework.Events.Payloads.AdsShowRewardedData>
    {
        public void OnEventRaised(Tarnwick.Framework.Events.Payloads.AdsShowRewardedData value) => onAsked(value);
    }
}
