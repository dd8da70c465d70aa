using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.ClassSkills.Hercules;

/// <summary>
/// Hercules' giant hand. Its skill moves it; the hand carries the hit record and hits and stuns every
/// targetable foe it passes on the way out. On the way home its hit box and trail are off.
/// </summary>
public class HerculesBigHand : BaseMono, IProjectile, ITriggerListener
{
    /// <summary>Seconds the visual takes to grow in at each throw.</summary>
    public const float GrowTime = 0.5f;

    public Collider? hitBox;
    public GameObject? trail;
    public Transform? visual;

    private DamageData _damage;
    private bool _returning;

    public DamageData Damage => _damage;

    public bool Returning
    {
        get => _returning;
        set
        {
            _returning = value;
            if (hitBox != null)
            {
                hitBox.Enabled = !value;
            }

            trail?.SetActive(!value);
        }
    }

    public void Setup(ISkillCaster caster, ProjectileDto data) => Arm(caster, data, 1f);

    /// <summary>A hand grown to <paramref name="size"/>: the size is where its scale-in ends, so a bigger hand shows.</summary>
    public void Setup(ISkillCaster caster, ProjectileDto data, float size) => Arm(caster, data, size);

    public void OnTriggerEnter(Collider other)
    {
        if (hitBox is not { Enabled: false } && other.GameObject.GetComponent<IDamageTaker>() is { CanBeTargeted: true } taker)
        {
            taker.TakeDamage(_damage);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Tweens.Kill(this);
    }

    private void Arm(ISkillCaster caster, ProjectileDto data, float size)
    {
        Returning = false;
        GameObject.Layer = caster.DamageLayer;
        _damage = data.HitFrom(caster) with { stunDuration = data.stunDuration };
        if (visual != null)
        {
            Tweens.Kill(this);
            visual.LocalScale = Vector3.Zero;
            visual.TweenScale(new Vector3(size), GrowTime).SetEase(Ease.OutBack).SetTarget(this);
        }
    }
}
