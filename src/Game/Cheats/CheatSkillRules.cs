#if DEBUG
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Tarnwick.Cheats;

/// <summary>
/// Developer builds only: turning any skill level on or off on the hero while the three skill boards
/// stay as a real run would have them (at most 6 active, 6 passive, 3 duos; duo parts side by side).
/// </summary>
public static class CheatSkillRules
{
    public const int MaxCombined = 3;
    public const int MaxPassive = 6;
    public const int MaxActive = 6;

    /// <summary>An entry's click: turns the level off, or on in place of its group's other level; false when refused.</summary>
    public static bool Toggle(Skill skill, ISkillHero? hero)
    {
        if (skill.Activated)
        {
            skill.Deactivate();
            return true;
        }

        var group = skill.Group;
        if (group?.type == SkillType.Combined && group.combinedSkillGroups.Any(part => !part.Activated))
        {
            return false;
        }

        if (group?.type == SkillType.ActivePhysic && skill.conditionalEvo is { Activated: false })
        {
            return false;
        }

        if (hero == null)
        {
            return false;
        }

        group?.GetActivated()?.Deactivate();
        skill.Activate(hero);
        return true;
    }

    /// <summary>After an entry's click: the boards follow the level; false when the level had to be turned off again.</summary>
    public static bool Upkeep(Skill skill, SkillManager manager)
    {
        var group = skill.Group;
        var active = manager.activeSkillGroup;
        var passive = manager.passiveSkillGroup;
        var combined = manager.combinedSkillGroup;
        if (group == null || active == null || passive == null || combined == null)
        {
            return true;
        }

        if (!skill.Activated)
        {
            active.Remove(group);
            combined.Remove(group);
            passive.Remove(group);
            return true;
        }

        var full = group.type switch
        {
            SkillType.Combined => combined.Count >= MaxCombined && !combined.Contains(group),
            SkillType.Passive => passive.Count >= MaxPassive && !passive.Contains(group),
            SkillType.ActivePhysic => active.Count >= MaxActive && !active.Contains(group),
            _ => false,
        };
        if (full)
        {
            skill.Deactivate();
            return false;
        }

        manager.LastSelected = group;
        if (group.type != SkillType.Combined)
        {
            var board = group.type == SkillType.Passive ? passive : active;
            if (!board.Contains(group))
            {
                board.Add(group);
            }

            return true;
        }

        if (combined.Contains(group))
        {
            return true;
        }

        if (group.combineDefault)
        {
            combined.Insert(0, group);
            MoveTo(active, manager.DefaultGroups.FirstOrDefault(), 0);
            MoveTo(active, group.combinedSkillGroups.FirstOrDefault(), 1);
        }
        else
        {
            combined.Add(group);
            var p = combined.IndexOf(group);
            MoveTo(active, group.combinedSkillGroups.ElementAtOrDefault(0), 2 * p);
            MoveTo(active, group.combinedSkillGroups.ElementAtOrDefault(1), (2 * p) + 1);
        }

        return true;
    }

    private static void MoveTo(SkillGroupCollection board, SkillGroup? group, int position)
    {
        if (group == null)
        {
            return;
        }

        board.Remove(group);
        board.Insert(Math.Clamp(position, 0, board.Count), group);
    }
}
#endif
