using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// <see cref="Count"/> salvos, each a fan of missiles 15 degrees apart centred on the nearest enemy's
/// hit position, leaving two thirds into the shot animation. The two fan shots differ in where the
/// missiles start and in whether an unseen boss keeps shooting.
/// </summary>
public abstract class BossFanShot : BossRoutineAction
{
    public const float FanStep = 15f;

    public int count;
    public int missileAmount;
    public MissileVS? missilePrefab;
    public string shootAnim = string.Empty;
    public float missileSpeed;
    public float aliveTime;
    public float attackSpeed = 1f;

    public float completeAnimtime;

    protected abstract float Damage { get; }

    /// <summary>Shoots only while the boss's body is seen by a camera.</summary>
    protected abstract bool OnlyOnScreen { get; }

    /// <summary>Where the missiles of a fan start.</summary>
    protected abstract Vector3 Muzzle(Boss boss);

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimtime = Boss?.GetAnimationDuration(shootAnim) ?? 0f;
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        var speed = attackSpeed > 0f ? attackSpeed : 1f;
        for (var j = 0; j < count; j++)
        {
            if (OnlyOnScreen && boss.SkeletonRenderer is not { IsVisible: true })
            {
                break;
            }

            if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is not { } target)
            {
                continue;
            }

            boss.PlayAnim(shootAnim, false, speed);
            yield return BossWaits.Seconds(completeAnimtime * 2f / (3f * speed));
            var offset = target.HitPosition - boss.CastPosition;
            var length = offset.Length();
            var aim = length > 0.00001f ? (offset / length).Flat() : Vector3.Zero;
            var look = aim.LengthSquared() > 0f ? Rotation.LookRotation(aim) : Quaternion.Identity;
            for (var i = 0; i < missileAmount; i++)
            {
                var turn = look * BossAim.Turn((i - ((missileAmount - 1) / 2f)) * FanStep);
                BossProps.Spawn(pools, missilePrefab, Muzzle(boss), turn)
                    ?.Setup(boss, Damage, missileSpeed, aliveTime, 0f, 0f, 0, false, true, null);
            }

            yield return BossWaits.Seconds(completeAnimtime / (3f * speed));
            boss.PlayAnim(boss.IdleAnim, true, speed);
        }

        DoStopUse();
    }
}
