namespace Tarnwick.Skills.Core;

public partial class Skill
{
    /// <summary>
    /// The world the skill is cast in: its caster's. A skill not yet given a caster (a test's bare skill)
    /// has none of its own, and the running world serves.
    /// </summary>
    protected World CasterWorld => Caster?.WorldOrNull ?? World.Running;
}
