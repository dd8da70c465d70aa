using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The throw cycle the throwing actions share: <see cref="count"/> throws, each at the nearest enemy
/// in reach, released <see cref="throwTime"/> into the throw animation played at
/// <see cref="throwSpeed"/>, then the rest of the animation and a fifth of a second of idle. A throw
/// with nobody in reach is skipped without a wait. What leaves the hand, how far the boss looks and
/// the few timing details are each member's own.
/// </summary>
public abstract class BossThrowCycle : BossRoutineAction
{
    public const float NearReach = 20f;
    public const float RestTime = 0.2f;

    public int count;
    public float throwTime;
    public float throwSpeed = 1f;

    public float completeAnimTime;

    /// <summary>The animation the boss plays for a throw.</summary>
    protected abstract string PlayedAnim { get; }

    /// <summary>The animation whose length times the throw; the played one unless a member says otherwise.</summary>
    protected virtual string TimingAnim => PlayedAnim;

    protected virtual float SearchRadius => NearReach;

    protected virtual bool FacesTarget => false;

    /// <summary>The take-hit squash is off for the whole cycle.</summary>
    protected virtual bool HoldsTakeHit => false;

    protected virtual float IdleTimeScale => 1f;

    protected float ThrowSpeed => throwSpeed > 0f ? throwSpeed : 1f;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimTime = Boss?.GetAnimationDuration(TimingAnim) ?? 0f;
    }

    protected override void PutBack(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        if (HoldsTakeHit)
        {
            boss.SetTakeHitAnimEnable(true);
        }
    }

    protected sealed override IEnumerator UseRoutine(Boss boss) => IEThrow(boss);

    /// <summary>What leaves at the release; <paramref name="aimAtStart"/> is where the target stood when the throw began.</summary>
    protected abstract void Release(Boss boss, IDamageTaker target, Vector3 aimAtStart);

    protected virtual IEnumerator IEThrow(Boss boss)
    {
        if (HoldsTakeHit)
        {
            boss.SetTakeHitAnimEnable(false);
        }

        for (var i = 0; i < count; i++)
        {
            var target = boss.GetNearestEnemy(null, boss.Position, SearchRadius);
            if (FacesTarget)
            {
                boss.UpdateDirection();
                boss.Rotate();
            }

            if (target == null)
            {
                continue;
            }

            var aimAtStart = target.Position;
            boss.PlayAnim(PlayedAnim, false, ThrowSpeed);
            yield return BossWaits.Seconds(throwTime / ThrowSpeed);
            Release(boss, target, aimAtStart);
            yield return BossWaits.Seconds((completeAnimTime - throwTime) / ThrowSpeed);
            boss.PlayAnim(boss.IdleAnim, true, IdleTimeScale);
            yield return BossWaits.Seconds(RestTime);
        }

        if (HoldsTakeHit)
        {
            boss.SetTakeHitAnimEnable(true);
        }

        DoStopUse();
    }
}
