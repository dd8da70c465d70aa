/*
 * Checks how the inventory fills its slots and what follows from it: restoring equipped copies at
 * start-up, cutting levels, auto-equip, the notification dot and the line-up. Each test starts the
 * fixture, adds copies and then looks at the slots or the attack stat. Restart saves and reloads
 * from the files, so what is seen after it came through the store.
 */
using Tarnwick.Heroes.Equipments;
using Tarnwick.Combat.Stats;

namespace Stalwen.Game.Tests.Heroes.Equipments;

public sealed class InventoryTests : IDisposable
{
    private readonly EquipmentFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Start_up_puts_flagged_copies_back_and_the_later_of_two_flagged_helmets_wins()
    {
        _f.Start();
        var first = _f.Add(_f.Helmet, TierType.Rare, level: 6);
        var second = _f.Add(_f.Cap, TierType.Rare, level: 3);
        var ring = _f.Add(_f.Ring, TierType.Rare);
        // The flags are set directly instead of through Equip, which puts two copies for the same
        // slot into the save.
        first.Equipped = true;
        second.Equipped = true;
        ring.Equipped = true;

        _f.Restart();

        // The run start: stats rebuilt from a reset, then the equipped items.
        _f.Attack.RemoveAll(StatLayer.Equipment);
        _f.Inventory.ActivateItems();

        var slot = _f.Inventory.SlotOf(ItemInventoryType.Helmet)!;
        Assert.Equal(second.EquipmentId, slot.Equipment!.EquipmentId);
        Assert.Equal(ring.EquipmentId, _f.Inventory.SlotOf(ItemInventoryType.Ring)!.Equipment!.EquipmentId);
        Assert.False(_f.Manager.Equipments.First(e => e.EquipmentId == first.EquipmentId).Equipped);
        // The cap at level 3 gives 10 + 2 × 2 = 14 and the ring at level 1 gives 10. The first
        // helmet's 20 must not be in the sum.
        Assert.Equal(100f + 14f + 10f, _f.Attack.CombatValue);
    }

    [Fact]
    public void Start_up_cuts_a_level_above_the_current_cap()
    {
        _f.Start();
        // Setting the level directly does not apply the cap of 30; the cut comes with the restart.
        var item = _f.Add(_f.Helmet, TierType.Rare, level: 35);

        _f.Restart();

        Assert.Equal(30, _f.Manager.Equipments.Single(e => e.EquipmentId == item.EquipmentId).Level);
    }

    [Fact]
    public void Auto_equip_takes_the_highest_tier_then_the_highest_combat_value_and_leaves_slots_without_items_empty()
    {
        _f.Start();
        // At level 30 this copy gives 68, far more than the 14 of the winning cap, so it loses on
        // tier alone. The two legendary copies are then told apart by 14 against 12.
        _f.Add(_f.Helmet, TierType.Epic2, level: 30);
        var legendary = _f.Add(_f.Helmet, TierType.Legendary, level: 2);
        var stronger = _f.Add(_f.Cap, TierType.Legendary, level: 3);
        var changed = 0;
        _f.Inventory.OnEquipChanged += () => changed++;

        _f.Inventory.AutoEquip();

        Assert.Same(stronger, _f.Inventory.SlotOf(ItemInventoryType.Helmet)!.Equipment);
        Assert.False(legendary.Equipped);
        Assert.Null(_f.Inventory.SlotOf(ItemInventoryType.Ring)!.Equipment);
        // The whole operation raises one change event.
        Assert.Equal(1, changed);
    }

    [Fact]
    public void The_inventory_dot_shows_for_an_item_that_fits_an_empty_slot()
    {
        _f.Start();
        Assert.False(_f.Inventory.ShouldShowNoti);

        var helmet = _f.Add(_f.Helmet, TierType.Rare);
        Assert.True(_f.Inventory.ShouldShowNoti);

        _f.Inventory.Equip(helmet);
        Assert.False(_f.Inventory.ShouldShowNoti);
    }

    /// <summary>
    /// Equip has already added the modifier, and ActivateItems adds it again without looking: 100 +
    /// 10 + 10. Whoever activates the items must clear the equipment layer first.
    /// </summary>
    [Fact]
    public void Activating_twice_without_a_stat_reset_counts_the_equipped_modifiers_twice()
    {
        _f.Start();
        _f.Inventory.Equip(_f.Add(_f.Helmet, TierType.Rare));
        _f.Inventory.ActivateItems();

        Assert.Equal(120f, _f.Attack.CombatValue);
    }

    [Fact]
    public void The_line_up_names_each_slot_by_position_and_null_for_an_empty_one()
    {
        _f.Start();
        _f.Inventory.Equip(_f.Add(_f.Helmet, TierType.Rare));

        var lineUp = _f.Inventory.GetLineUp();

        Assert.Equal(InventoryManager.LineUpKeys, lineUp.Keys);
        // The second position is the helmet slot in the fixture's order. An empty slot gives the
        // text "null", not a null reference.
        Assert.Equal(["null", "helmet_rare", "null", "null", "null", "null"], lineUp.Values);
    }
}
