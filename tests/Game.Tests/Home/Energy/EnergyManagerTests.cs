/*
 * Checks how energy refills while the game is closed, how it refills frame by frame, and when the
 * daily allowances come back. Tests write the energy and last-active variables first, because
 * Initialize works out the offline gain from them, and then drive Tick by hand. Time comes from a
 * manual clock, and saves go to a temporary folder that Dispose deletes only after GameData has
 * let go of it.
 */
using Stalwen.Game.Tests.Shop;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Energy;
using Tarnwick.Shop;
using Tarnwick.Shop.Vip;

namespace Stalwen.Game.Tests.Home.Energy;

public sealed class EnergyManagerTests : IDisposable
{
    private readonly TempFolder _saves = new();
    private readonly ManualClock _clock = new(new DateTime(2026, 5, 4, 12, 0, 0, DateTimeKind.Utc));
    private readonly ShortDoubleVariable _energy = new() { id = "energy", isSavable = true };
    private readonly DoubleVariable _lastActive = new() { id = "last_active", isSavable = true };

    public EnergyManagerTests()
    {
        TimeUtils.Clock = _clock;
        GameData.UseFolder(_saves.Path);
    }

    public void Dispose()
    {
        ClockGuard.Uninstall();
        GameData.Clear();
        GameData.UseFolder(null);
        _saves.Dispose();
    }

    private double Now => TimeUtils.CurrentSeconds;

    /// <summary>Interval 300 s, 30 energy; the VIP level gives a 0.2 faster recovery and no extra energy.</summary>
    private EnergyManager Manager(float perInterval = 1, float interval = 300, float maxBonus = 0)
    {
        // A revenue of 10 reaches the second threshold, so the bonuses at index 1 apply. The 0.2
        // speed bonus cuts the 300 s interval to 300 × 0.8 = 240 s, the figure the timings below
        // are built on.
        var revenue = new IntegerVariable { id = "iap_revenue", isSavable = true, initializeValue = 10 };
        var vip = new VipManager { id = "vip", iapRevenue = revenue, vipThresholds = [0, 10], energyRecoverySpeedBonuses = [0, 0.2f], maxEnergyBonuses = [0, maxBonus] };
        vip.Initialize();
        return new EnergyManager
        {
            id = "energy_manager",
            energy = _energy,
            lastTimeActive = _lastActive,
            maxEnergy = 30,
            addEnergyInterval = interval,
            energyAddPerInterval = perInterval,
            claimAdsChancesPerDay = 3,
            buyDiamondChancesPerDay = 2,
            costPerPlayChapter = 5,
            vipManager = vip,
        };
    }

    /// <summary>
    /// One call is one frame, however far the clock jumps.
    /// </summary>
    private void Advance(double seconds, EnergyManager manager)
    {
        _clock.Utc = _clock.Utc.AddSeconds(seconds);
        manager.Tick();
    }

    [Fact]
    public void Closed_for_600_seconds_the_launch_adds_two_and_a_half_and_the_bar_shows_12_of_30()
    {
        var manager = Manager();
        _energy.Value = 10;
        // 600 s away at 240 s per point gives 2.5, so 10 becomes 12.5. The bar drops the fraction
        // and shows 12.
        _lastActive.Value = Now - 600;
        manager.Initialize();

        Assert.Equal(240, manager.AddEnergyInterval);
        Assert.Equal(12.5, _energy.Value.Value);
        Assert.Equal("12/30", EnergyBar.Format(_energy.Value, manager.MaxEnergy));
    }

    /// <summary>
    /// An hour away is worth 3600 / 240 = 15 points: 29 would reach 44 and stops at 30, while 45 is
    /// already above the maximum and is left alone. The last row has no last-active time and ends
    /// full.
    /// </summary>
    [Theory]
    [InlineData(29, 30)]
    [InlineData(45, 45)]
    [InlineData(0, 30)]
    public void The_launch_fills_up_to_the_maximum_and_keeps_energy_above_it(double start, double expected)
    {
        _energy.Value = start;
        _lastActive.Value = start == 0 ? 0 : Now - 3600;
        Manager().Initialize();
        Assert.Equal(expected, _energy.Value.Value);
    }

