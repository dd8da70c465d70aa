using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Spears;

/// <summary>
/// A thrust spear: shoots forward over its range while it fades in, holds, slides back through its
/// start and as far again behind it while it fades out, and goes back to its pool. Every entry into
/// its trigger is a hit, so a foe met on the way out and back is hit twice.
/// </summary>
public class Spear : BaseMono, ITriggerListener
{
    public SpriteRenderer? visual;

    private DamageData _damage;
    private Sequence? _sequence;
    private Action? _done;

    public DamageData Damage => _damage;

    /// <summary>Arms the spear and thrusts it along its forward axis; the caller has placed, turned and sized it.</summary>
    public void Setup(ISkillCaster caster, ProjectileDto data, float riseTime, float delayTime, float turnBackTime, float range)
    {
        GameObject.Layer = caster.DamageLayer;
        _damage = new DamageData
        {
            type = DamageType.SkillGroup,
            source = data.source,
            physicDamage = caster.PhysicDamage * data.damage,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
            stunDuration = data.stunDuration,
        };

        Stop();
        var start = Transform.Position;
        var forward = Transform.Forward;
        _sequence = Tweens.Sequence().SetTarget(this);
        _sequence.Append(Transform.TweenMove(start + (forward * range), riseTime));
        if (visual != null)
        {
            visual.Color = visual.Color.WithAlpha(0f);
            _sequence.Join(Fade(visual, 1f, riseTime));
        }

        _sequence.AppendInterval(delayTime);
        _sequence.Append(Transform.TweenMove(start - (forward * range), turnBackTime));
        if (visual != null)
        {
            _sequence.Join(Fade(visual, 0f, turnBackTime));
        }

        _sequence.AppendCallback(_done ??= Done);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.GetComponent<IDamageTaker>() is { CanBeTargeted: true } taker)
        {
            taker.TakeDamage(_damage);
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Stop();
    }

    private static Tween Fade(SpriteRenderer sprite, float alpha, float duration) =>
        sprite.TweenValue(static s => s.Color.A, static (s, a) => s.Color = s.Color.WithAlpha(a), alpha, duration);

    private void Stop()
    {
        Tweens.Kill(this);
        Transform.KillTweens();
        if (visual != null)
        {
            Tweens.Kill(visual);
        }

        _sequence = null;
    }

    private void Done()
    {
        _sequence = null;
        pools.DespawnOrHide(GameObject);
    }
}
