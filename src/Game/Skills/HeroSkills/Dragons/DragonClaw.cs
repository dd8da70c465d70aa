/*
 * Moves a pooled claw forward and deals weapon hits by two routes, a timed sphere query from Tick
 * and the trigger callback, both ending in Hit. Setup must run after each spawn, since it fills in
 * the caster, multipliers and timers the rest relies on. A set _caster marks the claw as in
 * flight; once Die or CleanUp clears it, ticks and contacts do nothing. Either route can start a
 * pause through TryStagger, which Tick ends.
 */
using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.HeroSkills.Dragons;

/// <summary>
/// One claw of a row: it sweeps forward, hits everything around it once per interval and on contact,
/// and, while it is young, pauses for a moment the first times it bites into foes.
/// </summary>
public class DragonClaw : BaseMono, ITriggerListener
{
    public const int HitBufferSize = 16;

    public float damageInterval = 1.25f;
    public SphereCollider? sphereCollider;

    /// <summary>Shown while the claw pauses.</summary>
    public GameObject? speedUpTransform;

    private readonly Collider[] _hits = new Collider[HitBufferSize];
    private readonly HashSet<IDamageTaker> _hitSet = [];
    private ISkillCaster? _caster;

    // A claw's bite is a weapon's hit; only its damage is taken from the caster at each bite.
    private WeaponHit _bite;
    private float _physicDamageMult;
    private float _magicDamageMult;
    private float _speed;
    private float _launchTime;
    private float _aliveTime;
    private float _delayTime;
    private float _lastDelayTime;
    private float _staggerTime;
    private float _lastTimeDoDamage;
    private bool _isStaggering;

    public bool IsStaggering => _isStaggering;

    public void Setup(ISkillCaster skillCaster, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, float speed, float slowDuration, float delayTime, float aliveTime, float staggerTime, float scale, IDamageSender? group, DamageType type)
    {
        _caster = skillCaster;
        _bite = new WeaponHit(type, group, 0f, 0f, stunDuration, slowDuration, bleed, 0f, knockBack);
        _physicDamageMult = physicDamageMult;
        _magicDamageMult = magicDamageMult;
        _speed = speed;
        _delayTime = delayTime;
        _aliveTime = aliveTime;
        _staggerTime = staggerTime;
        _launchTime = GameClock.Now;

        // A claw from the pool must not start inside an old pause or skip its first area hit.
        _lastDelayTime = float.NegativeInfinity;
        _lastTimeDoDamage = float.NegativeInfinity;
        _isStaggering = false;
        speedUpTransform?.SetActive(false);
        GameObject.Layer = skillCaster.DamageLayer;
        Transform.LocalScale = new Vector3(scale);
    }

    public override void Tick()
    {
        base.Tick();
        if (_caster == null)
        {
            return;
        }

        var now = GameClock.Now;
        // Movement and the age check both wait out a pause, so a claw can outlast its alive time:
        // with 2 s to live and a 0.5 s pause begun at 1.9 s, it goes at the first tick past 2.4 s.
        if (now - _lastDelayTime > _delayTime)
        {
            if (_isStaggering)
            {
                _isStaggering = false;
                speedUpTransform?.SetActive(false);
            }

            Transform.Position += Transform.Forward * _speed * Time.DeltaTime;
            if (now - _launchTime >= _aliveTime)
            {
                Die();
                // Leaves before the area hit below, which needs the caster that Die has just
                // cleared.
                return;
            }
        }

        // Runs during a pause too, and counts the next interval from this tick: at 1.25 s, ticks
        // 0.5 s apart give hits 1.5 s apart.
        if (now - _lastTimeDoDamage > damageInterval)
        {
            AreaHit();
            _lastTimeDoDamage = now;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_caster == null || other.GameObject.GetComponentInParent<IDamageTaker>() is not { } taker)
        {
            return;
        }

        TryStagger();
        Hit(taker);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _caster = null;
        _hitSet.Clear();
    }

    private void AreaHit()
    {
        // World scale counts, so resizing the transform after Setup changes the reach: radius 0.5
        // at scale 3 gives 1.5.
        var radius = (sphereCollider?.Radius ?? 0f) * MathF.Abs(Transform.LossyScale.X);
        var count = Physics.OverlapSphereNonAlloc(Transform.Position, radius, _hits, _caster!.EnemyLayerMask);
        if (count == 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var taker = _hits[i].GameObject.GetComponentInParent<IDamageTaker>();
            // Cleared so the reused buffer does not hold on to colliders of past foes.
            _hits[i] = null!;
            if (taker is { CanBeTargeted: true })
            {
                Hit(taker);
            }
        }

        TryStagger();
    }

    private void TryStagger()
    {
        var now = GameClock.Now;
        // Once the claw's age reaches _staggerTime, bites still deal damage but no longer pause
        // it; a _staggerTime of 0 rules out pauses.
        if (_isStaggering || now - _lastDelayTime <= _delayTime || now - _launchTime >= _staggerTime)
        {
            return;
        }

        _lastDelayTime = now;
        _isStaggering = true;
        speedUpTransform?.SetActive(true);
    }

    private void Hit(IDamageTaker taker)
    {
        var c = _caster!;
        _hitSet.Add(taker);
        // Reads the caster's damage now, so a stat change in mid-flight counts from the next bite;
        // the copy leaves _bite as Setup made it.
        taker.TakeDamage(CasterHit.Weapon(c, taker, _bite with { PhysicDamage = c.PhysicDamage * _physicDamageMult, MagicDamage = c.MagicDamage * _magicDamageMult }));
    }

    private void Die()
    {
        _caster = null;
        _hitSet.Clear();
        pools.DespawnOrHide(GameObject);
    }
}
