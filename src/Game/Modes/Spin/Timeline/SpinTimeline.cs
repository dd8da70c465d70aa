using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;

namespace Tarnwick.Modes.Spin.Timeline;

/// <summary>What every spin timeline shares: its weighted pick, its boss steps and the random turn of a dropped sword.</summary>
public static class SpinTimeline
{
    /// <summary>A weighted pick: the first entry whose running share of the total exceeds <paramref name="r"/>; the first entry otherwise, none from an empty list.</summary>
    public static EnemySpawnProbabilitySpinChapter? Pick(EnemySpawnProbabilitySpinChapter[] enemies, float r)
    {
        if (enemies.Length == 0)
        {
            return null;
        }

        var total = 0f;
        foreach (var entry in enemies)
        {
            total += entry.probability;
        }

        var running = 0f;
        foreach (var entry in enemies)
        {
            running += entry.probability;
            if (running / total > r)
            {
                return entry;
            }
        }

        return enemies[0];
    }

    public static bool HasBoss(EnemySpawnTimeConfigSpinChapter step) =>
        Array.Exists(step.spawnConfigs, c => c.spawnType == EnemySpawnType.Boss);

    /// <summary>The time of the first step with a boss entry; none when the timeline has no boss.</summary>
    public static float? FirstBossTime(EnemySpawnTimeConfigSpinChapter[] steps)
    {
        foreach (var step in steps)
        {
            if (HasBoss(step))
            {
                return step.time;
            }
        }

        return null;
    }

    /// <summary>The time of the first of <paramref name="steps"/> with a boss entry later than <paramref name="after"/>; none when no such step is left.</summary>
    public static float? NextBossTime(IEnumerable<EnemySpawnTimeConfigSpinChapter> steps, float after)
    {
        foreach (var step in steps)
        {
            if (step.time > after && HasBoss(step))
            {
                return step.time;
            }
        }

        return null;
    }

    public static Quaternion RandomTurn(RandomSource random) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, random.Range(0f, 360f) * MathF.PI / 180f);
}
