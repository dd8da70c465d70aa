namespace Tarnwick.Combat.Damage;

/// <summary>What a weapon adds to its caster's stats for one hit: the damage it deals and the effects it carries.</summary>
public readonly record struct WeaponHit(
    DamageType Type,
    IDamageSender? Source,
    float PhysicDamage,
    float MagicDamage,
    float StunDuration,
    float SlowDuration,
    float BleedDuration,
    float InstantKill,
    float KnockBack);
