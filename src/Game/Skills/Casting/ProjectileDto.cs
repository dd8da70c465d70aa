using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.Casting;

/// <summary>
/// The values a class skill hands to each of its hit objects: who is credited, how long and how fast
/// the object flies, and the damage already multiplied from the caster's stats. Always copied.
/// </summary>
public record struct ProjectileDto(
    IDamageSender? source,
    float aliveTime,
    float speed,
    float damage,
    float criticalRate,
    float criticalDamage,
    float stunDuration)
{
    /// <summary>The record of a hit with these values; the target rolls the critical hit from the record's rate.</summary>
    public readonly DamageData HitFrom(ISkillCaster caster) => new()
    {
        skillCaster = caster,
        type = DamageType.SkillGroup,
        source = source,
        physicDamage = damage,
        criticalDamage = criticalDamage,
        criticalRate = criticalRate,
    };
}
