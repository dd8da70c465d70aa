/*
 * Stores a supporter's combat numbers as auto-properties with no clamping, events or calculation,
 * so a reader gets back exactly what was last written. Values with a public setter can change
 * while the supporter is in play, while those marked init are fixed once the object initializer
 * has run. Each starts at zero, so an attribute left unset cannot be told apart from one set to
 * zero.
 */
namespace Tarnwick.Skills.Supporters;

/// <summary>The attributes a supporter answers as stored; nothing but their setters changes them.</summary>
public sealed partial class HeroSupporter
{
    /// <summary>
    /// Changing it has no effect on Alive, which only Initialize and Appear write, and Heal has an
    /// empty body.
    /// </summary>
    public float MaxHp { get; set; }

    public float MoveSpeed { get; set; }

    /// <summary>
    /// Unlike PhysicDamage, it has no fallback to the shared enemy stat: it reads 0 until something
    /// assigns it.
    /// </summary>
    public float MagicDamage { get; set; }

    public float Defence { get; set; }

    public float DamageReduce { get; set; }

    public float CriticalRate { get; set; }

    public float CriticalDamage { get; set; }

    public float Regen { get; set; }

    /// <summary>
    /// From here down the values are init-only; one that must change during a run would need a set
    /// accessor like those above.
    /// </summary>
    public float CriticalByHp { get; init; }

    public float DefaultSkillBonus { get; init; }

    public float CooldownReduce { get; init; }

    public float Area { get; init; }

    public float ProjectileSpeed { get; init; }

    public float UltimateCooldownReduce { get; init; }

    public float UltimateDurationBonus { get; init; }

    /// <summary>
    /// A whole number among float neighbours, so a fractional bonus must be cast or rounded before
    /// it is assigned.
    /// </summary>
    public int ThrowWeaponPenetration { get; init; }

    public float ThrowWeaponExplosion { get; init; }

    public float SpinningEdgeInstantKill { get; init; }

    public float SpinningEdgeStandDamage { get; init; }

    public float SwordRainStun { get; init; }

    public float SwordRainBleed { get; init; }

    public float GhostSwordSlow { get; init; }

    public float GhostSwordBleed { get; init; }

    public float DroneRange { get; init; }

    public float DroneCriticalRate { get; init; }

    public float WeaponMasterBleed { get; init; }

    public float WeaponMasterDamage { get; init; }

    public float RicochetExplosion { get; init; }

    public int RicochetBounce { get; init; }

    public float GolemHolyCircleDamage { get; init; }

    public float GolemStun { get; init; }

    public float HolyCircleHeal { get; init; }

    public float HolyCircleSlow { get; init; }

    public float FireballAreaX2 { get; init; }

    public int FireballMultiExplosion { get; init; }

    public float LightningStun { get; init; }

    public float LightningDoubleCast { get; init; }

    public float EarthquakeAreaX3 { get; init; }

    public float EarthquakeStunBoss { get; init; }

    public float KamehamehaExplosion { get; init; }

    public float KamehamehaKnockBack { get; init; }

    public float KnifePickupBleed { get; init; }

    public float KnifePickupProjectile { get; init; }

    public float BlackHoleLivetimeX2 { get; init; }

    public float BlackHoleAreaX3 { get; init; }

    public float IceBlashArmorAtkUp { get; init; }

    public float IceBlashArmorAreaX2 { get; init; }

    public float SnakeRicochetBleed { get; init; }

    public float SnakeRicochetProjectileSpeed { get; init; }

    public float BloodDrain { get; init; }

    public float Death { get; init; }

    public float DruidBonus { get; init; }

    public float KillInstantEnemy { get; init; }

    public float KillInstantBoss { get; init; }

    public float DuoSkillDamageBonus { get; init; }

    public float CritRateOverflowToAtk { get; init; }

    public float IncreaseAtkBossFight { get; init; }

    public float IncreaseDefBossFight { get; init; }

    public float IncreaseEvadeBossFight { get; init; }
}
