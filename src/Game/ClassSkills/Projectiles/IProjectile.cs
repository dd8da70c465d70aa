using Tarnwick.Combat.Damage;
using Tarnwick.Skills;

namespace Tarnwick.ClassSkills;

/// <summary>A hit object armed by a class skill with one call.</summary>
public interface IProjectile
{
    void Setup(ISkillCaster caster, ProjectileDto data);
}
