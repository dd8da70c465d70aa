using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Spider;

/// <summary>
/// A summoning animation during which <see cref="count"/> minions come, one every 0.05 s: round the
/// spider within <see cref="BossAction.maxDistance"/>, or anywhere in the square
/// [<see cref="minSize"/>, <see cref="maxSize"/>] of the map. The stream may outlast the animation;
/// a stop ends it, and minions already out stay.
/// </summary>
public class BossSpiderSummonCreep : BossRoutineAction
{
    public const float Gap = 0.05f;

    public int count;
    public string summonAnim = string.Empty;
    public float summonPoint;
    public List<SummonCreep> summonCreepList = [];
    public bool isNotSquareMap;
    public float minSize;
    public float maxSize;

    protected override IEnumerator UseRoutine(Boss boss)
    {
        var length = boss.GetAnimationDuration(summonAnim);
        boss.PlayAnim(summonAnim, false);
        yield return BossWaits.Seconds(length * summonPoint);
        StartRoutine(IESpawn(boss));
        yield return BossWaits.Seconds(length * (1f - summonPoint));
        boss.PlayAnim(boss.IdleAnim, true);
        DoStopUse();
    }

    private IEnumerator IESpawn(Boss boss)
    {
        if (summonCreepList.Count == 0)
        {
            yield break;
        }

        var random = CasterWorld.Random;
        for (var n = 0; n < count; n++)
        {
            var entry = summonCreepList[random.Range(0, summonCreepList.Count)];
            if (entry.EnemyPrefab != null && pools != null)
            {
                var creep = pools.Spawn(entry.EnemyPrefab, null, true);
                if (entry.EnemyStat != null)
                {
                    creep.SetStat(entry.EnemyStat, 1f, 1f, 1f);
                }

                if (isNotSquareMap)
                {
                    creep.ResetAnim();
                }

                creep.SetAgentEnable(true);
                creep.Transform.Position = isNotSquareMap ? AroundSpider(boss, random.InsideUnitSphere()) : new Vector3(random.Range(minSize, maxSize), 0f, random.Range(minSize, maxSize));
            }

            yield return BossWaits.Seconds(Gap);
        }
    }

    private Vector3 AroundSpider(Boss boss, Vector3 u) =>
        new(boss.Position.X + (u.X * maxDistance), 0f, boss.Position.Z + (u.Z * maxDistance));
}
