/*
 * Lets a drone stand in as the caster of its own skill level by passing each stat query on to the
 * caster field. Setup assigns that field before it activates the level with the drone as caster,
 * so the level's first reads already reach the owner. CleanUp clears it, and from then on the
 * properties give their fallbacks instead of failing. A value added to ISkillCaster needs a
 * forward here as well, or the drone will not pass on the owner's.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Drones;

/// <summary>Every combat and skill-tuning answer of a drone is its owner's, read anew at each call.</summary>
public partial class Drone
{
    /// <summary>
    /// Only the getter is redirected. A write goes to the drone's base value, which stays hidden
    /// while an owner is set: after writing 80 with an owner at 50, this still reads 50.
    /// </summary>
    public override float PhysicDamage { get => caster?.PhysicDamage ?? base.PhysicDamage; set => base.PhysicDamage = value; }

    public override float MagicDamage { get => caster?.MagicDamage ?? base.MagicDamage; set => base.MagicDamage = value; }

    public override float CriticalRate { get => caster?.CriticalRate ?? base.CriticalRate; set => base.CriticalRate = value; }

    public override float CriticalDamage { get => caster?.CriticalDamage ?? base.CriticalDamage; set => base.CriticalDamage = value; }

    /// <summary>
    /// From here on there is no base value to fall back to, so a drone without an owner mostly
    /// answers 0, and nothing can be set through the drone.
    /// </summary>
    public float CriticalByHp => caster?.CriticalByHp ?? 0f;

    public int DamageLayer => caster?.DamageLayer ?? 0;

    public int EnemyLayer => caster?.EnemyLayer ?? 0;

    /// <summary>
    /// The default mask is the fallback here, as a layer mask is a struct and not a plain number.
    /// </summary>
    public LayerMask EnemyLayerMask => caster?.EnemyLayerMask ?? default;

    public float LookingDistance => caster?.LookingDistance ?? 0f;

    public float DefaultSkillBonus => caster?.DefaultSkillBonus ?? 0f;

    /// <summary>
    /// Falls back to the cooldown code's own neutral value and not to 0, so keep it tied to that
    /// constant.
    /// </summary>
    public float CooldownReduce => caster?.CooldownReduce ?? CooldownSkill.NeutralCooldownReduce;

    public float Area => caster?.Area ?? 0f;

    public float ProjectileSpeed => caster?.ProjectileSpeed ?? 0f;

    /// <summary>
    /// SkillDrone multiplies its range by 1 plus this: a range of 8 with 0.25 reaches 10, and the
    /// fallback 0 leaves 8.
    /// </summary>
    public float DroneRange => caster?.DroneRange ?? 0f;

    public float DroneCriticalRate => caster?.DroneCriticalRate ?? 0f;

    /// <summary>
    /// Raises both damage multipliers of a SkillDrone missile by the same factor: a multiplier of 2
    /// with a bonus of 0.5 becomes 3.
    /// </summary>
    public float DruidBonus => caster?.DruidBonus ?? 0f;

    public float Death => caster?.Death ?? 0f;

    public float BloodDrain => caster?.BloodDrain ?? 0f;

    public float DuoSkillDamageBonus => caster?.DuoSkillDamageBonus ?? 0f;

    public float UltimateCooldownReduce => caster?.UltimateCooldownReduce ?? 0f;

    public float UltimateDurationBonus => caster?.UltimateDurationBonus ?? 0f;

    /// <summary>
    /// The fallback covers only a missing owner; a 0 or a negative number from the owner passes
    /// through unchanged.
    /// </summary>
    public int ThrowWeaponPenetration => caster?.ThrowWeaponPenetration ?? 0;

    public float ThrowWeaponExplosion => caster?.ThrowWeaponExplosion ?? 0f;

    public float SpinningEdgeInstantKill => caster?.SpinningEdgeInstantKill ?? 0f;

    public float SpinningEdgeStandDamage => caster?.SpinningEdgeStandDamage ?? 0f;

    public float SwordRainStun => caster?.SwordRainStun ?? 0f;

    public float SwordRainBleed => caster?.SwordRainBleed ?? 0f;

    public float GhostSwordSlow => caster?.GhostSwordSlow ?? 0f;

    public float GhostSwordBleed => caster?.GhostSwordBleed ?? 0f;

    public float WeaponMasterBleed => caster?.WeaponMasterBleed ?? 0f;

    public float WeaponMasterDamage => caster?.WeaponMasterDamage ?? 0f;

    public float RicochetExplosion => caster?.RicochetExplosion ?? 0f;

    public int RicochetBounce => caster?.RicochetBounce ?? 0;

    public float GolemHolyCircleDamage => caster?.GolemHolyCircleDamage ?? 0f;

    public float GolemStun => caster?.GolemStun ?? 0f;

    public float HolyCircleHeal => caster?.HolyCircleHeal ?? 0f;

    public float HolyCircleSlow => caster?.HolyCircleSlow ?? 0f;

    public float FireballAreaX2 => caster?.FireballAreaX2 ?? 0f;

    public int FireballMultiExplosion => caster?.FireballMultiExplosion ?? 0;

    public float LightningStun => caster?.LightningStun ?? 0f;

    public float LightningDoubleCast => caster?.LightningDoubleCast ?? 0f;

    public float EarthquakeAreaX3 => caster?.EarthquakeAreaX3 ?? 0f;

    public float EarthquakeStunBoss => caster?.EarthquakeStunBoss ?? 0f;

    public float KamehamehaExplosion => caster?.KamehamehaExplosion ?? 0f;

    public float KamehamehaKnockBack => caster?.KamehamehaKnockBack ?? 0f;

    public float KnifePickupBleed => caster?.KnifePickupBleed ?? 0f;

    public float KnifePickupProjectile => caster?.KnifePickupProjectile ?? 0f;

    public float BlackHoleLivetimeX2 => caster?.BlackHoleLivetimeX2 ?? 0f;

    public float BlackHoleAreaX3 => caster?.BlackHoleAreaX3 ?? 0f;

    public float IceBlashArmorAtkUp => caster?.IceBlashArmorAtkUp ?? 0f;

    public float IceBlashArmorAreaX2 => caster?.IceBlashArmorAreaX2 ?? 0f;

    public float SnakeRicochetBleed => caster?.SnakeRicochetBleed ?? 0f;

    public float SnakeRicochetProjectileSpeed => caster?.SnakeRicochetProjectileSpeed ?? 0f;

    /// <summary>
    /// A reader cannot tell a missing owner from an owner whose value is 0; check caster itself
    /// where that matters.
    /// </summary>
    public float KillInstantEnemy => caster?.KillInstantEnemy ?? 0f;

    public float KillInstantBoss => caster?.KillInstantBoss ?? 0f;

    public float CritRateOverflowToAtk => caster?.CritRateOverflowToAtk ?? 0f;

    public float IncreaseAtkBossFight => caster?.IncreaseAtkBossFight ?? 0f;

    public float IncreaseDefBossFight => caster?.IncreaseDefBossFight ?? 0f;

    public float IncreaseEvadeBossFight => caster?.IncreaseEvadeBossFight ?? 0f;
}
