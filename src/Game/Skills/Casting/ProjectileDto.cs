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
    float stunDuration);
