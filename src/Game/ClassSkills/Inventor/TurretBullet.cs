using Stalwen.Engine.Rendering.Effects;
using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.ClassSkills.Inventor;

/// <summary>
/// A turret's bullet: flies straight, hits the first damage taker it touches and may bounce on, level,
/// to the caster's next nearest enemy; each bounce restarts its flight time.
/// </summary>
public class TurretBullet : BaseMono, ITriggerListener
{
    public Transform? visual;
    public ParticleSystem? fxPrefab;

    private readonly HashSet<IDamageTaker> _justHit = [];
    private ParticleSystem? _fx;
    private ISkillCaster? _caster;
    private int _ricochet;
    private StraightShot _shot;

    public int RicochetLeft => _ricochet;

    public bool IsFlying => _shot.Flying;

    public DamageData Damage => _shot.Damage;

    public void Setup(ISkillCaster caster, ProjectileDto data, int ricochet)
    {
        _caster = caster;
        _ricochet = ricochet;
        var damage = data.HitFrom(caster);
        GameObject.Layer = caster.DamageLayer;
        _shot.Launch(damage, data.speed, data.aliveTime);
        if (visual != null)
        {
            visual.KillTweens();
            visual.LocalScale = Vector3.Zero;
            visual.TweenScale(Vector3.One, 0.2f).SetEase(Ease.OutBack);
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
        if (!_shot.Flying || other.GameObject.GetComponentInParent<IDamageTaker>() is not { } taker)
        {
            return;
        }

        // A turret broken down while its bullet flew has no owner left to lend the hit its combat
        // values: the bullet goes with it rather than hit for nobody.
        if (_caster is not { Alive: true })
        {
            DoDie();
            return;
        }

        if (taker.CanBeTargeted)
        {
            taker.TakeDamage(_shot.Damage);
            if (_ricochet != 0 && _caster is { Alive: true } caster)
            {
                if (Aim.BounceOn(caster, taker, Transform, caster.LookingDistance, _justHit))
                {
                    _ricochet--;
                    _shot.Restart();
                    return;
                }
            }
        }

        DoDie();
    }

    public void DoDie()
    {
        if (!_shot.Flying)
        {
            return;
        }

        _shot.Land();
        SpawnFx();
        pools.DespawnOrHide(GameObject);
    }

    public void SpawnFx()
    {
        if (fxPrefab == null || pools == null)
        {
            return;
        }

        _fx = pools.Spawn(fxPrefab, null, true);
        _fx.Transform.Position = Transform.Position;
        _fx.Transform.Rotation = Transform.Rotation;
        _fx.Play();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _shot.Land();
        _caster = null;
    }
}
