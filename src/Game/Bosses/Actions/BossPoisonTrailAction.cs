using Tarnwick.Bosses.Core;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss chases the nearest enemy with an armed hurt box, holding each heading for 1.3 s, and lays
/// a burning area behind it every <see cref="spawnPoisonInterval"/>. The chase ends early when the
/// target can no longer be targeted.
/// </summary>
public class BossPoisonTrailAction : BossChargeAction
{
    public const float ReAimInterval = 1.3f;

    public float spawnPoisonInterval;
    public float poisonAliveTime;
    public ToxicArea? poisonArea;
    public float scaleAnim = 1f;

    protected override IEnumerator UseRoutine(Boss boss)
    {
        if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is not { CanBeTargeted: true } target)
        {
            DoStopUse();
            yield break;
        }

        BeginCharge(boss, scaleAnim);
        var timeGetDir = 0f;
        var timeSpawnPoison = 0f;
        var heading = target.Position - boss.Position;
        for (var t = 0f; t < duration && target.CanBeTargeted;)
        {
            if (timeGetDir > ReAimInterval)
            {
                heading = target.Position - boss.Position;
                timeGetDir = 0f;
            }

            boss.Move(Flat(heading), speed);
            boss.UpdateDirection();
            boss.Rotate();
            if (timeSpawnPoison > spawnPoisonInterval)
            {
                BossProps.Spawn(pools, poisonArea, boss.ThrowAnchor, Quaternion.Identity)?.Setup(boss, physicDamageMult, poisonAliveTime);
                timeSpawnPoison = 0f;
            }

            var dt = Time.DeltaTime;
            timeGetDir += dt;
            t += dt;
            timeSpawnPoison += dt;
            yield return null;
        }

        EndCharge(boss);
        DoStopUse();
    }

    private static Vector3 Flat(Vector3 heading)
    {
        heading.Y = 0f;
        var length = heading.Length();
        return length > 0.00001f ? heading / length : Vector3.Zero;
    }
}