    [Fact]
    public void Regeneration_steps_on_the_first_frame_after_an_interval_without_clamping_then_stops_at_the_maximum()
    {
        var manager = Manager(perInterval: 5);
        _energy.Value = 29;
        _lastActive.Value = Now;
        manager.Initialize();
        manager.Tick();

        // The step needs more than the interval: nothing at 239 s or at exactly 240 s, then 5
        // points at 240.1 s. The step is added whole, so 29 goes to 34, past the maximum of 30.
        Advance(239, manager);
        Assert.Equal(29, _energy.Value.Value);
        Advance(1, manager);
        Assert.Equal(29, _energy.Value.Value);
        Advance(0.1, manager);
        Assert.Equal(34, _energy.Value.Value);
        // Above the maximum no step is added, and LastTimeAdded reads -1 to show that no interval
        // is running.
        Advance(300, manager);
        Assert.Equal((34d, -1d), (_energy.Value.Value, manager.LastTimeAdded));

        // Once energy drops below the maximum a new interval starts, and the 300 s spent full do
        // not count towards it. That is why just one step arrives, 20 + 5 = 25.
        _energy.Value = 20;
        Advance(1, manager);
        Advance(240, manager);
        Advance(0.1, manager);
        Assert.Equal(25, _energy.Value.Value);
    }

    [Fact]
    public void The_vip_level_raises_the_maximum_the_launch_fills_to()
    {
        var manager = Manager(maxBonus: 5);
        _energy.Value = 10;
        manager.Initialize();
        Assert.Equal((35d, 35d), (manager.MaxEnergy.Value, _energy.Value.Value));
    }

    [Fact]
    public void Regeneration_waits_while_a_run_is_on()
    {
        var manager = Manager(perInterval: 5);
        _energy.Value = 10;
        _lastActive.Value = Now;
        manager.Initialize();
        manager.isGameMode = true;
        // Five jumps of 300 s make 1500 s, over six intervals, and still add nothing.
        for (var i = 0; i < 5; i++)
        {
            Advance(300, manager);
        }

        Assert.Equal(10, _energy.Value.Value);
    }

    [Fact]
    public void A_new_day_restores_both_allowances_on_the_next_frame()
    {
        var manager = Manager();
        _lastActive.Value = Now;
        manager.Initialize();
        var changes = 0;
        manager.OnChangedEvent += () => changes++;
        manager.ChancesTodayAds = 0;
        manager.ChancesTodayDiamond = 1;

        // An hour after noon is still the same day, so the spent allowances stay. The next jump of
        // 86400 s crosses midnight.
        Advance(3600, manager);
        Assert.Equal((0, 1), (manager.ChancesTodayAds, manager.ChancesTodayDiamond));
        Advance(86400, manager);
        Assert.Equal((3, 2), (manager.ChancesTodayAds, manager.ChancesTodayDiamond));
        // Four matches the two writes made above plus the two allowances restored.
        Assert.Equal(4, changes);
    }

    [Fact]
    public void A_device_clock_moved_ahead_during_a_session_fills_no_energy_and_restores_no_allowance()
    {
        var timer = new ManualTimer();
        // Installed before the manager starts, so that the manager's time follows the timer for
        // the whole session and not the device clock.
        ClockGuard.Install(_clock, timer);
        var manager = Manager();
        _energy.Value = 10;
        _lastActive.Value = Now;
        manager.Initialize();
        manager.ChancesTodayAds = 0;

        // The player sets the clock two days ahead; only a few real seconds pass.
        _clock.Utc = _clock.Utc.AddDays(2);
        timer.Advance(TimeSpan.FromSeconds(5));
        manager.Tick();

        Assert.Equal((10d, 0), (_energy.Value.Value, manager.ChancesTodayAds));

        // The real interval passes: the step comes on the frame after it, as without the guard.
        timer.Advance(TimeSpan.FromSeconds(236));
        // 5 + 236 = 241 real seconds have passed, just over the 240 s interval, so one point is
        // due.
        manager.Tick();
        manager.Tick();
        Assert.Equal(11, _energy.Value.Value);
    }

    [Fact]
    public void A_broken_interval_leaves_the_energy_as_it_was()
    {
        _energy.Value = 7;
        _lastActive.Value = Now;
        // Last active is now, so elapsed time and interval are both zero. A plain floating-point 0
        // / 0 would be NaN, and that must not reach the stored energy.
        Manager(interval: 0).Initialize();
        Assert.Equal(7, _energy.Value.Value);
    }

    /// <summary>
    /// Below a thousand the fraction is cut, not rounded: 999.9 shows 999 and never 1000. At 1500
    /// the short form takes over.
    /// </summary>
    [Theory]
    [InlineData(1500, 30, "1.5k/30")]
    [InlineData(999.9, 30, "999/30")]
    [InlineData(12.5, 35, "12/35")]
    public void The_bar_shows_whole_energy_under_a_thousand_and_short_text_above(double value, double max, string text) =>
        Assert.Equal(text, EnergyBar.Format(new ShortDouble(value), new ShortDouble(max)));
}
