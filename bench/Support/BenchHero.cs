using System.Numerics;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Damage;
using Tarnwick.Skills;

namespace Stalwen.Bench;

/// <summary>A hero stand-in with plain numbers for every stat; it finds its foes in a side list, empty unless a bench fills it.</summary>
public sealed class BenchHero : ISkillHero, ISkillHeroVariable
{
    public event Action? OnWinEvent;

    public event Action? OnDeadEvent;

    public event Action? OnReviveEvent;

    public event Action? OnCleanUpEvent;

    public bool Alive { get; set; } = true;

    public Vector3 Position { get; set; }

    public Vector3 CastPosition { get; set; }

    public int DamageLayer { get; set; }

    public int EnemyLayer { get; set; }

    public LayerMask EnemyLayerMask { get; set; }

    public float MaxHp { get; set; }

    public float MoveSpeed { get; set; }

    public float PhysicDamage { get; set; }

    public float MagicDamage { get; set; }

    public float Defence { get; set; }

    public float DamageReduce { get; set; }

    public float CriticalRate { get; set; }

    public float CriticalDamage { get; set; }

    public float CriticalByHp { get; set; }

    public float DefaultSkillBonus { get; set; }

    public float Regen { get; set; }

    public float CooldownReduce { get; set; } = 50f;

    public float Area { get; set; }

    public float ProjectileSpeed { get; set; }

    public float LookingDistance { get; set; } = float.PositiveInfinity;

    public float UltimateCooldownReduce { get; set; }

    public float UltimateDurationBonus { get; set; }

    public int ThrowWeaponPenetration { get; set; }

    public float ThrowWeaponExplosion { get; set; }

    public float SpinningEdgeInstantKill { get; set; }

    public float SpinningEdgeStandDamage { get; set; }

    public float SwordRainStun { get; set; }

    public float SwordRainBleed { get; set; }

    public float GhostSwordSlow { get; set; }

    public float GhostSwordBleed { get; set; }

    public float DroneRange { get; set; }

    public float DroneCriticalRate { get; set; }

    public float WeaponMasterBleed { get; set; }

    public float WeaponMasterDamage { get; set; }

    public float RicochetExplosion { get; set; }

    public int RicochetBounce { get; set; }

    public float GolemHolyCircleDamage { get; set; }

    public float GolemStun { get; set; }

    public float HolyCircleHeal { get; set; }

    public float HolyCircleSlow { get; set; }

    public float FireballAreaX2 { get; set; }

    public int FireballMultiExplosion { get; set; }

    public float LightningStun { get; set; }

    public float LightningDoubleCast { get; set; }

    public float EarthquakeAreaX3 { get; set; }

    public float EarthquakeStunBoss { get; set; }

    public float KamehamehaExplosion { get; set; }

    public float KamehamehaKnockBack { get; set; }

    public float KnifePickupBleed { get; set; }

    public float KnifePickupProjectile { get; set; }

    public float BlackHoleLivetimeX2 { get; set; }

    public float BlackHoleAreaX3 { get; set; }

    public float IceBlashArmorAtkUp { get; set; }

    public float IceBlashArmorAreaX2 { get; set; }

    public float SnakeRicochetBleed { get; set; }

    public float SnakeRicochetProjectileSpeed { get; set; }

    public float BloodDrain { get; set; }

    public float Death { get; set; }

    public float DruidBonus { get; set; }

    public float KillInstantEnemy { get; set; }

    public float KillInstantBoss { get; set; }

    public float DuoSkillDamageBonus { get; set; }

    public float CritRateOverflowToAtk { get; set; }

    public float IncreaseAtkBossFight { get; set; }

    public float IncreaseDefBossFight { get; set; }

    public float IncreaseEvadeBossFight { get; set; }

    public float EvolveDefaultSkillRate { get; set; }

    public int DefaultSkillLevel { get; set; }

    public UltimateSkill? Ultimate { get; set; }

    ISkillHero? ISkillHeroVariable.Value => this;

    public void CleanUp() => OnCleanUpEvent?.Invoke();

    public void RaiseAll()
    {
        OnWinEvent?.Invoke();
        OnDeadEvent?.Invoke();
        OnReviveEvent?.Invoke();
    }

    public DamageTakerCollection Enemies { get; } = new();

    public IDamageTaker? GetNearestEnemy(IReadOnlySet<IDamageTaker>? except, Vector3 pos, float maxRadius) =>
        NearestEnemies.Nearest(Enemies, except, pos, 0f, maxRadius);

    public List<IDamageTaker> GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius) => [];

    public void GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius, List<IDamageTaker> results) => results.Clear();

    public void Heal(float value, bool showText)
    {
    }

    public void DoInvisible(float duration)
    {
    }
}
