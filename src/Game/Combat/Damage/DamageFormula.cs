namespace Tarnwick.Combat.Damage;

/// <summary>The base damage formula of a hit, as pure functions of the record, the target and the random source.</summary>
public static class DamageFormula
{
    /// <summary>
    /// The defence curve: 1 at defence 0, 0.505 at 2000, falling towards 0.01 as defence grows.
    /// </summary>
    public static float DefenceFactor(float defence) => ((defence * 0.01f) + 2000f) / (defence + 2000f);

    /// <summary>
    /// Instant kills first (the bomb without a text, a rolled instant kill with one), then the
    /// critical roll, reduction, defence, and the floor of 1 for every real hit. A gravity hit deals
    /// nothing. Exactly two draws are taken unless the bomb ends the hit, so replays stay aligned.
    /// </summary>
    public static DamageOutcome Evaluate(in DamageData d, in DefenceTarget target, RandomSource random)
    {
        if (d.bombInstantKill)
        {
            return new DamageOutcome(target.Hp + 1f, false, true, false);
        }

        if (Chance.Roll(random, d.instantKill))
        {
            return new DamageOutcome(target.Hp + 1f, false, true, true);
        }

        var critical = Chance.Roll(random, d.criticalRate) || d.criticalByHp > target.Hp / target.MaxHp;
        var multiplier = critical ? d.criticalDamage : 1f;
        var keep = 1f - target.DamageReduce;
        var physic = MathF.Max(0f, d.physicDamage * keep);
        var magic = MathF.Max(0f, d.magicDamage * keep);
        var damage = (physic + magic) * multiplier;
        if (!d.ignoreDefence)
        {
            damage *= DefenceFactor(target.Defence);
        }

        damage = d.isGravity ? 0f : MathF.Max(damage, 1f);
        return new DamageOutcome(damage, critical, false, damage > 0f);
    }

    /// <summary>A stunned target is hit critically for sure, with a multiplier of at least 1.</summary>
    public static void MakeSureCritical(ref DamageData d)
    {
        d.criticalRate = 1f;
        d.criticalDamage = MathF.Max(d.criticalDamage, 1f);
    }

    /// <summary>
    /// The death reason a killing hit writes: "Boss" and the boss's short name, "Creep" for an
    /// enemy, and the current reason unchanged for any other caster or none.
    /// </summary>
    public static string DeathReason(ISkillCaster? caster, string current)
    {
        if (caster is not ICasterIdentity identity)
        {
            return current;
        }

        switch (identity.Kind)
        {
            case CasterKind.Boss:
                var id = identity.CasterId ?? string.Empty;
                return "Boss" + id[(id.LastIndexOf('_') + 1)..];
            case CasterKind.Enemy:
                return "Creep";
            default:
                return current;
        }
    }
}
