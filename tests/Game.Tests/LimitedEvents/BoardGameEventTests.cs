/*
 * Tests the rules of the event data without a board view: its end time, daily ads, star rungs,
 * reset, cell links, bridge rewards and dice purchases. xUnit creates the class anew for each test
 * case, so each one gets its own bed and counters. Configuration is usually set before Initialize,
 * because ordering the rungs, linking the cells and swapping in buffed star content happen there.
 * The tests then call one rule at a time and compare counters, wallets and the number of popups
 * raised.
 */
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class BoardGameEventTests : IDisposable
{
    private readonly BoardGameBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_event_ends_at_midnight_utc_after_its_last_day()
    {
        // The start is a day number counted from the Unix epoch. Day 20000 plus 7 days ends at the
        // midnight that opens day 20007, and the clock is set ten seconds before it.
        _bed.Event.StartDayEvent = 20000;
        _bed.Event.eventTime = 7;
        _bed.Bed.Clock.Utc = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddDays(20007).AddSeconds(-10);

        Assert.Equal(10, _bed.Event.RemainTime, 3);
        _bed.Event.Activated = true;
        Assert.True(_bed.Event.IsRunning);
        _bed.Bed.Clock.Advance(TimeSpan.FromSeconds(10));
        // With no time left the event is already over, so the end moment itself is excluded.
        Assert.False(_bed.Event.IsRunning);
    }

    [Fact]
    public void The_magic_die_ads_refill_once_per_utc_day_and_a_reset_leaves_two()
    {
        var logins = 0;
        _bed.Event.missionLoginEvent = new Tarnwick.Framework.Events.Typed.ShortDoubleEvent { id = "login" };
        _bed.Event.missionLoginEvent.AddListener(new Listener(() => logins++));
        _bed.Initialize();

        // The first check of a day fills the ads and raises the login event. The second, on the
        // same day, must leave the spent ads at 0 and the login count at 1.
        _bed.Event.CheckData();
        _bed.Event.AdsAmount = 0;
        _bed.Event.CheckData();
        Assert.Equal((0, 1), (_bed.Event.AdsAmount, logins));

        _bed.Event.ResetEvent();
        // The reset itself sets two ads, and this check on the same day does not raise them to the
        // daily three.
        _bed.Event.CheckData();
        Assert.Equal(2, _bed.Event.AdsAmount);

        // A new UTC day brings the full three ads and a second login.
        _bed.Bed.Clock.Advance(TimeSpan.FromDays(1));
        _bed.Event.CheckData();
        Assert.Equal((3, 2), (_bed.Event.AdsAmount, logins));
    }

    [Fact]
    public void Rungs_are_ordered_by_stars_and_fill_from_the_rung_below()
    {
        // The rungs are given out of order on purpose, so the sorted result below can only come
        // from Initialize.
        _bed.Event.checkPoints = [.. new[] { 30, 10, 20 }.Select(s => new NoelCheckPointConfig { id = "rung_" + s, requiredValue = s, rewardWeight = new RewardWeight { type = RewardType.Gold, count = 10 } })];
        _bed.Initialize();
        var rungs = _bed.Event.checkPoints;

        Assert.Equal([10, 20, 30], rungs.Select(r => r.requiredValue));
        Assert.Null(rungs[0].Prev);
        Assert.Same(rungs[0], rungs[1].Prev);
        // Fill is measured from the rung below and kept within 0 and 1. For 15 stars, rung 10 is
        // full, rung 20 gives (15 - 10) / (20 - 10) = 0.5, and rung 30 is still empty because 15
        // lies below 20.
        Assert.Equal([1f, 0.5f, 0f], rungs.Select(r => r.FillFor(15)));
        _bed.Event.Stars = 20;
        // Reaching the required value exactly is enough to claim.
        Assert.Equal((1f, true), (rungs[1].FillFor(20), rungs[1].Claimable));
    }

    [Fact]
    public void A_ginger_pie_rung_pays_whole_pies_without_a_popup_and_an_ordinary_one_shows()
    {
        // The fraction is dropped, so 2.7 pays two pies.
        var pies = new NoelCheckPointConfig { id = "pies", type = EventRewardType.GingerPie, requiredValue = 5, rewardWeight = new RewardWeight { count = 2.7 } };
        var gold = new NoelCheckPointConfig { id = "gold", requiredValue = 8, rewardWeight = new RewardWeight { type = RewardType.Gold, count = 300 } };
        _bed.Event.checkPoints = [pies, gold];
        _bed.Initialize();
        // Ten stars cover both rungs, which need 5 and 8.
        _bed.Event.Stars = 10;

        Assert.True(pies.Claim());
        // A claimed rung refuses a second claim, and the pies below stay at 2.
        Assert.False(pies.Claim());
        Assert.Equal((2, 0), (_bed.Event.GingerPies, _bed.PopupsShown));
        Assert.True(gold.Claim());
        Assert.Equal((300d, 1), (_bed.Gold.Value.Value, _bed.PopupsShown));
    }

    [Fact]
    public void A_reset_starts_a_new_edition_but_keeps_the_board_state()
    {
        _bed.Event.exchangeConfigs = [new EventExchangeConfig { id = "swap", limitExchangeNumber = 3 }];
        _bed.Initialize();
        (_bed.Event.CurrentMap, _bed.Event.BankStars, _bed.Event.BuffStar) = (1, 4, true);
        (_bed.Event.Dices, _bed.Event.Stars, _bed.Event.CurrentCell, _bed.Event.StartDayEvent) = (5, 9, 3, 20000);
        // Uses up the entry, so that its return to the limit of 3 shows the reset reached it.
        _bed.Event.exchangeConfigs[0].ChanceLeft = 0;

        _bed.Event.ResetEvent();

        // Map, star bank and buff outlive the reset, while the counters checked next go back to
        // their starting values, with -1 for the hero's position.
        Assert.Equal((1, 4, true), (_bed.Event.CurrentMap, _bed.Event.BankStars, _bed.Event.BuffStar));
        Assert.Equal((0, 0, -1, 0, 2), (_bed.Event.Dices, _bed.Event.Stars, _bed.Event.CurrentCell, _bed.Event.StartDayEvent, _bed.Event.AdsAmount));
        Assert.Equal(3, _bed.Event.exchangeConfigs[0].ChanceLeft);
    }

    [Fact]
    public void Cells_link_round_the_maps_and_star_cells_take_the_buffed_content_at_start()
    {
        _bed.Event.mapCount = 3;
        // One position holds a cell for each of the three maps. Next leads to the same position's
        // cell on the following map, and the last wraps round to the first.
        _bed.Event.groups = [BoardGameBed.Square(0, 1, _bed.Cell("a", EventRewardType.Star, 1), _bed.Cell("b", EventRewardType.Dice, 1), _bed.Cell("c", EventRewardType.Dice, 1))];
        _bed.Event.BuffStar = true;
        _bed.Initialize();
        var cells = _bed.Event.groups[0].cells;

        Assert.Equal([cells[1], cells[2], cells[0]], cells.Select(c => c.Next));
        // The buff was on before Initialize, so the plain star content "a" has been replaced by
        // the buffed cell.
        Assert.Same(_bed.Event.buffStarCell, cells[0].data);
    }

    [Fact]
    public void The_bridge_pays_every_bridge_cell_at_once_and_the_stop_on_one_pays_nothing_more()
    {
        // Each bridge position pays 100 gold, which makes the total below easy to split up.
        NoelCellGroup Bridge(int i) => new() { id = "bridge_" + i, groupType = NoelCellGroupType.Bridge, cells = [new NoelCell { data = _bed.Reward("gold_" + i, RewardType.Gold, 100) }] };
        _bed.Event.groups = [Bridge(0), BoardGameBed.Fixed(1), Bridge(2)];
        _bed.Initialize();

        // The claim pays both bridge cells, 200 gold. Of the two takes that follow, one is
        // absorbed by the claim and the other pays its ordinary 100, which gives 300 and leaves
        // the claim closed.
        _bed.Event.ClaimBridge();
        _bed.Event.groups[2].cells[0].Take();
        _bed.Event.groups[0].cells[0].Take();

        Assert.Equal(300d, _bed.Gold.Value.Value);
        Assert.Equal(2, _bed.Shown.list.Count);
        Assert.False(_bed.Event.ClaimingBridge);
    }

    [Fact]
    public void Gems_and_gold_of_a_cell_fly_instead_of_showing_and_an_item_shows()
    {
        _bed.Initialize();

        _bed.Event.ClaimCell(_bed.Reward("gold", RewardType.Gold, 300));
        Assert.Equal((300d, 0), (_bed.Gold.Value.Value, _bed.PopupsShown));
        // The type decides here, not the id: a Material reward raises the popup, whereas the gold
        // above went to the wallet without one.
        _bed.Event.ClaimCell(_bed.Reward("gems", RewardType.Material, 1));
        Assert.Equal(1, _bed.PopupsShown);
    }

    /// <summary>
    /// A die costs 50 gems, so two cost 100: exactly 100 is enough and 99 is not. A count of zero
    /// is refused however full the wallet is, and a refusal leaves gems and dice as they were.
    /// </summary>
    [Theory]
    [InlineData(100, 2, true, 2)]
    [InlineData(99, 2, false, 0)]
    [InlineData(1000, 0, false, 0)]
    public void Dice_are_bought_only_with_gems_that_cover_the_price(double gems, int count, bool bought, int dice)
    {
        // The wallet is passed to BuyDice, so it need not be the bed's own gem variable.
        var wallet = new ShortDoubleVariable { id = "wallet", runtimeValue = gems };

        Assert.Equal(bought, _bed.Event.BuyDice(count, wallet));
        Assert.Equal(dice, _bed.Event.Dices);
        Assert.Equal(bought ? gems - 100 : gems, wallet.Value.Value);
    }

    [Fact]
    public void An_ad_magic_die_is_given_only_while_todays_ads_last()
    {
        _bed.Event.AdsAmount = 1;

        Assert.True(_bed.Event.GrantAdMagicDie());
        // The single ad was spent by the first grant, so the second gives nothing and the ad count
        // stays at 0 instead of going negative.
        Assert.False(_bed.Event.GrantAdMagicDie());
        Assert.Equal((0, 1), (_bed.Event.AdsAmount, _bed.Event.MagicDices));
    }

    /// <summary>
    /// Adapts a plain action to the typed listener interface and ignores the raised value.
    /// </summary>
    private sealed class Listener(Action onRaised) : Tarnwick.Framework.Events.IEventListener<Tarnwick.Framework.DataType.ShortDouble>
    {
        public void OnEventRaised(Tarnwick.Framework.DataType.ShortDouble value) => onRaised();
    }
}
