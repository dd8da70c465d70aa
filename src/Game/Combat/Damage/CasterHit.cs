namespace Tarnwick.Combat.Damage;

/// <summary>The hit most skill objects take once from their caster: its damage times two multipliers and its critical values.</summary>
public static class CasterHit
{
    public static DamageData From(ISkillCaster caster, float physicDamageMult, float magicDamageMult, IDamageSender? source, DamageType type) => new()
    {
        skillCaster = caster,
        type = type,
        source = source,
        physicDamage = caster.PhysicDamage * physicDamageMult,
        magicDamage = caster.MagicDamage * magicDamageMult,
        criticalDamage = caster.CriticalDamage,
        criticalRate = caster.CriticalRate,
        criticalByHp = caster.CriticalByHp,
    };
}
