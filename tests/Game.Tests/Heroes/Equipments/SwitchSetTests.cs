/*
 * Tests trading an item of one set for the same piece of another set, paid in gems and stones. The
 * constructor starts the inventory and sets a balance that covers one legendary switch, at 1000
 * gems and 1 stone, but not two. Each test then checks the owned copies and both balances.
 */
using Tarnwick.Heroes.Equipments;

namespace Stalwen.Game.Tests.Heroes.Equipments;

public sealed class SwitchSetTests : IDisposable
{
    private readonly EquipmentFixture _f = new();

    public SwitchSetTests()
    {
        _f.Start();
        _f.Gem.Value = 1500;
        _f.Stones.Value = 2;
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_legendary_item_of_a_set_switches_to_the_other_sets_and_no_other_item_can()
    {
        var dragon = _f.Add(_f.Dragon, TierType.Legendary);

        Assert.True(_f.Manager.CanSwitchSet(dragon));
        // The choices share the slot and tier of the item, and its own set is left out.
        Assert.Equal(
            [EquipmentFixture.Template(_f.King, TierType.Legendary), EquipmentFixture.Template(_f.Seraphim, TierType.Legendary)],
            _f.Manager.GetSameTypeSEquipment(dragon));
        // This item is in a set but below Legendary, and the next is Legendary but in no set; both
        // conditions are needed.
        Assert.False(_f.Manager.CanSwitchSet(_f.Add(_f.Dragon, TierType.Epic2)));
        Assert.False(_f.Manager.CanSwitchSet(_f.Add(_f.Helmet, TierType.Legendary)));
    }

    [Fact]
    public void Switching_charges_the_price_and_keeps_the_level_in_the_new_set()
    {
        var dragon = _f.Add(_f.Dragon, TierType.Legendary, level: 17);
        _f.Inventory.Equip(dragon);
        var king = EquipmentFixture.Template(_f.King, TierType.Legendary);

        Assert.True(_f.Inventory.SwitchSet(dragon, king, _f.Gem, _f.Stones));

        var copy = Assert.Single(_f.Manager.Equipments);
        Assert.Equal((king.id, 17), (copy.id, copy.Level));
        Assert.Equal((500.0, 1.0), (_f.Gem.Value.Value, _f.Stones.Value.Value));
        // The new copy is not put on in place of the old one. The slot is empty and the old bonus
        // is gone from the stat.
        Assert.Null(_f.Inventory.SlotOf(ItemInventoryType.Helmet)!.Equipment);
        Assert.Equal(100f, _f.Attack.CombatValue);
    }

    [Fact]
    public void A_switch_that_cannot_be_done_or_paid_costs_nothing_and_changes_nothing()
    {
        var dragon = _f.Add(_f.Dragon, TierType.Legendary);
        var own = EquipmentFixture.Template(_f.Dragon, TierType.Legendary);
        var wrongTier = EquipmentFixture.Template(_f.King, TierType.Legendary1);

        Assert.False(_f.Inventory.SwitchSet(dragon, own, _f.Gem, _f.Stones));
        Assert.False(_f.Inventory.SwitchSet(dragon, wrongTier, _f.Gem, _f.Stones));
        // One gem short while the stones suffice: neither balance may be touched when either one
        // is too low.
        _f.Gem.Value = 999;
        Assert.False(_f.Inventory.SwitchSet(dragon, EquipmentFixture.Template(_f.King, TierType.Legendary), _f.Gem, _f.Stones));

        Assert.Same(dragon, Assert.Single(_f.Manager.Equipments));
        Assert.Equal((999.0, 2.0), (_f.Gem.Value.Value, _f.Stones.Value.Value));
    }
}
