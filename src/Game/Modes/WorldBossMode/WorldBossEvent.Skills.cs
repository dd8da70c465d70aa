using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Modes.WorldBossMode;

public partial class WorldBossEvent
{
    /// <summary>The day's skill roll: the world's seeded source, handed in by the builder.</summary>
    public RandomSource? random;

    public string GetLastRerollSkill(int index) => GameData.Get(SlotKey(index), string.Empty) ?? string.Empty;

    public void SetLastRerollSkill(int index, string groupId) => GameData.Set(SlotKey(index), groupId);

    /// <summary>
    /// Makes sure today's roll exists and rebuilds the day's list: per slot the ingredients of the
    /// rolled group (each after the passive its evolution needs), the class's first default group
    /// when the rolled group combines with it, then the rolled group itself.
    /// </summary>
    public void Setup()
    {
        if (!FirstReset)
        {
            CheckReset();
        }

        defaults?.Clear();
        for (var i = 0; i < MaxSkills; i++)
        {
            if (string.IsNullOrEmpty(GetLastRerollSkill(i)))
            {
                Reroll();
                break;
            }
        }

        for (var i = 0; i < MaxSkills; i++)
        {
            var slot = _slotGroups[i];
            slot.Clear();
            var rolled = Array.Find(groups, g => g != null && g.id == GetLastRerollSkill(i));
            if (rolled == null)
            {
                continue;
            }

            foreach (var combined in rolled.combinedSkillGroups)
            {
                AddWithEvolution(slot, combined);
            }

            if (rolled.combineDefault && selectedClass?.Value?.defaultSkills is { Length: > 0 } own)
            {
                AddWithEvolution(slot, own[0]);
            }

            slot.Add(rolled);
            defaults?.AddRange(slot);
        }
    }

    /// <summary>Rolls the day's groups: the pool ordered by one random key each, the first ones kept, no group twice.</summary>
    public void Reroll()
    {
        var source = random ?? throw new InvalidOperationException("The world boss was given no random source for its skill roll.");
        var keyed = new List<(uint Key, SkillGroup Group)>(groups.Length);
        foreach (var group in groups)
        {
            if (group != null && !keyed.Exists(k => k.Group.id == group.id))
            {
                keyed.Add((source.NextUInt(), group));
            }
        }

        keyed.Sort((a, b) => a.Key.CompareTo(b.Key));
        for (var i = 0; i < MaxSkills; i++)
        {
            SetLastRerollSkill(i, i < keyed.Count ? keyed[i].Group.id : string.Empty);
        }
    }

    /// <summary>The developer's reroll, from the cheat panel.</summary>
    public void DebugReroll() => Reroll();

    private static void AddWithEvolution(List<SkillGroup> slot, SkillGroup? group)
    {
        if (group == null)
        {
            return;
        }

        if (group.HighestSkill?.conditionalEvo is { } evolution)
        {
            slot.Add(evolution);
        }

        slot.Add(group);
    }

    private string SlotKey(int index) => string.Format(CultureInfo.InvariantCulture, "{0}_lrrs_{1}", id, index);
}
