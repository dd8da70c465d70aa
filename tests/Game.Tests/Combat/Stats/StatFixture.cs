/*
 * Gives the stat tests short ways to build a loaded stat, a single modifier or a whole list of
 * them. Apply parses each token, builds the modifier through Mod and adds it to its layer in the
 * order written.
 */
using Tarnwick.Combat.Stats;

namespace Stalwen.Game.Tests.Combat.Stats;

internal static class StatFixture
{
    public static Stat NewStat(float initial)
    {
        var stat = new Stat { id = "stat", initialValue = initial };
        // Loading comes after initialValue is set, so the stat's stages are computed from that
        // value before a test reads them.
        stat.OnAfterLoad();
        return stat;
    }

    public static StatModifier Mod(Stat? stat, StatModifyOperator op, float value, string id = "mod") =>
        new() { id = id, stat = stat, modifyOperator = op, modifyValue = value };

    /// <summary>
    /// Applies a compact list such as "E+10 T%2 C*2 E>50 C&lt;3": layer letter, operator sign
    /// (+ Add, * Mult, % MultAdaptive, &gt; Max, &lt; Min), value.
    /// </summary>
    public static void Apply(Stat stat, string modifiers)
    {
        foreach (var token in modifiers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var layer = token[0] switch
            {
                'A' => StatLayer.Artifact,
                'T' => StatLayer.Talent,
                'E' => StatLayer.Equipment,
                _ => StatLayer.Combat,
            };
            // Neither switch rejects bad input: an unknown layer letter means Combat and an
            // unknown sign means Min.
            var op = token[1] switch
            {
                '+' => StatModifyOperator.Add,
                '*' => StatModifyOperator.Mult,
                '%' => StatModifyOperator.MultAdaptive,
                '>' => StatModifyOperator.Max,
                _ => StatModifyOperator.Min,
            };
            // The token doubles as the modifier's id, and the invariant culture reads 1.1 the same
            // under any regional settings.
            stat.Add(layer, Mod(stat, op, float.Parse(token[2..], System.Globalization.CultureInfo.InvariantCulture), token));
        }
    }
}
