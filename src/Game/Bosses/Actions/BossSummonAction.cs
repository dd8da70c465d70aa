/*
 * Spawns minions one at a time, each timed to the middle of its own summoning animation. Activate
 * caches that animation's length, and UseRoutine waits half of it before the spawn and half after.
 * The action stops itself once count attempts are over.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// Summons <see cref="count"/> exploding chickens, each <see cref="BossAction.minDistance"/> from the
/// boss toward an enemy in the action's band. Chickens already out are left alone by a stop.
/// </summary>
public class BossSummonAction : BossRoutineAction
{
    public int count;
    public float aliveTime;
    public float explodeRadius;
    public float explodeMult;
    public string summonAnim = string.Empty;
    public EnemyStat? stat;
    public Chicken? chickenPrefab;

    public float completeAnimTime;
    public Chicken? summon;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimTime = Boss?.GetAnimationDuration(summonAnim) ?? 0f;
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        for (var i = 0; i < count; i++)
        {
            // An attempt with nobody in the band is used up without a wait, so if the band stays
            // empty the whole loop ends within one step.
            if (boss.GetEnemyInRange(boss.Position, minDistance, maxDistance) is not { } enemy)
            {
                continue;
            }

            // The point is fixed before the wait, so later movement does not shift it: with
            // minDistance 3 and an enemy 10 away, the chicken appears 3 units along that line.
            var point = boss.Position + (boss.DirectionTo(enemy.Position) * minDistance);
            boss.PlayAnim(summonAnim, false);
            yield return BossWaits.Seconds(completeAnimTime * 0.5f);
            summon = BossProps.Spawn(pools, chickenPrefab, point, System.Numerics.Quaternion.Identity);
            if (summon != null)
            {
                summon.SetAgentEnable(true);
                if (stat != null)
                {
                    summon.SetStat(stat, 1f, 1f, 1f);
                }

                summon.SetUp(boss, aliveTime, explodeRadius, explodeMult);
            }

            yield return BossWaits.Seconds(completeAnimTime * 0.5f);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        DoStopUse();
    }
}
