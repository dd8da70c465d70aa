using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.SwordRain;

/// <summary>
/// A sword that falls from the sky onto its landing point in a tenth of a second, hurts whatever it
/// touches while it falls or lies there, and a second after landing explodes (when it has a radius)
/// and goes back to its pool. The hero's sword rain and the boss's sword rain both drop it.
/// </summary>
public class SwordDrop : BaseMono, ITriggerListener
{
    /// <summary>Seconds of the fall.</summary>
    public const float FallTime = 0.1f;

    /// <summary>Seconds a landed sword lies before it explodes.</summary>
    public const float RestTime = 1f;

    public ParticleSystem? fxPrefab;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? hitAudio;

    public ISkillCaster? caster;
    public DamageData damage;
    public float explodeRadius;

    [DoNotCopy]
    private readonly AreaHit _blast = new(AreaHit.DefaultCapacity);

    private Action? _landed;
    private Action? _explode;

    /// <summary>The explosion's radius: the given one grown with the caster's area.</summary>
    public float ExplodeRadius => explodeRadius * ((caster?.Area ?? 0f) + 1f);

    /// <summary>Arms the sword and lets it fall from where it stands; the caller has placed and turned it.</summary>
    public void Fall(ISkillCaster caster, Vector3 targetPos, float physicDamageMult, float magicDamageMult, float explodeRadius, SkillGroup? group, DamageType damageType)
    {
        this.caster = caster;
        this.explodeRadius = explodeRadius;

        // One snapshot for the whole life of the sword: a stat change while it falls does not reach it.
        damage = CasterHit.From(caster, physicDamageMult, magicDamageMult, group, damageType) with
        {
            stunDuration = caster.SwordRainStun,
            bleedDuration = caster.SwordRainBleed,
            hitSound = true,
        };
        GameObject.Layer = caster.DamageLayer;
        Transform.KillTweens();
        Transform.TweenMove(targetPos, FallTime).SetEase(Ease.InQuad).OnComplete(_landed ??= Landed);
    }

    /// <summary>Explodes (when the radius is positive) and goes back to the pool.</summary>
    public void DoDestroy()
    {
        var radius = ExplodeRadius;
        if (radius > 0f && caster != null)
        {
            var position = Transform.Position;
            _blast.Strike(position, radius, caster.EnemyLayerMask, damage, TargetRule.CanBeTargeted);
            if (fxPrefab != null && pools != null)
            {
                var fx = pools.Spawn(fxPrefab, null, true);
                fx.Transform.Position = position;
                fx.Transform.LocalScale = new Vector3(radius);
                fx.Play();
            }
        }

        pools.DespawnOrHide(GameObject);
    }

    /// <summary>Every entry is a hit, falling or lying.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (caster != null && other.GameObject.GetComponent<IDamageTaker>() is { Alive: true } taker)
        {
            taker.TakeDamage(damage);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Transform.KillTweens();
        StopAllRoutines();
        caster = null;
    }

    private void Landed()
    {
        if (hitAudio != null)
        {
            playAudioEvent?.Raise(hitAudio);
        }

        this.Delay(RestTime, false, _explode ??= DoDestroy);
    }
}
