using Tarnwick.Framework.Collections;

namespace Tarnwick.Skills.Core;

/// <summary>A shared list of skill groups; the skill board keeps its active, passive and combined boards in three.</summary>
public class SkillGroupCollection : BaseCollection<SkillGroup>
{
}
