/*
 * Covers equipment from its content tables to the hero's stats. The two theories spoil one row in
 * copied tables and look for the validator's message. The other tests build a HeroEquipment, let
 * HeroStats.Recompute apply the worn items to the chosen hero, and read the result from the stats
 * of the hero's template, which the Hero helper returns. The tests share the static GameData
 * store, so the constructor and Dispose give each one an empty folder of its own.
 */
using Stalwen.Content.Chapters;
using Stalwen.Content.Enemies;
using Stalwen.Content.Equipment;
using Stalwen.Content.Validation;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Equipments.Skills;
using Tarnwick.Heroes.Equipments.TierAttributes;
using Tarnwick.Heroes.Stats;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Content;

public sealed class EquipmentContentTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public EquipmentContentTests()
    {
        // The folder has to be set before the clearing, so that Clear works on the temporary
        // store.
        GameData.UseFolder(_folder.Path);
        GameData.Clear();
    }

    public void Dispose()
    {
        // The store lets go of the folder before the folder is disposed of.
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    [Theory]
    [InlineData("unknown slot", "names the slot 'None', which does not exist")]
    [InlineData("empty tiers", "has an empty tier list")]
    [InlineData("duplicate item", "Two equipment item rows share the id 'leather_gloves'")]
    [InlineData("short bonus table", "it needs 14 of each")]
    [InlineData("unknown starter", "The starter set names the item 'golden_crown_common'")]
    [InlineData("shooter without shot", "Enemy 'imp' shoots 'acid', which has no shot template")]
    [InlineData("boss as a further rule", "a boss needs a step of its own")]
    [InlineData("unknown enemy in a further rule", "names the enemy 'ghost', which does not exist")]
    public void A_broken_equipment_shot_or_rule_table_is_refused_with_a_message(string fault, string message)
    {
        var items = EquipmentTable.Items.ToList();
        var attributes = EquipmentTable.Attributes.ToList();
        var starter = EquipmentTable.Starter.ToList();
        var enemies = EnemyKinds.All.ToList();
        var chapters = ChapterTable.Main.ToList();
        // Steps belong to a chapter row, so they are copied separately, changed in the switch and
        // put back into the chapter below.
        var steps = chapters[0].Steps.ToList();
        switch (fault)
        {
            case "unknown slot":
                items[0] = items[0] with { Slot = ItemInventoryType.None };
                break;
            case "empty tiers":
                items[1] = items[1] with { Tiers = [] };
                break;
            case "duplicate item":
                items.Add(items[0]);
                break;
            case "short bonus table":
                // Two values stand where the check wants one for each of 14 entries, so the table
                // is too short.
                attributes[0] = attributes[0] with { BaseBonus = [1f, 2f] };
                break;
            case "unknown starter":
                starter.Add("golden_crown_common");
                break;
            case "shooter without shot":
                // The imp is found by id, not by position, so reordering the enemy table does not
                // break this case.
                enemies[enemies.FindIndex(e => e.Id == "imp")] = enemies.Find(e => e.Id == "imp")! with { Shot = "acid" };
                break;
            case "boss as a further rule":
                // The boss itself is a known enemy; what is refused is its place in Also, beside
                // the step's main rule.
                steps[0] = steps[0] with { Also = [new SpawnRule(EnemySpawnType.Boss, 1, [("moss_golem", 1f)])] };
                break;
            case "unknown enemy in a further rule":
                steps[0] = steps[0] with { Also = [new SpawnRule(EnemySpawnType.Random, 1, [("ghost", 1f)])] };
                break;
        }

        // Done for all cases; where the steps were not touched, this puts back equal content.
        chapters[0] = chapters[0] with { Steps = [.. steps] };
        var faults = new List<string>();
        faults.AddRange(EquipmentValidator.CheckEquipment(EquipmentTable.Tiers, attributes, items, starter));
        faults.AddRange(EquipmentValidator.CheckShots(enemies, EnemyShots.All));
        faults.AddRange(EquipmentValidator.CheckChapterExtras(chapters, enemies, EquipmentTable.Tiers));
        // The three checks' messages are pooled, so a case does not state which validator has to
        // find its fault.
        Assert.Contains(faults, f => f.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_player_wears_the_starter_set_and_its_bonuses_reach_the_chosen_heros_stats()
    {
        var world = new World(4);
        var (selected, stats) = Hero(hp: 150f, attack: 12f);
        var equipment = HeroEquipment.Build(world.Random, null, null);
        // The same equipment goes in twice: through the selected hero's stats and as the inventory
        // whose bonuses are applied.
        var rebuild = new HeroStats { playerStat = new SelectedHeroStats(selected, equipment), equipment = equipment.Inventory };

        rebuild.Recompute(selected.Value);

        // One starter item for each of the six slots.
        Assert.Equal(6, equipment.Inventory.Equipments.Count);
        Assert.All(equipment.Inventory.items, slot => Assert.Equal(TierType.Common, slot.Equipment?.TierType));
        var hp = EquipmentTable.FindAttribute("max_hp")!.BaseBonus[0];
        var attack = EquipmentTable.FindAttribute("attack")!.BaseBonus[0];

        // Helmet and suit raise HP, gloves and charm attack; each bonus counts once however often the stats are rebuilt.
        rebuild.Recompute(selected.Value);
        // Two worn items give this bonus, hence the factor 2. With a bonus of 10 the result would
        // be 170, and 190 if the second Recompute had added it again.
        Assert.Equal(150f + (2 * hp), stats.maxHp.CombatValue, 3);
        Assert.Equal(12f + (2 * attack), stats.physicDamage.CombatValue, 3);
        Assert.Equal(12f + (2 * attack), stats.magicDamage.CombatValue, 3);
        Assert.Equal("leather_gloves_common", equipment.Inventory.ItemIdAt(0));
        // Slots have a fixed order, with the gloves at index 0 and the boots at index 5.
        Assert.Equal("swift_boots_common", equipment.Inventory.ItemIdAt(5));
    }

    [Fact]
    public void The_inventory_comes_back_from_the_store_as_saved_and_the_starter_set_is_given_once()
    {
        var world = new World(4);
        var (selected, _) = Hero(hp: 150f, attack: 12f);
        var first = HeroEquipment.Build(world.Random, null, null);
        // This test calls LoadFor itself because it never runs a Recompute. It must come before
        // AddNew, so that the starter set is already worn when the reward arrives.
        first.LoadFor(selected.Value!.template!.GetComponent<Player>()!.stat);
        var reward = first.Inventory.AddNew(first.Templates["iron_helmet_rare"], "chapter_win")!;
        // The starter helmet is worn at this point, so equipping the reward has to push it out of
        // the slot.
        first.Inventory.Equip(reward);
        Assert.True(GameData.Save());

        // Setting the same folder again makes the second build start from what Save wrote there.
        GameData.UseFolder(_folder.Path);
        var second = HeroEquipment.Build(world.Random, null, null);
        second.LoadFor(selected.Value!.template!.GetComponent<Player>()!.stat);

        // Six starter items and the reward make 7; a starter set given a second time would make
        // 13.
        Assert.Equal(7, second.Inventory.Equipments.Count);
        Assert.Equal("iron_helmet_rare", second.Inventory.SlotOf(ItemInventoryType.Helmet)!.Equipment!.id);
        Assert.Equal("keen_ring_common", second.Inventory.SlotOf(ItemInventoryType.Ring)!.Equipment!.id);
        // The replaced helmet stays in the inventory, unworn, and exists only once.
        Assert.Single(second.Inventory.Equipments, e => e.id == "iron_helmet_common" && !e.Equipped);
    }

    [Theory]
    [InlineData("tier the table lacks", "is on a tier the tier table lacks")]
    [InlineData("two on a tier", "Two tier effect rows share the id 'Uncommon'")]
    [InlineData("no share", "has a share of 0; it must be above 0")]
    [InlineData("kill stacks without a step", "has a kill step of 0")]
    [InlineData("no skill", "need at least one skill effect")]
    [InlineData("unknown item", "names the item 'golden_crown'")]
    [InlineData("empty hp band", "has the HP band 80-50")]
    [InlineData("no text", "has no text")]
    public void A_broken_tier_effect_table_is_refused_with_a_message(string fault, string message)
    {
        var effects = EquipmentTable.TierEffects.ToList();
        // Looked up by kind, since only a kill-stacks row is held to the rule on the kill step.
        var kills = effects.FindIndex(e => e.Kind == TierEffect.KillStacks);
        switch (fault)
        {
            case "tier the table lacks":
                effects[0] = effects[0] with { Tier = TierType.Mythical3 };
                break;
            case "two on a tier":
                effects.Add(effects[0]);
                break;
            case "no share":
                effects[0] = effects[0] with { Value = 0f };
                break;
            case "kill stacks without a step":
                effects[kills] = effects[kills] with { Step = 0 };
                break;
            case "no skill":
                // All three skill kinds must go, because a single one left would satisfy the rule.
                effects.RemoveAll(e => e.Kind is TierEffect.HealSkill or TierEffect.ShieldSkill or TierEffect.UntouchedSkill);
                break;
            case "empty hp band":
                var band = effects.FindIndex(e => e.Kind == TierEffect.HpRangeBonus);
                // For this kind, Step is the lower end of the HP band and Count the upper, so 80
                // and 50 make a band that holds no value.
                effects[band] = effects[band] with { Step = 80, Count = 50 };
                break;
            case "unknown item":
                effects[0] = effects[0] with { Item = "golden_crown" };
                break;
            case "no text":
                // A text of blanks counts as no text.
                effects[0] = effects[0] with { Text = " " };
                break;
        }

        // The unchanged table has to pass first, so a fault found in the copy comes from the
        // change made above.
        Assert.Empty(EquipmentValidator.CheckTierEffects(EquipmentTable.Tiers, EquipmentTable.TierEffects));
        Assert.Contains(EquipmentValidator.CheckTierEffects(EquipmentTable.Tiers, effects), f => f.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_worn_uncommon_item_lifts_attack_while_a_boss_fight_lasts_and_a_rare_one_keeps_the_lower_tiers_effect()
    {
        var world = new World(4);
        var (selected, stats) = Hero(hp: 150f, attack: 20f);
        var begin = new Tarnwick.Framework.Events.Event();
        var end = new Tarnwick.Framework.Events.Event();
        // The boss fight's begin and end events are handed in here, so the test can start and stop
        // a fight by raising them.
        var equipment = HeroEquipment.Build(world.Random, null, null, new EquipmentRunSignals(begin, end, null, null, null, null));
        var rebuild = new HeroStats { playerStat = new SelectedHeroStats(selected, equipment), equipment = equipment.Inventory };
        // The first Recompute puts on the starter set; the suit is added afterwards and needs the
        // second one to reach the stats.
        rebuild.Recompute(selected.Value);
        var gloves = equipment.Inventory.AddNew(equipment.Templates["padded_suit_rare"], "test")!;
        equipment.Inventory.Equip(gloves);
        rebuild.Recompute(selected.Value);
        // Taken after the suit's plain bonus is in, so the fight's effect is measured alone: 20
        // would become 23 during the fight and 20 again after it.
        var worn = stats.physicDamage.CombatValue;

        begin.Raise();
        Assert.Equal(worn * 1.15f, stats.physicDamage.CombatValue, 3);
        Assert.Equal(worn * 1.15f, stats.magicDamage.CombatValue, 3);
        end.Raise();
        Assert.Equal(worn, stats.physicDamage.CombatValue, 3);
        // Prev is the tier below the worn item. The 15 % comes from there, which shows that a rare
        // item keeps the uncommon effect.
        Assert.Equal("Boss fights: attack +15%", gloves.Prev!.TierAttribute!.Description);
    }

    [Fact]
    public void An_epic_item_carries_its_own_effect_and_keeps_the_lower_tiers_and_the_helmets_follows_the_heros_hp()
    {
        var world = new World(4);
        var (selected, stats) = Hero(hp: 1000f, attack: 20f);
        var equipment = HeroEquipment.Build(world.Random, null, null);
        var rebuild = new HeroStats { playerStat = new SelectedHeroStats(selected, equipment), equipment = equipment.Inventory };
        rebuild.Recompute(selected.Value);

        // These checks read the templates only, so they hold without the items being worn.
        Assert.IsType<BonusStatOnEvadeTierAttribute>(equipment.Templates["leather_gloves_epic"].tierAttribute);
        Assert.Equal("Attack +6%", equipment.Templates["leather_gloves_rare"].tierAttribute!.Description);
        Assert.Equal("Boss fights: move speed +10%", equipment.Templates["swift_boots_uncommon"].tierAttribute!.Description);
        Assert.IsType<BonusOnEventTierAttribute>(equipment.Templates["swift_boots_rare"].tierAttribute);
        Assert.IsType<ShieldSkill>(Assert.IsType<SkillTierAttribute>(equipment.Templates["padded_suit_epic"].tierAttribute).skill);
        var helmet = equipment.Inventory.AddNew(equipment.Templates["iron_helmet_epic"], "test")!;
        equipment.Inventory.Equip(helmet);
        rebuild.Recompute(selected.Value);
        // Read at full health with the epic helmet already on, so it holds the helmet's plain
        // bonus but nothing that depends on lost HP.
        var attack = stats.physicDamage.CombatValue;
        // Events must be on before the HP is written, as the helmet's effects react to the change
        // and no Recompute follows.
        stats.hp.isRaiseEvent = true;

        // Taken from the current maximum, which the helmets have raised above 1000, so the share
        // is exactly 70 %.
        stats.hp.Value = 0.7f * stats.maxHp.CombatValue;

        // Three steps of 10 % lost (+9 %), and the Rare helmet's band: 70 % HP stands 0.4 up the band from half to full (+6 %).
        Assert.Equal(attack * (1f + 0.09f + 0.06f), stats.physicDamage.CombatValue, 2);
        // The rows for the epic helmet must also list the boss-fight effect of a lower tier.
        Assert.Contains("Boss fights", string.Join("|", Tarnwick.Home.Armoury.TierAttributeRows.Of(helmet).Select(r => r.Description)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Makes a knight whose base values are set on the template's own Player. The returned stats
    /// are that same object, so a test sees what Recompute writes without spawning a hero. Physical
    /// and magic attack start equal, which lets the tests expect the same figure for both.
    /// </summary>
    private static (ClassVariable Selected, PlayerStat Stats) Hero(float hp, float attack)
    {
        var template = GameObject.CreateTemplate("hero");
        var player = template.AddComponent<Player>();
        player.stat.maxHp.initialValue = hp;
        player.stat.physicDamage.initialValue = attack;
        player.stat.magicDamage.initialValue = attack;
        var selected = new ClassVariable();
        selected.Value = new Class { id = "knight", template = template };
        return (selected, player.stat);
    }
}
