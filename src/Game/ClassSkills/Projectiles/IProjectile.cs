using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;

namespace Tarnwick.ClassSkills.Projectiles;

/// <summary>A hit object armed by a class skill with one call.</summary>
public interface IProjectile
{
    void Setup(ISkillCaster caster, ProjectileDto data);
}
