/*
 * Pins down the numbers of a single equipment copy: what a level costs, what a set switch costs,
 * where levels stop and how much attack the copy adds. Price tests ask static methods or a bare
 * item, while the stat tests add copies through the fixture and read the attack stat. Attack
 * starts at 100, so an expected total is 100 plus the bonus of whatever is active. Tests that
 * equip through the inventory call Start on the fixture first.
 */
using Stalwen.Game.Tests.Heroes.Rewards;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Heroes.Equipments;

namespace Stalwen.Game.Tests.Heroes.Equipments;

public sealed class EquipmentItemTests : IDisposable
{
    private readonly EquipmentFixture _f = new();

    /// <summary>
    /// GameData is static and points at this fixture's temporary folder, so the fixture has to be
    /// disposed to detach the store before the folder goes.
    /// </summary>
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The step between levels widens as the level rises: 300 up to level 3, 400 from level 4 and
    /// 500 from level 8. The split and separation refunds add up these same prices.
    /// </summary>
    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 600)]
    [InlineData(3, 900)]
    [InlineData(4, 1300)]
    [InlineData(5, 1700)]
    [InlineData(6, 2100)]
    [InlineData(7, 2500)]
    [InlineData(8, 3000)]
    [InlineData(9, 3500)]
    [InlineData(10, 4000)]
    [InlineData(30, 18000)]
    public void Gold_price_of_a_level_is_scaled_and_cut_to_hundreds(int level, double price) =>
        Assert.Equal(price, Equipment.CoinCost(level).Value);

    /// <summary>
    /// The cases fit level × (1 + level / 50) in whole division: 49 × 1 = 49, 50 × 2 = 100, 99 × 2
    /// = 198 and 100 × 3 = 300. They sit on both sides of each jump.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(49, 49)]
    [InlineData(50, 100)]
    [InlineData(99, 198)]
    [InlineData(100, 300)]
    public void Material_price_grows_by_a_multiple_every_fifty_levels(int level, int price) =>
        Assert.Equal(price, Equipment.MaterialCost(level));

    /// <summary>
    /// The item has nothing but a tier, so the price can depend on nothing else. Within a band the
    /// price stays flat: Legendary and Legendary3 both cost 1000 gems and 1 stone.
    /// </summary>
    [Theory]
    [InlineData(TierType.Epic2, 0, 0)]
    [InlineData(TierType.Legendary, 1000, 1)]
    [InlineData(TierType.Legendary3, 1000, 1)]
    [InlineData(TierType.Mythical, 3000, 3)]
    [InlineData(TierType.Mythical3, 3000, 3)]
    public void Set_switch_price_goes_by_tier_band(TierType tier, double gems, double stones)
    {
        var item = new Equipment { id = "x", tier = new EquipmentTier { type = tier } };
        Assert.Equal(gems, item.CostGemSwitch.Value);
        Assert.Equal(stones, item.CostStoneSwitch.Value);
    }

    [Fact]
    public void A_copy_without_keys_is_level_one_unequipped_with_first_prices_and_no_refund()
    {
        var copy = _f.Add(_f.Helmet, TierType.Rare);
        // Adding the copy has just set its level, so the key is removed to see what the copy reads
        // when nothing is stored.
        GameData.Remove(copy.EquipmentId + Equipment.LevelSuffix);

        Assert.Equal(1, copy.Level);
        Assert.False(copy.Equipped);
        Assert.Equal(300, copy.CostGold.Value);
        Assert.Equal(1, copy.CostMaterial);
        // The prices above are for the next step, from level 1 to 2. Nothing has been paid yet at
        // level 1, so nothing comes back.
        Assert.Equal(0, copy.GetCoinsBack().Value);
        Assert.Equal(0, copy.GetMaterialsBack());
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(5, 35)]
    public void Level_cap_is_the_tier_cap_plus_the_vip_bonus(int bonus, int cap)
    {
        var item = _f.Add(_f.Helmet, TierType.Rare);
        // The zero case leaves the manager null, so it also proves that the cap works without any
        // bonus source.
        item.vipManager = bonus == 0 ? null : new VipBonus(bonus);
        Assert.Equal(cap, item.MaxLevel);
    }

    /// <summary>
    /// The cap is compared with the level before the upgrade, not with the result: at 30 nothing
    /// happens, but 28 + 3 gives 31. A refused upgrade raises no event, and the accepted one raises
    /// a single event carrying the new level.
    /// </summary>
    [Fact]
    public void Upgrade_is_refused_at_the_cap_and_below_level_one_and_not_cut_at_the_cap()
    {
        var levelEvent = new ShortDoubleEvent();
        var heard = Heard<ShortDouble>.On(levelEvent);
        var item = _f.Add(_f.Helmet, TierType.Rare, level: 30);
        item.upgradeEquipmentLevelEvent = levelEvent;

        item.Upgrade(1);
        Assert.Equal(30, item.Level);
        Assert.False(item.CanUpgrade(_f.Gold, _f.Gem));

        item.Level = 1;
        item.Upgrade(-1);
        Assert.Equal(1, item.Level);
        Assert.Equal(0, heard.Count);

        item.Level = 28;
        item.Upgrade(3);
        Assert.Equal(31, item.Level);
        Assert.Equal([31.0], heard.Values.Select(v => v.Value));
    }

    /// <summary>
    /// One modifier is worth 10 + 2 × 5 = 20 at level 6, and two modifiers make 40. The modifiers
    /// are blank because just their number matters here.
    /// </summary>
    [Fact]
    public void Combat_value_is_the_bonus_at_tier_and_level_times_the_modifiers()
    {
        var attribute = new EquipmentAttribute
        {
            baseBonus = [.. Enumerable.Repeat(10f, 14)],
            bonusByLevel = [.. Enumerable.Repeat(2f, 14)],
            statModifiers = [new StatModifier(), new StatModifier()],
        };
        Assert.Equal(40f, attribute.GetTotalBonusCombatValue((int)TierType.Rare, 6));
    }

    [Fact]
    public void An_active_item_gives_its_basic_stat_and_the_tier_attributes_of_its_tier_and_every_lower_tier()
    {
        var counters = new List<CountingTierAttribute>();
        // Each template gets its own counter, so the test can tell which tiers were switched on.
        // The copy is of the highest tier in the group, so all eight must be active once.
        foreach (var template in _f.Helmet.equipments)
        {
            var attribute = new CountingTierAttribute();
            counters.Add(attribute);
            template.tierAttribute = attribute;
        }

        _f.Manager.Initialize();
        var item = _f.Add(_f.Helmet, TierType.Legendary1);
        item.ActivateAttribute(false);

        Assert.Equal(8, counters.Count(c => c.Active == 1));
        Assert.Equal(110f, _f.Attack.CombatValue);
        item.DeactivateAttribute(false);
        Assert.All(counters, c => Assert.Equal(0, c.Active));
        Assert.Equal(100f, _f.Attack.CombatValue);
    }

    /// <summary>
    /// Helmet and ring templates share one attribute object, so each copy needs a modifier value of
    /// its own.
    /// </summary>
    [Fact]
    public void Two_equipped_copies_of_one_attribute_each_give_their_own_level()
    {
        _f.Start();
        var helmet = _f.Add(_f.Helmet, TierType.Rare, level: 1);
        var ring = _f.Add(_f.Ring, TierType.Rare, level: 6);
        _f.Inventory.Equip(helmet);
        _f.Inventory.Equip(ring);

        // 100 + 10 + (10 + 2 × 5): a shared modifier would have given the last value written (20) twice.
        Assert.Equal(130f, _f.Attack.CombatValue);
        _f.Inventory.DeActiveItems();
        Assert.Equal(100f, _f.Attack.CombatValue);
    }

    [Fact]
    public void Upgrading_a_copy_in_the_bag_leaves_the_stats_and_an_equipped_copy_moves_its_bonus()
    {
        _f.Start();
        var worn = _f.Add(_f.Helmet, TierType.Rare);
        var spare = _f.Add(_f.Helmet, TierType.Rare);
        _f.Inventory.Equip(worn);
        Assert.Equal(110f, _f.Attack.CombatValue);

        spare.Upgrade(5);
        Assert.Equal(110f, _f.Attack.CombatValue);

        // Level 1 to 3 lifts the bonus from 10 to 14. The old modifier has to be replaced: left in
        // place next to the new one it would give 124, which the single-modifier check also
        // guards.
        worn.Upgrade(2);
        Assert.Equal(114f, _f.Attack.CombatValue);
        Assert.Single(_f.Attack.EquipmentModifiers);
    }

    private sealed class VipBonus(int bonus) : IEquipmentLevelBonus
    {
        public int EquipmentMaxLevelBonus => bonus;
    }
}
