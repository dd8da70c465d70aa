using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Beams;

/// <summary>
/// A great energy ball charged above the hero: once charged it is thrown along an arc at the nearest
/// foe at any distance and bursts there; with no foe to throw at it bursts where it hangs.
/// </summary>
public class GenkiDama : BaseMono
{
    /// <summary>Seconds the throw takes.</summary>
    public const float ThrowTime = 0.5f;

    /// <summary>How far above the midpoint the arc of the throw passes.</summary>
    public const float ArcHeight = 3f;

    /// <summary>Seconds of the charge before the throw.</summary>
    public float chargeTime = 1.2f;
    public ParticleSystem? explosionFx;

    private readonly AreaHit _hits = new();
    private readonly Vector3[] _path = new Vector3[3];
    private DamageData _damage;
    private float _radius;
    private LayerMask _mask;
    private Action? _burst;
    private bool _armed;

    /// <summary>Radius of the last burst.</summary>
    public float LastBurstRadius { get; private set; }

    public bool IsArmed => _armed;

    public void Setup(ISkillCaster caster, float physicDamageMult, float radius, float instantKill, IDamageSender? sender, Action? onCompleted)
    {
        _armed = true;
        this.Delay(chargeTime, false, () =>
        {
            Throw(caster, physicDamageMult, radius, instantKill, sender);
            onCompleted?.Invoke();
        });
    }

    public void Throw(ISkillCaster caster, float physicDamageMult, float radius, float instantKill, IDamageSender? sender)
    {
        _damage = CasterHit.From(caster, physicDamageMult, 0f, sender, DamageType.SkillGroup);
        _damage.instantKill = instantKill > 0f ? instantKill + caster.Death : 0f;
        _radius = radius * (1f + caster.Area);
        _mask = caster.EnemyLayerMask;
        var target = caster.GetNearestEnemy(null, caster.Position, float.MaxValue);
        if (target is not { CanBeTargeted: true })
        {
            Explosion(_damage, radius, _mask);
            return;
        }

        Transform.SetParent(null, true);
        var from = Transform.Position;
        var to = target.Position;
        _path[0] = from;
        _path[1] = ((from + to) * 0.5f) + new Vector3(0f, ArcHeight, 0f);
        _path[2] = to;
        Transform.KillTweens();
        Transform.TweenPath(_path, ThrowTime).SetEase(Ease.InQuad).OnComplete(_burst ??= Burst);
    }

    public void Explosion(DamageData damageData, float explodeRadius, LayerMask layerMask)
    {
        LastBurstRadius = explodeRadius;
        _hits.Strike(Transform.Position, explodeRadius, layerMask, damageData, TargetRule.CanBeTargeted);
        if (explosionFx != null && pools != null)
        {
            var fx = pools.Spawn(explosionFx, null, true);
            fx.Transform.Position = Transform.Position;
            fx.Transform.LocalScale = new Vector3(explodeRadius);
            fx.Play();
        }

        _armed = false;
        pools.DespawnOrHide(GameObject);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _armed = false;
        StopAllRoutines();
        Transform.KillTweens();
    }

    private void Burst() => Explosion(_damage, _radius, _mask);
}
