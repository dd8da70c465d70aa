namespace Tarnwick.Combat.Damage;

/// <summary>
/// A hit's snapshot, copied on every call so that a target may adjust its own copy (a stunned
/// target's sure critical hit) without touching the sender's record. All fields default to zero,
/// false or none.
/// </summary>
public struct DamageData
{
    /// <summary>Who dealt the hit; none for environment damage, bleeding and explosions.</summary>
    public ISkillCaster? skillCaster;
    public DamageType type;

    /// <summary>Credited with the damage when <see cref="type"/> is <see cref="DamageType.SkillGroup"/>.</summary>
    public IDamageSender? source;
    public float physicDamage;
    public float magicDamage;
    public float criticalDamage;
    public float criticalRate;

    /// <summary>A hit is also critical when the target's HP fraction is below this value.</summary>
    public float criticalByHp;

    /// <summary>Chance that the stun also takes on a boss or an elite; the base character ignores it.</summary>
    public float stunBoss;
    public float stunDuration;
    public float slowDuration;
    public float bleedDuration;

    /// <summary>The hit kills outright without any text (the bomb pickup).</summary>
    public bool bombInstantKill;
    public float instantKill;
    public float knockBack;
    public Vector3 knockBackDir;

    /// <summary>Fraction of the victim's maximum HP dealt as magic damage around it when this hit kills it.</summary>
    public float deadBodyExplosion;
    public bool hitSound;
    public bool trap;
    public bool ignoreDefence;

    /// <summary>The hit deals nothing under the base formula and only carries its effects.</summary>
    public bool isGravity;
    public bool isBurning;
    public float burnInterval;
}
