namespace Tarnwick.Combat.Damage;

/// <summary>Who is credited with a hit.</summary>
public enum DamageType
{
    NoType = 0,

    /// <summary>The hit comes from a skill group that counts its damage.</summary>
    SkillGroup = 1,

    /// <summary>A hit by the world boss, capped for the hero.</summary>
    WorldBoss = 2,
}
