using Tarnwick.Bosses.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Ducks;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// In <see cref="spawnCount"/> waves the boss lets loose <see cref="duckCount"/> walking ducks, the
/// first of each wave at where the hero stood half an animation earlier and the others fanned evenly
/// round it; each walks straight on and explodes on the first taker it meets or when its time is up.
/// A stop ends the waves still to come; ducks already out walk on.
/// </summary>
public class BossSuicideDuck : BossRoutineAction
{
    public Duck? duckPrefab;
    public DuckStats ducks;
    public float spawnCount;
    public float duckCount;
    public string spawnAnimation = string.Empty;

    public override void DoUse()
    {
        StopRoutines();
        base.DoUse();
    }

    /// <summary>The heading of duck <paramref name="d"/> of a wave of <paramref name="ducks"/> aimed along <paramref name="dir"/>.</summary>
    public static Vector3 Heading(Vector3 dir, int d, float ducks) =>
        Vector3.Transform(dir, Rotation.AngleAxis(360f / ducks * d, VectorUtil.Up));

    // The stop ends the waves still due, which would otherwise come out of a trapped or dead boss.
    protected override void PutBack(Boss boss)
    {
        boss.SetTakeHitAnimEnable(true);
        base.PutBack(boss);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        var half = boss.GetAnimationDuration(spawnAnimation) * 0.5f;
        boss.SetTakeHitAnimEnable(false);
        for (var c = 0; c < spawnCount; c++)
        {
            boss.PlayAnim(spawnAnimation, false);
            var dir = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is { } enemy
                ? enemy.Position - boss.Position
                : boss.Transform.Forward;
            yield return BossWaits.Seconds(half);
            for (var d = 0; d < duckCount; d++)
            {
                BossProps.Spawn(pools, duckPrefab, boss.Position, Quaternion.Identity)
                    ?.Setup(boss, ducks, Heading(dir, d, duckCount), null, false, false);
            }

            yield return BossWaits.Seconds(half);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        boss.SetTakeHitAnimEnable(true);
        boss.PlayAnim(boss.IdleAnim, true);
        DoStopUse();
    }
}
