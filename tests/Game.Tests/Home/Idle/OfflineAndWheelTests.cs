/*
 * Tests the offline gold pile, its popup, the last-active stamp and the daily wheel against a
 * manual clock and a temporary save folder. Time passes only when a test advances the clock or
 * writes an earlier last-active time. A killed game is imitated by selecting the save folder again
 * and building a new object with the same id, which must find its state in the store. The stamp,
 * the guard and the store are static, so Dispose releases them after each test.
 */
using Stalwen.Engine.Loop;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Offlines;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Spin;

namespace Stalwen.Game.Tests.Home.Idle;

public sealed class OfflineAndWheelTests : IDisposable
{
    private readonly TempFolder _saves = new();
    private readonly ManualClock _clock = ManualClock.At(2026, 5, 4, 9);
    /// <summary>
    /// The offline reward and the wheel hold this same instance, so a test sets the time away by
    /// writing it before the check runs.
    /// </summary>
    private readonly DoubleVariable _lastActive = new() { id = "last_time_active", isSavable = true };

    public OfflineAndWheelTests()
    {
        TimeUtils.Clock = _clock;
        GameData.UseFolder(_saves.Path);
    }

    /// <summary>
    /// The store is emptied while the temporary folder is still selected, and the folder is deleted
    /// only after the store has let go of it.
    /// </summary>
    public void Dispose()
    {
        LastActiveStamp.Uninstall();
        ClockGuard.Uninstall();
        GameData.Clear();
        GameData.UseFolder(null);
        _saves.Dispose();
    }

    /// <summary>
    /// Read anew on each use, so after an advance it gives the later time.
    /// </summary>
    private double Now => TimeUtils.CurrentSeconds;

    /// <summary>
    /// A full pile is 8 h = 28800 s, times 0.01, times level 5 = 1440 gold.
    /// </summary>
    private OfflineReward Offline() => new()
    {
        id = "offline",
        adventureLevel = new IntegerVariable { id = "level", runtimeValue = 5 },
        lastTimeActive = _lastActive,
        minOfflineTime = 300,
        maxOfflineTime = 8 * 3600,
        goldFactor = 0.01f,
    };

    private HomeSpinData Wheel() => new() { id = "home_spin", maxChancePerDay = 3, chanceInterval = 3600, lastTimeActive = _lastActive };

    /// <summary>
    /// Zero away is stored as 0, meaning a first play; 100 s is under the 300 s minimum; ten hours
    /// is cut to eight and gives 1440.
    /// </summary>
    [Theory]
    [InlineData(0d, 0d)]
    [InlineData(100d, 0d)]
    [InlineData(10 * 3600d, 1440d)]
    public void Offline_gold_is_capped_time_away_times_the_factor_and_level_and_nothing_on_a_first_play_or_under_the_minimum(double away, double gold)
    {
        var offline = Offline();
        _lastActive.Value = away == 0 ? 0 : Now - away;

        offline.CheckLaunchingBonus();

        Assert.Equal(gold, offline.Bonus.Value, 3);
        Assert.Equal(Now, _lastActive.Value, 3);
        // The launch check has moved the last-active time to now, so this check finds no time away
        // and must leave the pile as it is.
        offline.CheckResumeBonus();
        Assert.Equal(gold, offline.Bonus.Value, 3);
    }

