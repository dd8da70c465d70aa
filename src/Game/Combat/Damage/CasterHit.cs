namespace Tarnwick.Combat.Damage;

/// <summary>The hit most skill objects take once from their caster: its damage times two multipliers and its critical values.</summary>
public static class CasterHit
{
    public static DamageData From(ISkillCaster caster, float physicDamageMult, float magicDamageMult, IDamageSender? source, DamageType type) =>
        Critical(caster, type, source, caster.PhysicDamage * physicDamageMult, caster.MagicDamage * magicDamageMult);

    /// <summary>
    /// A weapon's hit with its caster's critical values as they are now, pushing the taker away from the
    /// caster; an instant-kill chance above 0 gains the caster's death bonus.
    /// </summary>
    public static DamageData Weapon(ISkillCaster caster, IDamageTaker taker, in WeaponHit hit)
    {
        var record = Critical(caster, hit.Type, hit.Source, hit.PhysicDamage, hit.MagicDamage);
        record.stunDuration = hit.StunDuration;
        record.slowDuration = hit.SlowDuration;
        record.bleedDuration = hit.BleedDuration;
        record.instantKill = hit.InstantKill > 0f ? hit.InstantKill + caster.Death : 0f;
        record.knockBack = hit.KnockBack;
        record.knockBackDir = taker.Position - caster.Position;
        record.hitSound = true;
        return record;
    }

    private static DamageData Critical(ISkillCaster caster, DamageType type, IDamageSender? source, float physicDamage, float magicDamage) => new()
    {
        skillCaster = caster,
        type = type,
        source = source,
        physicDamage = physicDamage,
        magicDamage = magicDamage,
        criticalDamage = caster.CriticalDamage,
        criticalRate = caster.CriticalRate,
        criticalByHp = caster.CriticalByHp,
    };
}
