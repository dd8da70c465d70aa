using Tarnwick.Run.Players;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Board;

/// <summary>The board in the resume record: written at every resume save, put back when a run is resumed.</summary>
public partial class SkillManager
{
    /// <summary>The saved board as last read or written: group id to level index.</summary>
    public IReadOnlyDictionary<string, int> EquippedSkills => _equippedSkillsDict;

    /// <summary>
    /// Records every board group's active level and writes the record into <see cref="equippedSkillsJson"/>.
    /// The chapter spawner calls it at each save of the resume record.
    /// </summary>
    public void UpdateEquippedSkills()
    {
        Record(activeSkillGroup);
        Record(passiveSkillGroup);
        Record(combinedSkillGroup);
        if (equippedSkillsJson == null)
        {
            Tarnlog.LogError("SkillManager", Name, "has no variable to save the skill board in");
            return;
        }

        equippedSkillsJson.Value = EquippedSkillsJson.Write(_equippedSkillsDict);
    }

    /// <summary>
    /// Puts every saved group back on its board at its saved level, replacing a default level. Called
    /// after <see cref="Initialize"/> when an interrupted run is resumed. Entries that do not fit this
    /// run (an unknown group, a level the group does not have) are logged and skipped.
    /// </summary>
    public void LoadEquippedSkills()
    {
        var hero = Hero;
        if (hero == null)
        {
            Tarnlog.LogError("SkillManager", Name, "has no hero to restore the skill board on");
            return;
        }

        foreach (var (groupId, index) in _equippedSkillsDict)
        {
            var found = false;
            foreach (var group in _availableGroups)
            {
                if (group.id != groupId)
                {
                    continue;
                }

                found = true;
                var level = group.GetSkillAtIndex(index);
                if (level == null)
                {
                    Tarnlog.LogError("Saved skill board names level", index, "of", groupId, "which has", group.skills.Length, "levels; skipped");
                    continue;
                }

                Restore(group, level, hero);
            }

            if (!found)
            {
                Tarnlog.Log("Saved skill board names", groupId, "which this run does not offer; skipped");
            }
        }
    }

    private void ReadEquippedSkills() => EquippedSkillsJson.Read(equippedSkillsJson?.Value, _equippedSkillsDict);

    private void Restore(SkillGroup group, Skill level, ISkillHero hero)
    {
        var board = BoardOf(group);
        if (board != null && board.Contains(group))
        {
            // A start bonus may have left two levels of a default group active; the saved level
            // replaces all of them.
            for (var active = group.GetActivated(); active != null; active = group.GetActivated())
            {
                active.Deactivate();
            }
        }
        else
        {
            board?.Add(group);
        }

        level.Activate(hero);
    }

    private void Record(SkillGroupCollection? board)
    {
        if (board == null)
        {
            return;
        }

        foreach (var group in board)
        {
            var active = group.GetActivated();
            if (active != null)
            {
                _equippedSkillsDict[group.id] = active.Index;
            }
        }
    }
}
