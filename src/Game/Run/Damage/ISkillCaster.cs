using System.Numerics;
using Stalwen.Engine.Objects;

namespace Tarnwick.Run.Damage;

/// <summary>Everything a skill asks of the one that casts it.</summary>
public interface ISkillCaster
{
    event Action OnWinEvent;

    event Action OnDeadEvent;

    event Action OnReviveEvent;

    event Action OnCleanUpEvent;

    bool Alive { get; }

    Vector3 Position { get; }

    /// <summary>Where shots start.</summary>
    Vector3 CastPosition { get; }

    IDamageTaker? GetNearestEnemy(IReadOnlySet<IDamageTaker>? except, Vector3 pos, float maxRadius);

    List<IDamageTaker> GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius);

    /// <summary>The same search into the caller's list (cleared first), for callers in the frame path.</summary>
    void GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius, List<IDamageTaker> results);

    /// <summary>Layer index given to the caster's damage objects.</summary>
    int DamageLayer { get; }

    int EnemyLayer { get; }

    LayerMask EnemyLayerMask { get; }

    float MaxHp { get; set; }

    float MoveSpeed { get; set; }

    float PhysicDamage { get; set; }

    float MagicDamage { get; set; }

    float Defence { get; set; }

    float DamageReduce { get; set; }

    float CriticalRate { get; set; }

    float CriticalDamage { get; set; }

    float CriticalByHp { get; }

    float DefaultSkillBonus { get; }

    float Regen { get; set; }

    float CooldownReduce { get; }

    float Area { get; }

    float ProjectileSpeed { get; }

    float LookingDistance { get; }

    void Heal(float value, bool showText);

    void DoInvisible(float duration);

    float UltimateCooldownReduce { get; }

    float UltimateDurationBonus { get; }

    int ThrowWeaponPenetration { get; }

    float ThrowWeaponExplosion { get; }

    float SpinningEdgeInstantKill { get; }

    float SpinningEdgeStandDamage { get; }

    float SwordRainStun { get; }

    float SwordRainBleed { get; }

    float GhostSwordSlow { get; }

    float GhostSwordBleed { get; }

    float DroneRange { get; }

    float DroneCriticalRate { get; }

    float WeaponMasterBleed { get; }

    float WeaponMasterDamage { get; }

    float RicochetExplosion { get; }

    int RicochetBounce { get; }

    float GolemHolyCircleDamage { get; }

    float GolemStun { get; }

    float HolyCircleHeal { get; }

    float HolyCircleSlow { get; }

    float FireballAreaX2 { get; }

    int FireballMultiExplosion { get; }

    float LightningStun { get; }

    float LightningDoubleCast { get; }

    float EarthquakeAreaX3 { get; }

    float EarthquakeStunBoss { get; }

    float KamehamehaExplosion { get; }

    float KamehamehaKnockBack { get; }

    float KnifePickupBleed { get; }

    float KnifePickupProjectile { get; }

    float BlackHoleLivetimeX2 { get; }

    float BlackHoleAreaX3 { get; }

    float IceBlashArmorAtkUp { get; }

    float IceBlashArmorAreaX2 { get; }

    float SnakeRicochetBleed { get; }

    float SnakeRicochetProjectileSpeed { get; }

    /// <summary>Fraction of dealt damage healed back to the caster.</summary>
    float BloodDrain { get; }

    float Death { get; }

    float DruidBonus { get; }

    /// <summary>HP-fraction threshold under which the caster's hits kill an enemy outright.</summary>
    float KillInstantEnemy { get; }

    /// <summary>HP-fraction threshold under which the caster's hits kill a boss outright.</summary>
    float KillInstantBoss { get; }

    float DuoSkillDamageBonus { get; }

    float CritRateOverflowToAtk { get; }

    float IncreaseAtkBossFight { get; }

    float IncreaseDefBossFight { get; }

    float IncreaseEvadeBossFight { get; }
}
