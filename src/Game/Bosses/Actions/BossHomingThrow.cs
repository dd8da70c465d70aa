using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// <see cref="count"/> throws of a steered missile at an enemy within <see cref="Reach"/> units, each
/// leaving two thirds into the throw animation from the throw anchor. The two homing throws differ in
/// their missile and in whether an unseen boss keeps throwing.
/// </summary>
public abstract class BossHomingThrow : BossRoutineAction
{
    public const float Reach = 20f;

    public float completeAnimTime;
    public float damage;
    public int count;
    public string animationName = string.Empty;

    protected abstract SteeredBossMissile? Template { get; }

    /// <summary>Throws only while the boss's body is seen by a camera.</summary>
    protected abstract bool OnlyOnScreen { get; }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimTime = Boss?.GetAnimationDuration(animationName) ?? 0f;
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        for (var i = 0; i < count; i++)
        {
            if (OnlyOnScreen && boss.SkeletonRenderer is not { IsVisible: true })
            {
                break;
            }

            if (boss.GetNearestEnemy(null, boss.Position, Reach) is not { } target)
            {
                continue;
            }

            boss.PlayAnim(animationName, false);
            yield return BossWaits.Seconds(completeAnimTime * 2f / 3f);
            BossProps.Spawn(pools, Template, boss.ThrowAnchor, Quaternion.Identity)?.Setup(boss, damage, target);
            yield return BossWaits.Seconds(completeAnimTime / 3f);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        DoStopUse();
    }
}
