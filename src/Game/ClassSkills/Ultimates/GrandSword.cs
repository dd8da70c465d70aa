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

    // The hit's steps, routine handle and waits, kept from one use of the pooled sword to the next.
    [Stalwen.Engine.Objects.DoNotCopy]
    private HitSteps? _steps;
    [Stalwen.Engine.Objects.DoNotCopy]
    private Routine? _hit;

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
        // A hit still running keeps its steps; this one gets its own.
        if (_hit is { IsRunning: true })
        {
            _steps = null;
        }

        _hit = StartRoutine((_steps ??= new HitSteps(this)).Begin(record, size * ReachFactor, caster.EnemyLayerMask, delayTime), _hit);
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

    private void PlayStrike()
    {
        if (skeletonAnimation != null)
        {
            skeletonAnimation.AnimationName = anim;
        }
    }

    private void Strike(in DamageData damage, float radius, LayerMask layers)
    {
        _hits.Strike(Transform.Position, radius, layers, damage, TargetRule.CanBeTargeted);
        if (_isPlaySoundOne && impactSound != null)
        {
            playAudioEvent?.Raise(impactSound);
        }
    }

    /// <summary>
    /// The steps of one hit, as an iterator method would run them: the delay, the strike animation,
    /// the strike time, the hit. Started again from <see cref="Begin"/> at every use.
    /// </summary>
    private sealed class HitSteps(GrandSword sword) : IEnumerator
    {
        private readonly WaitSeconds _delay = new(0f);
        private readonly WaitSeconds _strike = new(StrikeTime);
        private DamageData _damage;
        private float _radius;
        private LayerMask _layers;
        private int _step;

        public object? Current { get; private set; }

        public HitSteps Begin(DamageData damage, float radius, LayerMask layers, float delayTime)
        {
            (_damage, _radius, _layers, _step, Current) = (damage, radius, layers, 0, null);
            _delay.Seconds = delayTime;
            return this;
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    Current = _delay;
                    return true;
                case 1:
                    sword.PlayStrike();
                    Current = _strike;
                    return true;
                case 2:
                    Current = null;
                    sword.Strike(_damage, _radius, _layers);
                    return false;
                default:
                    Current = null;
                    _step = 3;
                    return false;
            }
        }

        public void Reset() => _step = 0;
    }
}
