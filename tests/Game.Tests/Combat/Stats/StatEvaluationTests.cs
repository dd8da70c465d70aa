/*
 * Checks how a stat turns its initial value into artifact, talent, equipment and combat values,
 * each stage starting from the one before. Modifier lists are written in the short notation of
 * StatFixture.Apply, and the expected numbers show which stage each operator acts in. The later
 * tests cover modifiers that cannot be evaluated: they are refused when added, or logged and
 * skipped during evaluation, and the remaining stages still have to come out right.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Combat.Stats;
using static Stalwen.Game.Tests.Combat.Stats.StatFixture;

namespace Stalwen.Game.Tests.Combat.Stats;

public class StatEvaluationTests
{
    [Fact]
    public void Worked_example_builds_each_stage_on_the_one_before()
    {
        var stat = NewStat(100f);
        // Flat equipment additions already count in the artifact stage: 100 + 10 + 20 = 130. Then
        // 130 * 1.2 = 156 and 156 * 1.5 = 234. In combat the percentage is taken of 234 and not of
        // the added 5, so 234 + 23.4 + 5 = 262.4.
        Apply(stat, "A%1.1 E+20 E%1.5 T%1.2 C+5 C%1.1");

        Assert.Equal(130f, stat.ArtifactValue, 3);
        Assert.Equal(156f, stat.TalentValue, 3);
        Assert.Equal(234f, stat.EquipmentValue, 3);
        Assert.Equal(262.4f, stat.CombatValue, 3);
    }

    /// <summary>
    /// Adaptive percentages in one layer add up instead of compounding: two of 1.1 turn 100 into
    /// 120, not 121. A flat combat addition is not scaled, so +10 and %2 give 210 in either order.
    /// For 40 with E%1.1 and E&gt;50, the floor lifts the value to 50 and the percentage adds a
    /// tenth of the original 40, giving 54.
    /// </summary>
    [Theory]
    [InlineData(100f, "", 100f, 100f, 100f, 100f)]
    [InlineData(100f, "C%1.1 C%1.1", 100f, 100f, 100f, 120f)]
    [InlineData(100f, "E+10 T%2", 110f, 220f, 220f, 220f)]
    [InlineData(100f, "C+10 C%2", 100f, 100f, 100f, 210f)]
    [InlineData(100f, "C%2 C+10", 100f, 100f, 100f, 210f)]
    [InlineData(100f, "E*2", 100f, 100f, 100f, 100f)]
    [InlineData(100f, "C*2", 100f, 100f, 100f, 200f)]
    [InlineData(40f, "E%1.1 E>50", 40f, 40f, 54f, 54f)]
    [InlineData(100f, "E<80 C>90", 100f, 100f, 80f, 90f)]
    [InlineData(100f, "A%1.1 A%1.1 T%1.1", 120f, 132f, 132f, 132f)]
    public void Layers_apply_in_their_documented_order(float initial, string modifiers, float artifact, float talent, float equipment, float combat)
    {
        var stat = NewStat(initial);
        Apply(stat, modifiers);

        Assert.Equal(artifact, stat.ArtifactValue, 3);
        Assert.Equal(talent, stat.TalentValue, 3);
        Assert.Equal(equipment, stat.EquipmentValue, 3);
        Assert.Equal(combat, stat.CombatValue, 3);
    }

    [Theory]
    [InlineData(StatLayer.Artifact, Stat.ArtifactMultError)]
    [InlineData(StatLayer.Talent, Stat.TalentMultError)]
    public void Mult_before_the_equipment_stage_is_logged_and_skipped(StatLayer layer, string message)
    {
        using var log = new LogRecorder();
        var stat = NewStat(100f);
        stat.Add(layer, Mod(stat, StatModifyOperator.Mult, 2f));
        stat.AddCombat(Mod(stat, StatModifyOperator.Add, 1f));

        // The skipped factor of 2 leaves 100, and the combat addition still brings it to 101.
        Assert.Equal(101f, stat.CombatValue);
        Assert.Contains(log.Errors, line => line == message);
    }

    [Theory]
    [InlineData(StatLayer.Artifact, StatModifyOperator.Max)]
    [InlineData(StatLayer.Artifact, StatModifyOperator.Min)]
    [InlineData(StatLayer.Talent, StatModifyOperator.Max)]
    [InlineData(StatLayer.Talent, StatModifyOperator.Min)]
    [InlineData(StatLayer.Combat, (StatModifyOperator)7)]
    [InlineData(StatLayer.Equipment, (StatModifyOperator)(-1))]
    public void A_modifier_that_cannot_be_evaluated_in_its_layer_is_refused_when_added(StatLayer layer, StatModifyOperator op)
    {
        using var log = new LogRecorder();
        var stat = NewStat(100f);
        var changes = 0;
        stat.OnChanged += (_, _) => changes++;

        stat.Add(layer, Mod(stat, op, 500f, "bad"));

        // A refused modifier leaves no trace: no event and no entry in any layer. The valid
        // addition that follows must therefore give exactly 105 and the only change event.
        Assert.Equal(0, changes);
        Assert.Empty(stat.ArtifactModifiers.Concat(stat.TalentModifiers).Concat(stat.EquipmentModifiers).Concat(stat.CombatModifiers));
        Assert.Contains(log.Errors, line => line.Contains("Refused modifier, bad", StringComparison.Ordinal));

        stat.AddCombat(Mod(stat, StatModifyOperator.Add, 5f));
        Assert.Equal(105f, stat.CombatValue);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_floor_slipped_into_the_talent_layer_later_is_skipped_and_the_later_stages_still_update()
    {
        using var log = new LogRecorder();
        var stat = NewStat(100f);
        var floor = Mod(stat, StatModifyOperator.Add, 500f, "floor");
        stat.AddTalent(floor);
        // Changing the operator after the add gets past the check made there, so only evaluation
        // can catch it. The modifier then counts for nothing, neither as a floor of 500 nor as its
        // former addition.
        floor.modifyOperator = StatModifyOperator.Max;
        // NaN cannot equal 105, so the test fails if no event arrives.
        var reported = float.NaN;
        stat.OnChanged += (_, now) => reported = now;

        stat.AddCombat(Mod(stat, StatModifyOperator.Add, 5f));

        Assert.Equal(100f, stat.TalentValue);
        Assert.Equal(105f, stat.CombatValue);
        Assert.Equal(105f, reported);
        Assert.Contains(log.Errors, line => line.Contains("Skipped modifier, floor", StringComparison.Ordinal));
    }

    [Fact]
    public void An_undefined_operator_is_an_out_of_range_error_of_the_modifier_itself()
    {
        var m = Mod(null, (StatModifyOperator)9, 1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => m.Evaluate(1f, 1f));
    }
}
