using Stalwen.Engine.Objects;

namespace Tarnwick.Bosses;

/// <summary>
/// A boss answers the skill-tuning questions of its caster role with 0 (so a reducible action cooldown
/// waits 1.5 times its value) and sees without limit; summoned allies built on it override these.
/// </summary>
public partial class Boss
{
    public int DamageLayer => BossLayers.LayerOf(damageLayer);

    public int EnemyLayer => BossLayers.LayerOf(enemyLayer);

    public LayerMask EnemyLayerMask => enemyLayer;

    public float LookingDistance => float.PositiveInfinity;

    public virtual float CriticalByHp => 0f;

    public virtual float Area => 0f;

    public virtual float GolemHolyCircleDamage => 0f;

    public virtual float GolemStun => 0f;

    public virtual float DruidBonus => 0f;

    public float DefaultSkillBonus => 0f;

    public float CooldownReduce => 0f;

    public float ProjectileSpeed => 0f;

    public float UltimateCooldownReduce => 0f;

    public float UltimateDurationBonus => 0f;

    public int ThrowWeaponPenetration => 0;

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

    public int RicochetBounce => 0;

    public float HolyCircleHeal => 0f;

    public float HolyCircleSlow => 0f;

    public float FireballAreaX2 => 0f;

    public int FireballMultiExplosion => 0;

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

    public float KillInstantEnemy => 0f;

    public float KillInstantBoss => 0f;

    public float DuoSkillDamageBonus => 0f;

    public float CritRateOverflowToAtk => 0f;

    public float IncreaseAtkBossFight => 0f;

    public float IncreaseDefBossFight => 0f;

    public float IncreaseEvadeBossFight => 0f;
}
