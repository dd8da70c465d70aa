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
public class WizardThrowMissile : StraightMissile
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
    private ProjectileDto _despawnData;
    private WaitSeconds? _delay;
    private ISkillCaster? _caster;

    public ProjectileDto DespawnData => _despawnData;

    public void Setup(ISkillCaster caster, ProjectileDto data, float despawnAngle, int despawnCount, float despawnDamage, int penetration)
    {
        _caster = caster;
        Launch(data.HitFrom(caster), data.speed, data.aliveTime);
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

    public override void CleanUp()
    {
        base.CleanUp();
        Tweens.Kill(this);
    }

    // Hits every foe it touches, bursting at each.
    protected override void OnHit() => StartRoutine(IeDespawn());

    protected override void OnFlightOver() => DoDie();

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
        if (IsFlying)
        {
            Despawn();
        }
    }
}
