/*
 * Plays one calling animation, then spawns enemies at random points near the boss until count
 * attempts are made, and stops itself. With a count of 5 the last comes 1.3 seconds in and the
 * action ends at about 1.5.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Bosses.Actions;

/// <summary>Calls <see cref="count"/> ordinary enemies to stand round the boss, one every fifth of a second.</summary>
public class BossSummonCreepAction : BossRoutineAction
{
    public const float CallTime = 0.5f;
    public const float Gap = 0.2f;

    public int count;
    public string summonAnim = string.Empty;
    public EnemyStat? stat;
    public Enemy? enemyPrefab;

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(summonAnim, false);
        yield return BossWaits.Seconds(CallTime);
        for (var i = 0; i < count; i++)
        {
            var u = CasterWorld.Random.InsideUnitSphere();
            // Only X and Z of the random offset are used and the height is set to 0, so each point
            // lies within one unit of the boss on the ground plane.
            var point = new Vector3(boss.Position.X + u.X, 0f, boss.Position.Z + u.Z);
            if (BossProps.Spawn(pools, enemyPrefab, point, Quaternion.Identity) is { } creep)
            {
                if (stat != null)
                {
                    creep.SetStat(stat, 1f, 1f, 1f);
                }

                creep.SetAgentEnable(true);
            }

            yield return BossWaits.Seconds(Gap);
        }

        DoStopUse();
    }
}
