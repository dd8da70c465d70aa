namespace Tarnwick.Heroes.Equipments;

public partial class EquipmentManager
{
    /// <summary>
    /// Merges <paramref name="current"/> and <paramref name="needs"/> into one copy of current's kind one
    /// tier up, at the highest of their levels (not cut at the new cap). Nothing changes, and none comes
    /// back, unless every copy is owned, none is given twice and current has a next tier.
    /// </summary>
    public Equipment? DoMerge(Equipment current, IReadOnlyList<Equipment> needs)
    {
        if (!CanMerge(current, needs))
        {
            Tarnlog.LogError(Log, id, "refused a merge of", current?.EquipmentId);
            return null;
        }

        var level = current.Level;
        foreach (var need in needs)
        {
            level = Math.Max(level, need.Level);
        }

        var merged = AddNew(current.Next!, "null", true);
        if (merged == null)
        {
            return null;
        }

        merged.Level = level;
        Remove(current);
        foreach (var need in needs)
        {
            Remove(need);
        }

        mergeEquipmentEvent?.Raise(1);
        return merged;
    }

    public void Merge(Equipment current, IReadOnlyList<Equipment> needs)
    {
        var merged = DoMerge(current, needs);
        if (merged == null)
        {
            return;
        }

        rewardCollection?.ClearAndAdd(EquipmentEntry(merged, 0));
        ShowRewards();
        Save();
    }

    /// <summary>
    /// Merges every triple of identical level-1 copies out of a slot whose tier merges with two more of
    /// the same item. The candidate ids are fixed at the start; copies made by a merge take part when
    /// their id is a candidate that comes later.
    /// </summary>
    public void MergeAll()
    {
        rewardCollection?.Clear();
        var candidates = new List<string>();
        foreach (var e in _equipments)
        {
            if (IsFreshAllSame(e) && !candidates.Contains(e.id))
            {
                candidates.Add(e.id);
            }
        }

        var merges = 0;
        var triple = new List<Equipment>(3);
        foreach (var candidate in candidates)
        {
            while (FindTriple(candidate, triple))
            {
                var merged = DoMerge(triple[0], [triple[1], triple[2]]);
                if (merged == null)
                {
                    break;
                }

                merges++;
                rewardCollection?.Add(EquipmentEntry(merged, 0));
            }
        }

        if (merges > 0)
        {
            ShowRewards();
        }

        Save();
    }

    /// <summary>True when some item has three owned copies of a tier that merges with two more of itself, whatever their level or slot.</summary>
    public bool ShowMergeNoti
    {
        get
        {
            var counts = new Dictionary<string, int>();
            foreach (var e in _equipments)
            {
                if (e.tier?.mergeType != MergeType.AllSame)
                {
                    continue;
                }

                counts[e.id] = counts.GetValueOrDefault(e.id) + 1;
                if (counts[e.id] >= 3)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Every copy owned, none given twice, current has a next tier, and the materials are what its
    /// tier's merge rule asks: one copy of the same slot and tier, or two of the same item and tier.
    /// A button drawn from a stale list cannot turn a ring into a helmet's material.
    /// </summary>
    public bool CanMerge(Equipment? current, IReadOnlyList<Equipment>? needs) =>
        current?.Next != null && Owns(current) && AllOwnedAndDistinct(current, needs) && FollowsMergeRule(current, needs!);

    /// <summary>Whether <paramref name="needs"/> are the count and kind of materials current's tier merges with.</summary>
    public static bool FollowsMergeRule(Equipment current, IReadOnlyList<Equipment> needs)
    {
        var rule = current.tier?.mergeType ?? MergeType.None;
        var count = rule switch
        {
            MergeType.SameTypeSameTier => 1,
            MergeType.AllSame => 2,
            _ => 0,
        };
        if (count == 0 || needs.Count != count)
        {
            return false;
        }

        foreach (var need in needs)
        {
            if (need.tier != current.tier || need.Type != current.Type || (rule == MergeType.AllSame && need.id != current.id))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsFreshAllSame(Equipment e) => e.tier?.mergeType == MergeType.AllSame && e.Level == 1 && !e.Equipped;

    private bool FindTriple(string templateId, List<Equipment> triple)
    {
        triple.Clear();
        foreach (var e in _equipments)
        {
            if (e.id == templateId && IsFreshAllSame(e))
            {
                triple.Add(e);
                if (triple.Count == 3)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool AllOwnedAndDistinct(Equipment current, IReadOnlyList<Equipment>? needs)
    {
        if (needs == null)
        {
            return false;
        }

        var seen = new HashSet<Equipment>(ReferenceEqualityComparer.Instance) { current };
        foreach (var need in needs)
        {
            if (!Owns(need) || !seen.Add(need))
            {
                return false;
            }
        }

        return true;
    }
}
