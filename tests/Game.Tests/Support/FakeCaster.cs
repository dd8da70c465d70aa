/*
 * Plays a skill's caster with no game rules behind it: a test sets the numbers, and none of them
 * is worked out from another. A test raises the life events through Win, Die, Revive and CleanUp,
 * and the handler counts show who is still subscribed. In the other direction, code under test
 * calls Heal and DoInvisible, which only add to lists, and the enemy searches, which run the
 * NearestEnemies helpers over the Enemies collection. Numbers start at zero and that collection
 * starts empty, so a test has to fill in what its skill depends on.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Characters;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Support;

/// <summary>A caster whose every stat is a settable number, whose life events the test raises, and which records the heals it receives.</summary>
public class FakeCaster : ISkillCaster, ICasterIdentity
{
    public event Action? OnWinEvent;

    public event Action? OnDeadEvent;

    public event Action? OnReviveEvent;

    public event Action? OnCleanUpEvent;

    /// <summary>
    /// The event is null without subscribers, which counts as 0. Each subscription counts, so the
    /// same handler added twice gives 2.
    /// </summary>
    public int CleanUpHandlers => OnCleanUpEvent?.GetInvocationList().Length ?? 0;

    public int DeadHandlers => OnDeadEvent?.GetInvocationList().Length ?? 0;

    public int ReviveHandlers => OnReviveEvent?.GetInvocationList().Length ?? 0;

    public int WinHandlers => OnWinEvent?.GetInvocationList().Length ?? 0;

    public CasterKind Kind { get; set; }

    public string CasterId { get; set; } = string.Empty;

    /// <summary>
    /// Entries stay in the order of the calls, and the list can be cleared between two phases of a
    /// test.
    /// </summary>
    public List<(float Value, bool ShowText)> Heals { get; } = [];

    /// <summary>
    /// Die and Revive change this along with raising their events; setting it directly changes the
    /// state without telling any subscriber.
    /// </summary>
    public bool Alive { get; set; } = true;

    /// <summary>A stand-in lives in no scene: the world its test runs serves.</summary>
    public Stalwen.Engine.Loop.World? WorldOrNull => Stalwen.Engine.Loop.World.Current;

    /// <summary>
    /// The enemy searches don't read this: they measure from the position their caller passes.
    /// </summary>
    public Vector3 Position { get; set; }

    /// <summary>
    /// Separate from Position and doesn't follow it, so a test that moves the caster sets both
    /// where both matter.
    /// </summary>
    public Vector3 CastPosition { get; set; }

    public int DamageLayer { get; set; }

    public int EnemyLayer { get; set; }

    /// <summary>
    /// Not derived from EnemyLayer; the two have to be set to agree.
    /// </summary>
    public LayerMask EnemyLayerMask { get; set; }

    /// <summary>
    /// No limit is applied from this: Heal records its value whatever the maximum is.
    /// </summary>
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

    public float CooldownReduce { get; set; }

    public float Area { get; set; }

    public float ProjectileSpeed { get; set; }

    /// <summary>
    /// Only a number for skills to read. The searches below are bounded by their own maxRadius
    /// argument, not by this.
    /// </summary>
    public float LookingDistance { get; set; }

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

    /// <summary>
    /// An ordinary stat value, not tied to Alive or to Die.
    /// </summary>
    public float Death { get; set; }

    public float DruidBonus { get; set; }

    public float KillInstantEnemy { get; set; }

    public float KillInstantBoss { get; set; }

    public float DuoSkillDamageBonus { get; set; }

    public float CritRateOverflowToAtk { get; set; }

    public float IncreaseAtkBossFight { get; set; }

    public float IncreaseDefBossFight { get; set; }

    public float IncreaseEvadeBossFight { get; set; }

    /// <summary>
    /// Raises the event only; Alive stays as it is.
    /// </summary>
    public void Win() => OnWinEvent?.Invoke();

    /// <summary>
    /// Has no guard against a second call: calling it twice raises the event twice.
    /// </summary>
    public void Die()
    {
        // Set before the event is raised, so that a handler that reads Alive already sees the
        // caster as dead.
        Alive = false;
        OnDeadEvent?.Invoke();
    }

    public void Revive()
    {
        // Set first for the same reason as in Die: handlers run with the caster alive again.
        Alive = true;
        OnReviveEvent?.Invoke();
    }

    /// <summary>
    /// Leaves the subscribers, Enemies and the recorded lists untouched.
    /// </summary>
    public void CleanUp() => OnCleanUpEvent?.Invoke();

    /// <summary>The foes the caster's searches look at; empty unless a test fills it.</summary>
    public DamageTakerCollection Enemies { get; } = new();

    /// <summary>
    /// Searches Enemies as it stands at the moment of the call, so foes added or removed by a test
    /// count from the next search on.
    /// </summary>
    public IDamageTaker? GetNearestEnemy(IReadOnlySet<IDamageTaker>? except, Vector3 pos, float maxRadius) =>
        NearestEnemies.Nearest(Enemies, except, pos, 0f, maxRadius);

    /// <summary>
    /// Makes a new list on each call and lets the overload below fill it, so the caller may keep or
    /// change the result.
    /// </summary>
    public List<IDamageTaker> GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius)
    {
        var results = new List<IDamageTaker>();
        GetNearestEnemyList(numberOfEnemies, pos, maxRadius, results);
        return results;
    }

    /// <summary>
    /// Writes into the caller's list. The last argument is a new empty collection each time, so
    /// nothing carries over between searches.
    /// </summary>
    public void GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius, List<IDamageTaker> results) =>
        NearestEnemies.NearestList(Enemies, numberOfEnemies, pos, maxRadius, results, []);

    /// <summary>
    /// Virtual, so that a test's subclass can do more than record.
    /// </summary>
    public virtual void Heal(float value, bool showText) => Heals.Add((value, showText));

    /// <summary>Every invisibility asked of the caster, in seconds.</summary>
    public List<float> Invisibilities { get; } = [];

    /// <summary>
    /// Only the duration is noted; the caster's other state doesn't change.
    /// </summary>
    public void DoInvisible(float duration) => Invisibilities.Add(duration);
}
