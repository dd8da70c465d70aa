using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// <see cref="count"/> straight rushes at the nearest enemy (ahead without one), the hurt box armed,
/// spitting missiles sideways, left and right in turn, every <see cref="missileInterval"/> seconds.
/// The rush's <see cref="knockBack"/> is its contact knock-back, with no magic part: the value is
/// named so, and a rush that shoves is what the field promises.
/// </summary>
public class BossRushAndShoot : BossRoutineAction
{
    public float damage;
    public int count;
    public float duration;
    public float speed;
    public float knockBack;
    public string chargeRushAnim = string.Empty;
    public string rushAnim = string.Empty;
    public MissileVS? missilePrefab;
    public float missileDamage;
    public float missileSpeed;
    public int missileAmount;
    public float missileAliveTime;
    public float missileInterval;

    protected override void PutBack(Boss boss) => End(boss);

    private static void End(Boss boss)
    {
        BossDash.End(boss);
        boss.SetHitBoxEnable(true);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        if (!string.IsNullOrEmpty(chargeRushAnim))
        {
            boss.PlayAnim(chargeRushAnim, true);
            yield return BossWaits.Seconds(boss.GetAnimationDuration(chargeRushAnim) * 3f);
        }

        for (var i = 0; i < count; i++)
        {
            var aim = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity)?.Position
                ?? boss.Position + (boss.Transform.Forward * maxDistance);
            var direction = boss.FlatDirectionTo(aim);
            BossDash.Begin(boss, damage, 0f, knockBack, 0f, rushAnim);
            boss.UpdateDirection();
            boss.Rotate();
            var nextBurst = 0f;
            for (var t = 0f; t < duration; t += Time.DeltaTime)
            {
                if (t >= nextBurst)
                {
                    Burst(boss);
                    nextBurst += missileInterval > 0f ? missileInterval : float.PositiveInfinity;
                }

                boss.Move(direction, speed);
                yield return null;
            }

            End(boss);
        }

        DoStopUse();
    }

    /// <summary>One burst from the throw anchor on the ground, square to the boss's heading, right then left.</summary>
    private void Burst(Boss boss)
    {
        var heading = boss.Direction;
        var side = heading.LengthSquared() > 0f ? new Vector3(-heading.Z, 0f, heading.X) : Vector3.UnitX;
        var start = boss.ThrowAnchor with { Y = 0f };
        for (var k = 0; k < missileAmount; k++)
        {
            var way = k % 2 == 0 ? side : -side;
            BossProps.Spawn(pools, missilePrefab, start, Rotation.LookRotation(way))
                ?.Setup(boss, missileDamage, missileSpeed, missileAliveTime, 0f, 0f, 0, false, true, null);
        }
    }
}
