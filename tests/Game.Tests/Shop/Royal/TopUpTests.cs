/*
 * Tests the daily top-up track, the top-up gift and the helpers that show spending in local money.
 * Track builds a run of days that follows the bed's revenue counter, so raising Revenue stands for
 * a purchase. A day needs both an unlock and a purchase before its reward can be claimed, and the
 * bed's clock decides which day a purchase counts for.
 */
using Tarnwick.Shop;
using Tarnwick.Shop.TopUp;
using Tarnwick.Shop.Vip;

namespace Stalwen.Game.Tests.Shop.Royal;

public sealed class TopUpTests : RoyalBed
{
    private DailyTopUp Track(int days = 3)
    {
        var track = new DailyTopUp
        {
            id = "daily_topup",
            iapRevenue = Revenue,
            dailyTopupDatas = [.. Enumerable.Range(0, days).Select(i => new DailyTopUpData { id = "daily_topup_" + i, index = i, targetValue = 1, rewards = new GemGrant(Shop.Gems, 10 * (i + 1)) })],
        };
        track.Initialize();
        track.ListenEvents();
        return track;
    }

    /// <summary>
    /// Both prices are rounded first, then divided with the remainder dropped: 4.99 becomes 5, and
    /// 449 / 5 = 89.8 gives 89. A catalogue price of 0.4 rounds to 0 and yields factor 0 instead of
    /// a division by zero, and NaN yields 0 too.
    /// </summary>
    [Theory]
    [InlineData(449, 4.99, 89)]
    [InlineData(4.99, 4.99, 1)]
    [InlineData(23000, 0.99, 23000)]
    [InlineData(100, 0.4, 0)]
    [InlineData(double.NaN, 4.99, 0)]
    public void The_local_price_factor_rounds_both_prices_and_divides_whole(double local, double catalogue, int factor) =>
        Assert.Equal(factor, LocalPriceFactor.Of(local, catalogue));

    [Fact]
    public void Progress_shows_spending_towards_the_next_level_in_local_money()
    {
        Assert.Equal(new PrivilegeProgress(0.6f, 30, 50, 20, false), PrivilegeProgress.Of(30, 50, 1, atTop: false));
        // The factor 89 scales the amounts but not the fill: 30 x 89 = 2670, 50 x 89 = 4450 and 20
        // x 89 = 1780 remaining, still at 0.6.
        Assert.Equal(new PrivilegeProgress(0.6f, 2670, 4450, 1780, false), PrivilegeProgress.Of(30, 50, 89, atTop: false));
        // At the top level the bar is full and nothing remains, even though spending of 900 is
        // beyond the 500 target.
        Assert.Equal((1f, 0f, true), (PrivilegeProgress.Of(900, 500, 1, atTop: true).Fill, PrivilegeProgress.Of(900, 500, 1, atTop: true).Remaining, PrivilegeProgress.Of(900, 500, 1, atTop: true).AtTop));
    }

    [Fact]
    public void A_first_start_unlocks_day_0_and_a_purchase_makes_it_claimable_at_once()
    {
        var track = Track();
        Assert.Equal((true, false, false), (track.dailyTopupDatas[0].IsUnlocked, track.dailyTopupDatas[1].IsUnlocked, track.dailyTopupDatas[0].ClaimableReward));
        // Day 0 is unlocked from the start, but nothing has been spent yet, so the claim is
        // refused.
        Assert.False(track.dailyTopupDatas[0].ClaimReward());

        // The track hears the revenue change and completes day 0 at once, with no CheckData call.
        Revenue.Value = 5;
        Assert.True(track.dailyTopupDatas[0].ClaimReward());
        Assert.False(track.dailyTopupDatas[0].ClaimReward());
        Assert.Equal(10, Shop.Gems.Value.Value);
    }

    [Fact]
    public void Two_purchases_on_one_day_count_once_and_the_next_day_completes_day_1_after_a_check()
    {
        var track = Track();
        Revenue.Value = 5;
        // A second purchase on the same day must not count as another day, nor spill over into day
        // 1.
        Revenue.Value = 10;
        Assert.Equal(1, track.CountDayPurchased);
        Assert.Equal(0f, track.dailyTopupDatas[1].Value);

        NextDay();
        Revenue.Value = 15;
        Assert.Equal(2, track.CountDayPurchased);
        // The purchase is counted, yet day 1 stays closed until the track is checked; CheckData
        // below is what opens it.
        Assert.False(track.dailyTopupDatas[1].ClaimableReward);
        Assert.False(track.dailyTopupDatas[1].ClaimReward());

        track.CheckData();
        Assert.True(track.dailyTopupDatas[1].ClaimReward());
        Assert.False(track.dailyTopupDatas[2].IsUnlocked);
        // Only day 1 was claimed here, worth 10 x (1 + 1) = 20 gems; day 0 is left unclaimed.
        Assert.Equal(20, Shop.Gems.Value.Value);
    }

    [Fact]
    public void A_purchase_that_leaves_the_revenue_unchanged_or_beyond_the_last_day_counts_nothing()
    {
        var track = Track(days: 1);
        // Revenue is already 0, so these writes change nothing and must not count as a purchase
        // day.
        Revenue.Value = 0;
        Revenue.Value = 0;
        Assert.Equal(0, track.CountDayPurchased);
        Revenue.Value = 3;
        NextDay();
        // The track has a single day, already counted, so a purchase on the next day leaves the
        // count at 1.
        Revenue.Value = 6;
        Assert.Equal(1, track.CountDayPurchased);
    }

    [Fact]
    public void A_gift_counts_revenue_from_its_start_and_is_claimed_once_at_its_target()
    {
        // Revenue earned before the gift starts becomes its base, so progress is revenue minus 3.
        Revenue.Value = 3;
        var gift = new TopupGiftData { id = "topup_gift_10", index = 1, targetValue = 10, iapRevenue = Revenue, rewards = new GemGrant(Shop.Gems, 300) };
        var gifts = new TopupGift { id = "topup_gifts", topupGiftDatas = [gift] };
        gifts.Initialize();
        gifts.ListenEvents();

        Revenue.Value = 8;
        Assert.Equal((5f, false), (gift.Value, gift.ClaimableReward));
        // Revenue of 11 is above the target of 10, but progress is only 11 - 3 = 8, so the claim
        // is refused.
        Revenue.Value = 11;
        Assert.Equal((8f, false), (gift.Value, gift.ClaimReward()));
        // Progress is now 13 - 3 = 10, exactly the target, which is enough to claim.
        Revenue.Value = 13;
        Assert.Equal(10f, gift.Value);
        Assert.True(gift.ClaimReward());
        Assert.False(gift.ClaimReward());
        Assert.Equal(300, Shop.Gems.Value.Value);

        // A second start keeps the base the gift first saw.
        gifts.StopListenEvents();
        new TopupGift { topupGiftDatas = [gift] }.Initialize();
        // Revenue stands at 13 by now, so a base taken afresh would be 13 and would wipe out the
        // progress.
        Assert.Equal(3, gift.BaseRevenue);
    }
}
