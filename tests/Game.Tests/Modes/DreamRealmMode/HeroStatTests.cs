/*
 * Checks how HeroStat turns an initial value and its artifact, talent, equipment and combat
 * modifiers into one value per layer, and when it raises OnChanged. It also checks
 * HeroStatManager, whose Setup fills a hero's stats from a PlayerStat block. Each layer starts
 * from the result of the one before it, so a change in an early layer carries through to
 * CombatValue.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Modes.DreamRealmMode.Data;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Modes.DreamRealmMode;

public sealed class HeroStatTests
{
    [Fact]
    public void The_four_layers_stack_in_the_run_stats_order()
    {
        var stat = new HeroStat { initialValue = 100f };
        stat.AddArtifact(M(StatModifyOperator.Add, 20f));
        stat.AddTalent(M(StatModifyOperator.MultAdaptive, 1.1f));
        stat.AddEquipment(M(StatModifyOperator.Add, 5f));
        stat.AddEquipment(M(StatModifyOperator.MultAdaptive, 1.5f));
        stat.AddCombat(M(StatModifyOperator.Mult, 2f));
        stat.AddCombat(M(StatModifyOperator.MultAdaptive, 1.2f));

        // The equipment's flat 5 already counts here: 100 + 20 + 5 = 125. Then 125 x 1.1 = 137.5
        // for talents, 137.5 x 1.5 = 206.25 for equipment, and 206.25 x 2 x 1.2 = 495 for combat.
        // Adding the 5 only at the equipment layer would give 205.5 there.
        Assert.Equal(125f, stat.ArtifactValue, 3);
        Assert.Equal(137.5f, stat.TalentValue, 3);
        Assert.Equal(206.25f, stat.EquipmentValue, 3);
        Assert.Equal(495f, stat.CombatValue, 3);
    }

    [Fact]
    public void Removing_an_absent_modifier_raises_nothing_and_clearing_an_empty_layer_still_reports()
    {
        var stat = new HeroStat { initialValue = 10f };
        // Evaluated before the listener is attached, so the value is already 10 and the first
        // evaluation is not among the recorded changes.
        stat.Evaluate();
        var changes = new List<(float Old, float New)>();
        stat.OnChanged += (o, n) => changes.Add((o, n));

        stat.RemoveCombat(M(StatModifyOperator.Add, 1f));
        Assert.Empty(changes);

        // Clearing reports even with nothing to clear, so a listener must accept an old value
        // equal to the new one.
        stat.RemoveAllCombat();
        Assert.Equal([(10f, 10f)], changes);
    }

    [Theory]
    [InlineData(StatModifyOperator.Mult)]
    [InlineData(StatModifyOperator.Max)]
    [InlineData(StatModifyOperator.Min)]
    public void A_multiplier_floor_or_ceiling_before_the_equipment_layer_is_skipped_and_the_rest_still_evaluates(StatModifyOperator op)
    {
        var stat = new HeroStat { initialValue = 50f };
        var raised = 0;
        stat.OnChanged += (_, _) => raised++;
        stat.AddArtifact(M(op, 3f));
        stat.AddTalent(M(op, 3f));
        stat.AddCombat(M(StatModifyOperator.Add, 1f));

        // The artifact and talent modifiers leave 50 as it was; a working Mult of 3 would have
        // given 150. The combat Add still applies, giving 51.
        Assert.Equal(50f, stat.TalentValue);
        Assert.Equal(51f, stat.CombatValue);
        // One event for each of the three additions, the two skipped modifiers included.
        Assert.Equal(3, raised);
    }

    [Fact]
    public void Each_hero_copies_the_run_stats_modifiers_at_setup_and_resets_only_its_own()
    {
        var block = new PlayerStat();
        block.maxHp.initialValue = 100f;
        var bonus = M(StatModifyOperator.Add, 20f);
        block.maxHp.combatModifiers.Add(bonus);
        var first = new HeroStatManager();
        var second = new HeroStatManager();
        first.Setup(block);
        second.Setup(block);

        Assert.Equal(120f, first.maxHp.CombatValue);
        first.maxHp.AddCombat(M(StatModifyOperator.Add, 30f));
        // Added to the block after both setups. The second hero stays at 120 even when evaluated
        // again, which shows that Setup copied the list and does not share it.
        block.maxHp.combatModifiers.Add(M(StatModifyOperator.Add, 7f));
        second.maxHp.Evaluate();
        Assert.Equal(150f, first.maxHp.CombatValue);
        Assert.Equal(120f, second.maxHp.CombatValue);

        first.ResetHeroStats();
        // The reset also drops the 20 copied from the block, so the value returns to 100, not 120.
        // The block keeps its own two modifiers, 20 and 7.
        Assert.Equal(100f, first.maxHp.CombatValue);
        Assert.Equal(120f, second.maxHp.CombatValue);
        Assert.Equal(2, block.maxHp.combatModifiers.Count);
    }

    [Fact]
    public void Setup_binds_each_stat_to_its_namesake()
    {
        var block = new PlayerStat();
        block.revive.initialValue = 2f;
        block.bloodLust.initialValue = 0.5f;
        block.ultimateDurationBonus.initialValue = 0.25f;
        var stats = new HeroStatManager();

        stats.Setup(block);

        // The three set values differ, so a stat bound to the wrong source would show;
        // physicDamage was not set and stays 0.
        Assert.Equal([2f, 0.5f, 0.25f, 0f], new[] { stats.revive.CombatValue, stats.bloodLust.CombatValue, stats.ultimateDurationBonus.CombatValue, stats.physicDamage.CombatValue });
    }

    private static StatModifier M(StatModifyOperator op, float value) => new() { modifyOperator = op, modifyValue = value };
}
