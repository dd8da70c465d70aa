/*
 * Gives the benches a skill hero whose stats are plain settable properties and whose actions do
 * next to nothing, so measurements show the skill code and not hero logic. It is both the hero and
 * the variable that holds the hero, so one object can be passed wherever either is wanted. Its
 * events fire only when a caller invokes RaiseAll or CleanUp.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Bench.Support;

/// <summary>A hero stand-in with plain numbers for every stat; it finds its foes in a side list, empty unless a bench fills it.</summary>
public sealed class BenchHero : ISkillHero, ISkillHeroVariable
{
    public event Action? OnWinEvent;

    public event Action? OnDeadEvent;

    public event Action? OnReviveEvent;

    public event Action? OnCleanUpEvent;

    public bool Alive { get; set; } = true;

    /// <summary>A stand-in lives in no scene: the world its bench runs serves.</summary>
    public Stalwen.Engine.Loop.World? WorldOrNull => Stalwen.Engine.Loop.World.Current;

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

    public float Regen { get; set; }

    public float CooldownReduce { get; set; } = 50f;

    public float Area { get; set; }

    public float LookingDistance { get; set; } = float.PositiveInfinity;

    public float EvolveDefaultSkillRate { get; set; }

    public int DefaultSkillLevel { get; set; }

    public UltimateSkill? Ultimate { get; set; }

    /// <summary>
    /// Explicit, because the public property has the concrete UltimateSkill type while the
    /// interface asks for IHeroUltimate.
    /// </summary>
    IHeroUltimate? ISkillHero.Ultimate => Ultimate;

    ISkillHero? ISkillHeroVariable.Value => this;

    public void CleanUp() => OnCleanUpEvent?.Invoke();

    /// <summary>
    /// Raises win, death and revive in that order; clean-up has its own method. Alive is left as it
    /// is.
    /// </summary>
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

    /// <summary>
    /// Clears the caller's list, so a reused buffer does not keep foes from an earlier query; like
    /// the overload above, it reports none whatever Enemies holds.
    /// </summary>
    public void GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius, List<IDamageTaker> results) => results.Clear();

    /// <summary>
    /// Has no effect: no stat changes, however large the value.
    /// </summary>
    public void Heal(float value, bool showText)
    {
    }

    public void DoInvisible(float duration)
    {
    }
}
