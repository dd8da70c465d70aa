using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Home.Armoury;

/// <summary>One line of an item's tier effects: the tier it comes from, its text, and whether the copy has reached that tier.</summary>
public readonly record struct TierAttributeRow(EquipmentTier? Tier, string Description, bool Locked);

/// <summary>
/// The effects of an item's whole tier chain, highest tier first: the tiers above the copy's own read
/// as locked, the copy's tier and those below as unlocked.
/// </summary>
public static class TierAttributeRows
{
    public static List<TierAttributeRow> Of(Equipment copy)
    {
        var top = copy;
        var locked = 0;
        for (var next = copy.Next; next != null; next = next.Next)
        {
            top = next;
            if (next.TierAttribute != null)
            {
                locked++;
            }
        }

        var rows = new List<TierAttributeRow>();
        for (var e = top; e != null; e = e.Prev)
        {
            if (e.TierAttribute is { } attribute)
            {
                rows.Add(new TierAttributeRow(e.tier, attribute.Description, rows.Count < locked));
            }
        }

        return rows;
    }
}
