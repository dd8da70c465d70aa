/*
 * Checks the rules behind the victory wheel: how factors are dealt to sectors, how the stock of
 * chances runs out and refills, where a spin stops, and what a factor adds to the shown rewards.
 * Time comes from a ManualClock that the constructor puts in TimeUtils.Clock, so the refill tests
 * move it by hand. Random draws use a RandomSource with a fixed seed.
 */
using Stalwen.Engine.Mathematics;
using Tarnwick.Framework.Utils;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Wheel;

namespace Stalwen.Game.Tests.RunScreens.Wheel;

public sealed class WheelTests : IDisposable
{
    private readonly EndRunRig _rig = new();
    private readonly ManualClock _clock = new(new DateTime(2026, 6, 1, 12, 0, 0));

    public WheelTests() => TimeUtils.Clock = _clock;

    public void Dispose()
    {
        // The clock is static and outlives this test; left in place, the manual time would reach
        // the tests that run later.
        TimeUtils.Clock = TimeProvider.System;
        _rig.Dispose();
    }

    [Theory]
    [InlineData(1u)]
    [InlineData(2u)]
    [InlineData(99u)]
    public void Sectors_repeat_a_factor_only_after_every_factor_was_drawn(uint seed)
    {
        var factors = _rig.Wheel.GetShuffledRewardMultipliers(8, new RandomSource(seed));

        Assert.Equal(8, factors.Count);
        // Eight sectors share three factors as 3 + 3 + 2: each group of three holds every factor
        // once, and the last two differ.
        Assert.Equal([1.5f, 2f, 3f], factors.Take(3).Order());
        Assert.Equal([1.5f, 2f, 3f], factors.Skip(3).Take(3).Order());
        Assert.Equal(2, factors.Skip(6).Distinct().Count());
    }

    [Fact]
    public void A_spent_stock_stamps_the_time_counts_down_and_refills_after_the_interval_only()
    {
        var wheel = _rig.Wheel;
        Assert.Equal(new WheelButtonState("3/3", false), WheelButtonState.Of(wheel, false));
        Assert.True(WheelButtonState.Of(wheel, true).Gray);

        // The chances are spent one by one; the step from 1 to 0 stamps the time and starts the
        // countdown.
        for (var i = 0; i < 3; i++)
        {
            wheel.Chances--;
        }

        Assert.Equal(Math.Floor(TimeUtils.CurrentSeconds), wheel.LastTimeReset);
        Assert.Equal(new WheelButtonState("10:00", true), WheelButtonState.Of(wheel, false));

        // The interval is 600 seconds, shown as 10:00. After 599 the stock is still empty, and one
        // second more refills it to 3.
        _clock.Utc = _clock.Utc.AddSeconds(599);
        wheel.Tick();
        Assert.Equal(0, wheel.Chances);

        _clock.Utc = _clock.Utc.AddSeconds(1);
        wheel.Tick();
        Assert.Equal(new WheelButtonState("3/3", false), WheelButtonState.Of(wheel, false));
    }

    [Fact]
    public void A_partly_used_stock_never_refills_on_its_own()
    {
        // The countdown belongs to an empty stock, so with 2 chances left even three days add
        // nothing.
        _rig.Wheel.Chances = 2;
        _clock.Utc = _clock.Utc.AddDays(3);

        _rig.Wheel.Tick();

        Assert.Equal(2, _rig.Wheel.Chances);
    }

    [Fact]
    public void Every_sector_is_as_likely_and_the_wheel_stops_inside_it_after_three_turns()
    {
        // Each sector is 80 degrees wide with a gap of 10 before the next: 0 to 80, 90 to 170 and
        // so on. A stop in a gap would fail the range check below.
        var sectors = Enumerable.Range(0, 4).Select(i => new WinSpinItem { angleMin = i * 90f, angleMax = (i * 90f) + 80f }).ToArray();
        var random = new RandomSource(5);
        var hits = new int[4];
        for (var n = 0; n < 8000; n++)
        {
            var stop = WheelStop.Draw(sectors, 45f, random);
            hits[stop.Sector]++;
            Assert.InRange(stop.Angle, sectors[stop.Sector].angleMin, sectors[stop.Sector].angleMax);
            // 1080 is three full turns. A stop at angle 100 gives 45 - 100 + 1080 = 1025.
            Assert.Equal(45f - stop.Angle + 1080f, stop.Turn);
        }

        // 8000 draws over 4 sectors average 2000 each; the range allows 10 percent either way.
        Assert.All(hits, h => Assert.InRange(h, 1800, 2200));
    }

    /// <summary>
    /// The extra is value × (factor - 1), so 10 at factor 2 gives 10, and at 1.5 gives 5. Factor 1
    /// adds nothing yet still marks the widgets. In Normal mode a chest ends the walk, in Challenge
    /// it does not, and a reward after the stop gains nothing even if its kind could be multiplied.
    /// </summary>
    public static TheoryData<GameMode, RewardType[], float, double, double, int, int[]> Walks => new()
    {
        // mode, list (each of value 10), factor, extra gold, extra gems, extra rare chests, widgets affected
        { GameMode.Normal, [RewardType.Gold, RewardType.Diamond], 2f, 10, 10, 0, [0, 1] },
        { GameMode.Normal, [RewardType.Gold, RewardType.Diamond], 1f, 0, 0, 0, [0, 1] },
        { GameMode.Normal, [RewardType.ChestWood, RewardType.Gold], 3f, 0, 0, 0, [] },
        { GameMode.Normal, [RewardType.Gold, RewardType.Skill, RewardType.Diamond], 2f, 10, 0, 0, [0] },
        { GameMode.Challenge, [RewardType.Gold, RewardType.ChestWood, RewardType.ChestRare, RewardType.Diamond], 1.5f, 5, 5, 5, [0, 1, 2, 3] },
        { GameMode.Challenge, [RewardType.Gold, RewardType.Equipment, RewardType.Diamond], 2f, 10, 0, 0, [0] },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_factor_walks_the_list_in_order_and_stops_at_the_first_kind_it_does_not_multiply(GameMode mode, RewardType[] types, float factor, double gold, double gems, int rare, int[] affected)
    {
        var shown = types.Select(t => new RewardData { Type = t, Value = 10 }).ToList();

        var gain = RewardMultiplier.Walk(shown, factor, mode);

        Assert.Equal((gold, gems, rare), (gain.Gold.Value, gain.Gems.Value, gain.RareChests));
        Assert.Equal(affected, gain.Affected);
    }

    [Fact]
    public void In_a_challenge_a_single_chest_gains_the_ceiling_of_its_share()
    {
        // Each chest gains 1 × (1.5 - 1) = 0.5, which is rounded up to 1.
        var gain = RewardMultiplier.Walk([new RewardData { Type = RewardType.ChestRare, Value = 1 }, new RewardData { Type = RewardType.ChestArtifact, Value = 1 }], 1.5f, GameMode.Challenge);

        Assert.Equal((1, 1), (gain.RareChests, gain.ArtifactChests));
    }
}
