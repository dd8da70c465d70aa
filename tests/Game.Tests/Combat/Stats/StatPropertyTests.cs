/*
 * Adds random lists of up to twelve modifiers to one stat, removes them in a shuffled order and
 * checks that the artifact, talent, equipment and combat values are all back at the base of 100.
 * The sampled seed alone decides the removal order, so a failing sample can be replayed.
 */
using CsCheck;
using Tarnwick.Combat.Stats;
using static Stalwen.Game.Tests.Combat.Stats.StatFixture;

namespace Stalwen.Game.Tests.Combat.Stats;

public class StatPropertyTests
{
    /// <summary>
    /// Operator numbers from -1 to 6 are cast without a check, so a number that names no operator
    /// would be passed on too.
    /// </summary>
    private static readonly Gen<(StatLayer Layer, StatModifyOperator Op, float Value)> Entry =
        Gen.Select(Gen.Enum<StatLayer>(), Gen.Int[-1, 6], Gen.Float[0.5f, 3f], (l, o, v) => (l, (StatModifyOperator)o, v));

    [Fact]
    public void Any_mix_of_modifiers_added_then_removed_returns_the_stat_to_its_base_and_never_throws()
    {
        Gen.Select(Entry.List[0, 12], Gen.Int).Sample((entries, seed) =>
        {
            Stalwen.Engine.Platform.EngineLog.SetConsoleEnabled(false);
            var stat = NewStat(100f);
            var last = float.NaN;
            stat.OnChanged += (_, now) => last = now;
            var added = new List<(StatLayer, StatModifier)>();
            foreach (var (layer, op, value) in entries)
            {
                var m = Mod(stat, op, value);
                stat.Add(layer, m);
                added.Add((layer, m));
                // NaN means no change event has come yet; after the first, the last announced
                // value must equal CombatValue.
                Assert.True(float.IsNaN(last) || last == stat.CombatValue);
            }

            var order = new Random(seed);
            foreach (var (layer, m) in added.OrderBy(_ => order.Next()))
            {
                stat.Remove(layer, m);
            }

            Stalwen.Engine.Platform.EngineLog.SetConsoleEnabled(true);
            return stat.ArtifactValue == 100f && stat.TalentValue == 100f && stat.EquipmentValue == 100f && stat.CombatValue == 100f;
        });
    }
}
