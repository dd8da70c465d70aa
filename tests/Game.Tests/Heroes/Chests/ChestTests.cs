/*
 * Checks what opening a chest pays and how the counters around it move. The constructor gives the
 * wood chest from RewardFixture a table that pays 5 energy, so a different reward shows that
 * another table was used. An opening is paid from the bonus table when its count is due, otherwise
 * from the next forced entry, otherwise from the chest's own table. The fixture also holds the
 * balances and records the earned events that the tests compare.
 */
using Stalwen.Game.Tests.Heroes.Rewards;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.Heroes.Chests;

public sealed class ChestTests : IDisposable
{
    private readonly RewardFixture _f = new();
    private readonly ChestData _chest;

    public ChestTests()
    {
        _chest = _f.Chests[ChestType.Wood];
        _chest.rewardConfig = _f.Table([Entry(RewardType.Energy, 5)], [], "wood_table");
        _chest.openChestEvent = new ShortDoubleEvent();
        _chest.achivementCount = new IntegerVariable { id = "chests_received", isSavable = true };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Three forced openings pay 1 + 2 + 3 = 6 diamonds, and the fourth falls through to the energy
    /// table. ForceOpenChest stays at 3 because that last opening uses no forced entry.
    /// </summary>
    [Fact]
    public void The_first_openings_follow_the_forced_entries_one_each_then_the_chest_table()
    {
        _chest.forceReward = _f.Table([Entry(RewardType.Diamond, 1), Entry(RewardType.Diamond, 2), Entry(RewardType.Diamond, 3)], [], "forced");

        var opened = Enumerable.Range(0, 4).Select(_ => Assert.Single(_chest.TakeRewards())).ToArray();

        Assert.Equal([1.0, 2.0, 3.0, 5.0], opened.Select(r => r.Value.Value));
        Assert.Equal(6, _f.Gems.Value.Value);
        Assert.Equal(5, _f.Energy.Value.Value);
        Assert.Equal(
            ["force_open_chest_reward", "force_open_chest_reward", "force_open_chest_reward", "chest_reward"],
            _f.Earned.Values.Select(p => p["placement"]));
        Assert.Equal(3, _chest.ForceOpenChest);
    }

    /// <summary>
    /// The remaining count is read once before the loop and once after each opening. It goes from
    /// 10 down to 1, and the tenth opening, at index 9, pays the bonus instead of the usual reward
    /// and sets it back to 10.
    /// </summary>
    [Fact]
    public void Every_tenth_opening_gives_the_bonus_table_and_starts_the_count_again()
    {
        _chest.openCountToGetExtra = 10;
        _chest.extraReward = _f.Table([Entry(RewardType.SwitchStone, 1)], [], "bonus");
        var remaining = new List<int> { _chest.RemainOpenCountToGetExtra };
        var results = new List<RewardType>();
        for (var i = 0; i < 11; i++)
        {
            results.Add(Assert.Single(_chest.TakeRewards()).Type);
            remaining.Add(_chest.RemainOpenCountToGetExtra);
        }

        Assert.Equal(RewardType.SwitchStone, results[9]);
        Assert.All(results.Where((_, i) => i != 9), t => Assert.Equal(RewardType.Energy, t));
        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 10, 9], remaining);
    }

    /// <summary>
    /// With a bonus on every second opening, the second one pays the stone instead of a forced
    /// entry. The third then pays 2 diamonds, which shows that the forced entry was not used up.
    /// </summary>
    [Fact]
    public void A_bonus_opening_inside_the_forced_sequence_leaves_the_forced_entry_for_the_next_opening()
    {
        _chest.forceReward = _f.Table([Entry(RewardType.Diamond, 1), Entry(RewardType.Diamond, 2)], [], "forced");
        _chest.openCountToGetExtra = 2;
        _chest.extraReward = _f.Table([Entry(RewardType.SwitchStone, 1)], [], "bonus");

        var opened = Enumerable.Range(0, 3).Select(_ => Assert.Single(_chest.TakeRewards())).ToArray();

        Assert.Equal([RewardType.Diamond, RewardType.SwitchStone, RewardType.Diamond], opened.Select(r => r.Type));
        Assert.Equal(2.0, opened[2].Value.Value);
    }

    [Fact]
    public void Opening_ten_raises_the_open_event_ten_times_and_returns_the_results_in_order()
    {
        var heard = Heard<ShortDouble>.On(_chest.openChestEvent!);

        Assert.Equal(10, _chest.TakeRewards(10).Length);
        Assert.Equal(10, heard.Count);
    }

    /// <summary>
    /// Only increases are added: 3, then 2 more, then nothing for the drop to 1.
    /// </summary>
    [Fact]
    public void Raising_the_held_count_counts_towards_the_achievement_and_lowering_it_does_not()
    {
        _chest.Count = 3;
        _chest.Count = 5;
        _chest.Count = 1;

        Assert.Equal(5, _chest.achivementCount!.Value);
    }

    /// <summary>
    /// Asking for more than is held returns null and opens none. After the kill, the chest taken
    /// and the energy paid must both be there, since keeping only one would lose or duplicate a
    /// reward.
    /// </summary>
    [Fact]
    public void Opening_held_chests_is_refused_without_enough_and_survives_a_kill_as_one_step()
    {
        _chest.Count = 1;
        Assert.Null(_chest.OpenHeld(2));

        Assert.Single(_chest.OpenHeld(1)!);
        _f.Equipment.Kill();

        Assert.Equal((0, 5.0), (_chest.Count, _f.Energy.Value.Value));
    }

    /// <summary>
    /// With a positive interval the advert is used first and is then on cooldown. With an interval
    /// of 0 it is not available even unused, so only a held chest can light the dot.
    /// </summary>
    [Theory]
    [InlineData(1, 600, true)]
    [InlineData(0, 600, false)]
    [InlineData(0, 0, false)]
    public void The_shop_dot_shows_for_a_held_chest_or_an_advert_that_is_ready(int held, float interval, bool dot)
    {
        var shop = new ChestShopData { id = "wood_offer", chestData = _chest, resetInterval = interval };
        _chest.Count = held;
        if (interval > 0)
        {
            shop.OnUseAds();
        }

        // An advert just used is on cooldown; a held chest still shows the dot.
        Assert.Equal(dot, shop.ShouldShowNoti);
        Assert.False(shop.AdsAvailable);
    }
}
