using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Board;

/// <summary>A skill granted at the start of a run by a stat: the stat's combat value, from 1, is the 1-based level.</summary>
public class StartSkillBonus
{
    public SkillGroup? skillGroup;
    public Stat? statBonus;
}
