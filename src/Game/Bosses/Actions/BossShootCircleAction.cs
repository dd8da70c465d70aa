/*
 * Fires rings of missiles in waves, timed by the length of the shot animation that Activate reads
 * beforehand. UseRoutine waits, spawns a whole ring in one frame, waits again and idles, once per
 * wave. The ring's angles come from the wave and missile numbers alone, so neither the boss's
 * heading nor an enemy affects them.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// <see cref="count"/> waves of missiles in a full circle fixed in the world, each wave turned by a
/// fraction of the gap so that the waves interleave.
/// </summary>
public class BossShootCircleAction : BossRoutineAction
{
    public const float OutOffset = 3f;

    public float damageMissile;
    public int count;
    public int missileAmount;
    public MissileVS? missilePrefab;
    public string shootAnim = string.Empty;
    public float missileSpeed;
    public float aliveTime;
    public float attackSpeed = 1f;
    public bool isPlacedAtAnchor;

    public float completeAnimtime;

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
            boss.PlayAnim(shootAnim, false, speed);
            // Two thirds of the animation pass before the ring and one third after it: 2 s and 1 s
            // for a 3 s animation at speed 1.
            yield return BossWaits.Seconds(completeAnimtime * 2f / (speed * 3f));
            for (var i = 0; i < missileAmount; i++)
            {
                // With 12 missiles and 3 waves the gap is 30 degrees, so the waves start at 0, 10
                // and 20. The float cast matters: integer division would make every wave's offset
                // zero.
                var turn = BossAim.Turn(360f / missileAmount * (((float)j / count) + i));
                var forward = Vector3.Transform(VectorUtil.Forward, turn);
                var start = isPlacedAtAnchor ? boss.ThrowAnchor : boss.ThrowAnchor + (forward * OutOffset);
                BossProps.Spawn(pools, missilePrefab, start, turn)
                    ?.Setup(boss, damageMissile, missileSpeed, aliveTime, 0f, 0f, 0, false, true, null);
            }

            yield return BossWaits.Seconds(completeAnimtime / (speed * 3f));
            boss.PlayAnim(boss.IdleAnim, true, speed);
        }

        DoStopUse();
    }
}
