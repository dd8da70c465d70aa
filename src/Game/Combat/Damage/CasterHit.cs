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

    /// <summary>
    /// A weapon's hit from its caster's stats as they are now, pushing the taker away from the caster;
    /// an instant-kill chance above 0 gains the caster's death bonus.
    /// </summary>
    public static DamageData Weapon(ISkillCaster caster, IDamageTaker taker, in WeaponHit hit) => new()
    {
        skillCaster = caster,
        type = hit.Type,
        source = hit.Source,
        physicDamage = hit.PhysicDamage,
        magicDamage = hit.MagicDamage,
        criticalDamage = caster.CriticalDamage,
        criticalRate = caster.CriticalRate,
        criticalByHp = caster.CriticalByHp,
        stunDuration = hit.StunDuration,
        slowDuration = hit.SlowDuration,
        bleedDuration = hit.BleedDuration,
        instantKill = hit.InstantKill > 0f ? hit.InstantKill + caster.Death : 0f,
        knockBack = hit.KnockBack,
        knockBackDir = taker.Position - caster.Position,
        hitSound = true,
    };
}
