using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Common;
using Tarnwick.Run.Characters;
using Tarnwick.Run.DamageTexts;

namespace Tarnwick.Modes.WorldBossMode.Fight;

/// <summary>
/// What the hero's skills hit on the world boss. Its HP pool grows with the account level and never
/// falls below <see cref="minMaxHp"/>; HP is kept in double, since at tens of millions a float would
/// round a hit below one unit away. The point the hero aims at hops between the body's hit points.
/// </summary>
public class WorldBossDamageTaker : BaseMono, IWorldBossTaker
{
    public const float DefenceBase = 1667f;

    /// <summary>How long each hit flashes the boss.</summary>
    public const float HitFlash = 0.1f;

    public WorldBoss? boss;
    public float minMaxHp = 15_000_000f;
    public DamageTakerCollection? damageTakerCollection;
    public DamageTextSO? damageTextSpawner;
    public IntegerVariable? adventureLevel;
    public Transform[] hits = [];
    public float delayChangeHitBox = 2f;

    /// <summary>Flashes the boss's picture on every hit that lands.</summary>
    public AlphaShaderFlicker? flicker;

    /// <summary>The run's boss, which auto-play keeps its distance from.</summary>
    public Tarnwick.Run.AutoPlay.DamageTakerVariable? bossVariable;

    /// <summary>Invoked once, when the HP reaches 0.</summary>
    public Action? OnDead;

    // Per async flow under a test host, so tests without a world draw the same numbers side by side.
    private static readonly FlowLocal<RandomSource> Fallbacks = new();

    private static RandomSource Fallback => Fallbacks.GetOrCreate(static () => new RandomSource(3));

    private double _hp;
    private double _maxHp;
    private float _lastTimeChangeHitBox;

    public WorldBoss? Controller => boss;

    public Vector3 Position { get; set; }

    public Vector3 HitPosition => Position;

    public float Hp => (float)_hp;

    public float MaxHp => (float)_maxHp;

    /// <summary>The HP exactly, for the HP bar and the season's damage.</summary>
    public double HpExact => _hp;

    public double MaxHpExact => _maxHp;

    public bool Alive => _hp > 0;

    public bool CanBeTargeted => _hp > 0;

    /// <summary>max(floor, the stat's HP × account level × 1.5).</summary>
    public static double PoolFor(float floor, float statMaxHp, int accountLevel) =>
        Math.Max(floor, (double)statMaxHp * Math.Max(1, accountLevel) * 1.5);

    public override void Initialize()
    {
        base.Initialize();
        _maxHp = PoolFor(minMaxHp, boss?.Stat?.maxHp ?? 0f, adventureLevel?.Value ?? 1);
        _hp = _maxHp;
        _lastTimeChangeHitBox = 0f;
        Position = Vector3.Zero;
        if (damageTakerCollection != null && !damageTakerCollection.Contains(this))
        {
            damageTakerCollection.Add(this);
        }

        if (bossVariable != null)
        {
            bossVariable.Value = this;
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (hits.Length == 0 || Time.TimeSinceStart - _lastTimeChangeHitBox < delayChangeHitBox)
        {
            return;
        }

        _lastTimeChangeHitBox = Time.TimeSinceStart;
        var random = WorldOrNull?.Random ?? Fallback;
        Position = hits[random.Range(0, hits.Length)].Position;
    }

    /// <summary>
    /// The boss's own damage rule: the hit's physical and magic damage less the boss's reduction, a
    /// critical roll (also forced below the hit's HP share), the defence factor unless ignored. Only
    /// the damage lands: nothing else of the hit applies to the boss.
    /// </summary>
    public void TakeDamage(DamageData damageData)
    {
        if (_hp <= 0)
        {
            return;
        }

        var random = WorldOrNull?.Random ?? Fallback;
        var damage = Evaluate(damageData, boss?.DamageReduce ?? 0f, boss?.Defence ?? 0f, _hp / _maxHp, random.Value);
        if (damage >= 1 && damageTextSpawner != null)
        {
            damageTextSpawner.SpawnDamage((float)damage, Position, IsCritical(damageData, _hp / _maxHp, random.Value));
        }

        Damage(damage);
    }

    /// <summary>The damage of one hit on the boss at an HP share, with the critical roll drawn as <paramref name="roll"/>.</summary>
    public static double Evaluate(in DamageData hit, float damageReduce, float defence, double hpShare, float roll)
    {
        var physic = Math.Max(0d, hit.physicDamage * (1d - damageReduce));
        var magic = Math.Max(0d, hit.magicDamage * (1d - damageReduce));
        var multiplier = IsCritical(hit, hpShare, roll) ? hit.criticalDamage : 1d;
        var damage = (physic + magic) * multiplier;
        if (!hit.ignoreDefence)
        {
            damage *= DefenceBase / (defence + DefenceBase);
        }

        return double.IsFinite(damage) ? Math.Max(0d, damage) : 0d;
    }

    /// <summary>Takes <paramref name="damage"/> off the HP, at most what is left; at 0 the boss dies.</summary>
    public void Damage(double damage)
    {
        if (_hp <= 0 || damage <= 0)
        {
            return;
        }

        _hp -= Math.Min(damage, _hp);
        flicker?.Flick(HitFlash);
        if (_hp <= 0)
        {
            _hp = 0;
            Die();
        }
    }

    public void DoDie()
    {
        if (_hp > 0)
        {
            _hp = 0;
            Die();
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        damageTakerCollection?.Remove(this);
    }

    private static bool IsCritical(in DamageData hit, double hpShare, float roll) => roll < hit.criticalRate || hit.criticalByHp > hpShare;

    private void Die()
    {
        damageTakerCollection?.Remove(this);
        OnDead?.Invoke();
    }
}
