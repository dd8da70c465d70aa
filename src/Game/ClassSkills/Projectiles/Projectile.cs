using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.ClassSkills.Projectiles;

/// <summary>
/// The pooled straight-flying projectile of the class skills. It flies along its forward axis, lives a
/// fixed time, hits every targetable taker it touches with a fresh critical roll per hit, and returns
/// itself to its pool when it dies. The hit record is built once per launch and copied per hit.
/// </summary>
public class Projectile : BaseMono, ITriggerListener
{
    /// <summary>Seconds the visual takes to grow in at each launch.</summary>
    public const float GrowTime = 0.5f;

    /// <summary>The visible child, grown in at each launch.</summary>
    public Transform? visual;

    /// <summary>Whether the projectile dies at its first hit.</summary>
    public bool returnOnHit = true;

    protected ProjectileDto data;

    /// <summary>The critical roll of the last hit; kept until the next hit, also across pool reuse.</summary>
    protected bool crit;

    protected ISkillCaster? caster;
    protected DamageData damage;

    private IDamageTaker? _target;
    private float _launchTime;
    private Vector3 _localeScale = Vector3.One;

    // Dead between its death and the next launch: a second contact in the same physics step, or the
    // end of its flight in the frame of a hit, must not hit or return it again.
    private bool _flying;

    public ProjectileDto Data => data;

    public bool Crit => crit;

    public bool IsFlying => _flying;

    public float LaunchTime => _launchTime;

    /// <summary>Starts the flight time again from now (a landed bird waits a fresh time).</summary>
    protected void RestartFlightTime() => _launchTime = GameClock.Now;

    /// <summary>Whether the flight time has not run out yet.</summary>
    protected bool InFlightTime => GameClock.Now - _launchTime < data.aliveTime;

    /// <summary>Arms and launches the projectile; the caller places and turns it before or after, and it moves from the next tick.</summary>
    public virtual void Setup(ISkillCaster caster, ProjectileDto data)
    {
        Arm(caster, data);
        if (visual != null)
        {
            // Grows to the size it has now: a caller may have sized it (a bigger black hole) before arming it.
            Tweens.Kill(this);
            var size = visual.LocalScale;
            visual.LocalScale = Vector3.Zero;
            visual.TweenScale(size, GrowTime).SetEase(Ease.OutBack).SetTarget(this);
        }
    }

    /// <summary>Builds the hit record, takes the caster's damage layer and starts the flight, without the scale-in.</summary>
    protected void Arm(ISkillCaster caster, ProjectileDto data)
    {
        damage = new DamageData
        {
            skillCaster = caster,
            type = DamageType.SkillGroup,
            source = data.source,
            physicDamage = data.damage,
            criticalDamage = data.criticalDamage,
            hitSound = true,
        };
        this.caster = caster;
        GameObject.Layer = caster.DamageLayer;
        this.data = data;
        _launchTime = GameClock.Now;
        _flying = true;
    }

    public override void Tick()
    {
        base.Tick();
        if (!_flying)
        {
            return;
        }

        Transform.Position += Transform.Forward * data.speed * Time.DeltaTime;
        if (data.aliveTime <= GameClock.Now - _launchTime)
        {
            DoDie();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_flying || other.GameObject.GetComponent<IDamageTaker>() is not { } taker)
        {
            return;
        }

        _target = taker;
        if (!taker.CanBeTargeted)
        {
            return;
        }

        OnTargetHit(taker);
        if (returnOnHit)
        {
            DoDie();
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _flying = false;
        _target = null;
        Tweens.Kill(this);
        if (visual != null)
        {
            visual.LocalScale = _localeScale;
        }
    }

    /// <summary>The damage taker of the last contact.</summary>
    protected IDamageTaker? LastContact => _target;

    protected override void Awake()
    {
        base.Awake();
        if (visual != null)
        {
            _localeScale = visual.LocalScale;
        }
    }

    /// <summary>Ends the projectile: back to its pool. Subclasses survive some deaths by not calling this.</summary>
    protected virtual void DoDie() => Return();

    /// <summary>One hit with its own critical roll; the target takes a copy of the launch record.</summary>
    protected virtual void OnTargetHit(IDamageTaker target)
    {
        crit = World.Random.Value <= data.criticalRate;
        damage.criticalRate = crit ? 1f : 0f;
        target.TakeDamage(damage);
    }

    protected void Return()
    {
        if (!_flying)
        {
            return;
        }

        _flying = false;
        pools.DespawnOrHide(GameObject);
    }
}
