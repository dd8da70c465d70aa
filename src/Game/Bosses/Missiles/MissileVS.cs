using Stalwen.Engine.Rendering.Effects;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Missiles;

/// <summary>
/// A boss missile that flies straight along its forward direction with a hit prepared at launch. It
/// ends on its timer, on the hit that finds no penetration left, or when no camera sees it any more.
/// A missile launched without a time limit still ends after <see cref="safetyLifetime"/>: a view
/// large enough to keep it in sight would otherwise keep it flying for the rest of the run.
/// </summary>
public class MissileVS : BaseMono, ITriggerListener
{
    public const float NoTimeLimit = -1f;

    public GameObject? fx;

    /// <summary>The longest flight of a missile launched without a time limit, in seconds.</summary>
    public float safetyLifetime = 30f;

    public DamageData damageData;
    public float speed;
    public float aliveTime;
    public float launchTime;
    public int penetration;
    public float explosion;
    public float explosionRadius;
    public LayerMask enemyLayerMask;
    public bool canBeDestroy;

    [DoNotCopy]
    private readonly AreaHit _blast = new();

    private Vector3 _orginalLocalScale;
    private bool _scaleRecorded;
    private Renderer? _renderer;
    private bool _rendererLooked;
    private Action<Renderer>? _onInvisible;

    public Action<float>? GroupTotalDamageTaken { get; set; }

    public void Setup(ISkillCaster caster, float damage, float speed, float aliveTime, float explosionRadius, float knockBack, int penetration, bool canPlayHitSound, bool canBeDestroy, Action<float>? groupTotalDamageTaken)
    {
        RecordScale();
        GroupTotalDamageTaken = groupTotalDamageTaken;
        this.speed = speed * (1f + caster.ProjectileSpeed);
        this.aliveTime = aliveTime;
        launchTime = Time.TimeSinceStart;
        this.penetration = penetration;
        explosion = caster.ThrowWeaponExplosion;
        this.explosionRadius = explosionRadius * (1f + caster.Area);
        this.canBeDestroy = canBeDestroy;
        GameObject.Layer = caster.DamageLayer;
        enemyLayerMask = caster.EnemyLayerMask;
        Transform.LocalScale *= 1f + caster.Area;
        damageData = new DamageData
        {
            skillCaster = caster,
            type = DamageType.NoType,
            physicDamage = (caster.PhysicDamage + 1f) * damage,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
            criticalByHp = caster.CriticalByHp,
            knockBack = knockBack,
            knockBackDir = Transform.Forward,
            hitSound = canPlayHitSound,
        };
    }

    /// <summary>Seconds the missile may still fly, counting the safety lifetime of one without a limit.</summary>
    public float Lifetime => aliveTime >= 0f ? aliveTime : safetyLifetime;

    public override void DoEnable()
    {
        base.DoEnable();
        RecordScale();
        LookUpRenderer();
        if (_renderer != null)
        {
            _renderer.BecameInvisible += _onInvisible ??= OnBecameInvisible;
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        if (_renderer != null && _onInvisible != null)
        {
            _renderer.BecameInvisible -= _onInvisible;
        }
    }

    /// <summary>A missile the pool takes back without its own ending (a scene switch) is put back to its made scale too.</summary>
    public override void CleanUp()
    {
        base.CleanUp();
        if (_scaleRecorded)
        {
            Transform.LocalScale = _orginalLocalScale;
        }
    }

    public override void Tick()
    {
        base.Tick();
        Transform.Position += Transform.Forward * (speed * Time.DeltaTime);
        if (Time.TimeSinceStart - launchTime >= Lifetime)
        {
            DoDie();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsActiveAndEnabled || other.GameObject.GetComponentInParent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        taker.TakeDamage(damageData);
        GroupTotalDamageTaken?.Invoke(damageData.physicDamage);
        Explosion();
        if (!canBeDestroy)
        {
            return;
        }

        if (penetration < 1)
        {
            DoDie();
        }
        else
        {
            penetration--;
        }
    }

    /// <summary>The hit effect, and by the explosion chance the area hit (the direct target is among those hit again).</summary>
    public void Explosion()
    {
        var world = World;
        if (fx != null && pools != null)
        {
            var effect = pools.Spawn(fx, null, true);
            effect.Transform.Position = Transform.Position;
            effect.Transform.LocalScale = new Vector3(explosionRadius);
            effect.GetComponent<ParticleSystem>()?.Play();
        }

        // A roll below the chance explodes, so a chance of 0 never does, whatever the draw.
        if (!Chance.Roll(world.Random, explosion) || explosionRadius <= 0f)
        {
            return;
        }

        _blast.Strike(Transform.Position, explosionRadius, enemyLayerMask, damageData, TargetRule.CanBeTargeted);
    }

    /// <summary>Back to the pool with the scale it was made with.</summary>
    public void DoDie()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        Transform.LocalScale = _orginalLocalScale;
        pools.DespawnOrHide(GameObject);
    }

    private void OnBecameInvisible(Renderer renderer) => DoDie();

    private void RecordScale()
    {
        if (_scaleRecorded)
        {
            return;
        }

        _scaleRecorded = true;
        _orginalLocalScale = Transform.LocalScale;
    }

    private void LookUpRenderer()
    {
        if (_rendererLooked)
        {
            return;
        }

        _rendererLooked = true;
        _renderer = GetComponentInChildren<Renderer>();
    }
}
