namespace Tarnwick.Heroes.Equipments;

public partial class EquipmentManager
{
    /// <summary>
    /// Rebuilds the owned copies and the free copy numbers from the store: for every template with a
    /// "_max_index" counter n, each number below n is a copy when its "_appeared" key exists and free
    /// otherwise. The free lists start over on every load, so a second load never queues a number twice,
    /// and the purple count is taken from the copies found.
    /// </summary>
    public virtual void GetUnlockedEquipment()
    {
        foreach (var e in _equipments)
        {
            e.OnUpgrade -= OnEquipmentUpgrade;
        }

        _equipments.Clear();
        _keys.Clear();
        foreach (var group in groups)
        {
            if (group == null)
            {
                continue;
            }

            foreach (var template in group.equipments)
            {
                if (template == null)
                {
                    continue;
                }

                template.Group = group;
                var counterKey = template.id + Equipment.MaxIndexSuffix;
                if (!GameData.Contains(counterKey) || _keys.ContainsKey(template.id))
                {
                    // A template listed twice is loaded once: its copies would otherwise be doubled.
                    continue;
                }

                var free = new List<int>();
                _keys[template.id] = free;
                var n = GameData.Get(counterKey, 1);
                for (var j = 0; j < n; j++)
                {
                    if (GameData.Contains(AppearedKey(template.id, j)))
                    {
                        AddUnlockedEquipment(Equipment.CreateCopy(template, j, group));
                    }
                    else
                    {
                        free.Add(j);
                    }
                }
            }
        }

        if (purpleEquipment != null)
        {
            var purple = 0;
            foreach (var e in _equipments)
            {
                if (TierBands.IsPurple(e.TierType))
                {
                    purple++;
                }
            }

            purpleEquipment.Value = purple;
        }
    }

    /// <summary>
    /// Adds a copy of <paramref name="equipment"/> (a template of one of the groups) and returns it;
    /// none, with an error line, for an item that no group holds. The store is not saved here.
    /// </summary>
    public Equipment? AddNew(Equipment equipment, string takeAction, bool isMerged)
    {
        var group = GroupOf(equipment);
        if (group == null)
        {
            Tarnlog.LogError(Log, id, "no group holds", equipment?.id);
            return null;
        }

        var template = equipment!;
        var number = TakeFreeNumber(template.id);
        var copy = Equipment.CreateCopy(template, number ?? NextNewNumber(template.id), group);

        // A reused number starts clean even if a damaged save left a level or a flag under it.
        copy.Level = 1;
        GameData.Remove(copy.EquipmentId + Equipment.EquippedSuffix);

        GameData.Set(copy.EquipmentId + Equipment.AppearedSuffix, true);
        AddUnlockedEquipment(copy);
        if (TierBands.IsPurple(copy.TierType) && purpleEquipment != null)
        {
            purpleEquipment.Value += 1;
        }

        Track(copy, 1, isMerged ? "MERGE" : "ACQUIRE", takeAction);
        RaiseGradeEvent(copy.TierType);
        return copy;
    }

    /// <summary>Deletes an owned copy and its keys; its number becomes free. A copy not owned changes nothing.</summary>
    public void Remove(Equipment equipment)
    {
        if (!Owns(equipment))
        {
            // A template or a stranger's copy: deleting its keys would destroy another copy's state.
            Tarnlog.LogError(Log, id, "refused to remove a copy it does not own", equipment?.EquipmentId);
            return;
        }

        if (!_keys.TryGetValue(equipment.id, out var free))
        {
            free = [];
            _keys[equipment.id] = free;
        }

        if (!free.Contains(equipment.Index))
        {
            free.Add(equipment.Index);
        }

        GameData.Remove(equipment.EquipmentId + Equipment.AppearedSuffix);
        GameData.Remove(equipment.EquipmentId + Equipment.LevelSuffix);
        GameData.Remove(equipment.EquipmentId + Equipment.EquippedSuffix);
        RemoveUnlockedEquipment(equipment);
        if (TierBands.IsPurple(equipment.TierType) && purpleEquipment != null)
        {
            purpleEquipment.Value -= 1;
        }
    }

    public EquipmentGroup? GroupOf(Equipment? template)
    {
        if (template == null)
        {
            return null;
        }

        foreach (var group in groups)
        {
            if (group != null && group.Contains(template))
            {
                return group;
            }
        }

        return null;
    }

    private static string AppearedKey(string templateId, int number) =>
        templateId + "_" + number.ToString(System.Globalization.CultureInfo.InvariantCulture) + Equipment.AppearedSuffix;

    private int? TakeFreeNumber(string templateId)
    {
        if (!_keys.TryGetValue(templateId, out var free))
        {
            return null;
        }

        while (free.Count > 0)
        {
            var number = free[0];
            free.RemoveAt(0);

            // A number whose copy exists is not free, whatever the list says.
            if (!GameData.Contains(AppearedKey(templateId, number)))
            {
                return number;
            }
        }

        return null;
    }

    private int NextNewNumber(string templateId)
    {
        var counterKey = templateId + Equipment.MaxIndexSuffix;
        var n = Math.Max(1, GameData.Get(counterKey, 1));
        while (GameData.Contains(AppearedKey(templateId, n)))
        {
            n++;
        }

        GameData.Set(counterKey, n + 1);
        return n;
    }

    private void RaiseGradeEvent(TierType tier)
    {
        var grade = tier switch
        {
            TierType.Rare => gradeRareEvent,
            TierType.Epic => gradeEpicEvent,
            TierType.Epic2 => gradeEpic3StarEvent,
            TierType.Legendary => gradeLegendEvent,
            TierType.Mythical => gradeMythichEvent,
            _ => null,
        };
        grade?.Raise(1);
    }
}
