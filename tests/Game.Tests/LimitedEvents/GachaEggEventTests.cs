/*
 * Checks the rules of the gacha egg event data without its main screen: the rotating reward
 * tables, the lucky bar, the check point ladder, the daily check, the reset and the purchase of
 * draws. Each test gets a fresh GardenBed, sets counters on its Egg directly, calls one operation
 * and reads the result from the bed's gold, gems and counters. Time moves only when a test sets or
 * advances the bed's clock.
 */
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class GachaEggEventTests : IDisposable
{
    private readonly GardenBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private GachaEggEventData Egg => _bed.Egg;

    /// <summary>
    /// Three tables take an hour each from midnight of the start day. Hour 3 wraps round to the
    /// first table (3 mod 3 = 0), and at 03:59 only 60 of its 3600 seconds are left.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 100, 1800)]
    [InlineData(1, 0, 200, 3600)]
    [InlineData(2, 0, 300, 3600)]
    [InlineData(3, 0, 100, 3600)]
    [InlineData(3, 59, 100, 60)]
    public void The_tables_take_turns_every_interval_from_the_first_utc_day(int hour, int minute, int gold, double toSwitch)
    {
        _bed.Bed.Clock.Utc = new DateTime(2026, 3, 10, hour, minute, 0, DateTimeKind.Utc);
        Egg.Initialize();

        Assert.Equal(gold, Egg.GetCurrentGachaEggRewards()!.noelRewardWeights[0].count.Value);
        Assert.Equal(toSwitch, Egg.TimeToResetReward(), 3);
    }

    [Fact]
    public void The_switch_countdown_tells_the_screens_once_per_table()
    {
        var told = 0;
        Egg.OnChanged += () => told++;

        // Asking for the time is also what notices a new table. The first call reports the current
        // one, the second finds nothing new, and the call an hour later reports again.
        Egg.TimeToResetReward();
        Egg.TimeToResetReward();
        Assert.Equal(1, told);

        _bed.Bed.Clock.Advance(TimeSpan.FromHours(1));
        Egg.TimeToResetReward();
        Assert.Equal(2, told);
    }

    [Fact]
    public void A_ten_egg_draw_filling_the_bar_is_paid_from_the_rotating_table_and_the_next_single_draw_is_lucky()
    {
        var epic = new Equipment { id = "epic_sword" };
        // With one candidate the epic pick is certain, so the test can name the item that ends up
        // in the lucky table.
        Egg.epicEquipments = [epic];
        Egg.GachaEggDraws = 11;
        Egg.Lucky = 9;

        Assert.True(Egg.DrawGachaEgg(10));
        // The bar may run past its maximum of 10: 9 + 10 = 19. The ten eggs still pay from the
        // first rotating table, 10 x 100 gold.
        Assert.Equal(19, Egg.Lucky);
        Assert.Equal(1000d, _bed.Gold.Value.Value);
        Assert.Same(epic, Egg.gachaEggLuckyRewards!.noelRewardWeights[1].data);
        Assert.True(Egg.LuckyRewardAvailable);

        Assert.True(Egg.DrawGachaEgg(1));
        // The lucky draw takes 10 off the bar and adds no point of its own: 19 - 10 = 9. Its 1000
        // gold comes from the lucky table, where an ordinary draw would have paid 100.
        Assert.Equal(9, Egg.Lucky);
        Assert.Equal(2000d, _bed.Gold.Value.Value);
        Assert.Equal(11, Egg.DrawCount);
        Assert.Equal(0, Egg.GachaEggDraws);
    }

    [Fact]
    public void A_bar_exactly_full_makes_the_next_draw_lucky_and_empties_it()
    {
        Egg.GachaEggDraws = 2;
        Egg.Lucky = 10;

        Egg.DrawGachaEgg(1);

        Assert.Equal(0, Egg.Lucky);
        Assert.Equal(1000d, _bed.Gold.Value.Value);
    }

    [Fact]
    public void A_draw_without_enough_draws_changes_nothing_and_shows_nothing()
    {
        Egg.GachaEggDraws = 5;

        Assert.False(Egg.DrawGachaEgg(10));

        Assert.Equal(5, Egg.GachaEggDraws);
        Assert.Equal(0, Egg.DrawCount);
        Assert.Equal(0, _bed.PopupsShown);
    }

    [Fact]
    public void The_ladder_is_sorted_at_initialise_and_each_bar_covers_the_way_from_the_rung_below()
    {
        Egg.checkPoints = [Rung("c30", 30), Rung("c10", 10), Rung("c20", 20)];
        Egg.Initialize();

        Assert.Equal([10, 20, 30], Egg.checkPoints.Select(c => c.requiredValue));
        Assert.Same(Egg.checkPoints[0], Egg.checkPoints[1].Prev);
        // At 15 draws the first rung is full, the second stands at (15 - 10) / (20 - 10) = 0.5,
        // and the third has not begun, so it is held at 0 and does not go negative.
        Assert.Equal([1f, 0.5f, 0f], Egg.checkPoints.Select(c => c.FillFor(15)));
    }

    [Fact]
    public void A_draw_rung_pays_the_whole_draws_and_a_chest_rung_pays_only_through_its_choice()
    {
        var chest = new ChooseItemChestData { id = "egg_chest", items = [new RewardWeight { type = RewardType.Diamond, count = 40 }] };
        // Fractions are cut off: 2.7 gives 2 draws, and the chest rung's 2.5 gives two picks of 40
        // gems, 80 in all.
        var draws = Rung("draws", 5, EventRewardType.GachaEggDraw, 2.7);
        var chestRung = Rung("chest", 5, EventRewardType.ChestChooseItem, 2.5);
        chestRung.chest = chest;
        Egg.checkPoints = [draws, chestRung];
        Egg.Initialize();
        Egg.DrawCount = 5;

        Assert.True(draws.Claim());
        Assert.Equal(2, Egg.GachaEggDraws);

        // A direct claim is refused although the rung is reached, and leaves it unclaimed; only
        // the chooser, given the rung and a selected item, completes it.
        Assert.False(chestRung.Claim());
        Assert.False(chestRung.Claimed);

        var popup = EventChooser.Build(_bed.Rewards, _bed.Shown);
        popup.BeforeShow(chestRung);
        popup.Select(0);
        popup.OnClickClaim();

        Assert.True(chestRung.Claimed);
        Assert.Equal(80d, _bed.Gems.Value.Value);
    }

    [Fact]
    public void The_daily_check_counts_one_login_per_utc_day()
    {
        var logins = new RaiseCounter();
        _bed.EggLogin.AddListener(logins);
        Egg.adsAmountPerDay = 3;

        Egg.CheckData();
        // Emptying the ads between two checks on one day shows that the second check neither
        // refills them nor counts a login. The next UTC day does both.
        Egg.AdsAmount = 0;
        Egg.CheckData();
        Assert.Equal(1, logins.Count);
        Assert.Equal(0, Egg.AdsAmount);

        _bed.Bed.Clock.Advance(TimeSpan.FromDays(1));
        Egg.CheckData();
        Assert.Equal(2, logins.Count);
        Assert.Equal(3, Egg.AdsAmount);
    }

    [Fact]
    public void A_reset_clears_the_edition_and_leaves_the_activation()
    {
        Egg.Activated = true;
        Egg.GachaEggDraws = 4;
        Egg.GachaEggHearts = 9;
        Egg.DrawCount = 12;
        Egg.Lucky = 3;
        var rung = Rung("r", 1);
        Egg.checkPoints = [rung];
        Egg.Initialize();
        rung.Claimed = true;

        Egg.ResetEvent();

        Assert.True(Egg.Activated);
        Assert.Equal(0, Egg.StartDayEvent);
        Assert.False(Egg.EventEnded);
        Assert.Equal((0, 0, 0, 0), (Egg.GachaEggDraws, Egg.GachaEggHearts, Egg.DrawCount, Egg.Lucky));
        Assert.False(rung.Claimed);
        // The check point index goes back to 1, unlike the other counters, which go to 0.
        Assert.Equal(1, Egg.checkPointIndex!.Value);
    }

    [Fact]
    public void Buying_draws_checks_the_gems_itself()
    {
        // At 50 gems a draw, three cost 150 and are refused whole, with no part purchase; two cost
        // 100 and leave 20.
        _bed.Gems.Value = 120;

        Assert.False(Egg.BuyDraws(3, _bed.Gems));
        Assert.Equal(120d, _bed.Gems.Value.Value);
        Assert.Equal(0, Egg.GachaEggDraws);

        Assert.True(Egg.BuyDraws(2, _bed.Gems));
        Assert.Equal(20d, _bed.Gems.Value.Value);
        Assert.Equal(2, Egg.GachaEggDraws);
    }

    /// <summary>
    /// The count is a double so that a test can pass a fractional amount.
    /// </summary>
    private GachaEggCheckPointConfig Rung(string id, int required, EventRewardType type = EventRewardType.Normal, double count = 100) => new()
    {
        id = "egg_rung_" + id,
        type = type,
        requiredValue = required,
        rewardWeight = new RewardWeight { type = RewardType.Gold, count = count },
    };
}
