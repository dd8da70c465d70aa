namespace Tarnwick.Skills.Core;

public partial class Skill
{
    /// <summary>
    /// The world the skill is cast in: its caster's. A skill with no caster, or one whose caster is in
    /// no world, has none to cast in.
    /// </summary>
    protected World CasterWorld => Caster?.WorldOrNull
        ?? throw new InvalidOperationException($"Skill '{Name}' has no caster in a world to cast in.");
}
