using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>
/// Putting tier-attribute modifiers in and out of a stat layer. A layer may hold a modifier more than
/// once (kill stacks do), so every add is matched by one remove; a modifier without a stat is skipped.
/// </summary>
internal static class EquipmentLayer
{
    public static void Add(StatModifier? modifier, StatLayer layer = StatLayer.Equipment) => modifier?.stat?.Add(layer, modifier);

    public static void Remove(StatModifier? modifier, StatLayer layer = StatLayer.Equipment) => modifier?.stat?.Remove(layer, modifier);

    public static void AddAll(IEnumerable<StatModifier?> modifiers, StatLayer layer = StatLayer.Equipment)
    {
        foreach (var m in modifiers)
        {
            Add(m, layer);
        }
    }

    public static void RemoveAll(IEnumerable<StatModifier?> modifiers, StatLayer layer = StatLayer.Equipment)
    {
        foreach (var m in modifiers)
        {
            Remove(m, layer);
        }
    }

    /// <summary>Out, new value, in again.</summary>
    public static void Reapply(StatModifier? modifier, float value, StatLayer layer = StatLayer.Equipment)
    {
        if (modifier == null)
        {
            return;
        }

        Remove(modifier, layer);
        modifier.modifyValue = value;
        Add(modifier, layer);
    }

    /// <summary>A multiplier read as what it adds, in percent: 1.25 is 25, 0.3 is 30.</summary>
    public static float Percent(float value) => value > 1f ? (value - 1f) * 100f : value * 100f;

    /// <summary>The first modifier's text and, when there are two or more, " & " and the last one's.</summary>
    public static string FirstAndLast(IReadOnlyList<StatModifier?> modifiers, bool always = false)
    {
        if (modifiers.Count == 0)
        {
            return string.Empty;
        }

        var first = modifiers[0]?.GetDescription() ?? StatModifier.MissingFormat;
        if (modifiers.Count < 2 && !always)
        {
            return first;
        }

        return first + " & " + (modifiers[^1]?.GetDescription() ?? StatModifier.MissingFormat);
    }

    /// <summary>A content format filled with values; a broken format is shown as it stands rather than thrown.</summary>
    public static string Format(string format, params object[] values)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, values);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
