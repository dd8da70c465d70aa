/*
 * Carries the ally through `count` leaps in one coroutine, which DoUse starts after Activate has
 * bound the animation cue to the Boss. Each pass fixes a landing point, tweens the ally there,
 * waits on the cue, strikes, and pauses briefly before the next. The tween is tagged with this
 * action, which lets ForceStopUse end it along with the coroutine and then restore the agent, the
 * boxes and the idle animation.
 */
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// A series of leaps onto the nearest enemy (or straight ahead when none is near); each landing, told
/// by the leap animation's next event, stuns and hurts what stands around. A landing whose event
/// never comes is struck once the leap has had its time.
/// </summary>
public class BajieJumpAction : BossAction
{
    public float damage = 1f;
    public float stun;
    public int count = 1;
    public GameObject? indicatorPrefab;
    public GameObject? fxPrefab;
    /// <summary>
    /// Length of the move itself; timeToGround is the delay before it starts, so the default leap
    /// takes 0.4 + 0.6 = 1 s.
    /// </summary>
    public float timeComplete = 0.6f;
    public float timeToGround = 0.4f;
    public string jumpAnimName = string.Empty;
    public float animTimeScale = 1f;

    private GameObject? _indicator;
    private bool _isForceStopped;

    // A copy of the asset is made without running its constructor, so these are made on first use.
    private AreaHit? _hits;
    private AnimationCue? _cue;

    public Vector3 LandingPoint { get; private set; }

    public int Landings { get; private set; }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _cue ??= new AnimationCue();
        if (Boss is { } ally)
        {
            _cue.Listen(ally, string.Empty, anyEvent: true);
        }

        Landings = 0;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _cue?.Stop();
    }

    public override void DoUse()
    {
        _isForceStopped = false;
        base.DoUse();
        StartRoutine(IeJump(Boss!));
    }

    protected override void StopUse()
    {
        _isForceStopped = true;
        base.StopUse();
    }

    protected override void ForceStopUse()
    {
        _isForceStopped = true;
        StopRoutines();
        // With the routine already stopped, completing the tween puts the ally at the end of its
        // move without a strike, before the agent comes back on.
        Tweens.Kill(this, complete: true);
        BossProps.Return(pools, ref _indicator);
        if (Boss is { } ally)
        {
            ally.PlayAnim(ally.IdleAnim, true);
            ally.SetAgentEnable(true);
            ally.SetHitBoxEnable(true);
            ally.SetHurtBoxEnable(true);
        }

        base.ForceStopUse();
    }

    /// <summary>
    /// Zero or a negative value counts as 1, which keeps the divisions in IeJump valid.
    /// </summary>
    private float Scale => animTimeScale > 0f ? animTimeScale : 1f;

    private IEnumerator IeJump(Boss ally)
    {
        for (var i = 0; i < count; i++)
        {
            // Fixed once per leap, so an enemy that moves afterwards is not followed.
            LandingPoint = ally.GetNearestEnemy(null, ally.Position, maxDistance)?.Position
                ?? ally.Position + (ally.Transform.Forward * maxDistance);
            ally.SetAgentEnable(false);
            ally.UpdateDirection();
            ally.Rotate();
            ally.PlayAnim(jumpAnimName, false, Scale);
            var size = ally.Transform.LocalScale * 2f;
            _indicator = BossProps.Spawn(pools, indicatorPrefab, LandingPoint, Quaternion.Identity);
            _indicator?.Transform.LocalScale = size;
            _cue!.Reset();
            ally.Transform.TweenMove(LandingPoint, timeComplete / Scale).SetDelay(timeToGround / Scale).SetTarget(this);
            // The longer of clip and move, divided by the scale: a 0.8 s clip and a 1 s move at
            // scale 2 give 0.5 s.
            var limit = MathF.Max(ally.GetAnimationDuration(jumpAnimName), timeToGround + timeComplete) / Scale;
            yield return _cue.Wait(limit, ally);
            if (_indicator != null)
            {
                // The indicator was enlarged for this leap, so its size is undone before the pool
                // takes it back.
                _indicator.Transform.LocalScale = Vector3.One;
                BossProps.Return(pools, ref _indicator);
            }

            if (!_isForceStopped)
            {
                BossEffects.Spawn(pools, fxPrefab, LandingPoint, 1f)?.Transform.LocalScale = size;
            }

            Land(ally);
            ally.SetAgentEnable(true);
            yield return BossWaits.Seconds(0.2f);
            ally.PlayAnim(ally.IdleAnim, true);
        }

        DoStopUse();
    }

    /// <summary>
    /// Strikes around where the ally stands, not around LandingPoint, with a radius of twice its X
    /// scale. One is added to the attack before multiplying: an attack of 9 with damage 2 gives 20.
    /// </summary>
    private void Land(Boss ally)
    {
        var hit = new DamageData
        {
            type = DamageType.SkillGroup,
            source = Group,
            physicDamage = (ally.PhysicDamage + 1f) * damage,
            criticalDamage = ally.CriticalDamage,
            criticalRate = ally.CriticalRate,
            stunDuration = stun,
        };
        (_hits ??= new AreaHit()).Strike(ally.Transform.Position, 2f * ally.Transform.LocalScale.X, ally.EnemyLayerMask, hit, TargetRule.Alive);
        Landings++;
    }
}
