/*
 * Hands grants to a table's Take and checks both effects: the balances or features that change,
 * and the earned-resource event sent for the batch. Most tests resolve a table first and pass its
 * grants on, while others build RewardData by hand to reach kinds or states directly. The two
 * string arguments are the placement and the reason, and they come back in the event payload.
 * Balances, chests and inventory belong to the fixture, which is new for every test.
 */
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Heroes.Equipments;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.Heroes.Rewards;

public sealed class RewardTakeTests : IDisposable
{
    private readonly RewardFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Taking_fifty_gems_reports_one_currency_line_with_placement_and_reason()
    {
        var table = _f.Table(Entry(RewardType.Diamond, 50));

        table.Take(table.GetSureReward(TypeUsing.Absolute), TypeUsing.Absolute, "mail_reward", "reward");

        Assert.Equal(50, _f.Gems.Value.Value);
        // The placement is also written to the currency as its action, so the balance change and
        // the event name the same source.
        Assert.Equal("mail_reward", _f.Gems.action);
        var payload = Assert.Single(_f.Earned.Values);
        Assert.Equal("1_currency", payload["resource_type"]);
        Assert.Equal("1_diamond", payload["resource_name"]);
        Assert.Equal("50", payload["resource_amount"]);
        Assert.Equal("reward", payload["reason"]);
        Assert.Equal("mail_reward", payload["placement"]);
    }

    [Fact]
    public void Amounts_of_one_resource_are_summed_in_the_order_names_first_appear_and_skills_food_and_zeros_are_left_out()
    {
        var table = _f.Table(Entry(RewardType.Gold, 100), Entry(RewardType.ChestWood, 2), Entry(RewardType.Gold, 200), Entry(RewardType.Energy, 0));

        // The two gold entries add up to 300 and keep the first place although chest wood stands
        // between them. Energy with amount 0 and the appended food leave no trace in the payload.
        table.Take([.. table.GetSureReward(TypeUsing.Absolute), new RewardData { Type = RewardType.Food, Value = 1 }], TypeUsing.Absolute, "afk_reward", "reward");

        var payload = Assert.Single(_f.Earned.Values);
        Assert.Equal("1_currency,2_item", payload["resource_type"]);
        Assert.Equal("1_gold,2_chest_wood", payload["resource_name"]);
        Assert.Equal("300,2", payload["resource_amount"]);
        Assert.Equal(2, _f.Chests[ChestType.Wood].Count);
    }

    [Fact]
    public void Gems_round_the_whole_balance_half_to_even_and_gold_gets_a_living_heros_bonus()
    {
        _f.Gems.Value = 100;
        _f.Hero = new RewardHero { Hp = 1, MaxHp = 1, GoldBonus = 0.5f };
        var table = _f.Table(Entry(RewardType.Diamond, 10.5), Entry(RewardType.Gold, 100));

        // The amounts were resolved with Absolute, so chapter and account scaling stay out and the
        // 150 is 100 × (1 + 0.5) from the hero's bonus. The gem balance becomes 100 + 10.5 =
        // 110.5, which rounds to the even 110 and not to 111.
        table.Take(table.GetSureReward(TypeUsing.Absolute), TypeUsing.None, "win", "reward");

        Assert.Equal(110, _f.Gems.Value.Value);
        Assert.Equal(150, _f.Gold.Value.Value);
    }

    /// <summary>
    /// Row by row: -1 second means no end; a period still running is extended from its stored end,
    /// 5000 + 86400 = 91400; one that has passed starts again from now, 1000 + 86400 = 87400; and a
    /// negative stored end is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1000, TimeUtilsMax)]
    [InlineData(5000, 86400, 1000, 91400)]
    [InlineData(500, 86400, 1000, 87400)]
    [InlineData(-5, 86400, 1000, -5)]
    public void Ad_free_time_is_for_ever_for_minus_one_and_otherwise_added_to_the_running_period(double stored, double seconds, double now, double end) =>
        Assert.Equal(end == TimeUtilsMax ? TimeUtils.MaxSeconds : end, RewardData.RemoveAdsEnd(stored, seconds, now));

    [Fact]
    public void A_hero_grant_unlocks_a_locked_hero_with_the_class_reward_action_and_ranks_up_an_owned_one()
    {
        var track = new DictionaryEvent();
        // The listener is attached before the first Take, because it is the unlock that raises the
        // tracking event. The event's source is the placement with "_class_reward" added.
        var heard = Heard<Dictionary<string, object>>.On(track);
        var knight = new Class { id = "knight", trackCharacterEvent = track };
        var table = _f.Table(Entry(RewardType.Class, 1, knight));

        table.Take(table.GetSureReward(TypeUsing.Absolute), TypeUsing.Absolute, "level_up_reward", "reward");
        Assert.True(knight.Unlocked);
        Assert.Equal("level_up_reward_class_reward", heard.Values[0]["source"]);

        // The same kind of grant acts differently the second time: the knight is now owned, so he
        // becomes elite. The grant is built by hand, so it does not depend on how a table resolves
        // an owned hero.
        table.Take([new RewardData { Type = RewardType.Class, Class = knight, Value = 1 }], TypeUsing.Absolute, "mail", "reward");
        Assert.True(knight.Elited);
    }

