using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Skills;

/// <summary>A pick on a test board, made the way the skill choice screen makes it.</summary>
internal static class SkillPick
{
    /// <summary>Raises the group by one level for the hero and puts the group on its board.</summary>
    public static void Once(SkillManager manager, ISkillCaster hero, SkillGroup group)
    {
        var next = group.GetNextLevel()!;
        next.Prev?.Deactivate();
        next.Activate(hero);
        manager.LastSelected = group;
        var board = group.type switch
        {
            SkillType.Passive => manager.passiveSkillGroup!,
            SkillType.Combined => manager.combinedSkillGroup!,
            _ => manager.activeSkillGroup!,
        };
        if (!board.Contains(group))
        {
            board.Add(group);
        }
    }
}
