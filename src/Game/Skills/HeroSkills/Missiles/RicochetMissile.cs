/*
 * Flies a bolt that hops between damage takers until its bounces or its time run out. Setup copies
 * the caster's stats into fields and sets the flying flag; Tick then moves the bolt along its own
 * forward and ends it at the alive time. A contact deals damage, rolls the explosion and asks
 * Aim.BounceOn for a next target: success spends a bounce and restarts the clock, anything else
 * goes to DoDie. The flying flag gates movement, contacts and death, so the bolt is inert until
 * Setup has run.
 */
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Missiles;

/// <summary>
/// A bolt that bounces from foe to foe: after each hit it turns towards the caster's nearest other foe
/// within its search radius and flies a full alive time again, until its bounces are used up.
/// </summary>
public class RicochetMissile : BaseMono, ITriggerListener
{
    public ParticleSystem? fx;

    [DoNotCopy]
    private readonly AreaHit _blast = new();
    private readonly HashSet<IDamageTaker> _justHit = [];
    private float _speed;
    private float _aliveTime;
    private float _launchTime;
    private float _lookingRadius;
    private float _explosion;
    private float _explosionRadius;
    private int _ricochet;
    private DamageData _damage;
    private LayerMask _enemyLayerMask;
    private ISkillCaster? _caster;
    private bool _flying;

    public int BouncesLeft => _ricochet;

    public bool IsFlying => _flying;

    public void Setup(ISkillCaster caster, float physicDamageMult, float speed, float aliveTime, int ricochet, float lookingRadius, float instantKill, float explosionRadius, SkillGroup? group, DamageType damageType)
    {
        _caster = caster;
        _speed = speed * (1f + caster.ProjectileSpeed);
        _aliveTime = aliveTime;
        // With 2 passed and a caster bonus of 1 the bolt has 3 bounces, so it can land 4 hits: the
        // count goes 3, 2, 1, 0 and the fourth hit ends it.
        _ricochet = ricochet + caster.RicochetBounce;
        _lookingRadius = lookingRadius;
        _launchTime = GameClock.Now;
        GameObject.Layer = caster.DamageLayer;
        _enemyLayerMask = caster.EnemyLayerMask;
        _explosion = caster.RicochetExplosion;
        _explosionRadius = explosionRadius * (1f + caster.Area);
        // The caster's stats are read once here, so every hit and blast of this flight uses its
        // launch values. The caster's Death counts only when the passed instantKill is above 0; a
        // bolt given 0 keeps 0.
        _damage = new DamageData
        {
            skillCaster = caster,
            type = damageType,
            source = group,
            physicDamage = caster.PhysicDamage * physicDamageMult,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
            criticalByHp = caster.CriticalByHp,
            instantKill = instantKill > 0f ? instantKill + caster.Death : 0f,
            hitSound = true,
        };
        _flying = true;
    }

    public override void Tick()
    {
        base.Tick();
        if (!_flying)
        {
            return;
        }

        Transform.Position += Transform.Forward * _speed * Time.DeltaTime;
        if (GameClock.Now - _launchTime >= _aliveTime)
        {
            DoDie();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // Contact with something that is no living taker is ignored: the bolt flies on and no
        // bounce is spent.
        if (!_flying || other.GameObject.GetComponent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        taker.TakeDamage(_damage);
        Explosion();
        if (_ricochet > 0 && _caster is { Alive: true } caster)
        {
            // A failed search leaves the count alone and falls through to DoDie, so unused bounces
            // do not keep the bolt flying.
            if (Aim.BounceOn(caster, taker, Transform, _lookingRadius, _justHit))
            {
                _ricochet--;
                _launchTime = GameClock.Now;
                return;
            }
        }

        DoDie();
    }

    /// <summary>
    /// Rolls the explosion chance; on success every targetable taker within the radius takes the
    /// snapshot. A roll below the chance explodes, so a chance of 0 never does, whatever the draw.
    /// </summary>
    public void Explosion()
    {
        // The negated comparison also turns away a NaN radius, which a plain "<= 0" test would let
        // through.
        if (!Chance.Roll(World.Random, _explosion) || !(_explosionRadius > 0f))
        {
            return;
        }

        var position = Transform.Position;
        _blast.Strike(position, _explosionRadius, _enemyLayerMask, _damage, TargetRule.CanBeTargeted);

        if (fx != null && pools != null)
        {
            var effect = pools.Spawn(fx, null, true);
            effect.Transform.Position = position;
            effect.Transform.LocalScale = new Vector3(_explosionRadius);
            effect.Play();
        }
    }

    public void DoDie()
    {
        if (!_flying)
        {
            return;
        }

        // Cleared before the despawn, so a later timeout or contact cannot return the object a
        // second time.
        _flying = false;
        pools.DespawnOrHide(GameObject);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _flying = false;
    }
}
