using Tarnwick.Heroes.Equipments.TierAttributes;

namespace Stalwen.Content.Equipment;

/// <summary>
/// Makes the sets of <see cref="EquipmentTable.Sets"/> over the built groups: each bonus a flat share
/// of its stat while enough pieces are worn. Its stat changes go to <paramref name="pattern"/> so they
/// are bound to the hero's stats with the items' own.
/// </summary>
internal static class SetBonuses
{
    public static EquipmentSet[] Build(IReadOnlyList<EquipmentGroup> groups, Action<EquipmentStat, StatModifier, int> pattern)
    {
        var sets = new List<EquipmentSet>();
        foreach (var row in EquipmentTable.Sets)
        {
            var kinds = EquipmentTable.Items.Where(i => i.Set == row.Id).Select(i => i.Id).ToHashSet();
            sets.Add(new EquipmentSet
            {
                id = "set_" + row.Id,
                title = row.Title,
                groups = [.. groups.Where(g => kinds.Contains(g.id))],
                bonuses = [.. row.Bonuses.Select(b => Bonus(row, b, pattern))],
            });
        }

        return [.. sets];
    }

    private static EquipmentSetBonus Bonus(EquipmentSetRow set, SetBonusRow row, Action<EquipmentStat, StatModifier, int> pattern)
    {
        var id = $"set_{set.Id}_{row.Pieces}";
        var count = row.Stat == EquipmentStat.Attack ? 2 : 1;
        var modifiers = new StatModifier[count];
        for (var i = 0; i < count; i++)
        {
            modifiers[i] = new StatModifier
            {
                id = $"{id}_{i}",
                modifyOperator = StatModifyOperator.MultAdaptive,
                modifyValue = 1f + row.Value,
                format = new StringFormat { id = $"{id}_{i}_format", format = row.Text },
            };
            pattern(row.Stat, modifiers[i], i);
        }

        return new EquipmentSetBonus
        {
            id = id,
            pieces = row.Pieces,
            effect = new BonusStatTierAttribute { id = id + "_effect", type = TierAttributeType.BonusStat, statModifiers = modifiers },
        };
    }
}
