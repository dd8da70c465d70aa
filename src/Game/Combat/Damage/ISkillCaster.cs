namespace Tarnwick.Combat.Damage;

/// <summary>
/// Everything a skill asks of the one that casts it. The skill bonuses answer 0 unless a caster has
/// them, so only the hero and the casters that really carry bonuses need to say so.
/// </summary>
public interface ISkillCaster
{
    event Action OnWinEvent;

    event Action OnDeadEvent;

    event Action OnReviveEvent;

    event Action OnCleanUpEvent;

    bool Alive { get; }

    /// <summary>The world the caster lives in (a scene object's own); null while it is in none.</summary>
    World? WorldOrNull { get; }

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

    float CriticalByHp => 0f;

    float DefaultSkillBonus => 0f;

    float Regen { get; set; }

    float CooldownReduce => 0f;

    float Area => 0f;

    float ProjectileSpeed => 0f;

    float LookingDistance { get; }

    void Heal(float value, bool showText);

    void DoInvisible(float duration);

    float UltimateCooldownReduce => 0f;

    float UltimateDurationBonus => 0f;

    int ThrowWeaponPenetration => 0;

    float ThrowWeaponExplosion => 0f;

    float SpinningEdgeInstantKill => 0f;

    float SpinningEdgeStandDamage => 0f;

    float SwordRainStun => 0f;

    float SwordRainBleed => 0f;

    float GhostSwordSlow => 0f;

    float GhostSwordBleed => 0f;

    float DroneRange => 0f;

    float DroneCriticalRate => 0f;

    float WeaponMasterBleed => 0f;

    float WeaponMasterDamage => 0f;

    float RicochetExplosion => 0f;

    int RicochetBounce => 0;

    float GolemHolyCircleDamage => 0f;

    float GolemStun => 0f;

    float HolyCircleHeal => 0f;

    float HolyCircleSlow => 0f;

    float FireballAreaX2 => 0f;

    int FireballMultiExplosion => 0;

    float LightningStun => 0f;

    float LightningDoubleCast => 0f;

    float EarthquakeAreaX3 => 0f;

    float EarthquakeStunBoss => 0f;

    float KamehamehaExplosion => 0f;

    float KamehamehaKnockBack => 0f;

    float KnifePickupBleed => 0f;

    float KnifePickupProjectile => 0f;

    float BlackHoleLivetimeX2 => 0f;

    float BlackHoleAreaX3 => 0f;

    float IceBlashArmorAtkUp => 0f;

    float IceBlashArmorAreaX2 => 0f;

    float SnakeRicochetBleed => 0f;

    float SnakeRicochetProjectileSpeed => 0f;

    /// <summary>Fraction of dealt damage healed back to the caster.</summary>
    float BloodDrain => 0f;

    float Death => 0f;

    float DruidBonus => 0f;

    /// <summary>HP-fraction threshold under which the caster's hits kill an enemy outright.</summary>
    float KillInstantEnemy => 0f;

    /// <summary>HP-fraction threshold under which the caster's hits kill a boss outright.</summary>
    float KillInstantBoss => 0f;

    float DuoSkillDamageBonus => 0f;

    float CritRateOverflowToAtk => 0f;

    float IncreaseAtkBossFight => 0f;

    float IncreaseDefBossFight => 0f;

    float IncreaseEvadeBossFight => 0f;
}
