using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A two-gun boss: in each of <see cref="count"/> shots it turns to the nearest enemy and fires one
/// missile from its throw anchor and one from its head anchor, both at the enemy. It fires only while
/// its body is in sight; missiles fired fly on after the action ends.
/// </summary>
public class BossDoubleCannonAction : BossRoutineAction
{
    public const float ExplosionRadius = 3f;

    public float damageMult;
    public int count;
    public MissileVS? missilePrefab;
    public string shootAnim = string.Empty;
    public float missileSpeed;
    public float aliveTime;
    public float attackSpeed = 1f;

    public float completeAnimtime;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimtime = Boss?.GetAnimationDuration(shootAnim) ?? 0f;
    }

    protected override void PutBack(Boss boss)
    {
        boss.SetTakeHitAnimEnable(true);
        boss.PlayAnim(boss.IdleAnim, true);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        var speed = attackSpeed > 0f ? attackSpeed : 1f;
        boss.SetTakeHitAnimEnable(false);
        for (var j = 0; j < count; j++)
        {
            if (boss.SkeletonRenderer is not { IsVisible: true })
            {
                break;
            }

            if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is not { } target)
            {
                continue;
            }

            boss.UpdateDirection();
            boss.Rotate();
            boss.PlayAnim(shootAnim, false, speed);
            yield return BossWaits.Seconds(completeAnimtime * 2f / (3f * speed));
            Fire(boss, boss.ThrowAnchor, target.Position);
            Fire(boss, boss.HeadAnchor, target.Position);
            yield return BossWaits.Seconds(completeAnimtime / (3f * speed));
            boss.PlayAnim(boss.IdleAnim, true, speed);
        }

        boss.SetTakeHitAnimEnable(true);
        boss.PlayAnim(boss.IdleAnim, true);
        DoStopUse();
    }

    private void Fire(Boss boss, Vector3 from, Vector3 at)
    {
        var offset = at - from;
        var look = offset.LengthSquared() > 1e-10f ? Rotation.LookRotation(offset) : Quaternion.Identity;
        BossProps.Spawn(pools, missilePrefab, from, look)?.Setup(boss, damageMult, missileSpeed, aliveTime, ExplosionRadius, 0f, 0, false, true, null);
    }
}
