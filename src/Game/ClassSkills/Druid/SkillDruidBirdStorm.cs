using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.ClassSkills.Druid;

/// <summary>The druid's flock with a companion level that is initialised, activated and deactivated with it.</summary>
public class SkillDruidBirdStorm : SkillDruidBird
{
    public Skill? skill;

    public override void Initialize()
    {
        base.Initialize();
        skill?.Initialize();
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        skill?.Activate(caster);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        skill?.Deactivate();
    }
}
