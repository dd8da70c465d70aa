using Stalwen.Engine.Rendering.Effects;
using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;

namespace Tarnwick.ClassSkills.Wizard;

/// <summary>
/// The wizard's magic missile: flies straight, hits every targetable foe it touches and bursts there
/// into a fan of fragments released one after another along its path; then it is gone. A missile
/// that touches nothing in its flight time disappears without a burst.
/// </summary>
public class WizardThrowMissile : BaseMono, ITriggerListener
{
    /// <summary>Seconds the visual takes to grow in at each throw.</summary>
    public const float GrowTime = 0.2f;

    /// <summary>Seconds between two fragments of a burst.</summary>
    public const float FragmentDelay = 0.04f;

    public Transform? visual;
    public WizardDespawnMissile? despawnMissle;
    public ParticleSystem? fx;

    private ParticleSystem? _fx;
    private WizardDespawnMissile? _despawnMissile;
    private float _despawnAngle;
    private int _despawnCount;
    private int _penetration;
    private StraightShot _shot;
    private ProjectileDto _despawnData;
    private WaitSeconds? _delay;
    private ISkillCaster? _caster;

    public DamageData Damage => _shot.Damage;

    public ProjectileDto DespawnData => _despawnData;

    public bool IsFlying => _shot.Flying;

    public void Setup(ISkillCaster caster, ProjectileDto data, float despawnAngle, int despawnCount, float despawnDamage, int penetration)
    {
        _caster = caster;
        _shot.Launch(data.HitFrom(caster), data.speed, data.aliveTime);
        _despawnData = data with { damage = despawnDamage };
        _despawnAngle = despawnAngle;
        _despawnCount = despawnCount;
        _penetration = penetration;
        if (visual != null)
        {
            Tweens.Kill(this);
            visual.LocalScale = Vector3.Zero;
            visual.TweenScale(Vector3.One, GrowTime).SetEase(Ease.OutBack).SetTarget(this);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (_shot.Step(Transform))
        {
            DoDie();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // Every foe it touches takes the hit and a burst.
        if (_shot.Hit(other))
        {
            StartRoutine(IeDespawn());
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _shot.Land();
        Tweens.Kill(this);
    }

    protected override void Awake()
    {
        base.Awake();
        _delay = new WaitSeconds(FragmentDelay);
    }

    private IEnumerator IeDespawn()
    {
        if (fx != null && pools != null)
        {
            _fx = pools.Spawn(fx, null, true);
            _fx.Transform.Position = Transform.Position;
            _fx.Play();
        }

        for (var i = 0; i < _despawnCount; i++)
        {
            if (despawnMissle != null && pools != null)
            {
                _despawnMissile = pools.Spawn(despawnMissle, null, true);
                _despawnMissile.Setup(_caster!, _despawnData, _penetration);
                _despawnMissile.Transform.Position = Transform.Position;
                _despawnMissile.Transform.Rotation = Aim.Fan(Transform.Forward, i, _despawnCount, _despawnAngle);
            }

            yield return _delay ??= new WaitSeconds(FragmentDelay);
        }

        DoDie();
    }

    // Back to the pool; the deactivation also ends any other burst still running on this missile.
    private void DoDie()
    {
        if (!_shot.Flying)
        {
            return;
        }

        _shot.Land();
        pools.DespawnOrHide(GameObject);
    }
}
