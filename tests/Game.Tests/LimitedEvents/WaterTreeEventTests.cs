/*
 * Exercises the water tree's event data on a GardenBed, without its screen. Tests write counters
 * straight to Tree, call one operation, and read the payout from the bed's gems, shown rewards and
 * popup count. WaterTree returns the points gained, or 0 when refused. CheckData does the daily
 * upkeep and the server count, both from the bed's clock, so tests move that clock to change the
 * day or hour.
 */
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LimitedEvents.WaterTree;
using Tarnwick.LimitedEvents.WaterTree.Data;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class WaterTreeEventTests : IDisposable
{
    private readonly GardenBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private WaterTreeEventData Tree => _bed.Tree;

    [Fact]
    public void A_watering_past_a_growth_checkpoint_pays_it_and_leaves_the_display_to_the_screen()
    {
        Tree.WaterDrops = 10;
        Tree.CurrentProgressTree = 20;

        // Ten drops give ten points, taking the tree from 20 to 30 and past a checkpoint on the
        // way.
        Assert.Equal(10, Tree.WaterTree());

        Assert.Equal(30, Tree.CurrentProgressTree);
        Assert.Equal(0, Tree.WaterDrops);
        Assert.Equal(1d, _bed.Gems.Value.Value);
        // The reward is handed over through the Shown list, and no popup is opened by the data
        // itself.
        Assert.Single(_bed.Shown.List);
        Assert.Equal(0, _bed.PopupsShown);
    }

    [Fact]
    public void A_golden_can_from_95_plants_the_tree_and_leaves_25_on_the_next_one()
    {
        var planted = new RaiseCounter();
        Tree.plantedTreeEvent = new ShortDoubleEvent { id = "planted" };
        Tree.plantedTreeEvent.AddListener(planted);
        Tree.WaterDrops = 10;
        Tree.GoldenWaterCans = 1;
        Tree.CurrentProgressTree = 95;

        // With a golden can the watering gives 30 points instead of 10: 95 + 30 = 125, of which
        // 100 complete the tree and 25 carry over to the next.
        Assert.Equal(30, Tree.WaterTree());

        Assert.Equal(1, Tree.PlantedTrees);
        Assert.Equal(25, Tree.CurrentProgressTree);
        Assert.Equal(0, Tree.GoldenWaterCans);
        Assert.Equal(1, planted.Count);
        Assert.Equal(10d, _bed.Gems.Value.Value);
    }

    [Fact]
    public void Watering_without_the_drops_is_refused()
    {
        // One drop short of the ten a watering costs; a refusal leaves drops and progress as they
        // were.
        Tree.WaterDrops = 9;
        Tree.CurrentProgressTree = 20;

        Assert.Equal(0, Tree.WaterTree());

        Assert.Equal((9, 20), (Tree.WaterDrops, Tree.CurrentProgressTree));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    [InlineData(6, 0)]
    [InlineData(10, 2)]
    public void Every_fifth_planted_tree_is_followed_by_the_special_look(int planted, int look)
    {
        // Even counts give look 0 and odd ones look 1, but a multiple of five gives look 2 and
        // takes precedence, as 5 and 10 show. Zero is exempt, so the first tree isn't special.
        Tree.PlantedTrees = planted;

        Assert.Equal(look, Tree.StateDay);
    }

    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(60, 4, 2)]
    [InlineData(99, 4, 3)]
    [InlineData(50, 3, 2)]
    [InlineData(90, 3, 2)]
    public void The_growth_stage_follows_each_25_points_up_to_the_look_s_last(int progress, int stages, int stage)
    {
        // The stage is progress / 25 in whole numbers, capped at the last one: 60 gives 2, and 90
        // would give 3 but stops at 2 when there are three stages. The same list fills every look,
        // so the planted count can't affect the result.
        var look = new SkeletonDataAssetList { skeletonDataAssets = [.. Enumerable.Range(0, stages).Select(i => new SkeletonData { Name = "stage" + i })] };
        Tree.stateTree = [look, look, look];
        Tree.CurrentProgressTree = progress;

        Assert.Same(look.skeletonDataAssets[stage], Tree.TreeSkeletonData);
    }

    [Theory]
    [InlineData(10, 107_000)]
    [InlineData(100, 800_000)]
    [InlineData(168, 2_075_680)]
    public void The_server_count_grows_with_the_square_of_the_hours(int hours, int count)
    {
        // The expected counts follow 100,000 + 70 x hours squared: 10 hours give 107,000. The
        // extra 59 minutes must not change them, since only whole hours count.
        _bed.Bed.Clock.Utc = new DateTime(2026, 3, 10, 0, 0, 0, DateTimeKind.Utc).AddHours(hours).AddMinutes(59);

        Tree.CheckData();

        Assert.Equal(count, Tree.ServerPlantedTrees);
    }

    [Fact]
    public void The_daily_reset_happens_once_per_utc_day_and_again_after_an_event_reset()
    {
        var logins = new RaiseCounter();
        _bed.TreeLogin.AddListener(logins);
        var product = new EventProductData { id = "tree_offer", chancesPerDay = 2 };
        Tree.rewardDatas = [product];
        Tree.IsGetFreeReward = true;
        Tree.IsGetAdsReward = true;

        Tree.CheckData();
        Assert.Equal((3, false, false, 2, 1), (Tree.ViewFriendChances, Tree.IsGetFreeReward, Tree.IsGetAdsReward, product.ChancesLeft, logins.Count));

        // Spends the counters by hand, so a second reset on the same day would show up as a
        // refill.
        Tree.ViewFriendChances = 1;
        product.ChancesLeft = 0;
        Tree.IsGetFreeReward = true;
        Tree.CheckData();
        Assert.Equal((1, true, 0, 1), (Tree.ViewFriendChances, Tree.IsGetFreeReward, product.ChancesLeft, logins.Count));

        // Clearing LastDailyReset makes the next check run the daily reset again, although the
        // clock hasn't moved.
        Tree.ResetEvent();
        Assert.Equal(0, Tree.LastDailyReset);
        Tree.CheckData();
        Assert.Equal((3, 2, 2), (Tree.ViewFriendChances, logins.Count, product.ChancesLeft));

        _bed.Bed.Clock.Advance(TimeSpan.FromDays(1));
        Tree.CheckData();
        Assert.Equal(3, logins.Count);
    }

    [Fact]
    public void The_ladders_are_linked_at_initialise_so_the_badge_counts_them_before_the_screen_opens()
    {
        var user = new WaterTreeCheckPointConfig { id = "tree_user_1", type = WaterTreeCheckPointType.User, requiredValue = 1, reward = _bed.GemTable("rung_user", 4) };
        var server = new WaterTreeCheckPointConfig { id = "tree_server_1", type = WaterTreeCheckPointType.Server, requiredValue = 1000, reward = _bed.GemTable("rung_server", 6) };
        Tree.plantedCheckPoints = [user];
        Tree.serverPlantedCheckPoints = [server];
        Tree.PlantedTrees = 1;
        Tree.ServerPlantedTrees = 2000;

        // The rungs must be assigned before this call, which links them to the tree's counters.
        // Both requirements are met already, 1 of 1 and 2000 of 1000, so both badges show at once.
        Tree.Initialize();

        Assert.True(Tree.ShouldShowUserPlantedNoti);
        Assert.True(Tree.ShouldShowServerPlantedNoti);
        Assert.True(user.Claim());
        Assert.False(user.Claim());
        Assert.Equal(4d, _bed.Gems.Value.Value);
        Assert.Equal(1, _bed.PopupsShown);
    }

    [Fact]
    public void A_visit_spends_a_chance_and_pays_the_help_and_none_is_paid_without_a_chance()
    {
        Tree.ViewFriendChances = 1;

        Assert.True(Tree.HelpFriend());
        // The only chance is gone, so the second visit is refused and the gems stay at 7.
        Assert.False(Tree.HelpFriend());

        Assert.Equal(0, Tree.ViewFriendChances);
        Assert.Equal(7d, _bed.Gems.Value.Value);
    }

    [Fact]
    public void The_daily_gifts_are_taken_once_each_and_the_ad_one_only_on_completion()
    {
        AdsShowRewardedData? asked = null;
        _bed.Ads.AddListener(new AdRecorder(a => asked = a));
        var refreshed = 0;

        Tree.ClaimFreeReward();
        Tree.ClaimFreeReward();
        Assert.Equal(3d, _bed.Gems.Value.Value);

        Tree.ClaimAdsReward(() => refreshed++);
        Assert.Equal(WaterTreeEventData.AdPlacement, asked!.placementType);
        Assert.False(Tree.IsGetAdsReward);
        asked.OnCompleted!();
        // A second completion is ignored: 3 gems from the free gift plus 5 from the ad gives 8,
        // and the callback runs once.
        asked.OnCompleted!();

        Assert.True(Tree.IsGetAdsReward);
        Assert.Equal(8d, _bed.Gems.Value.Value);
        Assert.Equal(1, refreshed);
    }

    [Fact]
    public void Buying_golden_cans_checks_the_gems_itself()
    {
        _bed.Gems.Value = 50;

        // A can costs 30 gems, so two would need 60 of the 50 held. The whole order is refused
        // rather than cut to one can, and it takes no gems: one can bought afterwards leaves 20.
        Assert.False(Tree.BuyGoldenCans(2, _bed.Gems));
        Assert.True(Tree.BuyGoldenCans(1, _bed.Gems));

        Assert.Equal(20d, _bed.Gems.Value.Value);
        Assert.Equal(1, Tree.GoldenWaterCans);
    }

    private sealed class AdRecorder(Action<AdsShowRewardedData> onAsked) : IEventListener<AdsShowRewardedData>
    {
        public void OnEventRaised(AdsShowRewardedData value) => onAsked(value);
    }
}
