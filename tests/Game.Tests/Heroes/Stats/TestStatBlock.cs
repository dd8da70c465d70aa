/*
 * Gives the hero stat tests a small block of three stats whose resets can be counted. The
 * constructor loads the stats so that MaxHp starts from its initial 100, and ResetStats clears
 * their modifiers before a rebuild adds new ones.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Heroes.Stats;

/// <summary>A player stat block of three stats, reset by taking every modifier out.</summary>
internal sealed class TestStatBlock : IHeroStatBlock
{
    public TestStatBlock()
    {
        foreach (var stat in All)
        {
            stat.OnAfterLoad();
        }
    }

    public Stat MaxHp { get; } = new() { id = "max_hp", initialValue = 100 };

    public Stat OwnHeroStatBonus { get; } = new() { id = "own_hero_bonus" };

    public Stat EveryHeroReachLevel30StatBonus { get; } = new() { id = "level_30_bonus" };

    /// <summary>
    /// The interface allows a missing stat, while the public property is never null, so tests need
    /// no null checks.
    /// </summary>
    Stat? IHeroStatBlock.OwnHeroStatBonus => OwnHeroStatBonus;

    Stat? IHeroStatBlock.EveryHeroReachLevel30StatBonus => EveryHeroReachLevel30StatBonus;

    public int Resets { get; private set; }

    private Stat[] All => [MaxHp, OwnHeroStatBonus, EveryHeroReachLevel30StatBonus];

    public void ResetStats()
    {
        Resets++;
        foreach (var stat in All)
        {
            stat.RemoveAllModifiers();
        }
    }

    /// <summary>
    /// The id joins stat, operator and value, as in "max_hp_Add_10", so modifiers differing in any
    /// of these get different ids.
    /// </summary>
    public static StatModifier Modifier(Stat stat, StatModifyOperator op, float value) =>
        new() { id = stat.id + "_" + op + "_" + value, stat = stat, modifyOperator = op, modifyValue = value };
}
