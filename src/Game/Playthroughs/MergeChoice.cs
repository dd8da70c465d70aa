using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Playthroughs;

/// <summary>One merge the merge screen would take: the main item and the materials it consumes.</summary>
public sealed record MergePick(Equipment Main, IReadOnlyList<Equipment> Needs);

/// <summary>
/// The player's next merge among the owned copies, as the merge screen's rules allow it: the lowest
/// tier first, and within a slot always onto the same main kind, so a slot's copies climb the tiers
/// together instead of spreading over kinds. A slot only ever wears one item, so its spare copies of a
/// tier are worth most merged into the one it would wear.
/// </summary>
public static class MergeChoice
{
    /// <summary>The next merge to make, or null when no copies make one.</summary>
    /// <param name="owned">The player's copies (the equipment manager's list).</param>
    /// <param name="setOf">The set a copy belongs to, or null.</param>
    public static MergePick? Next(IReadOnlyList<Equipment> owned, Func<Equipment, EquipmentSet?> setOf)
    {
        var favourite = FavouriteSet(owned, setOf);
        foreach (var tierGroup in owned.Where(e => e.Next != null).GroupBy(e => (e.Type, e.TierType)).OrderBy(g => g.Key.TierType))
        {
            var copies = tierGroup.ToList();
            var rule = copies[0].Tier?.mergeType ?? MergeType.None;
            if (rule == MergeType.SameTypeSameTier && copies.Count >= 2)
            {
                var main = copies.OrderByDescending(e => Preference(e, setOf, favourite)).First();
                var need = copies.Where(e => !ReferenceEquals(e, main)).OrderBy(e => Preference(e, setOf, favourite)).First();
                return new MergePick(main, [need]);
            }

            if (rule == MergeType.AllSame)
            {
                foreach (var same in copies.GroupBy(e => e.id).Where(g => g.Count() >= 3))
                {
                    var ordered = same.OrderByDescending(e => Preference(e, setOf, favourite)).ToList();
                    return new MergePick(ordered[0], [ordered[^1], ordered[^2]]);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The set with pieces in the most slots: its pieces are the ones a slot keeps as its main kind, so
    /// that two of them can be worn together for the set's bonus.
    /// </summary>
    public static EquipmentSet? FavouriteSet(IReadOnlyList<Equipment> owned, Func<Equipment, EquipmentSet?> setOf) =>
        owned.Select(e => (Set: setOf(e), e.Type))
            .Where(p => p.Set != null)
            .GroupBy(p => p.Set!)
            .OrderByDescending(g => g.Select(p => p.Type).Distinct().Count())
            .ThenBy(g => g.Key.id, StringComparer.Ordinal)
            .Select(g => g.Key)
            .FirstOrDefault();

    /// <summary>Which copy a slot keeps: a piece of the favourite set, then any set piece, then the worn one, then the higher level.</summary>
    private static (int Favourite, int Set, int Worn, int Level) Preference(Equipment e, Func<Equipment, EquipmentSet?> setOf, EquipmentSet? favourite)
    {
        var set = setOf(e);
        return (set != null && ReferenceEquals(set, favourite) ? 1 : 0, set != null ? 1 : 0, e.Equipped ? 1 : 0, e.Level);
    }
}
