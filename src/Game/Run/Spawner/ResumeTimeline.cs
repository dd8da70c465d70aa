using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Resume;

namespace Tarnwick.Run.Spawner;

/// <summary>How a resumed run picks up its chapter's timeline and its random sequence from the resume record.</summary>
public static class ResumeTimeline
{
    /// <summary>Steps this long before the saved time are past for good, unless they hold an unbeaten boss.</summary>
    public const float LookBack = 100f;

    /// <summary>
    /// The steps still to run after <paramref name="saved"/> seconds with <paramref name="bossesKilled"/>
    /// bosses beaten. Steps more than <see cref="LookBack"/> seconds old are dropped; a boss step of that
    /// last stretch is kept when its boss was not killed; a clock past the last step keeps the last step.
    /// </summary>
    public static Queue<EnemySpawnTimeConfig> Rebuild(EnemySpawnTimeConfig[] steps, float saved, int bossesKilled)
    {
        var kept = new Queue<EnemySpawnTimeConfig>(steps.Length);
        if (steps.Length == 0)
        {
            return kept;
        }

        if (saved >= steps[^1].time)
        {
            kept.Enqueue(steps[^1]);
            return kept;
        }

        var bosses = 0;
        foreach (var step in steps)
        {
            var boss = ChapterSpawner.IsBossWave(step);
            if (step.time < saved - LookBack)
            {
                bosses += boss ? 1 : 0;
                continue;
            }

            if (boss && step.time < saved)
            {
                bosses++;
                if (bossesKilled >= bosses)
                {
                    continue;
                }
            }

            kept.Enqueue(step);
        }

        return kept;
    }

    /// <summary>The time of the first boss step of <paramref name="steps"/> later than <paramref name="after"/>, or none.</summary>
    public static float? NextBossTime(Queue<EnemySpawnTimeConfig> steps, float after)
    {
        foreach (var step in steps)
        {
            if (step.time > after && ChapterSpawner.IsBossWave(step))
            {
                return step.time;
            }
        }

        return null;
    }

    /// <summary>
    /// Puts <paramref name="random"/> back where the saved run left it. A record from before the state was
    /// kept, or one whose state cannot be read, still resumes: the run draws on from the current sequence.
    /// </summary>
    public static void RestoreRandomState(PlayedSessionData record, RandomSource random)
    {
        var text = record.randomState?.Value;
        if (string.IsNullOrEmpty(text))
        {
            Tarnlog.Log("The saved run keeps no random state; the resumed run draws on from the current sequence.");
            return;
        }

        var problem = RandomStateText.Read(text, out var state);
        if (problem != null)
        {
            Tarnlog.LogError("The saved run's random state cannot be used:", problem, "- the resumed run draws on from the current sequence.");
            return;
        }

        random.State = state;
    }
}
