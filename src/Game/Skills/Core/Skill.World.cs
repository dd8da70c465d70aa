namespace Tarnwick.Skills.Core;

public partial class Skill
{
    /// <summary>
    /// The world the skill is cast in: its caster's. A caster that is no scene object (a test's stand-in)
    /// has none of its own, and the running world serves.
    /// </summary>
    protected World CasterWorld => (Caster as Component)?.WorldOrNull ?? World.Running;
}
