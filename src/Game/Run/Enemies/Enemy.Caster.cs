using System.Numerics;
using Stalwen.Engine.Objects;

namespace Tarnwick.Run.Enemies;

/// <summary>
/// An enemy as the caster of its hurt box and shots: it has its stats and nothing of the hero's skill
/// bonuses, so every bonus answers 0.
/// </summary>
public partial class Enemy
{
    public Vector3 CastPosition => _position + (Vector3.UnitY * 2f);

    /// <summary>The layer of the damage mask; an unset mask gives the default layer rather than an invalid one.</summary>
    public int DamageLayer => Math.Max(0, damageLayer.FirstLayer);

    public int EnemyLayer => Math.Max(0, enemyLayer.FirstLayer);

    public LayerMask EnemyLayerMask => enemyLayer;

    public float LookingDistance => float.PositiveInfinity;

    public int ThrowWeaponPenetration => 0;

    public int RicochetBounce => 0;

    public int FireballMultiExplosion => 0;

    public float CriticalByHp => 0f;

    public float DefaultSkillBonus => 0f;

    public float CooldownReduce => 0f;

    public float Area => 0f;

    public float ProjectileSpeed => 0f;

    public float UltimateCooldownReduce => 0f;

    public float UltimateDurationBonus => 0f;

    public float ThrowWeaponExplosion => 0f;

    public float SpinningEdgeInstantKill => 0f;

    public float SpinningEdgeStandDamage => 0f;

    public float SwordRainStun => 0f;

    public float SwordRainBleed => 0f;

    public float GhostSwordSlow => 0f;

    public float GhostSwordBleed => 0f;

    public float DroneRange => 0f;

    public float DroneCriticalRate => 0f;

    public float WeaponMasterBleed => 0f;

    public float WeaponMasterDamage => 0f;

    public float RicochetExplosion => 0f;

    public float GolemHolyCircleDamage => 0f;

    public float GolemStun => 0f;

    public float HolyCircleHeal => 0f;

    public float HolyCircleSlow => 0f;

    public float FireballAreaX2 => 0f;

    public float LightningStun => 0f;

    public float LightningDoubleCast => 0f;

    public float EarthquakeAreaX3 => 0f;

    public float EarthquakeStunBoss => 0f;

    public float KamehamehaExplosion => 0f;

    public float KamehamehaKnockBack => 0f;

    public float KnifePickupBleed => 0f;

    public float KnifePickupProjectile => 0f;

    public float BlackHoleLivetimeX2 => 0f;

    public float BlackHoleAreaX3 => 0f;

    public float IceBlashArmorAtkUp => 0f;

    public float IceBlashArmorAreaX2 => 0f;

    public float SnakeRicochetBleed => 0f;

    public float SnakeRicochetProjectileSpeed => 0f;

    public float BloodDrain => 0f;

    public float Death => 0f;

    public float DruidBonus => 0f;

    public float KillInstantEnemy => 0f;

    public float KillInstantBoss => 0f;

    public float DuoSkillDamageBonus => 0f;

    public float CritRateOverflowToAtk => 0f;

    public float IncreaseAtkBossFight => 0f;

    public float IncreaseDefBossFight => 0f;

    public float IncreaseEvadeBossFight => 0f;
}
