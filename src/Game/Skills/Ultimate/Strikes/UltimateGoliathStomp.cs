using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;

namespace Tarnwick.Skills.Ultimate.Strikes;

/// <summary>The hero stomps the ground again and again while the use lasts, hurting and pushing back whatever stands around it.</summary>
public class UltimateGoliathStomp : RoutineUltimate
{
    public float physicDamageMult;
    public float magicDamageMult;
    public float knockBack;
    public float interval;
    public float radius;
    public ParticleSystem? fxPrefab;
    public IAsset? explodeAudio;

    private readonly AreaHit _hits = new(AreaHit.DefaultCapacity);

    /// <summary>The stomp's reach: the configured radius grown with the caster's area.</summary>
    public float Radius => radius * (1f + (Caster?.Area ?? 0f));

    protected override IEnumerator UseRoutine()
    {
        // One wait object per use: its length is read when the routine first yields it.
        var wait = new WaitSeconds(interval);
        while (Caster is { } caster)
        {
            var hit = CasterHit.From(caster, physicDamageMult, magicDamageMult, this, DamageType.SkillGroup) with { knockBack = knockBack };
            var r = Radius;
            var at = caster.Position;
            _hits.Strike(at, r, caster.EnemyLayerMask, hit, TargetRule.CanBeTargeted, at);
            BurstEffect.Show(pools, fxPrefab, at, r, playAudioEvent, explodeAudio);

            yield return wait;
        }
    }
}
