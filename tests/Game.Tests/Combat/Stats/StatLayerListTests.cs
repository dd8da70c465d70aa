/*
 * Checks the bookkeeping around a stat's modifier layers: adding, removing, clearing and loading,
 * and the change events these raise. Several tests record the old and new values from OnChanged,
 * usually subscribing after setup so that only the step under test is seen. The last two cover the
 * display texts built from the stat's format strings.
 */
using Tarnwick.Combat.Stats;
using static Stalwen.Game.Tests.Combat.Stats.StatFixture;

namespace Stalwen.Game.Tests.Combat.Stats;

public class StatLayerListTests
{
    [Fact]
    public void Removing_a_missing_modifier_raises_nothing_but_clearing_an_empty_layer_does()
    {
        var stat = NewStat(10f);
        var events = new List<(float Old, float New)>();
        stat.OnChanged += (o, n) => events.Add((o, n));

        stat.RemoveCombat(Mod(stat, StatModifyOperator.Add, 1f));
        stat.RemoveFirstCombatModifier();
        Assert.Empty(events);

        // Clearing raises its event even when nothing was there to remove, so listeners must cope
        // with equal old and new values.
        stat.RemoveAllCombat();
        Assert.Equal([(10f, 10f)], events);
    }

    [Fact]
    public void The_same_modifier_twice_applies_twice_and_each_remove_takes_one_occurrence()
    {
        var stat = NewStat(100f);
        var add = Mod(stat, StatModifyOperator.Add, 10f);
        stat.AddEquipment(add);
        stat.AddEquipment(add);
        stat.AddEquipment(add);
        Assert.Equal(130f, stat.CombatValue);

        stat.RemoveEquipment(add);
        Assert.Equal(120f, stat.CombatValue);

        // Unlike RemoveEquipment, which took one of the three, this takes both remaining
        // occurrences, so 120 falls to 100.
        stat.RemoveAllEquipmentModifier(add);
        Assert.Equal(100f, stat.CombatValue);
        Assert.Empty(stat.EquipmentModifiers);
    }

    [Fact]
    public void Change_events_carry_the_old_and_the_new_combat_value()
    {
        var stat = NewStat(100f);
        var events = new List<(float Old, float New)>();
        stat.OnChanged += (o, n) => events.Add((o, n));
        var buff = Mod(stat, StatModifyOperator.Mult, 2f);

        // The modifier adds itself to, and later removes itself from, the stat it was built with,
        // so it needs a non-null stat.
        buff.ActivateCombat();
        buff.DeactivateCombat();

        Assert.Equal([(100f, 200f), (200f, 100f)], events);
    }

    [Fact]
    public void Loading_empties_every_layer_but_equipment_and_reports_the_fresh_value()
    {
        // Built by hand because NewStat would already have loaded it. The lists are filled
        // directly, as saved data might be, without going through the add methods.
        var stat = new Stat { initialValue = 50f };
        stat._equipmentModifiers.Add(Mod(stat, StatModifyOperator.Add, 5f));
        stat.combatModifiers.Add(Mod(stat, StatModifyOperator.Add, 100f));
        var events = new List<(float Old, float New)>();
        stat.OnChanged += (o, n) => events.Add((o, n));

        stat.OnAfterLoad();

        Assert.Empty(stat.CombatModifiers);
        Assert.Single(stat.EquipmentModifiers);
        // The old value is the bare 50 and the new one 50 + 5 from equipment; the combat addition
        // of 100 is dropped before evaluation.
        Assert.Equal([(50f, 55f)], events);
    }

    [Fact]
    public void Clearing_all_modifiers_evaluates_once()
    {
        var stat = NewStat(1f);
        Apply(stat, "A+1 T+1 E+1 C+1");
        var changes = 0;
        stat.OnChanged += (_, _) => changes++;

        // All four layers hold a modifier, so clearing them one after another with an event each
        // would report four changes.
        stat.RemoveAllModifiers();

        Assert.Equal(1, changes);
        Assert.Equal(1f, stat.CombatValue);
    }

    /// <summary>
    /// The zero case still has a combat modifier in the list, so the choice of format depends on
    /// the size of the bonus and not on whether a modifier exists.
    /// </summary>
    [Theory]
    [InlineData(0f, "Attack 10")]
    [InlineData(5f, "Attack 10 +5")]
    public void The_screens_line_adds_the_runs_bonus_only_when_there_is_one(float combatAdd, string expected)
    {
        var stat = NewStat(10f);
        stat.title = "Attack";
        stat.statFormat1 = "{0} {1} +{2}";
        stat.statFormat2 = "{0} {1}";
        stat.AddCombat(Mod(stat, StatModifyOperator.Add, combatAdd));

        Assert.Equal(expected, stat.GetTalentText());
    }

    [Fact]
    public void A_malformed_display_format_is_logged_and_shown_as_it_stands()
    {
        using var log = new Stalwen.Engine.Platform.LogRecorder();
        var stat = NewStat(10f);
        // The format asks for an argument at index 1, which GetValueText does not supply, so
        // formatting fails and the raw string is shown.
        stat.statFormat0 = "{1} broken";

        Assert.Equal("{1} broken", stat.GetValueText());
        Assert.Contains(log.Errors, line => line.Contains("Bad format", StringComparison.Ordinal));
    }
}
