/*
 * Checks a reward fund whose levels open one per event day, each with a free reward and a premium
 * one that needs a purchase. SpinEndlessBed supplies the event, the fund, the product and the
 * clock. A test shifts the event's start day or the product's purchase time, calls the fund, then
 * reads the levels, the premium flag or the gems held.
 */
using Tarnwick.Framework.Utils;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Fund;

namespace Stalwen.Game.Tests.LimitedEvents.SpinEndless;

public sealed class SlaughterFundTests : IDisposable
{
    private readonly SpinEndlessBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private SlaughterFundConfig Fund => _bed.Fund;

    /// <summary>
    /// Read afresh on each use, so a check made after a reset sees the fund's current levels.
    /// </summary>
    private SlaughterFundLevelData[] Levels => Fund.SlaughterFundData!.Levels;

    [Fact]
    public void The_first_event_day_opens_level_one_and_marks_level_two_as_tomorrows()
    {
        Fund.RefreshData();

        Assert.True(Levels[0] is { UnlockedLevel: true, CurrentAchieve: true, ProgressInLevel: 1f, Level: 1 });
        Assert.True(Levels[1] is { UnlockedLevel: false, AlmostAchieve: true, ProgressInLevel: 0f });
        Assert.All(Levels[2..], l => Assert.False(l.UnlockedLevel || l.AlmostAchieve || l.CurrentAchieve));
    }

    [Fact]
    public void Claim_all_takes_the_open_free_rewards_and_after_the_purchase_the_premium_ones()
    {
        // A start two days ago makes today the third event day, so three levels are open.
        _bed.Event.StartDayEvent = _bed.Today - 2;
        Fund.RefreshData();

        Fund.ClaimAll();
        // Three free rewards of 1 gem each; the premium ones are still locked, so nothing is left
        // to claim.
        Assert.Equal(3d, _bed.GemsHeld);
        Assert.False(Fund.SlaughterFundData!.Claimable);

        Fund.OnPurchasedPremium(_bed.Product);
        Assert.True(Fund.SlaughterFundData.Claimable);
        Fund.ClaimAll();
        // The purchase opens the same three levels' premium rewards of 1000 each, which adds 3000
        // to the 3 already held.
        Assert.Equal(3003d, _bed.GemsHeld);

        // Claimed tracks pay nothing again, one by one or all at once.
        Assert.Empty(Fund.ClaimLevel(1, SlaughterFundLevelData.PremiumTrack));
        Fund.ClaimAll();
        Assert.Equal(3003d, _bed.GemsHeld);
    }

    [Fact]
    public void The_events_reset_locks_the_premium_track_and_forgets_every_claim()
    {
        // The premium track is opened and a claim made first, so the reset has both kinds of state
        // to clear.
        Fund.OnPurchasedPremium(_bed.Product);
        Fund.Claim(1, SlaughterFundLevelData.FreeTrack);

        Fund.ResetData();

        Assert.False(Fund.UnlockedPremium);
        Assert.False(Levels[0].ClaimedFreeReward);
    }

    /// <summary>
    /// The event lasts seven days. The first row buys two hours before today's start; the second
    /// and third buy within a running edition; the last buys within its edition, but that edition
    /// began seven days ago and is already over.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(3, 22, true)]
    [InlineData(7, 1, false)]
    public void A_purchase_restores_the_premium_track_only_when_made_in_this_edition_while_it_runs(int startDaysAgo, int purchaseHoursAfterStart, bool restored)
    {
        // The purchase is placed relative to the edition's start; the edition started startDaysAgo days before today.
        var start = _bed.Today - Math.Max(startDaysAgo, 0);
        _bed.Event.StartDayEvent = start;
        // A negative first value means "before the edition": the start is held at today and 7200
        // seconds are taken off.
        var purchased = TimeUtils.DaysToSeconds(start) + (purchaseHoursAfterStart * 3600.0) + (startDaysAgo < 0 ? -7200 : 0);
        _bed.Product.LastTimePurchaseUtc = purchased;

        Fund.CheckPurchase();

        Assert.Equal(restored, Fund.UnlockedPremium);
    }

    [Fact]
    public void A_purchase_an_hour_before_the_edition_on_a_clock_ahead_of_utc_does_not_count()
    {
        // The local clock reads two hours ahead: its time would fall inside the edition, the UTC time does not.
        var start = _bed.Today;
        _bed.Event.StartDayEvent = start;
        // The local time reads 01:00 on the start day and the UTC time 23:00 the evening before.
        // Judging by the local value would wrongly restore the track.
        _bed.Product.LastTimePurchase = TimeUtils.DaysToSeconds(start) + 3600;
        _bed.Product.LastTimePurchaseUtc = TimeUtils.DaysToSeconds(start) - 3600;

        Fund.CheckPurchase();

        Assert.False(Fund.UnlockedPremium);
    }

    [Fact]
    public void Reward_cells_sparkle_on_levels_one_and_36_and_every_fifth_but_35()
    {
        var sparkling = Enumerable.Range(1, 40).Where(SlaughterFundLevelData.ShowsEffect);

        // The multiples of five run up to 40, except that 36 stands in for 35.
        Assert.Equal([1, 5, 10, 15, 20, 25, 30, 36, 40], sparkling);
    }
}
