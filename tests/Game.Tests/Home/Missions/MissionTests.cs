/*
 * Missions built by the shared fixture are driven in two ways here: events raised through the
 * fixture reach a mission only after ListenEvents, while other tests set Value directly to skip
 * the event path. From that value follow ReachTarget, then Claimable, then what Claim pays. xUnit
 * builds a new instance for each test case, so each one starts with its own fixture and disposes
 * it afterwards.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Missions;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.Home.Missions;

public sealed class MissionTests : IDisposable
{
    private readonly MissionFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_greater_or_equal_mission_takes_the_latest_value_lower_or_higher_and_stops_once_reached()
    {
        var mission = _f.Mission("best", 10, MissionType.GreaterOrEqual);
        mission.ListenEvents();
        _f.Raise(8);
        _f.Raise(5);
        // The type keeps the latest value, not the best: 8 followed by 5 leaves 5.
        Assert.Equal(5, mission.Value.Value);

        // 12 passes the target of 10, which ends the listening, so the later 3 can't pull the
        // value back below the target.
        _f.Raise(12);
        Assert.Equal((12.0, true, false), (mission.Value.Value, mission.ReachTarget, mission.Listening));
        _f.Raise(3);
        Assert.Equal(12, mission.Value.Value);
    }

    /// <summary>
    /// The 2.9 row shows that the whole-number type doesn't round to nearest: 2.9 stays short of 3,
    /// while 3.7 reaches it.
    /// </summary>
    [Theory]
    [InlineData(MissionType.GreaterOrEqualInt, 2.9, false)]
    [InlineData(MissionType.GreaterOrEqualInt, 3.7, true)]
    [InlineData(MissionType.GreaterOrEqual, 2.9, false)]
    [InlineData(MissionType.SumGreaterOrEqual, 3, true)]
    public void The_target_is_reached_by_the_type_s_own_comparison(MissionType type, double value, bool reached)
    {
        var mission = _f.Mission("m", 3, type);
        mission.Value = value;

        Assert.Equal(reached, mission.ReachTarget);
    }

    [Fact]
    public void An_unusable_value_never_counts_as_reaching_a_whole_target()
    {
        var mission = _f.Mission("m", 3, MissionType.GreaterOrEqualInt);
        mission.Value = double.PositiveInfinity;

        Assert.False(mission.ReachTarget);
    }

    [Fact]
    public void A_sum_mission_adds_up_and_a_claim_pays_its_medals_once_and_is_saved()
    {
        // No type is passed, and the fixture's default adds values up: 2 is short of 5, so the
        // claim returns null, and 2 + 3 reaches it.
        var mission = _f.Mission("sum", 5, medals: 20);
        mission.ListenEvents();
        _f.Raise(2);
        Assert.Null(mission.Claim());
        _f.Raise(3);

        mission.Claim();
        // The second claim must pay nothing, so the medals stay at 20 and don't become 40.
        mission.Claim();

        Assert.Equal((20.0, true, false), (_f.Medals.Value.Value, mission.Claimed, mission.Claimable));
        _f.Rewards.Equipment.Kill();
        Assert.Equal((20.0, true), (_f.Medals.Value.Value, mission.Claimed));
    }

    [Fact]
    public void A_season_mission_is_claimable_only_once_its_pass_has_a_level_unlocked()
    {
        var pass = new Pass { NoneUnlocked = true };
        var mission = _f.Mission("season", 1);
        mission.seasonPassData = pass;
        // The value already meets the target of 1, so only the pass can hold the claim back.
        mission.Value = 1;
        Assert.False(mission.Claimable);

        pass.NoneUnlocked = false;
        Assert.True(mission.Claimable);
    }

    /// <summary>
    /// Artifacts come as one entry per unit with a part unit rounded up, so 2.5 gives 3; gold stays
    /// a single entry whatever its count.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Artifact, 3, 3)]
    [InlineData(RewardType.Artifact, 2.5, 3)]
    [InlineData(RewardType.Gold, 500, 1)]
    public void The_extra_reward_gives_one_item_or_one_artifact_per_unit(RewardType type, double count, int items)
    {
        var mission = _f.Mission("extra", 1);
        mission.rewardConfig = _f.Rewards.Table();
        mission.extraReward = Entry(type, count);
        mission.Value = 1;

        var rewards = mission.Claim()!;

        Assert.Equal(items, rewards.Length);
    }

    [Fact]
    public void A_mission_that_claims_the_others_hears_each_claim()
    {
        var all = _f.Mission("all", 2);
        // The event has to be in place before ListenEvents, and it is the same one the two other
        // missions raise when claimed. With a target of 2, both claims are needed to get there one
        // step at a time.
        all.@event = new Tarnwick.Framework.Events.Typed.ShortDoubleEvent();
        all.ListenEvents();
        var first = _f.Mission("a", 1);
        var second = _f.Mission("b", 1);
        first.claimThisMissionEvent = second.claimThisMissionEvent = all.@event;
        first.Value = second.Value = 1;

        first.Claim();
        second.Claim();

        Assert.True(all.Claimable);
    }

    private sealed class Pass : ISeasonPassLock
    {
        public bool NoneUnlocked { get; set; }
    }
}
