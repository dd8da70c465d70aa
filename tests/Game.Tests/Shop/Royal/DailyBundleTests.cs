/*
 * Tests the daily bundle data: one claim a day for a running bundle, the perk flags that the idle
 * bundle drives, the no-ads time and the free reward for an ad. Bundles wires one instance to the
 * products and variables held in the fields, and the tests read those same variables back.
 * Products are delivered with GrantPurchase, and time passes only when a test moves the bed's
 * clock. After such a move, Tick or CheckReset lets the perk and no-ads flags catch up.
 */
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop;
using Tarnwick.Shop.Bundles;
using Tarnwick.Shop.Catalogue;

namespace Stalwen.Game.Tests.Shop.Royal;

public sealed class DailyBundleTests : RoyalBed
{
    /// <summary>
    /// Purchase intervals are in seconds, so a week is 7 x 86400 = 604800.
    /// </summary>
    private const float Week = 7 * 86400;

    private readonly ProductData _member = new() { id = "vip_member_bundle", price = 4.99f, purchaseInterval = Week };
    private readonly ProductData _idle = new() { id = "vip_idle_bundle", price = 9.99f, purchaseInterval = Week };
    private readonly DoubleVariable _removeAdsEnd = new() { id = "remove_ads_end_time", isSavable = true };
    private readonly BooleanVariable _noAds = new() { id = "is_removed_ads" };
    private readonly BooleanVariable _autoPlay = new() { id = "is_purchased_auto_play" };
    private readonly BooleanVariable _x3 = new() { id = "can_x3_speed" };
    private readonly AdsShowRewardedEvent _ads = new();

    private DailyBundleData Bundles()
    {
        var data = new DailyBundleData
        {
            id = "daily_bundle",
            isRemovedAds = _noAds,
            removeAdsEndTime = _removeAdsEnd,
            idleBundle = _idle,
            isPurchasedAutoPlay = _autoPlay,
            canX3Speed = _x3,
            adsShowRewardedEvent = _ads,
            adsRewardConfig = new GemGrant(Shop.Gems, 5),
            dailyRewards = [new DailyRewardBundle { product = _member, rewardConfig = new GemGrant(Shop.Gems, 50) }, new DailyRewardBundle { product = _idle, rewardConfig = new GemGrant(Shop.Gems, 80) }],
            removeAdsBundles = [_member],
        };
        // Initialize comes before ListenEvents; after both, the data reflects purchases made
        // earlier and reacts to those delivered later.
        data.Initialize();
        data.ListenEvents();
        return data;
    }

    /// <summary>
    /// Grants the product directly, with no store or billing involved, which is enough to start its
    /// interval and notify listeners.
    /// </summary>
    private static void Deliver(ProductData product) => product.GrantPurchase(1);

    [Fact]
    public void A_running_bundle_is_claimed_once_a_local_day_and_a_bundle_not_bought_never()
    {
        var data = Bundles();
        Assert.False(data.CanClaimDaily(_member));
        Assert.False(data.ClaimDaily(_member));

        Deliver(_member);
        Assert.True(data.CanClaimDaily(_member));
        Assert.True(data.ClaimDaily(_member));
        Assert.False(data.ClaimDaily(_member));
        // The idle bundle was not bought, so the member bundle's purchase must not open it; only
        // the member's 50 gems arrive.
        Assert.False(data.CanClaimDaily(_idle));
        Assert.Equal(50, Shop.Gems.Value.Value);

        // One day on, the week-long bundle is still running, so after the tick a second 50 gems
        // can be claimed, making 100.
        NextDay();
        data.Tick();
        Assert.True(data.ClaimDaily(_member));
        Assert.Equal(100, Shop.Gems.Value.Value);
    }

    [Fact]
    public void The_idle_bundle_brings_auto_play_and_the_fast_speed_while_it_runs_even_bought_before_the_start()
    {
        // Delivered before the data exists, so no listener can hear it; the flags must be worked
        // out from the product's saved state at start.
        Deliver(_idle);
        var data = Bundles();
        Assert.Equal((true, true), (_autoPlay.Value, _x3.Value));

        // One second past the 604800-second interval the bundle has ended, and CheckReset must
        // take both perks away.
        Clock.Utc = Clock.Utc.AddSeconds(Week + 1);
        data.CheckReset();
        Assert.Equal((false, false), (_autoPlay.Value, _x3.Value));
    }

    [Fact]
    public void A_bundle_delivered_while_the_game_runs_sets_its_perks_without_any_screen()
    {
        var data = Bundles();
        var changes = 0;
        // Subscribed after the start-up calls, so the count covers only changes caused by the
        // delivery.
        data.OnChangedEvent += () => changes++;
        Assert.False(_autoPlay.Value);

        Deliver(_idle);
        Assert.Equal((true, true), (_autoPlay.Value, _x3.Value));
        Assert.True(changes > 0);
    }

    /// <summary>
    /// An end time of -1 means no ads for ever, while 0 means no such time was granted.
    /// </summary>
    [Theory]
    [InlineData(-1d, true)]
    [InlineData(0d, false)]
    public void No_ads_for_ever_at_minus_one_holds_at_every_check(double end, bool off)
    {
        _removeAdsEnd.Value = end;
        var data = Bundles();
        Assert.Equal(off, _noAds.Value);
        // As a plain time, -1 lies far in the past, so a check that only compared it with the
        // clock would switch ads back on here.
        NextDay();
        data.Tick();
        Assert.Equal(off, _noAds.Value);
        Assert.Equal(off, data.RemoveAdsForever);
    }

    [Fact]
    public void A_granted_no_ads_time_switches_ads_off_until_it_ends()
    {
        var table = Shop.Table("member_rewards", (RewardType.Diamond, 100));
        table.removeAdsEndTime = _removeAdsEnd;
        // For a RemoveAds reward the count is a duration in seconds, 3 x 86400 = 259200, which
        // lands in the end-time variable linked to the table above.
        table.rewards = [.. table.rewards, new RewardWeight { type = RewardType.RemoveAds, count = 3 * 86400 }];
        _member.rewardConfig = new RewardTableGrant { rewardConfig = table };
        var data = Bundles();

        Deliver(_member);
        Assert.True(_noAds.Value);
        data.Tick();
        // EndTimeRemoveAds gives the seconds left, not a moment in time. The clock has not moved
        // since delivery, so the full 259200 remain, compared to the whole second.
        Assert.Equal(3 * 86400, data.EndTimeRemoveAds, 0);
        Clock.Utc = Clock.Utc.AddDays(3).AddSeconds(1);
        data.CheckReset();
        Assert.False(_noAds.Value);
        Assert.True(TimeUtils.CurrentSeconds > _removeAdsEnd.Value);
    }

    [Fact]
    public void The_free_reward_by_ad_is_granted_once_per_local_day()
    {
        var data = Bundles();
        var asked = 0;
        _ads.AddListener(new Heard<AdsShowRewardedData>(ad =>
        {
            // The listener plays the ad service and reports completion twice; the reward must
            // still be 5 gems, not 10.
            asked++;
            ad.OnCompleted?.Invoke();
            ad.OnCompleted?.Invoke();
        }));

        data.OnClickedAds();
        // The second click on the same day must not even ask for an ad, so the request count stays
        // at 1.
        data.OnClickedAds();
        Assert.Equal((1, 5d, false), (asked, Shop.Gems.Value.Value, data.CanWatchAds));
        NextDay();
        // No tick comes before this click, so the click itself has to notice the new day; 5 + 5
        // gems make 10.
        data.OnClickedAds();
        Assert.Equal(10, Shop.Gems.Value.Value);
    }
}
