/*
 * Runs a pooled nova through its fall, its burn and its return. Setup prepares the fire area,
 * subscribes to the fire animation and starts the fall; Land swaps the falling visual for the fire
 * area and starts the animation, whose completion leads to Clear. Clear is the common way out,
 * also taken when the caster dies or the object is cleaned up early. The armed flag lets it run
 * once per Setup, while isGrounded keeps animation events from acting during the fall.
 */
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Frost;

/// <summary>
/// A nova falling from high above onto a point: when it lands it burns there as a box zone for its
/// time, the zone's fire animation stretched to end exactly then; the evolved nova also explodes on
/// each beat of that animation. It clears when the animation completes or its caster dies.
/// </summary>
public class FrostNova : BaseMono
{
    public MeleeWeaponWithBox? fireArea;
    public GameObject? visual;
    public string normalAnimation = "burn";
    public string evoAnimation = "burn_evo";
    public string eventExplore = "explode";
    public float aliveTime;
    public float launchTime;
    public bool isGrounded;
    public ISkillCaster? caster;
    public DamageData damageData;
    public bool canExplode;
    public float radiusExplode;
    public SkeletonAnimation? fireAnimator;

    private readonly AreaHit _hits = new();
    /// <summary>
    /// The fire area's own scale, read once before the first area bonus touches it, so each Setup
    /// scales from the same base.
    /// </summary>
    private Vector3 _originalLocalScale = Vector3.One;
    private bool _scaleKnown;
    private Action? _onComplete;
    private Action? _onLanded;
    private Action? _land;
    private Action<TrackEntry>? _completed;
    private Action<TrackEntry, EventData>? _beat;
    /// <summary>
    /// The state actually subscribed to, kept so that the handlers are removed from that one even
    /// if the animator's state has changed since.
    /// </summary>
    private AnimationState? _listening;
    private bool _armed;

    /// <summary>How many explosions this nova has set off since it landed.</summary>
    public int Explosions { get; private set; }

    public bool IsArmed => _armed;

    public void Setup(ISkillCaster skillCaster, float damageMul, float knockBack, float stunDuration, float slowDuration, float speed, float aliveTime, bool canExplode, float radiusExplode, Vector3 targetPos, Action? onComplete, Action? onLanded, IDamageSender? group, DamageType type)
    {
        if (!_scaleKnown && fireArea != null)
        {
            _originalLocalScale = fireArea.Transform.LocalScale;
            _scaleKnown = true;
        }

        visual?.SetActive(true);
        fireArea?.GameObject.SetActive(false);
        _onComplete = onComplete;
        _onLanded = onLanded;
        this.aliveTime = aliveTime;
        caster = skillCaster;
        this.radiusExplode = radiusExplode;
        this.canExplode = canExplode;
        Explosions = 0;
        GameObject.Layer = skillCaster.DamageLayer;
        if (fireArea != null)
        {
            fireArea.Transform.LocalScale = _originalLocalScale * (1f + skillCaster.Area);
            // The slow is passed to the fire area alone; the explosion's damage data below is not
            // given it.
            fireArea.Setup(skillCaster, damageMul, knockBack, stunDuration, slowDuration, aliveTime, group, type);
        }

        damageData = CasterHit.From(skillCaster, damageMul, damageMul, group, type);
        damageData.criticalByHp = 0f;
        damageData.knockBack = knockBack;
        damageData.stunDuration = stunDuration;
        // Must follow the assignment of canExplode, which decides whether the beats are listened
        // to.
        Listen();
        isGrounded = false;
        _armed = true;
        // A fall left over from earlier use would otherwise still move the nova and call Land.
        Transform.KillTweens();
        // Despite its name, speed is the duration of the fall in seconds.
        Transform.TweenMove(targetPos, speed).SetEase(Ease.InQuad).OnComplete(_land ??= Land);
    }

    public override void Tick()
    {
        base.Tick();
        if (_armed && caster is not { Alive: true })
        {
            Clear();
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        if (_armed)
        {
            Clear();
        }
    }

    /// <summary>Puts the nova back as it came from the pool and calls back; nothing when it is already clear.</summary>
    public void Clear()
    {
        if (!_armed)
        {
            return;
        }

        // Lowered first, so that a callback or despawn leading back here finds nothing left to do.
        _armed = false;
        StopListening();
        isGrounded = false;
        if (fireArea != null)
        {
            fireArea.GameObject.SetActive(false);
            fireArea.Transform.LocalScale = _originalLocalScale;
            if (fireArea.boxCollider != null)
            {
                fireArea.boxCollider.Enabled = true;
            }
        }

        visual?.SetActive(true);
        Transform.KillTweens();
        // Taken out of the field before the call, so the callback runs once and the pooled nova
        // does not hold on to it.
        var done = _onComplete;
        _onComplete = null;
        _onLanded = null;
        done?.Invoke();
        pools.DespawnOrHide(GameObject);
    }

    private void Land()
    {
        // A landing that arrives after Clear must not light the fire again.
        if (!_armed)
        {
            return;
        }

        _onLanded?.Invoke();
        // Holds the moment of landing, not that of Setup.
        launchTime = GameClock.Now;
        isGrounded = true;
        visual?.SetActive(false);
        fireArea?.GameObject.SetActive(true);
        if (fireAnimator?.State is not { } state)
        {
            // A nova without a fire animation has nothing to end its burn: it clears at once.
            Clear();
            return;
        }

        state.ClearTracks();
        var entry = state.SetAnimation(0, canExplode ? evoAnimation : normalAnimation, false);
        // The burn ends on the animation's completion, so a clip that is missing or has no length
        // cannot time it.
        if (entry == null || entry.Animation.Duration <= 0f)
        {
            Clear();
            return;
        }

        // A 1.5 s clip with an aliveTime of 3 plays at 0.5 and so lasts 3 s; with an aliveTime of
        // zero or less it keeps its own pace.
        entry.TimeScale = aliveTime > 0f ? entry.Animation.Duration / aliveTime : 1f;
    }

    private void Listen()
    {
        StopListening();
        if (fireAnimator?.State is not { } state)
        {
            return;
        }

        _listening = state;
        state.Complete += _completed ??= OnFireCompleted;
        if (canExplode)
        {
            state.Event += _beat ??= OnFireEvent;
        }
    }

    private void StopListening()
    {
        if (_listening == null)
        {
            return;
        }

        _listening.Complete -= _completed;
        // Removing a handler that was not added does nothing, so a nova that never listened for
        // beats needs no separate case.
        _listening.Event -= _beat;
        _listening = null;
    }

    private void OnFireCompleted(TrackEntry entry)
    {
        if (isGrounded)
        {
            Clear();
        }
    }

    private void OnFireEvent(TrackEntry entry, EventData e)
    {
        // The animation may raise other events; only the one named by eventExplore counts as a
        // beat.
        if (!isGrounded || caster == null || e.Name != eventExplore)
        {
            return;
        }

        Explosions++;
        // The strike reaches twice radiusExplode: a value of 1.5 hits out to 3.
        _hits.Strike(Transform.Position, radiusExplode * 2f, caster.EnemyLayerMask, damageData, TargetRule.CanBeTargeted);
    }
}
