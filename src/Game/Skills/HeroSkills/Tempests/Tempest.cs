/*
 * Setup arms a spawned whirlwind with one damage value, a speed and a launch time; Tick then flies
 * it along its forward axis until its time runs out, while trigger entries deal the stored damage.
 * The _armed flag gates both flight and hits, and expiry or CleanUp clears it. Callers must rotate
 * the object before Setup.
 */
using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.HeroSkills.Tempests;

/// <summary>A whirlwind flying straight on, hitting every live taker it passes and pushing it along its flight.</summary>
public class Tempest : BaseMono, ITriggerListener
{
    public DamageData damageData;
    public float speed;
    public float aliveTime;
    public float launchTime;
    public LayerMask enemyLayerMask;

    private Vector3 _originalLocalScale = Vector3.One;
    private bool _scaleKnown;
    private bool _armed;

    public bool IsArmed => _armed;

    public void Setup(ISkillCaster caster, float damageMul, float speed, float knockBack, float stunDuration, float tempestScale, bool canPlayHitSound, float aliveTime, IDamageSender? group, DamageType type)
    {
        // Read at the first arming only: the scale is overwritten below, so rereading it on a
        // reused instance would compound the growth.
        if (!_scaleKnown)
        {
            _originalLocalScale = Transform.LocalScale;
            _scaleKnown = true;
        }

        this.speed = speed;
        GameObject.Layer = caster.DamageLayer;
        enemyLayerMask = caster.EnemyLayerMask;
        // With tempestScale 2 and Area 0.5, the result is 2 * 1.5 = 3 times the remembered scale.
        Transform.LocalScale = _originalLocalScale * tempestScale * (1f + caster.Area);
        this.aliveTime = aliveTime;
        launchTime = GameClock.Now;
        damageData = CasterHit.From(caster, damageMul, damageMul, group, type);
        damageData.criticalByHp = 0f;
        damageData.knockBack = knockBack;
        damageData.stunDuration = stunDuration;
        damageData.hitSound = canPlayHitSound;
        // The push follows the flight: the caller turns the whirlwind before arming it.
        damageData.knockBackDir = Transform.Forward;
        _armed = true;
    }

    public override void Tick()
    {
        base.Tick();
        if (!_armed)
        {
            return;
        }

        Transform.Position += Transform.Forward * speed * Time.DeltaTime;
        // Checked after the move, so even an aliveTime of zero gets one step.
        if (GameClock.Now - launchTime >= aliveTime)
        {
            _armed = false;
            pools.DespawnOrHide(GameObject);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // No record of past hits is kept, so a taker that enters again is hurt again.
        if (_armed && other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true } taker)
        {
            taker.TakeDamage(damageData);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _armed = false;
    }
}
