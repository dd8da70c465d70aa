using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.Host;

/// <summary>
/// A cooldown skill that throws missiles of one template: the template, how many a use throws, and
/// their speed, physical damage and life, with the usual pick of a target (the enemy nearest the
/// hero within its sight).
/// </summary>
public abstract class MissileSkill<TMissile> : CooldownSkill
    where TMissile : Component
{
    public TMissile? missilePrefab;
    public int count;
    public float missileSpeed;
    public float physicDamageMult;
    public float aliveTime;

    /// <summary>The enemy nearest the caster within its sight, passing over <paramref name="skip"/>.</summary>
    protected static IDamageTaker? NearestEnemy(ISkillCaster caster, HashSet<IDamageTaker>? skip = null) =>
        caster.GetNearestEnemy(skip, caster.Position, caster.LookingDistance);
}