    [Fact]
    public void Equipment_and_material_grants_reach_the_inventory()
    {
        var template = EquipmentFixture.Template(_f.Equipment.Ring, TierType.Rare);
        var table = _f.Table(Entry(RewardType.Equipment, 2, template), Entry(RewardType.Material, 3.5, _f.Equipment.HelmetStone));

        // Two units of one template become two separate inventory items with their own numbers,
        // while the material stays one amount and 3.5 is rounded to 4.
        table.Take(table.GetSureReward(TypeUsing.Absolute), TypeUsing.Absolute, "chest_reward", "reward");

        Assert.Equal(2, _f.Equipment.Numbers(_f.Equipment.Ring, TierType.Rare).Length);
        Assert.Equal(4, _f.Equipment.HelmetStone.Count);
    }

    [Fact]
    public void A_grant_of_unknown_kind_is_skipped_and_logged_and_the_rest_of_the_batch_is_granted()
    {
        using var log = new LogRecorder();
        var table = _f.Table();
        RewardData[] batch =
        [
            new() { Type = RewardType.Diamond, Value = 5 },
            new() { Type = (RewardType)42, Value = 1 },
            new() { Type = RewardType.Gold, Value = 7 },
        ];

        table.Take(batch, TypeUsing.Absolute, "gift_code", "reward");

        Assert.Equal((5.0, 7.0), (_f.Gems.Value.Value, _f.Gold.Value.Value));
        Assert.Contains(log.Errors, e => e.Contains("unknown kind", StringComparison.Ordinal));
        // The number before a name points to its type and not to its position: diamond and gold
        // are both currency, so both carry 1. The unknown kind is missing from the event as well
        // as from the balances.
        Assert.Equal("1_diamond,1_gold", _f.Earned.Values[0]["resource_name"]);
    }

    [Fact]
    public void Every_kind_grants_into_its_own_balance_or_feature()
    {
        _f.Hero = new RewardHero { Hp = 1, MaxHp = 10 };
        var amulet = new Artifact { id = "amulet" };
        var knight = new Class { id = "knight" };
        var mage = new Class { id = "mage" };
        var rogue = new Class { id = "rogue" };
        var paladin = new Class { id = "paladin" };
        var chooseOne = new ChooseItemChestData { id = "choose", count = new Tarnwick.Framework.Variables.IntegerVariable { id = "choose_count", isSavable = true } };
        // The paladin is owned before the batch and the knight is not. The paladin's elite piece
        // raises ElitePieces, while the knight's normal piece fills slot 4 of his jigsaw.
        paladin.Unlock("test");
        RewardData[] batch =
        [
            new() { Type = RewardType.ChestHero, Chest = _f.Chests[ChestType.Hero], Value = new ShortDouble(2.5) },
            new() { Type = RewardType.Food, Value = 1 },
            new() { Type = RewardType.Energy, Value = new ShortDouble(4.5) },
            new() { Type = RewardType.SwitchStone, Value = 3 },
            new() { Type = RewardType.AdventureExp, Value = 60 },
            new() { Type = RewardType.Artifact, Artifact = amulet, Value = 1 },
            new() { Type = RewardType.ClassPiece, ClassPieces = new ClassPiece(4, knight, PieceType.Normal), Value = 1 },
            new() { Type = RewardType.ClassPiece, ClassPieces = new ClassPiece(1, paladin, PieceType.Elite), Value = 1 },
            new() { Type = RewardType.EliteClass, Class = mage, Value = 1 },
            new() { Type = RewardType.MasterClass, Class = rogue, Value = 1 },
            new() { Type = RewardType.ChooseItemChestData, ChooseItemChestData = chooseOne, Value = 2 },
            new() { Type = RewardType.RemoveAds, Value = -1 },
        ];

        // Chests and energy are stored whole, so 2.5 becomes 2 and 4.5 becomes 4. EliteClass and
        // MasterClass grants unlock a locked hero and set his rank in one step, with no Class
        // grant needed first.
        _f.Table().Take(batch, TypeUsing.None, "pack", "reward");

        Assert.Equal(2, _f.Chests[ChestType.Hero].Count);
        Assert.Equal(1, _f.Hero.FoodHeals);
        Assert.Equal((4.0, 3.0), (_f.Energy.Value.Value, _f.SwitchStone.Value.Value));
        Assert.Equal(2, _f.Adventure.Level);
        Assert.True(amulet.Unlocked);
        Assert.True(knight.Jigsaw[4]);
        Assert.Equal(1, paladin.ElitePieces);
        Assert.True(mage.Unlocked && mage.Elited);
        Assert.True(rogue.Unlocked && rogue.IsMaster);
        Assert.Equal(2, chooseOne.Count);
        Assert.Equal(TimeUtils.MaxSeconds, _f.RemoveAdsEnd.Value);
    }

    /// <summary>
    /// Attribute arguments must be compile-time constants, so the rows use this value as a mark,
    /// and the ad-free test swaps it for TimeUtils.MaxSeconds before comparing.
    /// </summary>
    private const double TimeUtilsMax = double.MaxValue;
}
