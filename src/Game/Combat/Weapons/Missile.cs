using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Combat.Weapons;

/// <summary>
/// The pooled straight-flying projectile of enemies, bosses and hero skills. It takes a snapshot of its
/// caster's damage when fired, flies along its facing, may pierce a number of takers and may explode,
/// and lives a fixed time. Enemy and boss missiles are listed in a collection so that auto-play can
/// dodge them.
/// </summary>
public class Missile : BaseMono, ITriggerListener
{
    /// <summary>Seconds a fresh missile takes to grow from nothing to full size.</summary>
    public const float GrowTime = 0.5f;

    /// <summary>Explosion effect, spawned from the pool at the missile, scaled to the radius and played.</summary>
    public ParticleSystem? fx;
    public int defaultPenetration;
    public MissileCollection? missileCollection;

    public float speed;
    public float aliveTime;
    public float launchTime;
    public int penetration;
    public float explosion;

    protected DamageData _damageData;
    protected float _explosionRadius;
    protected LayerMask _enemyLayerMask;
    protected ISkillCaster? caster;
    protected ParticleSystem? _fx;

    [DoNotCopy]
    private readonly AreaHit _blast = new();

    // A missile ends once per flight: later contacts of the same physics step, or the end of its
    // flight in the same frame, must not hit, explode or return it again.
    private bool _flying;

    public ISkillCaster? Caster => caster;

    public float ExplosionRadius => _explosionRadius;

    public DamageData DamageSnapshot => _damageData;

    /// <summary>Whether the missile is armed and has not ended its flight yet.</summary>
    public bool IsFlying => _flying;

    private static float Now => GameClock.Now;

    private bool IsListed => missileCollection != null && caster is ICasterIdentity { Kind: CasterKind.Enemy or CasterKind.Boss };

    /// <summary>Arms the missile; the caller places and turns it, and it flies along its forward axis.</summary>
    public virtual void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float criticalRateAdd, float speed, float aliveTime, float explosionRadius, IDamageSender? group, DamageType damageType)
    {
        this.caster = caster;
        this.speed = speed * (1f + caster.ProjectileSpeed);
        this.aliveTime = aliveTime;
        launchTime = Now;
        penetration = caster.ThrowWeaponPenetration + defaultPenetration;
        explosion = caster.ThrowWeaponExplosion;
        _explosionRadius = explosionRadius * (1f + caster.Area);
        GameObject.Layer = caster.DamageLayer;
        _enemyLayerMask = caster.EnemyLayerMask;
        _damageData = CasterHit.From(caster, physicDamageMult, magicDamageMult, group, damageType) with
        {
            criticalRate = caster.CriticalRate + criticalRateAdd,
            hitSound = true,
        };
        _flying = true;

        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1f, GrowTime).SetEase(Ease.OutBack);
        if (IsListed && !missileCollection!.Contains(this))
        {
            missileCollection.Add(this);
        }
    }

    public virtual void Move() => Transform.Position += Transform.Forward * speed * Time.DeltaTime;

    public override void Tick()
    {
        base.Tick();
        if (!_flying)
        {
            return;
        }

        Move();
        if (Now - launchTime >= aliveTime)
        {
            Explosion();
            DoDie();
        }
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (!_flying || other.GameObject.GetComponent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        taker.TakeDamage(_damageData);
        Explosion();
        if (penetration < 1)
        {
            DoDie();
        }
        else
        {
            penetration--;
        }
    }

    /// <summary>
    /// Rolls the explosion chance; on success every live taker within the radius takes the snapshot.
    /// A roll below the chance explodes, so a chance of 0 never does, whatever the draw.
    /// </summary>
    public void Explosion()
    {
        if (!Chance.Roll(World.Random, explosion) || !(_explosionRadius > 0f))
        {
            return;
        }

        var position = Transform.Position;
        _blast.Strike(position, _explosionRadius, _enemyLayerMask, _damageData, TargetRule.Alive);
        if (fx != null && pools != null)
        {
            _fx = pools.Spawn(fx);
            _fx.Transform.Position = position;
            _fx.Transform.LocalScale = new Vector3(_explosionRadius);
            _fx.Play();
        }
    }

    /// <summary>Ends the flight: back to the pool and off the dodge list.</summary>
    public void DoDie()
    {
        if (!_flying)
        {
            return;
        }

        _flying = false;
        Unlist();
        pools.DespawnOrHide(GameObject);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Transform.KillTweens();

        // A missile the pool takes back without dying (every pooled object returned at a scene
        // switch) would otherwise stay on the dodge list.
        _flying = false;
        Unlist();
    }

    private void Unlist()
    {
        if (IsListed)
        {
            missileCollection!.Remove(this);
        }
    }
}
