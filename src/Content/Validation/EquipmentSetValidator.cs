/*
 * Cross-checks three equipment tables through their set ids: the sets, the items that name a set,
 * and the supplies that give set pieces. Faults are gathered in one list and returned together,
 * empty when the tables agree.
 */
using Stalwen.Content.Equipment;

namespace Stalwen.Content.Validation;

/// <summary>Checks the equipment sets: each names known kinds, one per slot, and its bonuses ask for a count of pieces it has.</summary>
public static class EquipmentSetValidator
{
    public static List<string> CheckSets(IReadOnlyList<EquipmentSetRow> sets, IReadOnlyList<EquipmentItemRow> items, IReadOnlyList<(string Supplies, string Set)> supplies)
    {
        var faults = new List<string>();
        var ids = sets.Select(s => s.Id).ToHashSet();
        // An item whose set is null belongs to none and is skipped.
        foreach (var item in items.Where(i => i.Set != null && !ids.Contains(i.Set)))
        {
            faults.Add($"Equipment item '{item.Id}' belongs to the set '{item.Set}', which the set table lacks.");
        }

        foreach (var set in sets)
        {
            // Membership is stored on the items, so a set's size is the number of items naming it.
            var pieces = items.Where(i => i.Set == set.Id).ToList();
            foreach (var slot in pieces.GroupBy(i => i.Slot).Where(g => g.Count() > 1))
            {
                faults.Add($"Set '{set.Id}' has {slot.Count()} kinds for the slot {slot.Key}; a set has one kind a slot.");
            }

            // With four pieces, bonuses for 1 to 4 pass and one for 5 fails; a set without items
            // fails on every bonus.
            foreach (var bonus in set.Bonuses.Where(b => b.Pieces < 1 || b.Pieces > pieces.Count))
            {
                faults.Add($"Set '{set.Id}' has a bonus for {bonus.Pieces} pieces; it has {pieces.Count}.");
            }

            if (set.Bonuses.Any(b => b.Value <= 0f || string.IsNullOrWhiteSpace(b.Text)))
            {
                faults.Add($"Set '{set.Id}' has a bonus without a share or a text.");
            }
        }

        foreach (var (chest, set) in supplies.Where(s => !ids.Contains(s.Set)))
        {
            faults.Add($"The supplies '{chest}' give pieces of the set '{set}', which the set table lacks.");
        }

        return faults;
    }
}
