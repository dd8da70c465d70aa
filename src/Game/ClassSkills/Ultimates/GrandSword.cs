using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Tarnwick.Combat.Damage;

namespace Tarnwick.ClassSkills.Ultimates;

/// <summary>
/// A giant sword stuck on a foe: after its delay it plays its strike and 0.3 s later hits everything
/// within its radius; it goes back to its pool when its time is up, struck or not.
/// </summary>
public class GrandSword : BaseMono
{
    /// <summary>Seconds from the strike animation to the hit.</summary>
    public const float StrikeTime = 0.3f;

    /// <summary>How much wider the hit reaches than the sword is drawn.</summary>
    public const float ReachFactor = 1.5f;

    public SkeletonAnimation? skeletonAnimation;
    public string anim = string.Empty;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? impactSound;

    private readonly AreaHit _hits = new(AreaHit.DefaultCapacity);
    private float _remainTime;
    private bool _isPlaySoundOne;

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float radius, float aliveTime, float delayTime, bool isPlaySoundOne, IDamageSender? sender)
    {
        if (skeletonAnimation != null)
        {
            skeletonAnimation.AnimationName = null;
        }

        _isPlaySoundOne = isPlaySoundOne;
        _remainTime = aliveTime + delayTime;
        var record = CasterHit.From(caster, physicDamageMult, magicDamageMult, sender, DamageType.SkillGroup) with { skillCaster = null };
        var size = (caster.Area + 1f) * radius;
        Transform.LocalScale = new Vector3(size);
        StartRoutine(Hit(record, size * ReachFactor, caster.EnemyLayerMask, delayTime));
    }

    public override void Tick()
    {
        base.Tick();
        _remainTime -= Time.DeltaTime;
        if (_remainTime <= 0f)
        {
            StopAllRoutines();
            pools.DespawnOrHide(GameObject);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        StopAllRoutines();
    }

    private IEnumerator Hit(DamageData damage, float radius, LayerMask layers, float delayTime)
    {
        yield return new WaitSeconds(delayTime);
        if (skeletonAnimation != null)
        {
            skeletonAnimation.AnimationName = anim;
        }

        yield return new WaitSeconds(StrikeTime);
        _hits.Strike(Transform.Position, radius, layers, damage, TargetRule.CanBeTargeted);
        if (_isPlaySoundOne && impactSound != null)
        {
            playAudioEvent?.Raise(impactSound);
        }
    }
}
