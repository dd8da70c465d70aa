/*
 * Checks the parts the limited events share: the converter that turns configured entries into
 * rewards, mission chains, currency exchanges, and the screen where the player picks one reward
 * from a chest. The converter works in two steps, first resolving entries to rewards and then
 * paying them with Take, which adds to event counters or currencies. The tests share one bed per
 * case and read its counters, gems and gold to see what was really paid. Rungs and held chests
 * both go through the chooser in the order BeforeShow, Select, OnClickClaim.
 */
using Stalwen.Content.Validation;
using Stalwen.Engine.Mathematics;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Missions;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class EventKitTests : IDisposable
{
    private readonly BoardGameBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// The random source has a fixed seed, so weighted draws come out the same on every run. The
    /// weighted entries default to an empty array.
    /// </summary>
    private EventRewardConverter Converter(EventRewardWeight[] sure, EventRewardWeight[]? weighted = null) => new()
    {
        id = "converter",
        diamond = _bed.Gems,
        gold = _bed.Gold,
        noelEventData = _bed.Event,
        noelRewards = sure,
        noelRewardWeights = weighted ?? [],
        random = new RandomSource(5),
    };

    private static EventRewardWeight Entry(EventRewardType type, double count, int weight = 1) => new() { noelRewardType = type, count = count, weight = weight };

    [Fact]
    public void Sure_event_entries_resolve_to_event_rewards_that_add_to_the_counters()
    {
        var converter = Converter([Entry(EventRewardType.Dice, 5), Entry(EventRewardType.Dice, 3), new EventRewardWeight { type = RewardType.Diamond, count = 40 }]);

        // Resolving gives one reward per entry and does not merge the two dice entries. The
        // counters change only in Take, where 5 and 3 add up to 8.
        var rewards = converter.GetSureReward(TypeUsing.Absolute);
        converter.Take(rewards, TypeUsing.Absolute, "test", "reward");

        Assert.Equal(3, rewards.Length);
        Assert.All(rewards[..2], r => Assert.Equal(EventRewardType.Dice, Assert.IsType<EventRewardData>(r).EventRewardType));
        Assert.Equal(8, _bed.Event.Dices);
        Assert.Equal(40, _bed.Gems.Value.Value);
    }

    [Fact]
    public void Weighted_draws_follow_the_weights_and_all_zero_weights_give_the_first_entry()
    {
        // The weights 1, 0 and 3 make the star's share 3 / 4 = 0.75, and the range below allows
        // 0.03 either side over 4000 draws. The zero weight must never be drawn.
        var converter = Converter([], [Entry(EventRewardType.Dice, 1, 1), Entry(EventRewardType.SantaHat, 1, 0), Entry(EventRewardType.Star, 1, 3)]);

        var draws = converter.GetSureRewardAndRandom(4000, TypeUsing.Absolute).Cast<EventRewardData>().ToList();
        // With a total weight of zero there is nothing to draw by, and Pick falls back to the
        // first entry instead of failing.
        var zero = Converter([], [Entry(EventRewardType.Dice, 1, 0), Entry(EventRewardType.Star, 1, 0)]);

        Assert.Equal(4000, draws.Count);
        Assert.DoesNotContain(draws, d => d.EventRewardType == EventRewardType.SantaHat);
        Assert.InRange(draws.Count(d => d.EventRewardType == EventRewardType.Star) / 4000d, 0.72, 0.78);
        Assert.Equal(EventRewardType.Dice, zero.Pick().noelRewardType);
    }

    [Fact]
    public void Event_amounts_are_cut_toward_zero_and_stars_reach_the_star_counter()
    {
        var blades = new BladeCounter();
        // 2.9 blades become 2, not 3. The blades go to the counter object set on the next line,
        // while the stars go to the bed's event.
        var converter = Converter([Entry(EventRewardType.BrokenBlade, 2.9), Entry(EventRewardType.Star, 4)]);
        converter.spinEndlessEventData = blades;

        converter.Take(converter.GetSureReward(TypeUsing.Absolute), TypeUsing.Absolute, "test", "reward");

        Assert.Equal(2, blades.Blades);
        Assert.Equal(4, _bed.Event.Stars);
    }

    [Fact]
    public void The_bare_event_kind_is_refused_by_the_content_check_and_grants_nothing()
    {
        var converter = Converter([Entry(EventRewardType.Noel, 5)]);

        // The kind is caught twice: the content check returns one fault, and paying it anyway
        // changes none of the counters and logs an error instead of throwing.
        var faults = EventRewardValidator.CheckEventRewards([("offer", converter.noelRewards)]);
        converter.Take(converter.GetSureReward(TypeUsing.Absolute), TypeUsing.Absolute, "test", "reward");

        Assert.Single(faults);
        Assert.Equal(0, _bed.Event.Dices + _bed.Event.Stars + _bed.Event.SantaHats);
        Assert.Contains(_bed.Bed.Log.Errors, e => e.Contains("no counter", StringComparison.Ordinal));
    }

    [Fact]
    public void Mission_chains_run_in_target_order_and_a_claim_adds_its_counters_and_moves_on()
    {
        var login = new Tarnwick.Framework.Events.Typed.ShortDoubleEvent { id = "login" };
        // The targets are given out of order on purpose. The group has to sort them to 10, 30, 50
        // before it links each mission to its Next.
        var missions = new[] { 50, 10, 30 }.Select(t => new EventMission
        {
            id = "chain_" + t,
            @event = login,
            targetValue = t,
            type = MissionType.SumGreaterOrEqual,
            rewardConfigs = [new EventRewardConfig { value = 2, variable = _bed.Event.dices }, new EventRewardConfig { value = 30, variable = _bed.Event.santaHats }],
        }).ToArray();
        var group = new EventMissionGroup { id = "chain", missions = missions };
        group.Initialize();
        // Listening has to start before the event is raised, or the missions would miss the 12.
        group.ListenEvents();

        // 12 meets the target of 10 but not that of 30, so one mission is claimable now and none
        // is after the claim.
        login.Raise(12);
        var first = group.Current!;
        Assert.True(group.ShouldShowNoti);
        // Claim returns null because these rewards are added straight to the event's counters, 2
        // dice and 30 hats, which leaves no reward to hand back.
        Assert.Null(first.Claim());

        Assert.Equal([10d, 30d, 50d], group.Missions.Select(m => m.targetValue.Value));
        Assert.Same(first.Next, group.Current);
        Assert.Equal(30d, group.Current!.targetValue.Value);
        Assert.Null(group.Missions.OfType<EventMission>().Last().Next);
        Assert.Equal((2, 30), (_bed.Event.Dices, _bed.Event.SantaHats));
        Assert.False(group.ShouldShowNoti);
    }

    [Fact]
    public void An_exchange_spends_its_chances_and_never_takes_more_than_is_held()
    {
        _bed.Initialize();
        var entry = new EventExchangeConfig { id = "swap", currency = _bed.Event.santaHats, requiredValue = 100, limitExchangeNumber = 1, rewardWeight = new RewardWeight { type = RewardType.Gold, count = 500 }, Owner = _bed.Event };
        _bed.Event.SantaHats = 150;

        var poor = new EventExchangeConfig { id = "dear", currency = _bed.Event.santaHats, requiredValue = 1000, limitExchangeNumber = 3, Owner = _bed.Event };
        // 150 hats do not cover the price of 1000, so nothing is taken and all 3 chances remain.
        Assert.False(poor.Exchange());
        Assert.True(entry.Exchange());

        Assert.Equal((0, false), (entry.ChanceLeft, entry.Exchangable));
        Assert.Equal(50, _bed.Event.SantaHats);
        Assert.Equal(500, _bed.Gold.Value.Value);
        Assert.Equal(3, poor.ChanceLeft);
        // Hats are topped up well above the price of 100, so the refusal that follows can only
        // come from the spent chance.
        _bed.Event.SantaHats = 500;
        Assert.False(entry.Exchange());
        Assert.Equal(500, _bed.Event.SantaHats);
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 grants 2 and 3.5 grants 4. Each grant is 100 gems, so
    /// the balance gives the number of grants.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(1, 1)]
    public void A_chest_rung_grants_the_chosen_reward_its_count_rounded_half_to_even_and_only_through_the_choice(double count, int grants)
    {
        var popup = Chooser();
        var rung = new NoelCheckPointConfig { id = "rung", type = EventRewardType.ChestChooseItem, chest = Chest(), requiredValue = 5, rewardWeight = new RewardWeight { count = count } };
        _bed.Event.checkPoints = [rung];
        _bed.Initialize();
        // Exactly the rung's required value, so the refusal below is not for lack of stars.
        _bed.Event.Stars = 5;

        // A chest rung can't be claimed directly because no reward has been chosen yet. It must
        // stay unclaimed here, or the chooser could no longer pay it.
        Assert.False(rung.Claim());
        Assert.False(rung.Claimed);
        popup.BeforeShow(rung);
        popup.Select(0);
        popup.OnClickClaim();

        Assert.True(rung.Claimed);
        Assert.Equal(100d * grants, _bed.Gems.Value.Value);
    }

    [Fact]
    public void A_held_chest_is_opened_once_per_chest()
    {
        var popup = Chooser();
        var chest = Chest();
        chest.Count = 1;

        popup.BeforeShow(chest);
        // Claiming with nothing selected must neither pay nor use up the chest.
        popup.OnClickClaim();
        Assert.Equal(1, chest.Count);
        popup.Select(1);
        popup.OnClickClaim();
        // Shown again with no chest left, the screen must hide its claim button.
        popup.BeforeShow(chest);

        Assert.Equal(0, chest.Count);
        Assert.Equal(900d, _bed.Gold.Value.Value);
        Assert.False(popup.ClaimShown);
    }

    /// <summary>
    /// Tests select by position: 0 is 100 gems and 1 is 900 gold. The different currencies and
    /// amounts show which item was paid.
    /// </summary>
    private ChooseItemChestData Chest() => new()
    {
        id = "chest",
        count = BoardGameBed.Counter("chest_count"),
        items = [new RewardWeight { type = RewardType.Diamond, count = 100 }, new RewardWeight { type = RewardType.Gold, count = 900 }],
    };

    private ChooseItemPopup Chooser() => EventChooser.Build(_bed.Rewards, _bed.Shown);

    /// <summary>
    /// Accepts broken blades only. For other kinds it adds nothing and returns false, which tells
    /// the caller that the amount was not counted.
    /// </summary>
    private sealed class BladeCounter : IEventCounters
    {
        public int Blades { get; private set; }

        public bool AddCounter(EventRewardType type, int amount)
        {
            Blades += type == EventRewardType.BrokenBlade ? amount : 0;
            return type == EventRewardType.BrokenBlade;
        }
    }
}