    [Theory]
    [InlineData(false, 1440d)]
    [InlineData(true, 2880d)]
    public void The_popup_collects_the_gold_once_or_twice_over_for_an_ad_and_the_pile_survives_a_kill_until_then(bool watchAd, double collected)
    {
        var offline = Offline();
        _lastActive.Value = Now - (10 * 3600);
        offline.CheckLaunchingBonus();

        // A kill with the popup still open: the next start finds the pile in the store.
        GameData.UseFolder(_saves.Path);
        Assert.Equal(1440d, Offline().Bonus.Value, 3);

        var world = new World(1);
        var gold = new ShortDoubleVariable { id = "gold", isSavable = true };
        var ads = new AdsShowRewardedEvent();
        ads.AddListener(new InstantAds());
        var go = new Stalwen.Engine.Objects.GameObject("OfflinePopup");
        var popup = go.AddComponent<OfflinePopup>();
        // A fresh reward, so the gold collected comes from the store and not from the object that
        // counted it.
        popup.offlineReward = Offline();
        popup.gold = gold;
        popup.adsShowRewardedEvent = ads;
        popup.BeforeShow(null);
        if (watchAd)
        {
            // InstantAds completes inside this call, so the ad is already watched when the popup
            // closes.
            popup.OnClickAds();
        }

        popup.Close();

        Assert.Equal(collected, gold.Value.Value, 3);
        Assert.Equal(0d, Offline().Bonus.Value);
        world.Quit();
    }

    [Fact]
    public void Every_save_stamps_the_last_active_time_once_installed_so_a_killed_game_is_not_credited_twice()
    {
        var world = new World(1);
        _lastActive.Value = Now - 7200;
        LastActiveStamp.Install(_lastActive, world);
        _clock.Advance(TimeSpan.FromMinutes(3));

        GameData.Save();

        Assert.Equal(Now, _lastActive.Value, 3);
        // Quitting the world ends the stamping, which is why the next save leaves the 5 alone.
        world.Quit();
        _lastActive.Value = 5;
        GameData.Save();
        Assert.Equal(5d, _lastActive.Value);
    }

    [Fact]
    public void Three_spins_a_day_the_free_one_then_one_at_once_then_one_an_hour_later_then_midnight()
    {
        var wheel = Wheel();
        wheel.CheckReset();
        Assert.True(wheel.Spinable && wheel.FreeSpin);

        wheel.SpendSpin();
        wheel.OnSpinCompleted();
        Assert.True(wheel.Spinable, "the second spin comes right after the free one");

        wheel.SpendSpin();
        wheel.OnSpinCompleted();
        Assert.False(wheel.Spinable);
        Assert.Equal(3600d, wheel.RemainTime, 3);

        // From 09:00 to 10:00. With the last chance then spent, the countdown runs to midnight, 14
        // hours off, and no longer by the hourly interval.
        _clock.Advance(TimeSpan.FromSeconds(3600));
        Assert.True(wheel.Spinable);
        wheel.SpendSpin();
        wheel.OnSpinCompleted();
        Assert.Equal(0, wheel.ChancesToDay);
        Assert.Equal(14 * 3600d, wheel.RemainTime, 0);

        // Fifteen hours on from 10:00 is 01:00 the next day, where the free spin is back.
        _clock.Advance(TimeSpan.FromHours(15));
        wheel.UpdateRemainTime();
        Assert.True(wheel.Spinable && wheel.FreeSpin);
    }

    [Fact]
    public void A_spin_is_spent_and_saved_with_its_grant_so_a_kill_mid_turn_gives_no_free_spin_again()
    {
        var wheel = Wheel();
        wheel.CheckReset();
        wheel.SpendSpin();
        Assert.True(wheel.Spinning);

        // Killed mid-turn: OnSpinCompleted never runs; the next start reads the store from disk.
        GameData.UseFolder(_saves.Path);
        var next = Wheel();
        next.CheckReset();

        Assert.Equal(2, next.ChancesToDay);
        Assert.False(next.FreeSpin);
    }

    [Fact]
    public void Pointers_at_offsets_0_3_6_from_slot_10_of_12_win_slots_10_1_and_4()
    {
        // Each offset is added to slot 10 and wrapped at 12: 10, 13 to 1, 16 to 4.
        Assert.Equal([10, 1, 4], SpinPopup.WonSlots(10, [0, 3, 6], 12));
    }

    private sealed class InstantAds : IEventListener<AdsShowRewardedData>
    {
        public void OnEventRaised(AdsShowRewardedData value) => value.OnCompleted?.Invoke();
    }
}
