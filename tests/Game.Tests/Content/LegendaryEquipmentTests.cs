/*
 * Tests merging, set bonuses, separating and table checks on the game's real equipment tables. The
 * constructor builds a small hero, an inventory and the stats that join them, and takes the
 * starter set off. Each test then adds items by id, wears or merges them, and reads the result
 * from the inventory or the hero's stats. GameData is static and points at a temporary folder
 * while a test runs, so the order in the constructor and in Dispose matters.
 */
using Stalwen.Content.Equipment;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Stats;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Content;

/// <summary>The game's own equipment tables from Epic up: the merges to Legendary, the sets and separating.</summary>
public sealed class LegendaryEquipmentTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HeroEquipment _equipment;
    /// <summary>
    /// Kept so that a test can rebuild the stats by hand and see that bonuses are not added a
    /// second time.
    /// </summary>
    private readonly HeroStats _rebuild;
    private readonly ClassVariable _selected;
    private readonly PlayerStat _stats;

    /// <summary>
    /// Storage is redirected and cleared before anything is built, so that no saved items leak in.
    /// The class is selected before the stats are recomputed, because they are worked out for the
    /// selected hero.
    /// </summary>
    public LegendaryEquipmentTests()
    {
        GameData.UseFolder(_folder.Path);
        GameData.Clear();
        var template = GameObject.CreateTemplate("hero");
        var player = template.AddComponent<Player>();
        player.stat.maxHp.initialValue = 1000f;
        player.stat.physicDamage.initialValue = 50f;
        player.stat.magicDamage.initialValue = 50f;
        player.stat.moveSpeed.initialValue = 5f;
        _stats = player.stat;
        _selected = new ClassVariable();
        _selected.Value = new Class { id = "knight", template = template };
        _equipment = HeroEquipment.Build(new World(4).Random, new ShortDoubleVariable(), new ShortDoubleVariable());
        // The Merge helper reads each merged item from this collection, so it has to exist before
        // the first merge.
        _equipment.Manager.rewardCollection = new RewardDataCollection();
        _rebuild = new HeroStats { playerStat = new SelectedHeroStats(_selected, _equipment), equipment = _equipment.Inventory };
        _rebuild.Recompute(_selected.Value);

        // The starter set off, so only what a test puts on counts.
        foreach (var starter in Inventory.Equipments.ToList())
        {
            Inventory.UnEquip(starter);
        }
    }

    private InventoryManager Inventory => _equipment.Inventory;

    public void Dispose()
    {
        // GameData lets go of the folder before the folder is disposed; the other order would
        // leave it pointing at a place that is gone.
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    [Fact]
    public void An_epic_set_piece_merges_step_by_step_into_a_legendary_piece_that_may_switch_set()
    {
        // Every purple step takes one more item of the slot and tier, of any kind; never one of another slot.
        var piece = Add("dragon_helmet_epic");
        piece = Merge(piece, Add("iron_helmet_epic"));
        Assert.Equal("dragon_helmet_epic1", piece.id);
        piece = Merge(piece, Add("king_helmet_epic1"));
        Assert.Equal("dragon_helmet_epic2", piece.id);
        // One item is the exact price of this step: two fitting helmets are refused, and so is a
        // single ring of the right tier.
        Assert.False(Inventory.equipmentManager!.CanMerge(piece, [Add("iron_helmet_epic2"), Add("iron_helmet_epic2")]));
        Assert.False(Inventory.equipmentManager.CanMerge(piece, [Add("keen_ring_epic2")]));
        piece = Merge(piece, Add("iron_helmet_epic2"));

        Assert.Equal(("dragon_helmet_legendary", TierType.Legendary), (piece.id, piece.TierType));
        Assert.True(Inventory.CanSwitchSet(piece));
        // The choice holds the other sets' helmets of the same tier; the iron helmet, which also
        // exists as Legendary, is not offered.
        Assert.Equal(["king_helmet_legendary", "seraphim_helmet_legendary"], Inventory.equipmentManager.GetSameTypeSEquipment(piece).Select(e => e.id));
        Assert.Equal("Legendary Dragon Helmet", piece.Title);

        // Up the golden band to its last step, which merges no further.
        piece = Merge(piece, Add("iron_helmet_legendary"));
        piece = Merge(piece, Add("iron_helmet_legendary1"));
        piece = Merge(piece, Add("iron_helmet_legendary2"));
        Assert.Equal(TierType.Legendary3, piece.TierType);
        Assert.Null(piece.Next);
        // Tier alone does not allow a switch: a Legendary iron helmet has no set to change from.
        Assert.False(Inventory.CanSwitchSet(Add("iron_helmet_legendary")));
    }

    /// <summary>
    /// Puts four dragon pieces on one by one and takes them off again, following the two-piece
    /// attack bonus and the four-piece speed bonus through the stats.
    /// </summary>
    [Fact]
    public void A_set_bonus_counts_the_worn_pieces_and_goes_when_a_piece_comes_off()
    {
        var dragon = _equipment.Set("dragon")!;
        Assert.Equal(6, dragon.PieceCount);
        var baseAttack = _stats.physicDamage.CombatValue;
        var baseSpeed = _stats.moveSpeed.CombatValue;
        var pieces = new[] { "dragon_ring_epic", "dragon_helmet_epic", "dragon_suit_epic", "dragon_boots_legendary" }.Select(Add).ToList();

        // One piece: no bonus; the ring and helmet add no attack and the suit no speed of their own.
        Inventory.Equip(pieces[0]);
        Assert.Equal(baseAttack, _stats.physicDamage.CombatValue, 3);
        Inventory.Equip(pieces[1]);
        // The second piece switches on 10% attack, so a base of 50 becomes 55, for physical and
        // magic damage alike.
        Assert.Equal(baseAttack * 1.1f, _stats.physicDamage.CombatValue, 3);
        Assert.Equal(baseAttack * 1.1f, _stats.magicDamage.CombatValue, 3);
        Assert.True(Inventory.IsSetBonusActive(dragon.bonuses[0]));
        Assert.False(Inventory.IsSetBonusActive(dragon.bonuses[1]));

        Inventory.Equip(pieces[2]);
        Inventory.Equip(pieces[3]);
        var boots = pieces[3].basicAttribute!.GetBonusCombatValue((int)TierType.Legendary, 1);
        // The 8% applies to the base and the boots' own speed together: a base of 5 and boots of
        // 0.5 give 5.94.
        Assert.Equal((baseSpeed + boots) * 1.08f, _stats.moveSpeed.CombatValue, 3);

        // A rebuild of the stats keeps each bonus once; the Legendary boots' own attack share adds to the set's.
        _rebuild.Recompute(_selected.Value);
        Assert.Equal((baseSpeed + boots) * 1.08f, _stats.moveSpeed.CombatValue, 3);
        // The two shares of 10%, one from the set and one from the boots, are added to 1.2 and not
        // multiplied to 1.21.
        Assert.Equal(baseAttack * 1.2f, _stats.physicDamage.CombatValue, 3);

        // Three pieces left: the four-piece bonus goes, the two-piece one stays. A plain helmet in the slot counts for nothing.
        Inventory.UnEquip(pieces[1]);
        Inventory.Equip(Add("iron_helmet_common"));
        Assert.False(Inventory.IsSetBonusActive(dragon.bonuses[1]));
        Assert.Equal(baseSpeed + boots, _stats.moveSpeed.CombatValue, 3);
        Assert.True(Inventory.IsSetBonusActive(dragon.bonuses[0]));
        Inventory.UnEquip(pieces[0]);
        // Suit and boots are still worn, and two pieces are just enough; taking the suit off next
        // leaves one and ends the bonus.
        Assert.True(Inventory.IsSetBonusActive(dragon.bonuses[0]));
        Inventory.UnEquip(pieces[2]);
        Assert.False(Inventory.IsSetBonusActive(dragon.bonuses[0]));
        // The set's share is gone, so the 10% left is the attack of the Legendary boots alone.
        Assert.Equal(baseAttack * 1.1f, _stats.physicDamage.CombatValue, 3);
    }

    [Fact]
    public void A_mode_without_equipment_drops_the_set_bonus_with_the_items()
    {
        var king = _equipment.Set("king")!;
        Inventory.Equip(Add("king_gloves_epic"));
        Inventory.Equip(Add("king_ring_epic"));
        Assert.True(Inventory.IsSetBonusActive(king.bonuses[0]));

        // The pieces are not taken off one by one here; switching the items off must end the bonus
        // as well.
        Inventory.DeActiveItems();

        Assert.False(Inventory.IsSetBonusActive(king.bonuses[0]));
    }

    /// <summary>
    /// Each row gives the item, its level, the items expected back and the level of the first one.
    /// A question mark stands for any kind in that slot. Level 50 is below the lower tier's cap and
    /// is kept, while level 65 is cut to 60.
    /// </summary>
    [Theory]
    [InlineData("dragon_helmet_legendary", 50, new[] { "dragon_helmet_epic2", "?_helmet_epic2" }, 50)]
    [InlineData("dragon_helmet_legendary", 65, new[] { "dragon_helmet_epic2", "?_helmet_epic2" }, 60)]
    [InlineData("keen_ring_legendary1", 12, new[] { "keen_ring_legendary", "?_ring_legendary" }, 12)]
    public void Separating_gives_back_what_the_merge_into_the_tier_took(string id, int level, string[] expected, int firstLevel)
    {
        var copy = Add(id);
        copy.Level = level;
        // The item is worn while it is separated, so the test can also see that its slot is
        // emptied.
        Inventory.Equip(copy);
        var stones = copy.Group!.material!.Count;

        Assert.True(Inventory.Separate(copy));

        // Only items one tier below the separated one are counted, which leaves out whatever else
        // the inventory holds.
        var made = Inventory.Equipments.Where(e => e.TierType == copy.TierType - 1).ToList();
        Assert.Equal(expected.Length, made.Count);
        Assert.Equal(expected[0], made[0].id);
        Assert.Equal(firstLevel, made[0].Level);
        Assert.All(made.Skip(1), e => Assert.Equal(1, e.Level));
        // Trimming the question mark turns ?_helmet_epic2 into _helmet_epic2, an ending that a
        // helmet of any kind matches.
        Assert.All(made.Zip(expected), p => Assert.EndsWith(p.Second.TrimStart('?'), p.First.id));
        Assert.Null(Inventory.SlotOf(copy.Type)!.Equipment);

        // The levels above the lower tier's cap are paid back in stones.
        var over = Enumerable.Range(firstLevel, level - firstLevel).Sum(Equipment.MaterialCost);
        // For level 65 cut to 60, the costs of levels 60 to 64 are paid back; when no level is
        // lost the range is empty and the stones stay the same.
        Assert.Equal(stones + over, made[0].Group!.material!.Count);
    }

    [Theory]
    [InlineData("unknown set", "belongs to the set 'phoenix'")]
    [InlineData("two kinds a slot", "has 2 kinds for the slot Ring")]
    [InlineData("too many pieces", "has a bonus for 7 pieces; it has 6")]
    [InlineData("supplies of no set", "give pieces of the set 'ghost'")]
    public void A_broken_set_table_is_refused_with_a_message(string fault, string message)
    {
        // The tables are copied into lists, and rows are changed through with-copies, so the
        // shared tables stay whole for the other cases.
        var sets = EquipmentTable.Sets.ToList();
        var items = EquipmentTable.Items.ToList();
        var supplies = EquipmentTable.SuppliesSets.ToList();
        switch (fault)
        {
            case "unknown set":
                items[0] = items[0] with { Set = "phoenix" };
                break;
            case "two kinds a slot":
                // The new row copies the king ring under another id, which gives the king set two
                // kinds for one slot.
                items.Add(items.First(i => i.Id == "king_ring") with { Id = "king_band" });
                break;
            case "too many pieces":
                sets[0] = sets[0] with { Bonuses = [.. sets[0].Bonuses, new SetBonusRow(7, EquipmentStat.Attack, 0.1f, "Attack +10%")] };
                break;
            case "supplies of no set":
                supplies.Add(("s_supplies", "ghost"));
                break;
        }

        // The real tables must pass first; otherwise the message below could come from them and
        // not from the change made here.
        Assert.Empty(Stalwen.Content.Validation.EquipmentSetValidator.CheckSets(EquipmentTable.Sets, EquipmentTable.Items, EquipmentTable.SuppliesSets));
        Assert.Contains(Stalwen.Content.Validation.EquipmentSetValidator.CheckSets(sets, items, supplies), f => f.Contains(message, StringComparison.Ordinal));
    }

    private Equipment Add(string id) => Inventory.AddNew(_equipment.Templates[id], "test")!;

    /// <summary>
    /// Merges and returns the new item, which is read from the reward collection. Single requires
    /// that collection to hold just this merge's item, even after earlier merges. The old item has
    /// left the inventory, so callers must go on with the returned one.
    /// </summary>
    private Equipment Merge(Equipment current, params Equipment[] needs)
    {
        Inventory.Merge(current, needs);
        var made = _equipment.Manager.rewardCollection!.Single().Equipment!;
        Assert.DoesNotContain(current, Inventory.Equipments);
        return made;
    }
}
