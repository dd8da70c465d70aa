using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// Scatters <see cref="count"/> mines on the ground within <see cref="BossAction.maxDistance"/> of the
/// boss in one go, more of them toward the rim. Mines already laid go off on their own after a stop.
/// </summary>
public class BossPutMineAction : BossRoutineAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public int count;
    public string putAnim = string.Empty;
    public float radius;
    public float timeToExplode;
    public Mine? minePrefab;

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(putAnim, true);
        for (var i = 0; i < count; i++)
        {
            if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) == null)
            {
                continue;
            }

            var u = CasterWorld.Random.OnUnitSphere();
            var point = new Vector3(boss.Position.X + (u.X * maxDistance), 0f, boss.Position.Z + (u.Z * maxDistance));
            if (BossProps.Spawn(pools, minePrefab, point, Quaternion.Identity) is not { } mine)
            {
                continue;
            }

            mine.SetAgentEnable(true);
            mine.Setup(boss, physicDamageMult, magicDamageMult, point, radius, timeToExplode);
        }

        boss.PlayAnim(boss.IdleAnim, true);
        yield return BossWaits.Seconds(0.2f);
        DoStopUse();
    }
}
