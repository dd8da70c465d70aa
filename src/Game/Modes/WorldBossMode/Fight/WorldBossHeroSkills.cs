using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Tarnwick.Modes.WorldBossMode.Fight;

/// <summary>
/// Gives the hero of a world-boss fight the day's skill list, once it stands: each group at its last
/// level (a passive group at its first), replacing the level below when that is on, and on the board;
/// and the class's fight modifiers, which the hero's stat reset at its arrival took off again.
/// </summary>
public sealed class WorldBossHeroSkills(WorldBossEvent data, PlayerVariable hero)
{
    private bool _given;

    public bool Given => _given;

    public void Reset() => _given = false;

    public void TryGive()
    {
        if (_given || hero.Value is not { Alive: true } player)
        {
            return;
        }

        _given = true;
        var board = player.skillManager as SkillManager;
        data.ReapplyClassModifiers();
        if (data.defaults is not { } dayList)
        {
            return;
        }

        foreach (var group in dayList)
        {
            if (group == null || group.skills.Length == 0)
            {
                continue;
            }

            var level = group.type == SkillType.Passive ? group.skills[0] : group.skills[^1];
            if (group.skills.Length > 1 && group.skills[^2].Activated && !ReferenceEquals(level, group.skills[^2]))
            {
                group.skills[^2].Deactivate();
            }

            if (!level.Activated)
            {
                level.Activate(player);
            }

            var slots = group.type switch
            {
                SkillType.Passive => board?.passiveSkillGroup,
                SkillType.Combined => board?.combinedSkillGroup,
                _ => board?.activeSkillGroup,
            };
            if (slots != null && !slots.Contains(group))
            {
                slots.Add(group);
            }
        }
    }
}
