using Tarnwick.Combat.Damage;
using Tarnwick.Skills;

namespace Tarnwick.RunScreens.Views;

/// <summary>A skill level for screen previews: it can be shown as taken without a hero or a runner.</summary>
public sealed class PreviewSkill : Skill
{
    public void MarkTaken(bool taken) => Activated = taken;

    public override void Activate(ISkillCaster caster) => Activated = true;

    public override void Deactivate() => Activated = false;
}
