using Tarnwick.Combat.Stats;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>
/// Adding and removing the stat modifiers of passive levels. A layer may hold a modifier twice, so
/// every add is matched by one remove; re-applying with a value is remove, set, add.
/// </summary>
internal static class ModifierLayer
{
    public static void Add(StatModifier? modifier, StatLayer layer) => modifier?.stat?.Add(layer, modifier);

    public static void Remove(StatModifier? modifier, StatLayer layer) => modifier?.stat?.Remove(layer, modifier);

    public static void AddAll(IEnumerable<StatModifier?> modifiers, StatLayer layer)
    {
        foreach (var m in modifiers)
        {
            Add(m, layer);
        }
    }

    public static void RemoveAll(IEnumerable<StatModifier?> modifiers, StatLayer layer)
    {
        foreach (var m in modifiers)
        {
            Remove(m, layer);
        }
    }

    public static void Reapply(StatModifier? modifier, StatLayer layer, float value)
    {
        if (modifier == null)
        {
            return;
        }

        Remove(modifier, layer);
        modifier.modifyValue = value;
        Add(modifier, layer);
    }
}
