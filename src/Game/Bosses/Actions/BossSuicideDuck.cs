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
public class BossSuicideDuck : BossAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public Duck? duckPrefab;
    public float aliveTime;
    public float spawnCount;
    public float duckCount;
    public float moveSpeed;
    public float explodeRadius;
    public string spawnAnimation = string.Empty;

    public override void DoUse()
    {
        base.DoUse();
        StopRoutines();
        StartRoutine(IESpawnDuck(Boss!));
    }

    protected override void ForceStopUse()
    {
        // The waves still due would otherwise come out of a trapped or dead boss.
        StopRoutines();
        if (Boss is { } boss)
        {
            boss.SetTakeHitAnimEnable(true);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        base.ForceStopUse();
    }

    /// <summary>The heading of duck <paramref name="d"/> of a wave of <paramref name="ducks"/> aimed along <paramref name="dir"/>.</summary>
    public static Vector3 Heading(Vector3 dir, int d, float ducks) =>
        Vector3.Transform(dir, Rotation.AngleAxis(360f / ducks * d, VectorUtil.Up));

    private IEnumerator IESpawnDuck(Boss boss)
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
                    ?.Setup(boss, physicDamageMult, magicDamageMult, aliveTime, moveSpeed, explodeRadius, Heading(dir, d, duckCount), null, false, false);
            }

            yield return BossWaits.Seconds(half);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        boss.SetTakeHitAnimEnable(true);
        boss.PlayAnim(boss.IdleAnim, true);
        DoStopUse();
    }
}
