using Tarnwick.Combat.Damage;

namespace Tarnwick.ClassSkills;

/// <summary>A hit object armed by a class skill with one call.</summary>
public interface IProjectile
{
    void Setup(ISkillCaster caster, ProjectileDto data);
}
