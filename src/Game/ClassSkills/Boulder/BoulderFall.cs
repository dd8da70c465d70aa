using Stalwen.Engine.Rendering.Effects;
using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;

namespace Tarnwick.ClassSkills.Boulder;

/// <summary>
/// A boulder falling on an enemy from high up and to one side. It stays above its enemy while it falls
/// (above the last place it stood once it is gone) and, when it lands, hits everything within its radius.
/// </summary>
public class BoulderFall : BaseMono, IProjectile
{
    /// <summary>Seconds a boulder takes to fall.</summary>
    public const float FallTime = 5.5f;

    /// <summary>Where the fall starts, relative to the enemy: this high, and this far to one side.</summary>
    public const float FallHeight = 40f;

    public const float FallSide = 30f;

    public LayerMask enemyLayer;
    public Transform? visual;
    public ParticleSystem? fx;

    [DoNotCopy]
    private readonly AreaHit _hits = new();
    private ParticleSystem? _fx;
    private DamageData _damage;
    private IDamageTaker? _target;
    private float _range;
    private Vector3 _targetPosition;
    private Action? _onLanded;
    private bool _falling;

    public DamageData Damage => _damage;

    public bool Falling => _falling;

    public void Setup(ISkillCaster caster, ProjectileDto data) => _damage = data.HitFrom(caster);

    /// <summary>Starts the fall on <paramref name="target"/>; the caller places the boulder at the target first.</summary>
    public void Setup(ISkillCaster caster, ProjectileDto data, IDamageTaker target, float radius)
    {
        GameObject.Layer = caster.DamageLayer;
        _target = target;
        _targetPosition = Transform.Position;
        _range = radius;
        Setup(caster, data);
        _falling = true;
        if (visual == null)
        {
            Explode(_damage, _range);
            return;
        }

        var side = World.Random.Value <= 0.5f ? FallSide : -FallSide;
        visual.LocalPosition = new Vector3(side, FallHeight, 0f);
        visual.TweenLocalMove(Vector3.Zero, FallTime).SetEase(Ease.InQuad).SetTarget(visual).OnComplete(_onLanded ??= Land);
    }

    public override void Tick()
    {
        base.Tick();
        if (!_falling)
        {
            return;
        }

        if (_target is { CanBeTargeted: true })
        {
            _targetPosition = _target.Position;
        }

        Transform.Position = _targetPosition;
    }

    /// <summary>Hits every targetable taker within <paramref name="range"/>, plays the impact and goes back to the pool.</summary>
    public void Explode(DamageData damage, float range)
    {
        _falling = false;
        _hits.Strike(Transform.Position, range, enemyLayer, damage, TargetRule.CanBeTargeted);
        if (fx != null && pools != null)
        {
            _fx = pools.Spawn(fx, null, true);
            _fx.Transform.Position = Transform.Position;
            _fx.Play();
        }

        _target = null;
        pools.DespawnOrHide(GameObject);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _falling = false;
        _target = null;
        if (visual != null)
        {
            Tweens.Kill(visual);
        }
    }

    private void Land() => Explode(_damage, _range);
}
